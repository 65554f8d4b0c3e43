global using ScrollArena.Desktop.Rendering;

// Raylib has types of these names too.
global using Color = ScrollArena.Engine.Color;
global using Image = ScrollArena.Engine.Image;
global using Material = ScrollArena.Engine.Material;
