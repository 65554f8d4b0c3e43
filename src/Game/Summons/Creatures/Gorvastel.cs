/*
 * Runs two summons, a peacock and a moth, from one class and one template. Call names the clip to
 * play, and that name decides the figure, the hit boxes and the callbacks. Show gives both clips
 * the same timetable and shared events, to which each adds its own numbers for rays and early
 * blows. B动画事件 then spawns the light, which is picture alone, and separately the boxes that do the
 * damage. The last box of each leads to its closing effect in 命中回调.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>The sun peacock and its shadow Pestravin, the eclipse moth. Each rakes the field with rays and ends with one great one.</summary>
public sealed class Gorvastel : 通灵特效脚本
{
    /// <summary>
    /// Timetable of both figures: early blows up to RaysEndAt, the great beam from BlazesAt, the
    /// closing blow at LastBlowAt. Several frames between them are plain numbers in Show and Clips
    /// and don't move along.
    /// </summary>
    const float RaysEndAt = 40, BlazesAt = 52, LastBlowAt = 68, LeavesAt = 84;

    /// <summary>
    /// The peacock strikes with this at frames 19, 24, 29 and 34 and with 翎光挑飞 at 40, so the early
    /// rays deal 5 × 50 = 250 before anything the target changes.
    /// </summary>
    static readonly 攻击框参数 翎光 = 通灵框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(31, 3), 对空范围 = (0, 9), 攻击伤害 = 50,
        对浮空 = Float(3.5f, "空中受击2"), 对站立 = Stagger(2, "地面受击1"), 对躺地 = Launch(5, "空中受击2"),
        击退 = Push(5, 8), 吸附 = Pull(0.1f, 12, ahead: 2), 命中特效 = ("打击", 1),
    };

    static readonly 攻击框参数 翎光挑飞 = 翎光 with
    {
        对未抓取 = Launch(12, "空中受击1"), 对浮空 = Launch(9, "空中受击1"), 击退 = Push(12, 8), 卡肉时间 = 0.2f, 抖动 = ("单次", 2), 命中滤镜 = "闪黄",
    };

    /// <summary>
    /// Used by both figures at frames 52, 56, 60 and 64, which makes 4 × 80 = 320 before the
    /// closing blow.
    /// </summary>
    static readonly 攻击框参数 光柱 = 通灵框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(25, 3.5f), 对空范围 = (0, 11), 持续时间 = 0.1f, 攻击伤害 = 80, 攻击强度 = 2,
        对浮空 = Float(6, "空中受击1"), 对站立 = Launch(10, "空中受击1"), 对躺地 = Float(6, "地面受击1"),
        击退强度 = 2, 击退 = Push(3, 12), 吸附 = Pull(0.1f, 12), 卡肉时间 = 0.05f, 抖动 = ("单次", 2), 命中音效索引 = 0, 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// Pull and shake are switched off by name, since the copy would otherwise bring them over from
    /// 光柱.
    /// </summary>
    static readonly 攻击框参数 光爆 = 光柱 with
    {
        攻击框大小 = new(28, 4), 对空范围 = (0, 12), 持续时间 = 0.15f, 攻击伤害 = 160, 对未抓取 = Launch(14, "空中受击1"), 对浮空 = Launch(13, "空中受击1"),
        击退 = Push(18, 10), 吸附 = NoPull, 卡肉时间 = 0.2f, 抖动 = NoShake, 命中特效 = ("打击", 4), 命中滤镜 = "闪黄", 命中回调 = "Gorvastel命中",
    };

    /// <summary>
    /// The moth's versions. 蚀光挑飞 is copied from the peacock's 翎光挑飞, so it has to repeat the size,
    /// damage and pull of 蚀光. It weakens the target as 蚀光削弱 does, while plain 蚀光 has no callback of
    /// its own.
    /// </summary>
    static readonly 攻击框参数
        蚀光 = 翎光 with { 攻击框大小 = new(30, 2.5f), 攻击伤害 = 40, 吸附 = Pull(0.1f, 15) },
        蚀光削弱 = 蚀光 with { 命中回调 = "Pestravin命中1" },
        蚀光挑飞 = 翎光挑飞 with { 攻击框大小 = new(30, 2.5f), 攻击伤害 = 40, 吸附 = Pull(0.1f, 15), 命中滤镜 = "闪黑", 命中回调 = "Pestravin命中1" },
        蚀爆 = 光爆 with { 命中滤镜 = "闪黑", 命中回调 = "Pestravin命中2" };

    /// <summary>
    /// Each number is both part of a bone's name and the plume's place in the fan, from -5 to 5
    /// with 0 upright. Fan must use the same list, or its motions would name bones that don't
    /// exist.
    /// </summary>
    static readonly int[] Plumes = [-5, 5, -3, 3, -1, 1, -4, 4, -2, 2, 0];

    /// <summary>
    /// Even plumes are made smaller than odd ones. Testing the remainder against 0 also works for
    /// negative numbers, where -3 % 2 is -1 in C#.
    /// </summary>
    static readonly Creature Peacock = new("Gorvastel",
    [
        .. Plumes.Select(i => new Bone($"plume:{i}", "body", -50, -10, Scale: i % 2 == 0 ? 0.86f : 1.04f)),
        new("leg:far", "body", 50, 90), new("leg", "body", -10, 90), new("body", Y: -262), new("neck", "body", 84, -70),
        new("head", "neck", 24, -236), new("wing", "body", 10, -20),
    ]);

    /// <summary>
    /// The second pair of wings hangs from the mirror bone, so Mirrored acts on both of them at
    /// once. The icon and the moving figure each have to include it.
    /// </summary>
    static readonly Creature Moth = new("Pestravin",
        new("mirror", "body", 20), new("hindwing:2", "mirror", 0, 20), new("wing:2", "mirror"), new("hindwing", "body", -20, 20), new("wing", "body", -20),
        new("body", Y: -520), new("feeler:2", "head", -20, -60, -70), new("feeler", "head", 30, -60), new("head", "body", 10, -100));

    static readonly BoneMotion Mirrored = Mirror("mirror");

    static readonly Template Rays = EffectTemplate.Visual("Gorvastel光束", () => RayClips);

    static readonly Template Heralds = Peacock.Summon<Gorvastel>("Gorvastel", () => Clips, herald =>
    {
        // The template is built from Peacock, so the moth's sheet, which the same template can
        // also show, is asked for here.
        Moth.Sheet.Preload();
        herald.通用特效预制体 = [Rays];
        herald.特效音频 = new() { [0] = Sfx.Laser, [1] = Sfx.Screech.Pitched(1.2f), [2] = Sfx.Ghost };
        herald.命中音效 = new() { [0] = Sfx.EnergyHit, [1] = Sfx.LightHit };
    });

    public static Spell Entry => new("Gorvastel", "曜日孔雀", cooldown: 35, "每一根尾翎里都藏着一轮小太阳。", "开屏射出贯穿全场的光束；最后一击使对手两个技能的冷却各延长3秒，并回复自己4%的生命。")
    {
        Icon = () => Peacock.Medallion(0xF0A83C, 90, -600, 0.42f, Fan(0)),
        Template = () => Heralds,
        Cast = owner => Call(owner, "Gorvastel"),
    };

    /// <summary>
    /// Shares the Heralds template with the peacock; what makes it the moth is the clip name handed
    /// to Call.
    /// </summary>
    public static Spell MothEntry => new("Pestravin", "蚀月冥蛾", cooldown: 35, "只在月食之夜破茧，翅上的鳞粉能吞掉光。", "召来交错的暗光，使对手8秒内攻击降低；最后一击额外造成其生命上限3%的伤害。")
    {
        Icon = () => Moth.Medallion(0x9C58D8, 0, -620, 0.24f, Mirrored),
        Template = () => Heralds,
        Cast = owner => Call(owner, "Pestravin"),
    };

    /// <summary>
    /// Repeat takes the number first and then its frames, the other way round from Event. The moth
    /// raises 21 three times and 23 at frame 34, so its weakening starts with the fourth blow.
    /// </summary>
    static ClipSet Clips => field ??=
    [
        Show("Gorvastel", Palette.Holy, Peacock.Acts(Fan(12), Strike("neck", BlazesAt, -24, 22, LeavesAt), Strike("head", BlazesAt, 10, -22, LeavesAt),
                Turn("wing", (4, 0), (12, 40), (44, 10), (BlazesAt, 56), (LeavesAt, 0)), Swing("neck wing", 3, 18)))
            .Event(12, 1).Event(15, 2).Repeat(21, 19, 24, 29, 34),
        Show("Pestravin", Palette.Poison, Moth.Acts(Mirrored, Swing("wing wing:2", 14, 12), Swing("hindwing hindwing:2", 9, 12, -0.15f),
                Swing("feeler feeler:2", 7, 16), Bob("body", 24, 12, 0.25f), Strike("body", BlazesAt, -12, 14, LeavesAt)))
            .Event(10, 11).Event(13, 12).Event(16, 13).Repeat(21, 19, 24, 29).Event(34, 23),
    ];

    /// <summary>
    /// The moth's two rays are mirror images: -138 is -(180 - 42). Started from opposite sides,
    /// they lean towards each other and cross.
    /// </summary>
    static ClipSet RayClips => field ??=
    [
        Ray("Gorvastel攻击特效", Palette.Holy, -5, 24), Ray("Pestravin攻击特效", Palette.Poison, -42, 18), Ray("Pestravin攻击特效2", Palette.Poison, -138, 18),
        Clip("Gorvastel攻击特效2", 30, 32, Beam(Palette.Holy, 20, 5.4f).Faded(0.8f).At(-7.6f, 4.4f).Between(2, 27), Finale(Palette.Holy)).Returns(),
        Clip("Pestravin攻击特效3", 30, 32, Pool(Palette.Shadow, 11), Pillar(Palette.Poison, 2, 10).Faded(0.7f).At(-8).Row(5, 4, delay: 1).Between(2, 27),
            Finale(Palette.Poison)).Returns(),
    ];

    public override void B动画事件(int 触发帧)
    {
        // Numbers 0, 3, 22, 31 and 32 come from Show for both figures, so each needs a case under
        // both names. Only 31 does the same for both.
        switch (当前动画名, 触发帧)
        {
            case ("Gorvastel", 0): 播放音效(1); break;
            case ("Gorvastel", 1): 播放音效(0); OpenEyes(new(3.5f, 1.5f), new(5.5f, 5), new(3, 9)); break;
            case ("Gorvastel", 2): OpenEyes(new(-3.5f, 2), new(-5.5f, 5.5f), new(-3, 9.5f)); break;
            // Comes at frame 48, four before BlazesAt. The beam appears two frames into its clip,
            // at 50, so it is seen before the first blow at 52.
            case ("Gorvastel", 3): 生成纯特效(Rays, "Gorvastel攻击特效2", Ahead(12), 生成大小: new(1.2f)); break;
            case ("Gorvastel", 21): 生成攻击框(Ahead(10), 翎光); break;
            case ("Gorvastel", 22): 生成攻击框(Ahead(10), 翎光挑飞); break;
            case ("Gorvastel" or "Pestravin", 31): 生成攻击框(Ahead(12), 光柱); Director.屏幕抖动("上下", 2); break;
            case ("Gorvastel", 32): 生成攻击框(Ahead(12), 光爆); RadialBlur.Instance.径向模糊(4, 0.3f); Director.屏幕抖动("定格", 1); break;
            case ("Pestravin", 0): 播放音效(2); break;
            case ("Pestravin", 3): 生成纯特效(Rays, "Pestravin攻击特效3", Ahead(12), 生成大小: new(1.2f)); break;
            case ("Pestravin", 11): OpenMoons(-3, 28, height: 10); break;
            case ("Pestravin", 12): OpenMoons(3, 23, height: 11); break;
            case ("Pestravin", 13): 播放音效(0); OpenMoons(8, 18, height: 13); break;
            case ("Pestravin", 21): 生成攻击框(Ahead(12), 蚀光); break;
            case ("Pestravin", 22): 生成攻击框(Ahead(12), 蚀光挑飞); break;
            case ("Pestravin", 23): 生成攻击框(Ahead(12), 蚀光削弱); break;
            case ("Pestravin", 32): 生成攻击框(Ahead(12), 蚀爆); Director.屏幕抖动("定格", 1); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "Gorvastel命中":
                // Adds to the time on both timers instead of setting it, so a skill that is
                // already cooling down waits three more.
                命中目标.一技能冷却计时 += 3;
                命中目标.二技能冷却计时 += 3;
                // Heals the owner by 4% of its own total health, whatever the damage dealt, and
                // with the fraction dropped: 1010 gives 40. An owner that no longer lives is
                // skipped.
                if (绑定角色.Lives()) 绑定角色.血量回复((int)(绑定角色.总血量 * 0.04f));
                break;
            case "Pestravin命中1": 秘卷通灵功能.Instance.秘卷通灵减攻击(0.2f, 8, 命中目标); break;
            case "Pestravin命中2":
                RadialBlur.Instance.反色(0.12f);
                // 3% of the target's total health, with the fraction dropped, so 1010 gives 30. It
                // comes on top of the 160 of 蚀爆.
                命中目标.伤害结算((int)(命中目标.总血量 * 0.03f), 10, 1.5f, 1, 是否奥义伤害: true);
                break;
        }
    }

    static void Call(Character owner, string clip) => owner.ConjureAloud(Heralds, owner.Ahead(-2), clip);

    /// <summary>
    /// Every plume starts folded at -70 and reaches its place times 19 degrees at openAt, so the
    /// fan spans -95 to 95. The phase of i * 0.3 makes the sway run across it as a wave. Aggregate
    /// has no seed and would throw on an empty list.
    /// </summary>
    static BoneMotion Fan(float openAt) => Plumes
        .Select(i => Turn($"plume:{i}", (0, -70), (openAt, i * 19)) + Swing($"plume:{i}", 1.5f, 7, i * 0.3f)).Aggregate((a, b) => a + b);

    /// <summary>
    /// Returns the clip with the shared events set, so callers chain their own onto it. Event 22
    /// closes the early rays at RaysEndAt, and the glow of charging light fills the gap until
    /// BlazesAt.
    /// </summary>
    static Clip Show(string name, Palette light, Effect figure) =>
        Clip(name, 30, LeavesAt + Summoning.SmokeFrames,
                Glow(light, 7).Faded(0.5f).At(0, 5).Between(6, LeavesAt), figure.Shadowed(3).Arrives(4).Leaves(LeavesAt, 4.4f),
                Charge(light, 3).At(2.4f, 5.4f).Between(RaysEndAt, BlazesAt))
            .Event(0, 0).Event(RaysEndAt, 22).Event(BlazesAt - 4, 3).Sound(BlazesAt - 2, Sfx.Beam).Repeat(31, BlazesAt, 56, 60, 64)
            .Event(LastBlowAt, 32).Sound(LastBlowAt, Sfx.Explosion).Returns();

    /// <summary>
    /// Seal and beam are joined before the turn, so they rotate as one and the beam keeps leaving
    /// through the seal.
    /// </summary>
    static Clip Ray(string name, Palette light, float degrees, float length) =>
        Clip(name, 30, 34, (Seal(light, 1.3f).Scaled(0.6f, 1) + Beam(light, length, 0.55f).Between(5, 31)).Rotated(degrees)).Returns();

    /// <summary>
    /// Starts at frame 19 of a clip opened at 48, which is 67, one frame before the closing blow at
    /// LastBlowAt.
    /// </summary>
    static Effect Finale(Palette light) => Explosion(light, 3.6f).At(-7, 4.4f).Row(3, 7, delay: 1).Between(19, 32);

    void OpenEyes(params ReadOnlySpan<Vector2> places)
    {
        foreach (var place in places) 生成纯特效(Rays, "Gorvastel攻击特效", Ahead(place.X, place.Y));
    }

    /// <summary>
    /// Places a pair of crossing rays. Over the three calls the gap shrinks from 31 to 20 to 10
    /// around a middle near 13, close to the 12 at which the moth's boxes are put.
    /// </summary>
    void OpenMoons(float near, float far, float height)
    {
        生成纯特效(Rays, "Pestravin攻击特效", Ahead(near, height));
        生成纯特效(Rays, "Pestravin攻击特效2", Ahead(far, height));
    }
}
