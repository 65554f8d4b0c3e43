namespace ScrollArena.Game.Roster;

/// <summary>Palvorisk's spikes and follow-up; the balls are there as for Marbosk, though he never takes up the form that throws them.</summary>
public sealed class Palvorisk特效脚本 : MarboskKin特效脚本;
