global using ScrollArena.Game.Art;
global using ScrollArena.Game.Battle;
global using ScrollArena.Game.State;
