/*
 * Drops a dumpling six units ahead that hits where it lands, serves its own side and then waits as
 * a mine. Cast draws one of three clips, and the clip's name tells B动画事件 which filling to serve.
 * After the landing and the serving, event 3 opens a detecting box; a foe in it is reported to
 * 命中回调, and event 4 covers the case that none comes. Both ways lead to the clip 粽子爆炸, whose event
 * 1 places the blast.
 */
using static ScrollArena.Game.Art.Fx;

namespace ScrollArena.Game.Summons;

/// <summary>A giant rice dumpling with one of three fillings for its own side, which then lies as a mine.</summary>
public sealed class 粽子 : 秘卷特效脚本
{
    /// <summary>
    /// Also the radius of the ring that Served draws, so the ring shows how far the gift goes.
    /// </summary>
    const float ServingReach = 12;

    static readonly Sheet Art = Sheets.Get("粽子");
    static readonly string[] Fillings = ["粽子1", "粽子2", "粽子3"];

    static readonly 攻击框参数 砸落 = 秘卷框 with
    {
        攻击框大小 = new(5, 3), 对空范围 = (-1, 5), 攻击伤害 = 200, 对未抓取 = Launch(8, "空中受击1"), 对浮空 = Launch(6, "空中受击1"),
        击退 = Push(5, 15), 卡肉时间 = 0.1f, 命中特效 = ("打击", 1),
    };

    /// <summary>
    /// Opened at frame 24 of a clip that runs at 30 a second, its 2 seconds end at frame 84, just
    /// where event 4 sets the dumpling off anyway.
    /// </summary>
    static readonly 攻击框参数 检测 = 秘卷框 with
    {
        跟随类型 = "跟随底座", 攻击框大小 = new(8, 3), 对空范围 = (-1, 7), 持续时间 = 2, 对未抓取 = Detect, 击退 = NoPush, 命中回调 = "粽子爆炸检测",
    };

    static readonly 攻击框参数 爆炸 = 秘卷框 with
    {
        攻击框大小 = new(8, 3), 对空范围 = (-1, 7), 攻击伤害 = 200, 对未抓取 = Launch(18, "空中受击1"), 对浮空 = Launch(16, "空中受击1"),
        卡肉时间 = 0.1f, 命中特效 = ("打击", 3), 命中滤镜 = "闪白",
    };

    static readonly ClipSet Clips =
    [
        Served("粽子1", Palette.Heal, Glyph.Heart), Served("粽子2", Palette.Blood, Glyph.Sword), Served("粽子3", Palette.Spirit, Glyph.Hourglass),
        Clip("粽子爆炸", 30, 24, Drawing(Art["dumpling"]).Grow((0, 1), (3, 1.3f)).Between(0, 3), Shockwave(Palette.Wood, 5).Between(3, 18),
                (Smoke(3.2f) + Scatter(Stamps.Leaf, Palette.Wood, 5.5f, 14, 0.7f) + Debris(Palette.Smoke, 5, 18, Stamps.Drop)).At(0, 2)
                    .Between(3, 24),
                Burst(Palette.Impact, 4.2f).At(0, 2).Between(3, 11))
            .Event(3, 1).Returns(),
    ];

    static readonly Template Dumplings = EffectTemplate.Attack<粽子>("粽子", () => Clips, effect =>
    {
        Art.Preload();
        effect.特效音频 = new() { [0] = Sfx.Slam, [1] = Sfx.Explosion };
        effect.命中音效 = new() { [0] = Sfx.HitMedium };
    });

    public static Spell Entry => new("粽子", "粽子", cooldown: 16, "馅料随缘的特大粽子。", "粽子砸向前方，随机为附近的己方回血、加攻或缩短冷却，随后遇敌爆炸。")
    {
        Icon = () => Icons.Skill(Art["dumpling"], Color.Hex(0xC89048), 0.36f, new(0, -160)),
        Template = () => Dumplings,
        Cast = owner => owner.Conjure(Dumplings, owner.Ahead(6), Dice.Pick(Fillings)),
    };

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("粽子1" or "粽子2" or "粽子3", 0): 特效单次限位(0); break;
            case ("粽子1" or "粽子2" or "粽子3", 1): 播放音效(0); 生成攻击框(Ground, 砸落); Director.屏幕抖动("上下", 1); break;
            // The share is cut to a whole number and 1 is added, so even a tiny total heals: 1000
            // gives 51 and 15 gives 1.
            case ("粽子1", 2): Serve(ally => ally.血量回复((int)(ally.总血量 * 0.05f) + 1)); break;
            case ("粽子2", 2): Serve(ally => 秘卷通灵功能.Instance.秘卷通灵加攻击(0.12f, 6, ally)); break;
            case ("粽子3", 2): 显示UI脚本.Instance.字幕显示("技能、替身冷却减少", 2); Serve(Refresh); break;
            case ("粽子1" or "粽子2" or "粽子3", 3): 生成攻击框(Ground, 检测); break;
            // Sets the flag that Once tests, so a detection that comes in late cannot start the
            // blast again.
            case ("粽子1" or "粽子2" or "粽子3", 4): 是否触发 = true; 特效转阶段("粽子爆炸"); break;
            case ("粽子爆炸", 1): 播放音效(1); 生成攻击框(Ground, 爆炸); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        // Several foes may be reported, and a second jump would restart the blast, so Once lets
        // only the first through.
        if (回调效果 == "粽子爆炸检测" && Once()) 特效转阶段("粽子爆炸");
    }

    /// <summary>
    /// Has no Returns, because event 4 at its end moves on to 粽子爆炸, which does.
    /// </summary>
    static Clip Served(string name, Palette palette, Glyph gift) => Clip(name, 30, 84,
        Ring(palette, ServingReach, 0.04f).OnGround().Between(12, 30),
            Drawing(Art["dumpling"]).Stretch((7, 0.9f, 1.15f), (10, 1.25f, 0.72f), (15, 1, 1)).Pulse(0.025f, 2).Fall(12, landsAt: 8),
            Dust(3.5f).Between(8, 22), Motes(palette, 4.5f, 5).Between(10, 84),
            Drawing(Icons.Skill(gift, palette)).Scaled(0.7f).Pop().Bob().At(0, 4.8f).Between(12, 84))
        .Event(0, 0).Event(8, 1).Event(12, 2).Sound(12, Sfx.Heal).Event(24, 3).Event(84, 4).OnLayer(Layer.Actors);

    /// <summary>
    /// Hands each timer back less 3: 8 becomes 5, and 2 becomes -1.
    /// </summary>
    static void Refresh(Character ally)
    {
        ally.技能冷却("一技能", ally.一技能冷却计时 - 3);
        ally.技能冷却("二技能", ally.二技能冷却计时 - 3);
        ally.技能冷却("替身", ally.替身冷却计时 - 3);
    }

    /// <summary>
    /// Gives to the fighters whose 归属 is the effect's own, which can include the caster. The reach
    /// is inclusive and ignores depth: 12 away in X is served, whatever the gap in Y.
    /// </summary>
    void Serve(Action<Character> gift)
    {
        foreach (var fighter in Scene.All<Character>())
            if (fighter.角色归属 == 归属 && Math.Abs(fighter.Ground.X - Ground.X) <= ServingReach) gift(fighter);
    }
}
