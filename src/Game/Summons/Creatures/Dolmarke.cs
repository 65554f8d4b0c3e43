/*
 * Runs two toads from one template, told apart by the clip they play. One cast conjures both:
 * "Dolmarke攻击" in front of the owner and the other at the middle of the stage. Each clip raises
 * event 1 at the moment of its blow, and B动画事件 answers with that toad's hit box. The box carries a
 * callback name, by which 命中回调 picks the slowing and further effects for the target struck.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>
/// Two great toads. One drops in front of its owner with a slowing blow and hides the owner under its leaf for a second; the
/// other sits in the middle of the stage and croaks a mire over nearly all of it, which slows and bleeds every foe in it.
/// </summary>
public sealed class Dolmarke : 通灵特效脚本
{
    /// <summary>
    /// LandsAt and LeavesAt time the toad that drops, CroaksAt and FieldLeavesAt the one that
    /// croaks. Clips and poses both build on them, so a change moves the blow, its sound and most
    /// of the movement together.
    /// </summary>
    const float LandsAt = 10, CroaksAt = 14, LeavesAt = 46, FieldLeavesAt = 44;

    /// <summary>Where the croaking toad sits, whoever calls it.</summary>
    static readonly Vector2 StageMiddle = new(0, -2);

    static readonly Palette Mire = new(0xF0FFB8, 0x9ED048, 0x60A830, 0x2E5424);

    /// <summary>
    /// What both toads' boxes share. Neither changes the reaction of a grabbed target, the pull or
    /// the hit effect, so an edit to these reaches both.
    /// </summary>
    static readonly 攻击框参数 蛤蟆框 = 通灵框 with
    {
        对浮空 = Launch(11, "空中受击1"), 对躺地 = Launch(13, "空中受击1"), 对抓取 = Hits.Ignore with { 受击动作 = AsItLies },
        击退 = Push(10, 15), 吸附 = NoPull with { 时间 = 0.1f, 速度 = 20, 前方位置 = 2 }, 命中特效 = ("打击", 7), 命中滤镜 = "闪白",
    };

    /// <summary>
    /// Keeps the shared launches of 11 and 13 for targets in the air or lying down, where 泥沼 lowers
    /// them to 3 and 5.
    /// </summary>
    static readonly 攻击框参数 压 = 蛤蟆框 with
    {
        攻击框大小 = new(28, 8), 对空范围 = (0, 7), 持续时间 = 0.2f, 攻击伤害 = 300, 对站立 = Stagger(2, "地面受击1"), 卡肉时间 = 0.3f,
        命中回调 = "蛤蟆命中",
    };

    /// <summary>
    /// The width of 45 is twice the 22.5 given to the pool and the outer ring in the clip. Change
    /// them together, or the mire seen and the mire that hits will differ.
    /// </summary>
    static readonly 攻击框参数 泥沼 = 蛤蟆框 with
    {
        攻击框大小 = new(45, 10), 对空范围 = (0, 12), 持续时间 = 0.1f, 攻击伤害 = 100, 对浮空 = Launch(3, "空中受击1"),
        对站立 = Hits.Detect with { 参数 = 1.5f, 受击动作 = "地面受击1" }, 对躺地 = Launch(5, "空中受击1"), 击退 = Push(5, 15), 命中回调 = "蛤蟆减速",
    };

    /// <summary>
    /// Legs and arms name no parent, while eyes, hat, sac and jaw hang from the body. Bobbing the
    /// body therefore carries the face along and leaves the limbs planted.
    /// </summary>
    static readonly Creature Body = new("Dolmarke",
        new("leg:far", X: 150, Y: -50, Degrees: -10), new("eye:far", "body", 90, -340, -8, 1.2f), new("arm:far", X: 250, Y: -140, Degrees: -6),
        new("body"), new("hat", "body", -100, -345, -6), new("sac", "body", 230, -50, Scale: 0.4f), new("jaw", "body", 40, -166),
        new("eye", "body", 210, -310, Scale: 1.35f), new("leg", X: -170, Y: -10), new("arm", X: 190, Y: -120, Degrees: -8)) { Scale = 1.15f };

    static readonly Template Toads = Body.Summon<Dolmarke>("Dolmarke", () => Clips, toad =>
    {
        toad.特效音频 = new() { [0] = Sfx.Croak.Pitched(0.7f), [1] = Sfx.PoisonHit };
        toad.命中音效 = new() { [1] = Sfx.HitHeavy };
    });

    public static Spell Entry => new("Dolmarke", "泥沼蟾君", cooldown: 35, "住在山中古潭的一对老蟾，一只脾气急，一只嗓门大。",
        "一只落在身前震击对手并使其减速，让召唤者隐身1秒；另一只坐镇场地中央鸣叫，泥沼覆盖大半场地，使其中的对手减速并流失1%生命。")
    {
        Icon = () => Body.Medallion(0x7CB84A, 150, -230, 0.36f),
        Template = () => Toads,
        Cast = owner =>
        {
            // Its old friends call it sooner.
            if (owner.IsOneOf("Jostremir", "Tesmarvo")) owner.技能冷却("通灵", 30);
            // The clip name makes this the toad that drops. The second call names no clip and uses
            // the fixed StageMiddle, so the owner's position doesn't matter to it.
            owner.Conjure(Toads, owner.Ahead(2), "Dolmarke攻击");
            owner.Conjure(Toads, StageMiddle);
        },
    };

    /// <summary>
    /// Each clip raises a single event, on the frame of its main sound: 10 for the landing and 14
    /// for the croak. The pool is drawn from 14 - 2 = 12 to 44 + 8 = 52, so it is there before the
    /// blow and outlasts the toad's leaving.
    /// </summary>
    static ClipSet Clips => field ??=
    [
        Clip("Dolmarke攻击", 30, LeavesAt + Summoning.SmokeFrames,
                Summoning.Shadow(3.8f).Grow((0, 0.3f), (LandsAt, 1)),
                Landing.Fall(9, LandsAt).Leaves(LeavesAt, 4),
                (Shockwave(Mire, 14) + Splash(Palette.Water, 4).At(3) + Splash(Palette.Water, 3.4f).At(-3)).Between(LandsAt, LandsAt + 18),
                Debris(Palette.Earth, 6, 14).Between(LandsAt, LandsAt + 16))
            .Sound(0, Sfx.WhooshHeavy).Event(LandsAt, 1).Sound(LandsAt, Sfx.Slam).Sound(28, Sfx.Croak).Returns(),
        Clip("Dolmarke", 30, FieldLeavesAt + Summoning.SmokeFrames,
                Pool(Mire, 22.5f).Faded(0.45f).Scaled(1, 0.74f).Between(CroaksAt - 2, FieldLeavesAt + 8),
                (Ring(Mire, 22.5f, 0.03f) + Ring(Mire, 15, 0.04f)).Scaled(1, 0.74f).OnGround().Between(CroaksAt, CroaksAt + 20),
                Summoning.Shadow(3.8f), Croaking.Arrives(4).Leaves(FieldLeavesAt, 4),
                Ring(Mire, 3, 0.1f).Every(6).At(3.3f, 1.2f).Between(CroaksAt, CroaksAt + 18),
                Motes(Mire, 40, 2.5f, 24, Stamps.Bubble).Between(CroaksAt, FieldLeavesAt + 6))
            .Sound(0, Sfx.Splat).Event(CroaksAt, 1).Sound(CroaksAt, Sfx.Croak.Pitched(0.55f)).Sound(CroaksAt, Sfx.Quake).Returns(),
    ];

    /// <summary>
    /// The body is squashed to 0.7 one frame after LandsAt. Jaw and sac reach their widest at 28,
    /// written as a plain number here and in the clip's croak sound, so both places must change
    /// together.
    /// </summary>
    static Effect Landing => Body.Acts(
        Stretch(All, (0, 1.25f), (LandsAt - 1, 1.2f), (LandsAt + 1, 0.7f), (LandsAt + 6, 1.08f), (LandsAt + 11, 1)),
        Turn("leg", (0, 40), (LandsAt, 30), (LandsAt + 3, 0)), Turn("arm arm:far", (0, -50), (LandsAt, -30), (LandsAt + 3, 0)),
        Turn("jaw", (24, 0), (28, 14), (36, 12), (40, 0)), Grow("sac", (24, 1), (28, 2.2f), (36, 2), (40, 1)),
        Turn("hat", (LandsAt, -6), (LandsAt + 3, 8), (LandsAt + 8, -4), (LandsAt + 14, 0)), Bob("body", 4, 14));

    /// <summary>
    /// All keys but the sac's first, at 6, are counted from CroaksAt. With 14 the sac is full at 13
    /// and again at 20. A CroaksAt of 7 or less would put the second key on or before the first.
    /// </summary>
    static Effect Croaking => Body.Acts(
        Grow("sac", (6, 1), (CroaksAt - 1, 2.6f), (CroaksAt + 3, 1.6f), (CroaksAt + 6, 2.6f), (CroaksAt + 9, 1.6f), (CroaksAt + 12, 2.4f),
            (CroaksAt + 20, 1)),
        Turn("jaw", (CroaksAt - 2, 0), (CroaksAt, 12), (CroaksAt + 18, 10), (CroaksAt + 22, 0)),
        Stretch(All, (CroaksAt - 2, 0.92f), (CroaksAt, 1.08f), (CroaksAt + 20, 1)), Swing("hat", 4, 9), Bob("body", 3, 10));

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("Dolmarke攻击", 1):
                播放音效(0);
                生成攻击框(Ground, 压);
                绑定角色.定时消失(1);

                // Under its leaf the owner shows faintly, until the invincibility ends.
                if (绑定角色.Exists() && 绑定角色.IsAlive) 绑定角色.角色透明(0.3f);
                break;
            case ("Dolmarke", 1): 生成攻击框(Ground, 泥沼); break;
        }
    }

    /// <summary>
    /// Called with the name that the striking box carries. A name without a case leaves the target
    /// with the box's own effects.
    /// </summary>
    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "蛤蟆减速":
                命中目标.移速减少(0.6f, 0.9f);
                // Takes 1% of total health, not of what is left, on top of the box's damage. The
                // cast drops the fraction: a total of 250 gives 2, and one of 50 gives 0.
                命中目标.直接伤害结算((int)(0.01f * 命中目标.总血量));
                // Targets with an armour level of 3 or more are not held in place, but they are
                // still slowed and still lose the health.
                if (命中目标.霸体等级 <= 2) 命中目标.卡肉(0.2f);
                播放音效(1);
                (命中目标.角色贴图.FlashColor, 命中目标.角色贴图.FlashAmount) = (Color.Hex(0xFF0000), 0.5f);
                命中目标.命中滤镜(0.2f);
                break;
            case "蛤蟆命中":
                // The same strength of slowing as the mire's, but with 1.7 where the mire gives
                // 0.9.
                命中目标.移速减少(0.6f, 1.7f);
                播放音效(1);
                break;
        }
    }
}
