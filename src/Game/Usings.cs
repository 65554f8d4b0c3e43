global using ScrollArena.Game.Art;
