/*
 * Stages battles and brings up the HUD or one of its panels over them. Most shots go through Of,
 * which starts a Bout in a given mode, runs it for 1.5 seconds and then calls the shot's own
 * action; those that need another setup or a played move build their Bout themselves. The actions
 * reach the HUD and the menus through static instances, so the Bout has to exist before Hud or
 * Menu is used.
 */
namespace ScrollArena.Workshop.Shots;

/// <summary>The HUD in both layouts, and every panel that opens over a battle.</summary>
public sealed class HudShots : IShots
{
    /// <summary>
    /// Read at each use and not kept in a field, because each shot stages a world of its own.
    /// </summary>
    static 显示UI脚本 Hud => 显示UI脚本.Instance;

    static 战斗UI管理脚本 Menu => 战斗UI管理脚本.Instance;

    public IEnumerable<Shot> All =>
    [
        Of("keyboard", "忍术对战", MidFight, 0.2f),
        Of("touch", "演练模式", bout =>
        {
            // Switched before MidFight, so that its play and its updates happen in the other
            // layout.
            Menu.切换设备();
            Menu.无限火力();
            MidFight(bout);
        }, 0.1f),
        Of("waves", "Ruvalsk", _ => { }, 6),
        Of("floor", "无尽试炼", _ => { }),
        new("hud/squad", world => _ = new Bout(mode: "无尽试炼", world: world, setUp: global => global.玩法模式细分 = "无尽小队"), 1.5f),
        Of("pause", "演练模式", _ => Menu.暂停游戏()),
        Of("chest", "Ruvalsk", _ => Menu.OpenChest("小宝箱")),
        new("hud/chest-pair", world =>
        {
            new Bout(mode: "Ruvalsk", world: world, setUp: global => global.Xevrandil是否双人挑战 = true).Run(1.5f);
            Menu.OpenChest("小宝箱");
        }, 1),
        Of("start", "演练模式", _ => Menu.ShowBanner("开始战斗"), 0.5f),
        Of("decided", "忍术对战", _ => Menu.ShowBanner("胜负已分")),
        Of("victory", "忍术对战", _ => End("胜利", "分数：175\n金币+12", 0, 1)),
        Of("defeat", "忍术对战", _ => End("失败", "金币+0", 0, 1, 2)),
        Of("team-victory", "忍术对战", _ =>
        {
            Menu.ShowBanner("胜利");
            Menu.ShowPortraits([.. Enumerable.Repeat(Game.Setup.Catalogues.Fighters.Entries[0], 3)]);
            Menu.ShowEndButtons(0, 1);
        }),
        Of("finisher", "忍术对战", bout => Menu.ShowFinisher(bout.Hero.奥义图信息[0], shattered: false)),
        Of("numbers", "忍术对战", bout =>
        {
            // The points below are places on a 1280 by 720 screen, while the numbers are placed in
            // the world, so the camera's matrix is turned round.
            var toWorld = Matrix3x2.Invert(Camera.Main!.WorldToScreen(new(1280, 720)), out var inverse) ? inverse : default;
            // The last argument differs by side: true for the points at 980 and 640, false for
            // those at 300 and 400.
            foreach (var at in (Vector2[])[new(300, 40), new(980, 40), new(640, 30), new(400, 200)])
                Game.Combat.伤害跳字.生成伤害跳字(200, Vector2.Transform(at, toWorld), "敌方", at.X > 600);
        }, 0.1f),
        new("hud/numbers-ultimate", world =>
        {
            new Bout(new Side("Ruskalvin"), mode: "忍术对战", world: world).Run(1.5f).Play("gap:4 ! +O ~0.2 -O ~2.3");
            // Taken only after the move has played, so that it fits the camera's view at that
            // moment.
            var toWorld = Matrix3x2.Invert(Camera.Main!.WorldToScreen(new(1280, 720)), out var inverse) ? inverse : default;
            foreach (var at in (Vector2[])[new(300, 40), new(980, 40), new(640, 30), new(400, 200)])
                Game.Combat.伤害跳字.生成伤害跳字(200, Vector2.Transform(at, toWorld), "敌方", at.X > 600);
        }, 0.2f),
        new("hud/possessed-ultimate", world => new Bout(new Side("Vernostak", Summon: "Xarvolmik"), mode: "忍术对战", world: world)
            .Run(1.5f).Play("gap:6 L ~1.5 ! +O ~0.1 -O"), 1.3f),
        Of("finisher-shattered", "忍术对战", bout => Menu.ShowFinisher(bout.Hero.奥义图信息[0], shattered: true)),
    ];

    /// <summary>
    /// The seconds come on top of the 1.5 that the bout has already run: they pass between the
    /// action and the picture.
    /// </summary>
    static Shot Of(string name, string mode, Action<Bout> show, float seconds = 1) =>
        new($"hud/{name}", world => show(new Bout(mode: mode, world: world).Run(1.5f)), seconds);

    static void End(string result, string reward, params int[] buttons)
    {
        Menu.ShowBanner(result);
        Menu.ShowReward(reward);
        Menu.ShowEndButtons(buttons);
    }

    /// <summary>
    /// Fills the HUD with values that differ from a fresh fight's, so that its gauges, counters and
    /// messages have something to show.
    /// </summary>
    static void MidFight(Bout bout)
    {
        var (hero, foe) = (bout.Hero, bout.Foe);
        (hero.当前能量, hero.当前奥义点数, hero.一技能冷却计时, hero.二技能黄条值, foe.当前能量, foe.秘卷冷却计时) = (60, 3, 9, 0.6f, 30, 20);
        // Multiplied first, since 8 / 10 by itself is 0 in whole numbers.
        hero.当前血量 = hero.总血量 * 8 / 10;
        // The hero's loss is two seconds old in the picture, but the foe's, set after this, only
        // as old as the shot's own seconds.
        bout.Run(2);
        foe.当前血量 = foe.总血量 * 45 / 100;
        // One call for each hit, which brings the combo to 12.
        for (int hit = 0; hit < 12; hit++) Hud.连击统计更新("敌方");
        bout.Global.双方当前登场位 = [0, 1];
        Hud.小队头像显示();
        Hud.子技能启用(hero, "己方", null, null);
        Hud.保护值UI更新(foe, "敌方", 3);
        Hud.字幕显示("铁砂，听我号令！", 2);
        Hud.敌方表情();
    }
}
