namespace ScrollArena.Game.Battle;

/// <summary>
/// Makes room for an ultimate's show. While the camera holds a close-up for a fighter in its ultimate, what the HUD lays along the
/// top of the view (the status blocks, the clock, the rows of icons, the pause button) slides up out of it, and the practice tools
/// sink, so that what happens under them is seen; all come back once the close-up is over, or at once when the ultimate is. A
/// pause of less than <see cref="Lingers"/> between two close-ups of one ultimate does not call them back.
/// </summary>
/// <remarks>
/// The pieces stay opaque on their way and are hidden only once wholly away. Faded, they let through what lies under them: the
/// damage numbers of the ultimate, risen to where the bars come back, read as drawn over the bars.
/// </remarks>
public sealed class Withdrawal
{
    /// <summary>Canvas rows that the top pieces rise by when wholly away: the lowest of them, a team's faces, ends above the view.</summary>
    public const float TopRise = 190;

    /// <summary>Canvas rows that the practice tools sink by when wholly away.</summary>
    public const float ToolsDrop = 110;

    const float OutSeconds = 0.25f, BackSeconds = 0.35f;

    /// <summary>Real seconds that the HUD stays away after a close-up, while the ultimate goes on.</summary>
    public const float Lingers = 0.8f;

    readonly Dictionary<Widget, (Vector2 Home, float Alpha, float Shift)> pieces = [];
    float share, lingering;

    /// <summary>How far away the pieces are, eased: 0 in place, 1 gone.</summary>
    public float Away => share * share * (3 - 2 * share);

    /// <summary>Canvas rows by which the top pieces stand raised now.</summary>
    public float TopLift => TopRise * Away;

    /// <summary>Canvas rows by which the practice tools stand lowered now.</summary>
    public float ToolsSink => ToolsDrop * Away;

    /// <summary>Takes a piece along the top, where it stands now, into the withdrawal.</summary>
    public void Top(Widget piece) => Take(piece, -TopRise);

    /// <summary>Takes a piece along the bottom, where it stands now, into the withdrawal.</summary>
    public void Bottom(Widget piece) => Take(piece, ToolsDrop);

    /// <summary>Puts a piece back where it stood and lets it go, so that it can be laid out anew.</summary>
    public void Release(Widget piece)
    {
        if (!pieces.Remove(piece, out var home)) return;
        (piece.Position, piece.Alpha) = (home.Home, home.Alpha);
    }

    /// <param name="closeUp">Whether a close-up holds for a fighter in its ultimate.</param>
    /// <param name="inUltimate">Whether a fighter is still in its ultimate: only then does a pause between close-ups keep the HUD away.</param>
    /// <param name="dt">Real seconds: a slowed or stopped fight does not hold the HUD away.</param>
    internal void Advance(bool closeUp, bool inUltimate, float dt)
    {
        lingering = closeUp ? Lingers : inUltimate ? Math.Max(0, lingering - dt) : 0;
        share = lingering > 0 ? Math.Min(1, share + dt / OutSeconds) : Math.Max(0, share - dt / BackSeconds);
        float away = Away;
        foreach (var (piece, (home, alpha, shift)) in pieces)
            (piece.Position, piece.Alpha) = (home + new Vector2(0, shift * away), away < 1 ? alpha : 0);
    }

    void Take(Widget piece, float shift)
    {
        Release(piece);
        pieces[piece] = (piece.Position, piece.Alpha, shift);
    }
}
