using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>
/// A red packet that the holiday dragon scatters. The first fighter of its side to touch it has its summon hurried and its attack
/// raised for ten seconds; one packet in ten is a big one, which readies the summon at once and raises the attack twice as much.
/// </summary>
public sealed class 新春木龙红包脚本 : 攻击特效脚本
{
    /// <summary>The frame that a packet jumps to when it is taken. Its clip raises no event from here on, so it stays shut.</summary>
    const int Opens = 53;

    const float LiesUntil = 52, Opened = Opens + 10;

    static Picture Envelope => Sheets.Get("新春木龙")["packet"];

    static readonly ClipSet Clips =
    [
        // Shown only if nobody sends the packet on.
        Clip("红包0", 30, 2).Returns(),
        Lying("红包1", 1, Palette.Blossom),
        Lying("红包2", 1.45f, Palette.Holy),
    ];

    public static readonly Template Packets = EffectTemplate.Attack<新春木龙红包脚本>("新春木龙红包", () => Clips, packet =>
    {
        packet.Node.Add(new Trigger { Size = new(2, 1.4f) });
        packet.特效音频 = new() { [0] = Sfx.Paper, [1] = Sfx.Coin };
    });

    bool 是否大包, 是否可以拾取;

    public void 红包初始化()
    {
        是否大包 = Dice.Range(0, 10) == 0;
        特效转阶段(是否大包 ? "红包2" : "红包1");
        播放音效(0);
    }

    public override void B动画事件(int 触发帧)
    {
        if (当前动画名 is not ("红包1" or "红包2")) return;
        if (触发帧 == 1)
        {
            是否可以拾取 = false;
            return;
        }

        特效单次限位(0);
        是否可以拾取 = true;
    }

    // Not on entering alone: the packet that lands under its owner must be taken too.
    protected override void OnTriggerStay(Trigger other)
    {
        if (!是否可以拾取 || other.Node.GetInChildren<Character>() is not { } picker || picker.角色归属 != 归属) return;
        是否可以拾取 = false;
        if (是否大包)
        {
            特效转阶段("红包2", Opens);
            picker.通灵冷却计时 = 0;
            秘卷通灵功能.Instance.秘卷通灵加攻击(0.1f, 10, picker);
            显示UI脚本.Instance.字幕显示("新年快乐！", 3);
        }
        else
        {
            特效转阶段("红包1", Opens);
            picker.通灵冷却计时 -= 2;
            秘卷通灵功能.Instance.秘卷通灵加攻击(0.05f, 10, picker);
        }

        播放音效(1);
    }

    protected internal override void OnReturn()
    {
        base.OnReturn();
        是否可以拾取 = false;
    }

    /// <summary>Flutters down, lies glinting for about six seconds and blinks before it is gone; if it is taken, it bursts open.</summary>
    static Clip Lying(string name, float size, Palette glow)
    {
        var envelope = Drawing(Envelope).Scaled(size * 0.9f);
        return Clip(name, 8, Opened,
                (Glow(glow, 1.6f * size).Faded(0.55f).At(0, 0.6f * size) + envelope.Bob(0.12f, 0.8f)).Swing((0, 40), (2, -30), (4, 12), (6, 0))
                    .Fall(5, 5).Tinted(moment => Color.White.Fade(moment.Frame > 42 && moment.Wave(3) < 0 ? 0.35f : 1)).Between(0, LiesUntil),
                Glint(Palette.Holy, 0.7f * size).Every(12).At(0.5f * size, 1.1f * size).Between(6, LiesUntil), Ring(glow, 1.2f).OnGround().Between(5, 8),
                (envelope.Stretch((0, 1, 1), (2, 1.3f, 0.6f), (4, 0.2f, 1.4f)).Fade((2, 1), (4, 0)) + Burst(Palette.Holy, 2 * size)
                    + Scatter(Stamps.Twinkle, Palette.Holy, 3 * size, 12) + Scatter(Stamps.Star, Palette.Fire, 2.5f * size, 8)).At(0, 0.6f).Between(Opens, Opened))
            .Event(5, 2).Event(LiesUntil - 2, 1).ReturnsAt(LiesUntil).Returns();
    }
}
