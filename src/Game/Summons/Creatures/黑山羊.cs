/*
 * Lays two rounds of hit boxes on one spot, each round a stamp, some weaker burning hits and a
 * closing burst. Rite builds the same timeline for both clip names, and its event numbers lead
 * B动画事件 to the box for each beat. The boxes are copied from 踏地 down, so they all report to 命中回调.
 * 命中目标列表 limits the curse to one per foe and cast, and event 0 empties it.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A black goat that twice stamps up a ring of dark fire, which eats away the defence of all in it.</summary>
public sealed class 黑山羊 : 通灵特效脚本
{
    const float StampsAt = 14, FlaresAt = 42, StampsAgainAt = 60, FlaresAgainAt = 84, LeavesAt = 96;

    static readonly 攻击框参数 踏地 = 通灵框 with
    {
        攻击框大小 = new(16, 4), 对空范围 = (0, 9), 攻击伤害 = 100,
        对浮空 = Launch(5, "空中受击1"), 对站立 = Stagger(1.5f, "地面受击1"), 对躺地 = Launch(14, "空中受击1"),
        击退 = Push(3, 15), 卡肉时间 = 0.05f, 抖动 = ("单次", 2), 命中音效索引 = 0, 命中特效 = ("打击", 7), 命中回调 = "黑山羊命中",
    };

    static readonly 攻击框参数 黑炎 = 踏地 with
    {
        攻击框大小 = new(17, 4.5f), 攻击伤害 = 40, 对浮空 = Float(4, "空中受击1"), 对站立 = Stagger(1.5f, "地面受击2"), 对躺地 = Launch(8, "空中受击1"),
        击退 = Push(2, 15), 吸附 = PullToCentre(0.1f, 5), 卡肉时间 = 0, 命中音效索引 = 2,
    };

    /// <summary>
    /// Assignments in a with run in written order, so the narrower 对浮空 stands after the broader
    /// 对未抓取.
    /// </summary>
    static readonly 攻击框参数 炎爆 = 黑炎 with
    {
        攻击伤害 = 80, 对未抓取 = Launch(13, "空中受击1"), 对浮空 = Launch(11, "空中受击1"), 击退 = Push(5, 15), 吸附 = NoPull, 卡肉时间 = 0.15f, 命中滤镜 = "闪黑",
    };

    /// <summary>
    /// Static fields are set in written order, so a box must stay below the one it copies. This
    /// round is the weaker: 60 + 3 x 30 + 60 = 210 base damage, against 100 + 4 x 40 + 80 = 340 in
    /// the first.
    /// </summary>
    static readonly 攻击框参数
        再踏 = 炎爆 with { 攻击框大小 = new(16, 4), 攻击伤害 = 60, 卡肉时间 = 0.2f },
        余炎 = 黑炎 with { 攻击框大小 = new(14, 3.5f), 攻击伤害 = 30, 对浮空 = Float(3, "空中受击1"), 对躺地 = Launch(7, "空中受击1"), 吸附 = NoPull, 卡肉时间 = 0.05f },
        余爆 = 炎爆 with { 攻击框大小 = new(14, 3.5f), 攻击伤害 = 60, 卡肉时间 = 0.1f };

    static readonly Creature Body = new("黑山羊",
        new("shin:far", "thigh:far", 0, 120, -14), new("thigh:far", "body", -110, 60, 8), new("shin:far2", "thigh:far2", 0, 120), new("thigh:far2", "body", 180, 60, -8),
        new("shin", "thigh", 0, 120, -20), new("shin:2", "thigh:2", 0, 120), new("thigh:2", "body", 110, 64), new("body", X: -40, Y: -330), new("thigh", "body", -170, 66, 18),
        new("horn:far", "head", 60, -56, 24, 0.85f), new("neck", "body", 160, -70), new("head", "neck", 60, -190), new("horn", "head", -6, -56));

    static readonly Template Goats = Body.Summon<黑山羊>("黑山羊", () => Clips, goat =>
    {
        goat.特效音频 = new() { [0] = Sfx.Bleat.Pitched(0.7f), [1] = Sfx.DarkCast };
        goat.命中音效 = new() { [0] = Sfx.HitHeavy, [2] = Sfx.DarkHit };
    });

    readonly List<Character> 命中目标列表 = [];

    public static Spell Entry => new("黑山羊", "咒炎黑羊", cooldown: 40, "听见它的铃声时，脚下已经烧起来了。", "两度踏出大片黑炎，灼烧周围的对手，使其8秒内防御降低12%。")
    {
        Icon = () => Body.Medallion(0xC870E0, 150, -600, 0.36f),
        Template = () => Goats,
        Cast = owner => owner.Conjure(Goats, owner.Ahead(2), owner.IsOneOf("Qastremel") ? "黑山羊强化" : "黑山羊"),
    };

    /// <summary>
    /// The two forms differ in name and fire colour alone. A further form would also need its name
    /// in the cases of B动画事件, or its events would do nothing.
    /// </summary>
    static ClipSet Clips => field ??= [Rite("黑山羊", Palette.Shadow), Rite("黑山羊强化", Palette.Blood)];

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("黑山羊" or "黑山羊强化", 0): 播放音效(0); 命中目标列表.Clear(); break;
            case ("黑山羊" or "黑山羊强化", 1): 生成攻击框(Ground, 踏地); Director.屏幕抖动("上下", 2); 播放音效(1); break;
            case ("黑山羊" or "黑山羊强化", 2): 生成攻击框(Ground, 黑炎); break;
            case ("黑山羊" or "黑山羊强化", 3): 播放音效(0); 生成攻击框(Ground, 炎爆); break;
            case ("黑山羊" or "黑山羊强化", 41): 播放音效(0); 生成攻击框(Ground, 再踏); Director.屏幕抖动("上下", 2); 播放音效(1); break;
            // 42 is an event number here, not a frame: it comes at frames 69, 74 and 79.
            case ("黑山羊" or "黑山羊强化", 42): 生成攻击框(Ground, 余炎); break;
            case ("黑山羊" or "黑山羊强化", 43): 播放音效(0); 生成攻击框(Ground, 余爆); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        // The first box to hit a foe weakens it and later ones don't add to that. A foe that walks
        // in late can still be cursed by the second round.
        if (回调效果 != "黑山羊命中" || 命中目标列表.Contains(命中目标)) return;
        命中目标列表.Add(命中目标);
        秘卷通灵功能.Instance.秘卷通灵加减防御(-0.12f, 8, 命中目标);
    }

    static Clip Rite(string name, Palette fire)
    {
        var goat = Body.Acts(Rear(StampsAt), Rear(StampsAgainAt), Blow("neck head", FlaresAt, 14, -18), Blow("neck head", FlaresAgainAt, 14, -18));
        return Clip(name, 30, LeavesAt + Summoning.SmokeFrames,
                Seal(fire, 8.5f).OnGround().Between(4, LeavesAt), Blaze(8.5f).Between(StampsAt, FlaresAt + 12), Blaze(7).Between(StampsAgainAt, FlaresAgainAt + 12),
                goat.Shadowed(3).Arrives(3.6f).Leaves(LeavesAt, 3.8f), Motes(fire, 16, 8, 18, Stamps.Flame).Between(StampsAt, LeavesAt))
            .Event(0, 0).Event(StampsAt, 1).Repeat(2, 21, 26, 31, 36).Event(FlaresAt, 3).Event(StampsAgainAt, 41).Repeat(42, 69, 74, 79).Event(FlaresAgainAt, 43).Returns();

        // The keys count from the start of each blaze. The first peaks at 14 + 27 = 41, just
        // before the burst at 42; the second at 60 + 27 = 87, just after the one at 84.
        Effect Blaze(float radius) => Layers(
            Flames(fire, radius, 4).At(radius * 0.5f, 0.3f).BothWays().Stretch((22, 1, 1), (27, 1, 2.2f), (36, 1, 1.6f)), Shockwave(fire, radius).Between(0, 14));
    }

    static BoneMotion Rear(float landsAt) => Leap("body", landsAt, -36) + Leap("thigh thigh:far", landsAt, 34) + Leap("thigh:2 thigh:far2", landsAt, -50)
        + Leap("shin:2 shin:far2", landsAt, 90) + Bones.Move("body", (landsAt - 12, 0, 0), (landsAt - 3, -20, -90), (landsAt, 0, 12), (landsAt + 6, 0, 0));

    /// <summary>
    /// The bones leave their rest 12 frames before landing and turn furthest 3 before it: for
    /// StampsAt that is frames 2, 11 and 14. A landing earlier than frame 12 would put the first
    /// key below zero.
    /// </summary>
    static BoneMotion Leap(string bones, float landsAt, float degrees) => Turn(bones, (landsAt - 12, 0), (landsAt - 3, degrees), (landsAt, 0));
}
