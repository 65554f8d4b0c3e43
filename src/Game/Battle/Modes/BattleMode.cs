namespace ScrollArena.Game.Battle;

/// <summary>The rules of one mode.</summary>
public class BattleMode
{
    public virtual Framing Framing => Framing.Following;

    public virtual CloseUps CloseUps => CloseUps.AsAsked;
}
