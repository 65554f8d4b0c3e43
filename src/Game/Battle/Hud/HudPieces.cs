/*
 * Three small, independent pieces of the HUD. The combo counter is driven from outside through Hit
 * and Advance, the emote times itself by the fight's clock once Play is called, and the health bar
 * follows its character in every step and destroys its own node at the end.
 */
namespace ScrollArena.Game.Battle;

/// <summary>Counts the hits that one side takes without a two-second break.</summary>
public sealed class ComboCounter(bool isOwn) : Widget
{
    const float Window = 2;
    static readonly TextStyle Style = Theme.Heading(54);

    float left;

    public int Count { get; private set; }

    /// <summary>
    /// The arms are tried from the top, so the highest threshold must stay first: 35 fails the
    /// first and takes the second.
    /// </summary>
    public Color TextColor => Count switch { >= 50 => new(1, 0, 0), >= 30 => Color.Hex(0xffeb04), >= 10 => new(0, 1, 0), _ => Color.White };

    /// <summary>
    /// Each hit refills the whole window, so a combo lasts as long as no gap reaches two seconds.
    /// </summary>
    internal void Hit() => (left, Count) = (Window, Count + 1);

    internal void Advance(float dt)
    {
        if (Countdown.Ends(ref left, dt)) Count = 0;
    }

    protected override void Draw(DrawList list)
    {
        if (Count == 0) return;
        // Window - left is the time since the last hit. The text jumps to 1.4 times its size and
        // is back after 0.12 seconds; halfway, at 0.06, it stands at 1.2.
        using var jolt = list.Placed(default, 0, 1 + 0.4f * Math.Max(0, 1 - (Window - left) / 0.12f));
        list.Text($"{Count}hit", default, Style, TextColor.Fade(Math.Min(1, left / 0.25f)), isOwn ? 0 : 1);
    }
}

/// <summary>A speech bubble in which a hand pats a dumpling on the head.</summary>
public sealed class Emote : Widget
{
    const float Seconds = 1.2f;

    /// <summary>
    /// Set one whole run back, so that nothing shows before the first Play.
    /// </summary>
    double startedAt = -Seconds;

    float Elapsed => (float)(Clock.Now - startedAt);

    internal void Play()
    {
        // A call during a run is ignored and does not restart it.
        if (Elapsed >= Seconds) startedAt = Clock.Now;
    }

    protected override void Draw(DrawList list)
    {
        if (Elapsed >= Seconds) return;
        // The absolute sine gives a pat about every 0.24 seconds, nearly five in a run. At 1 the
        // hand is lowest and the dumpling flattest, so the two move together.
        float pat = MathF.Abs(MathF.Sin(Elapsed * 13));
        // Grows in over the first 0.1 seconds and shrinks away over the last 0.1.
        using var popped = list.Placed(default, 0, 0.6f * Math.Min(1, Math.Min(Elapsed, Seconds - Elapsed) / 0.1f));
        list.Image(HudArt.Sheet["bubble"]);
        using (list.Placed(new Vector2(0, 66), 0, new Vector2(1 + 0.12f * pat, 1 - 0.2f * pat))) list.Image(HudArt.Sheet["dumpling"]);
        list.Image(HudArt.Sheet["hand"], new(6, -44 + 22 * pat), -10 + 10 * pat);
    }
}

/// <summary>The health bar that rides above a minion or boss, until it dies or is gone.</summary>
public sealed class 小怪血条脚本(Character 绑定角色) : Visual
{
    const float HalfWidth = 110;

    float Height => Math.Max(5, 绑定角色.角色体型[0] + 0.5f);

    protected override void Step()
    {
        // Existence is tested before health is read. The bar takes its X from the base and its Y
        // from the body, so it rises when the character does.
        if (绑定角色.Exists() && 绑定角色.当前血量 > 0) Node.LocalPosition = new(绑定角色.底座位置.X, 绑定角色.角色位置.Y + Height);
        else Node.Destroy();
    }

    protected override void Draw(DrawList list)
    {
        if (!绑定角色.Node.IsActive) return;
        var color = 绑定角色.角色归属 == "己方" ? Theme.Jade : Theme.Crimson;
        // The right end runs from -110 to 110: a quarter of the health gives 110 * (0.5 - 1) =
        // -55.
        float end = HalfWidth * (2 * Math.Clamp((float)绑定角色.当前血量 / 绑定角色.总血量, 0, 1) - 1);
        list.Rectangle(new(-HalfWidth - 5, -14), new(HalfWidth + 5, 14), Theme.Ink);
        list.Rectangle(new(-HalfWidth, -9), new(HalfWidth, 9), Theme.Night, Theme.Dusk);
        list.Rectangle(new(-HalfWidth, -9), new(end, 9), Color.Lerp(color, Color.White, 0.35f), color);
    }
}
