namespace ScrollArena.Game.Roster;

/// <summary>Arvesk's thunder balls, spikes and follow-up, as the family's copies have them.</summary>
public sealed class Arvesk特效脚本 : MarboskKin特效脚本;
