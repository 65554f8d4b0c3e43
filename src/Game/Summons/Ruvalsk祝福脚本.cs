/*
 * Opens with a pillar of light, then draws a kind at random and turns into that kind's clip, whose
 * name is the sole record of which blessing it holds. That clip's events open and close the time
 * for picking up, and OnTriggerStay hands the blessing over once through Bless. The pickup then
 * plays its closing clip and returns.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>The wave battle's pickup: one of seven blessings, for the first player to touch it.</summary>
public sealed class Ruvalsk祝福脚本 : 攻击特效脚本
{
    /// <summary>
    /// Must stay above Clips, which reads it while static fields are being set in written order. A
    /// new row joins the draw at once, but gives nothing until Bless has a case for the same name.
    /// </summary>
    static readonly (string Clip, Glyph Emblem, Palette Palette)[] Kinds =
    [
        ("Ruvalsk祝福风", Glyph.Tornado, Palette.Of(0x50E0E8)), ("Ruvalsk祝福攻", Glyph.Swords, Palette.Blood),
        ("Ruvalsk祝福火", Glyph.Flame, Palette.Fire), ("Ruvalsk祝福韧", Glyph.Fist, Palette.Of(0xFFD830)),
        ("Ruvalsk祝福土", Glyph.Shield, Palette.Earth), ("Ruvalsk祝福命", Glyph.Heart, Palette.Heal),
        ("Ruvalsk祝福暴", Glyph.Bolt, Palette.Poison),
    ];

    static readonly ClipSet Clips =
    [
        Clip("Ruvalsk祝福", 30, 12, Pillar(Palette.Holy, 1.6f, 14)).Call<Ruvalsk祝福脚本>(12, pickup => pickup.祝福初始化()),
        .. Kinds.Select(kind => Offered(kind.Clip, kind.Emblem, kind.Palette)),
        Clip("Ruvalsk祝福拾取", 30, 16, Shockwave(Palette.Holy, 3.5f), Scatter(Stamps.Twinkle, Palette.Holy, 3.5f).At(0, 2.4f)).Returns(),
    ];

    public static readonly Template Pickup = EffectTemplate.Attack<Ruvalsk祝福脚本>("Ruvalsk祝福", () => Clips, pickup =>
    {
        pickup.Node.Add(new Trigger { Size = new(2.4f, 1.6f) });
        pickup.特效音频 = new() { [0] = Sfx.Bell, [1] = Sfx.Pickup };
    });

    bool 是否可以拾取;

    public void 祝福初始化()
    {
        特效转阶段(Kinds[Dice.Range(0, Kinds.Length)].Clip);
        播放音效(0);
    }

    /// <summary>
    /// Event 1 at frame 6 opens the pickup and event 2 at 594 closes it, as any number but 1 would.
    /// </summary>
    public override void B动画事件(int 触发帧) => 是否可以拾取 = 触发帧 == 1;

    // Not on entering: a player who waits on the spot must get it too.
    protected override void OnTriggerStay(Trigger other)
    {
        if (!是否可以拾取 || other.Node.GetInChildren<Character>() is not { } picker) return;
        if (picker.角色归属 != 归属 || !(picker.是否主控 || picker.是否副控)) return;
        // Read before the phase changes, since 当前动画名 would then name the closing clip and Bless
        // would find no case for it.
        string kind = 当前动画名;
        // Closed before the blessing is given, so a second player standing on the spot gets
        // nothing.
        是否可以拾取 = false;
        特效转阶段("Ruvalsk祝福拾取");
        if (Bless(picker, kind) is { } caption) 显示UI脚本.Instance.字幕显示(caption, 3);
        if (kind != "Ruvalsk祝福风") 播放音效(1);
    }

    /// <summary>
    /// Leaves the pickup closed, so that if it is used again it waits for its own event 1.
    /// </summary>
    protected internal override void OnReturn()
    {
        base.OnReturn();
        是否可以拾取 = false;
    }

    /// <summary>It waits twenty seconds and blinks through the last three.</summary>
    static Clip Offered(string name, Glyph emblem, Palette palette) => Clip(name, 30, 600,
            Seal(palette, 2).OnGround(), Pillar(palette, 1.6f, 7).Faded(0.35f), Motes(palette, 3, 5, 8),
            (Glow(palette, 2.6f) + Drawing(Icons.Skill(emblem, palette)).Scaled(1.25f)).Pop().Bob(0.25f, 0.7f).At(0, 2.4f)
            .Tinted(moment => Color.White.Fade(moment.Frame > 510 && moment.Wave(4) < 0 ? 0.35f : 1)))
        .Event(6, 1).Event(594, 2).Returns();

    /// <returns>The caption, unless the blessing shows its own.</returns>
    string? Bless(Character picker, string kind)
    {
        switch (kind)
        {
            case "Ruvalsk祝福风": picker.Cast("风杀阵", "风杀阵（Xevrandil）", picker.Ground, 攻击方向); return "风之祝福！";
            case "Ruvalsk祝福火": picker.Cast("火炎阵", "火炎阵（Xevrandil）", picker.Ground, 攻击方向); return "火之祝福！";
            case "Ruvalsk祝福韧": picker.霸体(15); return "韧之祝福！";
            case "Ruvalsk祝福土": 秘卷通灵功能.Instance.秘卷通灵加减防御(4, 20, picker); return "土之祝福！";
            // The cast drops the fraction: 30 percent of 1001 heals 300.
            case "Ruvalsk祝福命": picker.血量回复((int)(picker.总血量 * 0.3f)); return "命之祝福！";
            case "Ruvalsk祝福暴":
                picker.冷却重置();
                picker.ShowCommonEffect("灵力", "灵力", picker.Ahead(0, 1.5f));
                return "暴走祝福！";
            case "Ruvalsk祝福攻": 秘卷通灵功能.Instance.秘卷通灵加攻击(0.3f, 15, picker); break;
        }

        return null;
    }
}
