namespace ScrollArena.Game.Battle;

/// <summary>How the camera rests in a mode.</summary>
/// <param name="Margin">How far inside each edge of the stage its centre stays.</param>
public readonly record struct Framing(float Margin, float Height, float Size)
{
    /// <summary>Near the action, following player 1.</summary>
    public static Framing Following => new(10, 2, 战斗通用事件.BaseCameraSize);
}

/// <summary>What a mode makes of a move's wish for a close-up.</summary>
public enum CloseUps
{
    AsAsked,

    /// <summary>The resting camera cannot move at all, so a close-up may leave its range.</summary>
    Free,

    None,
}
