/*
 * Runs a summoned lion as a chain of clips. The landing clip leads into a looping search, where
 * each pass places the next box of Lookouts; a hit reaches 命中回调, which turns the lion to the foe
 * and switches to the attack that box stands for. Attack clips lead on to the exit clip, as does a
 * search that runs out of boxes. 循环计数 holds the current pass, and 是否触发效果 records whether the slow
 * has been spent.
 */
using static ScrollArena.Game.Art.Bones;
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>
/// A guardian lion. It lands, and then looks round three times, further each time: it licks a foe that is close, jumps on one that
/// is further off and breathes fire at one that is far away. After one attack, or with nobody in sight, it leaves.
/// </summary>
public sealed class Ulmavarde : 通灵特效脚本
{
    const float Girth = 3.4f;

    /// <summary>
    /// 飞扑, 卷飞 and 爆炎 copy this box, so a change here reaches whatever they do not set themselves:
    /// 卷飞 keeps the damage of 200. It must stay above them, as static fields are filled in the
    /// order of the text.
    /// </summary>
    static readonly 攻击框参数 落地 = 通灵框 with
    {
        攻击框大小 = new(10, 4.5f), 对空范围 = (0, 6), 持续时间 = 0.3f, 攻击伤害 = 200,
        对未抓取 = Launch(14, "空中受击1"), 对浮空 = Launch(13, "空中受击1"), 击退强度 = 2, 卡肉时间 = 0.15f, 抖动 = NoShake,
    };

    static readonly 攻击框参数 飞扑 = 落地 with { 攻击框大小 = new(9, 4), 攻击伤害 = 400, 对未抓取 = Launch(12, "空中受击1"), 卡肉时间 = 0.2f };

