namespace ScrollArena.Game.Battle;

/// <summary>A fighter's portrait, health, energy and ultimate points, drawn from a top corner of the screen toward the clock.</summary>
public sealed class StatusBlock(bool isOwn) : Widget
{
    const float 白条减少速度 = 1;
    const float Left = 100, Slant = 0.42f;

    public Sprite Portrait { get; set; }

    public Sprite EnergySprite { get; set; }

    public int Protection { get; set; }

    public IReadOnlyList<(Sprite Face, bool Fallen)> Teammates { get; set; } = [];

    public float Health { get; private set; }

    /// <summary>The white bar, which sinks toward the health.</summary>
    public float Trail { get; private set; }

    public float Energy { get; private set; }

    public (int Held, int Total, bool Enough) Points { get; private set; }

    internal void Read(Character fighter)
    {
        Health = Share(fighter.当前血量, fighter.总血量);
        Energy = Share(fighter.当前能量, fighter.总能量);
        Points = (Math.Min(fighter.当前奥义点数, fighter.总奥义点数), fighter.总奥义点数, fighter.当前奥义点数 >= fighter.奥义解锁点数);
    }

    internal void Advance(float dt) => Trail = Math.Max(Health, Trail - 白条减少速度 * dt);

    protected override void Draw(DrawList list)
    {
        if (Points == default && Portrait == default) return;
        using var mirrored = list.Placed(default, 0, new Vector2(isOwn ? 1 : -1, 1));
        float pulse = 0.5f + 0.5f * MathF.Sin(Age * 7), right = Parent!.Size.X / 2 - 72;
        var sideColor = isOwn ? Theme.Azure : Theme.Crimson;
        DrawHealth(list, right, pulse);
        DrawEnergy(list, right - 192);

        // The gems shine in time while the ultimate is ready, and are kept as a picture only while they do not.
        using (list.Kept(when: !Points.Enough))
        {
            for (int i = 0; i < Points.Total; i++)
            {
                Vector2 at = new(right - 164 + i * Math.Min(28, 150f / Points.Total), 75);
                if (i >= Points.Held) list.Gem(at, 10, Theme.Dusk, Theme.Night);
                else list.Gem(at, 10, Color.Lerp(Color.Hex(0xffb057), Theme.Paper, Points.Enough ? pulse : 0), Color.Hex(0xf25c24));
            }
        }

        using var faces = list.Kept();
        HudArt.DrawFace(list, Portrait, new(66, 62), 48, sideColor);
        for (int i = 0; i < Teammates.Count; i++)
        {
            Vector2 at = new(40 + i * 50, 136);
            using (list.Tinted(Teammates[i].Fallen ? Theme.Muted : Color.White)) HudArt.DrawFace(list, Teammates[i].Face, at, 24, sideColor);
            if (Teammates[i].Fallen) list.Image(Theme.Art["cross"], at, scale: 0.3f, tint: Theme.Crimson);
        }
    }

    static float Share(float part, float whole) => whole > 0 ? Math.Clamp(part / whole, 0, 1) : 0;

    static Vector2[] Bar(float top, float bottom, float right) =>
        [new(Left - 20, top), new(right, top), new(right - (bottom - top) * Slant, bottom), new(Left - 20, bottom)];

    // The first stretch of a bar lies under the portrait, so the share is measured from where it comes out.
    static void Fill(DrawList list, float top, float bottom, float right, float share, Color light, Color dark)
    {
        if (share > 0) list.FillConvex(Bar(top, bottom, float.Lerp(Left + 14 + (bottom - top) * Slant, right, share)), light, dark);
    }

    void DrawHealth(DrawList list, float right, float pulse)
    {
        var frame = Bar(31, 56, right);
        using (list.Kept())
        {
            list.FillConvex(frame, Theme.Ink, Theme.Ink, 4);
            list.FillConvex(frame, Theme.Ink, Theme.Dusk);
        }

        Fill(list, 31, 56, right, Trail, Color.White, Color.White);
        if (Health > 0.2f) Fill(list, 31, 56, right, Health, Theme.Sun, Color.Hex(0xf58426));
        else Fill(list, 31, 56, right, Health, Color.Lerp(Theme.Crimson, Theme.Sun, pulse * 0.6f), Color.Hex(0xc22b3c));
        list.Rectangle(new(Left, 33), new(right - 6, 38), Color.White.Fade(0.22f), Color.White.Fade(0.05f));
        if (Protection >= 2) list.StrokeEdge(frame, 3.5f, Protection > 4 ? Color.Hex(0xff2d3d) : Color.Hex(0xffeb04), 5);
    }

    void DrawEnergy(DrawList list, float right)
    {
        var frame = Bar(65, 73, right);
        var color = (EnergySprite.Picture as EnergyBar)?.Color ?? Theme.Azure;
        using (list.Kept())
        {
            list.FillConvex(frame, Theme.Ink, Theme.Ink, 3);
            list.FillConvex(frame, Theme.Night, Theme.Dusk);
        }

        Fill(list, 65, 73, right, Energy, Color.Lerp(color, Color.White, 0.4f), color);
        if ((EnergySprite.Picture as EnergyBar)?.Charges is { } charges) DrawCharges(list, right, charges, color);
    }

    // Two pairs of diamonds at the end of the bar, lit for the charges each skill holds.
    static void DrawCharges(DrawList list, float right, (int First, int Second) charges, Color color)
    {
        for (int i = 0; i < 4; i++)
        {
            bool lit = i < 2 ? i < charges.First : i - 2 < charges.Second;
            float x = right - 78 + i * 15 + (i >= 2 ? 8 : 0);
            Vector2[] diamond = [new(x, 61), new(x + 7, 69), new(x, 77), new(x - 7, 69)];
            list.FillConvex(diamond, Theme.Ink, Theme.Ink, 3);
            list.FillConvex(diamond, lit ? Color.White : Theme.Night, lit ? color : Theme.Dusk);
        }
    }
}

/// <summary>The look of a fighter's energy bar, kept among its skill icons.</summary>
public sealed class EnergyBar(Color color) : Picture
{
    public EnergyBar(int rgb) : this(Color.Hex(rgb)) { }

    public Color Color { get; } = color;

    /// <summary>Charges of the two skills for a fighter who spends charges in place of cooldowns, shown at the end of the bar.</summary>
    public (int First, int Second)? Charges { get; init; }

    public override void Draw(DrawList list, float frame) => list.Rectangle(new(-100, -12), new(100, 12), Color);
}
