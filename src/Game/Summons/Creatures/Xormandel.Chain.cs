using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>One lightning chain: stretched, every step, from the jailer's fork to the waist of the foe it holds.</summary>
public sealed class Xormandel闪电脚本 : 纯特效脚本
{
    /// <summary>How long the drawing is at its own scale. It is stretched along its length only, so it keeps its thickness.</summary>
    public const float Length = 10;

    /// <summary>How far above a fighter's feet the chain takes hold.</summary>
    public const float Waist = 1.9f;

    public Node 敌方tr = null!, 我方tr = null!;
    public float x偏差, y偏差;

    /// <summary>Lightning from one end of the drawing to the other, coiled round a chain of light.</summary>
    public static Effect Look => Layers(
        Bolt(Palette.Lightning, Length, 0, 0.22f).At(-Length / 2).Every(4),
        Bolt(Palette.Lightning, Length, 0, 0.14f, seed: 3).At(-Length / 2).Every(6).Faded(0.7f),
        new Effect((brush, _) => brush.Line(new(-Length / 2, 0), new(Length / 2, 0), 0.08f, Palette.Lightning.Core)),
        Glow(Palette.Lightning, 0.9f).At(Length / 2).Pulse(0.2f, 5), Glow(Palette.Lightning, 0.7f).At(-Length / 2).Pulse(0.2f, 4));

    public (Vector2 From, Vector2 To) Ends => (我方tr.Position + new Vector2(x偏差, y偏差), 敌方tr.Position + new Vector2(0, Waist));

    /// <summary>Lies along the straight line between its ends, which meet the ends of its drawing.</summary>
    public void Span()
    {
        var (from, to) = Ends;
        var apart = to - from;
        Node.Position = (from + to) / 2;
        Node.Angle = float.RadiansToDegrees(MathF.Atan2(apart.Y, apart.X));
        Node.Scale = new(Math.Max(apart.Length(), 0.01f) / Length, 1);
    }

    protected override void Step()
    {
        if (敌方tr is { IsActive: true } && 我方tr is { IsActive: true }) Span();
        else 对象池销毁();
    }
}