    static readonly 攻击框参数 舔 = 通灵框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(5, 4), 对空范围 = (0, 7), 持续时间 = 0.15f, 攻击伤害 = 50,
        对浮空 = Launch(3, "空中受击1"), 对站立 = Stagger(1.8f, "地面受击1"), 对躺地 = Launch(6, "地面受击1"),
        击退 = Push(5, 8), 卡肉时间 = 0.1f, 命中音效索引 = 0, 命中特效 = ("打击", 2), 命中回调 = "Ulmavarde命中减速",
    };

    static readonly 攻击框参数 卷飞 = 落地 with
    {
        攻击框大小 = new(8, 4), 对空范围 = (0, 8), 持续时间 = 0.2f, 对未抓取 = Launch(13, "空中受击1"),
        卡肉时间 = 0.2f, 命中音效索引 = 0, 命中回调 = "Ulmavarde命中减速",
    };

    static readonly 攻击框参数 喷火 = 通灵框 with
    {
        跟随类型 = "不跟随", 攻击框大小 = new(15, 3.5f), 对空范围 = (0, 7.5f), 攻击伤害 = 100,
        对浮空 = Launch(3, "空中受击1"), 对站立 = Stagger(1.8f, "地面受击1"), 对躺地 = StandUp(1.8f, "地面受击1"),
        击退 = Push(5, 8), 卡肉时间 = 0.1f, 命中音效索引 = 0, 命中特效 = ("属性", 1),
    };

    static readonly 攻击框参数 爆炎 = 落地 with { 攻击框大小 = new(16, 4), 攻击伤害 = 150, 卡肉时间 = 0.2f, 命中音效索引 = 0, 命中特效 = ("属性", 1) };

    static readonly 攻击框参数 张望 = 通灵框 with { 对空范围 = (0, 6), 持续时间 = 1, 攻击强度 = 2, 击退强度 = 2, 给豆类型 = "秘卷", 对全部 = Detect, 命中音效索引 = 0 };

    /// <summary>
    /// Indexed by 循环计数, with the narrowest box first, so a near foe is met by the lick before the
    /// wider boxes are tried. The length also sets how many passes the search makes.
    /// </summary>
    static readonly 攻击框参数[] Lookouts =
    [
        张望 with { 攻击框大小 = new(10, 3), 命中回调 = "Ulmavarde舔对面检测对方" },
        张望 with { 攻击框大小 = new(15, 6), 命中回调 = "Ulmavarde坠机检测对方" },
        张望 with { 攻击框大小 = new(25, 3.5f), 命中回调 = "Ulmavarde喷火检测对方" },
    ];

    static readonly Creature Body = new("Ulmavarde",
        new("leg:far", "body", -100, 60), new("leg:far2", "body", 160, 60), new("tail", "body", -210, -40, -20),
        new("body", X: -50, Y: -244),
        new("leg", "body", -160, 62), new("leg:2", "body", 80, 62), new("mane", "head", 0, 0), new("head", "body", 160, -110),
        new("lick", "jaw", 70, 0), new("jaw", "head", -14, 56)) { Scale = 1.15f };

    static readonly Template Lions = Body.Summon<Ulmavarde>("Ulmavarde", () => Clips, lion =>
    {
        // Entries 2 and 3 must stay neighbours, because the lick draws its sound with
        // Dice.Range(2, 4), which gives 2 or 3.
        lion.特效音频 = new() { [0] = Sfx.Growl, [2] = Sfx.Splat, [3] = Sfx.Splat.Pitched(1.3f), [5] = Sfx.Growl.Pitched(1.3f) };
        lion.命中音效 = new() { [0] = Sfx.HitMedium, [1] = Sfx.HitHeavy };
    });

    /// <summary>
    /// Set by the first slowing hit and cleared on landing. The three licks and 卷飞 all carry the
    /// callback, so a late hit can still slow a foe if the earlier ones missed, but the slow is
    /// given once per summoning, to one foe.
    /// </summary>
    bool 是否触发效果;

    /// <summary>
    /// The cast names the landing clip because the clip called Ulmavarde is the search, which has
    /// to come after it.
    /// </summary>
    public static Spell Entry => new("Ulmavarde", "赤鬃狻猊", cooldown: 28, "守腻了庙门的小狮子，见谁都想扑上去玩。", "砸落在身前，再寻找对手追击一次：近处舔舐并使其减速，稍远飞扑，更远则喷火。")
    {
        Icon = () => Body.Medallion(0xF2B63C, 145, -370, 0.38f),
        Template = () => Lions,
        Cast = owner => owner.ConjureAloud(Lions, owner.Ahead(4), "Ulmavarde砸地"),
    };

    /// <summary>
    /// In 砸地2 the second lion is shown from frame 14, so its Landing(8) touches down on 14 + 8 =
    /// 22, together with the slam and event 1. The periods in the search loop all divide its 30
    /// frames, which keeps the repeat smooth.
    /// </summary>
    static ClipSet Clips => field ??=
    [
        // It waits for a foe that the landing threw up to come down within reach of its tongue.
        Clip("Ulmavarde砸地", 30, 45,
                Slam(Palette.Fire, 5.4f).Between(11, 40), Summoning.Shadow(Girth),
                Lion(Landing(11)).Arrives(Girth).Fall(7, 11), Dust(5).Between(11, 26))
            .Event(11, 0).Sound(11, Sfx.Slam).Then("Ulmavarde"),
        Loop("Ulmavarde", 30, 30, Lion(Bob("head", 8, 15), Swing("head", 7, 30), Swing("jaw", 4, 7.5f), Tongue((0, 0.36f))).Shadowed(Girth))
            .Event(0, 1).Event(2, 3).Event(30, 0),
        Clip("Ulmavarde舔对面", 30, 40, Licking.Shadowed(Girth), Scatter(Stamps.Drop, Palette.Water, 2.5f, 8).At(4, 3).Every(7).Between(4, 25),
                Arc(Palette.Blossom, 5, -40, 70).At(2, 3).Between(26, 35))
            .Repeat(3, 3, 17).Repeat(0, 4, 11, 18).Event(27, 1).Sound(26, Sfx.Whip).Then("Ulmavarde销毁"),
        Clip("Ulmavarde砸地2", 30, 42, Slam(Palette.Fire, 5).Between(22, 42), Summoning.Shadow(Girth).Grow((5, 1), (14, 0.2f), (22, 1)),
                Lion(Stretch(All, (4, 0.75f), (7, 1.15f))).Move((4, 0, 0), (14, 0, 18)).Between(0, 14),
                Lion(Landing(8)).Fall(18, 8).Between(14, 43),
                Dust(3).Between(5, 16), Dust(5).Between(22, 38))
            .Sound(5, Sfx.WhooshHeavy).Event(14, 0).Event(22, 1).Sound(22, Sfx.Slam).Then("Ulmavarde销毁"),
        Clip("Ulmavarde喷火", 30, 48, Breathing.Shadowed(Girth), Charge(Palette.Fire, 2).At(3.1f, 3.6f).Between(0, 9),
                Breath(Palette.Fire, 11, 5).Rotated(-3).At(3.1f, 2.9f).Between(8, 36),
                Explosion(Palette.Fire, 2.8f).At(4.5f, 2).Row(3, 3.8f, delay: 1).Between(32, 48))
            .Sound(7, Sfx.FireCast).Repeat(0, 10, 17, 24).Event(33, 1).Sound(33, Sfx.Explosion).Then("Ulmavarde销毁"),
        Clip("Ulmavarde销毁", 30, 8 + Summoning.SmokeFrames, Lion(Turn("head", (6, -14)), Turn("jaw", (6, 20)))
            .Shadowed(Girth).Leaves(8, Girth))
            .Sound(8, Sfx.Smoke).Returns(),
    ];

    /// <summary>
    /// The tongue starts at 0.36, the length it has in the search, so the switch does not show. It
    /// flicks up to keys 6, 13 and 20, and the boxes come two frames earlier, in mid-swipe.
    /// </summary>
    static Effect Licking => Lion(
        Tongue((0, 0.36f), (4, 0.9f), (22, 0.8f), (27, 1.3f), (32, 1.2f), (38, 0.3f)), Turn("jaw", (3, 18), (34, 18), (40, 0)),
        Turn("lick", (2, 10), (6, -46), (9, 10), (13, -46), (16, 10), (20, -46), (24, 16), (29, -50), (38, 0)),
        Turn("head", (3, 6), (24, 10), (29, -18), (40, 0)), Bones.Move("head", (3, 30, 20), (24, 10, 30), (29, 50, -20), (40, 0, 0)));

    /// <summary>
    /// The jaw is open from frame 9 to 38, which covers the three fire boxes on 10, 17 and 24 and
    /// the blast on 33.
    /// </summary>
    static Effect Breathing => Lion(
        Turn("head", (6, -20), (9, 0), (29, -4), (33, 6), (46, 0)), Turn("jaw", (6, 0), (9, 30), (38, 30), (46, 0)),
        Bones.Move("head", (6, -40, -20), (9, 30, 30), (38, 30, 30), (46, 0, 0)), Grow("mane", (8, 1.2f), (38, 1.2f), (46, 1)));

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("Ulmavarde砸地", 0): 是否触发效果 = false; 生成攻击框(Ground, 落地); Director.屏幕抖动("上下", 2); break;
            // The guarded case must come first. With three lookouts the count goes from 0 to 1 to
            // 2; the third pass then fails the guard, and the next case sends the lion away.
            case ("Ulmavarde", 0) when 循环计数 < Lookouts.Length - 1: 循环计数++; break;
            case ("Ulmavarde", 0): SwitchTo("Ulmavarde销毁"); break;
            case ("Ulmavarde", 1): 生成攻击框(Ground, Lookouts[循环计数]); break;
            case ("Ulmavarde", 3): 播放音效(Dice.Range(0, 2) == 0 ? 0 : 5); break;
            case ("Ulmavarde舔对面", 0): 生成攻击框(Ahead(2), 舔); break;
            case ("Ulmavarde舔对面", 1): 生成攻击框(Ahead(3), 卷飞); break;
            case ("Ulmavarde舔对面", 3): 播放音效(Dice.Range(2, 4)); break;
            case ("Ulmavarde喷火", 0): 生成攻击框(Ahead(5), 喷火); break;
            case ("Ulmavarde喷火", 1): 生成攻击框(Ahead(6), 爆炎); break;
            // Raised at the top of the leap, so the lion closes on its foe while out of view and
            // comes down on the new spot.
            case ("Ulmavarde砸地2", 0): 追踪(12, 6); break;
            case ("Ulmavarde砸地2", 1): 生成攻击框(Ground, 飞扑); Director.屏幕抖动("上下", 3); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "Ulmavarde命中减速" when !是否触发效果: 是否触发效果 = true; 命中目标.移速减少(0.7f, 5); break;
            case "Ulmavarde舔对面检测对方": TurnOn(命中目标, "Ulmavarde舔对面"); break;
            case "Ulmavarde坠机检测对方": TurnOn(命中目标, "Ulmavarde砸地2"); break;
            case "Ulmavarde喷火检测对方": TurnOn(命中目标, "Ulmavarde喷火"); break;
        }
    }

    static Effect Lion(params BoneMotion[] motions) => Body.Acts([Swing("tail", 12, 15), Swing("mane", 3, 15), .. motions]);

    /// <summary>
    /// The single key used in the search holds one length throughout; several keys make the tongue
    /// reach out and draw back.
    /// </summary>
    static BoneMotion Tongue(params (float Frame, float Length)[] keys) => Swap("lick", "tongue") + Grow("lick", keys);

    /// <summary>
    /// Everything is set around the touchdown frame: stretched in the fall, flattest 2 frames after
    /// it, and level again after 12.
    /// </summary>
    static BoneMotion Landing(float frame) =>
        Stretch(All, (frame, 1.12f), (frame + 2, 0.72f), (frame + 7, 1.06f), (frame + 12, 1))
        + Turn("jaw", (0, 24), (frame + 6, 24), (frame + 14, 0))
        + Turn("leg leg:far", (0, 40), (frame, 30), (frame + 4, 0)) + Turn("leg:2 leg:far2", (0, -50), (frame, -35), (frame + 4, 0));

    void TurnOn(Character foe, string attack)
    {
        // A foe at exactly the same x counts as being on the left.
        Face(foe.Node.X > Ground.X ? 1 : -1);
        SwitchTo(attack);
    }

    /// <summary>An attack that is already playing goes on, so a second foe in sight does not start it anew.</summary>
    void SwitchTo(string clip)
    {
        // The count goes back to 0 here, so no later clip inherits the pass the search had
        // reached.
        特效动画.Play(clip);
        循环计数 = 0;
    }
}
