namespace ScrollArena.Game.Roster;

/// <summary>Marbosk's balls, spikes and follow-up.</summary>
public sealed class Marbosk特效脚本 : MarboskKin特效脚本;
