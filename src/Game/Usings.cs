global using ScrollArena.Game.Art;
global using ScrollArena.Game.Battle;
global using ScrollArena.Game.Combat;
global using ScrollArena.Game.State;
global using ScrollArena.Game.Summons;
global using static ScrollArena.Game.Combat.Hits;
