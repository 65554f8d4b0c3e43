/*
 * Drives the battle's menus as a player would, by clicking controls by name, and checks what the
 * clicks do to the fight and to saved state. It covers the pause panel, the practice tools, the
 * paid revival and the chest of boosts. Each test builds its own Bout, and most read the outcome
 * from its fighters, its Global or the texts on screen. Menu is looked up afresh at each use, so
 * it is asked for only once a bout exists.
 */
using ScrollArena.Game.Battle;
using ScrollArena.Game.State;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Battle;

public sealed class BattleMenuTests
{
    static 战斗UI管理脚本 Menu => 战斗UI管理脚本.Instance;

    [Fact]
    public void A_pause_stops_the_fight_and_leaving_from_it_lets_time_run_again()
    {
        var bout = new Bout(mode: "忍术对战", setUp: global => global.己方阵容[8] = 7);
        bout.World.Click("暂停");
        float clock = bout.Director.战斗倒计时;
        // The attack key is held during the pause, so both the unchanged countdown and the absence
        // of any 普攻 clip show that input and time stand still.
        bout.Play("J:0.5");
        Assert.Equal((clock, 0), (bout.Director.战斗倒计时, bout.Moves.Count(clip => clip.StartsWith("普攻"))));
        Assert.Equal(["继续", "选人", "切换设备", "退出"], bout.World.Clickables().Select(control => control.Name));

        bout.World.Click("继续");
        Assert.True(bout.Run(0.1f).Director.战斗倒计时 < clock);

        bout.World.Input.Tap(Key.Escape);
        bout.Step();
        bout.World.Click("退出");
        // Slot 8 was set to 7 at the start, so the 0 shows that leaving also clears the chosen
        // line-up.
        Assert.Equal(("主界面", 1, 0), (Scene.Name, Clock.Scale, bout.Global.己方阵容[8]));
    }

    [Fact]
    public void The_practice_tools_heal_place_refresh_and_wake_the_opponent()
    {
        var bout = new Bout(mode: "演练模式").Run(1);
        (bout.Foe.当前血量, bout.Hero.一技能冷却计时) = (1, 10);
        foreach (string tool in (string[])["回复", "设置位置", "无限火力"]) bout.World.Click(tool);
        bout.Run(0.25f);
        Assert.Equal((0, bout.Hero.Ground, 0), (bout.Damage, bout.Foe.Ground, bout.Hero.一技能冷却计时));

        // A second click switches the tool off again: a cooldown of 10 must then still be above 9
        // after half a second, where before it was held at 0.
        bout.World.Click("无限火力");
        bout.World.Click("人机");
        bout.Hero.一技能冷却计时 = 10;
        Assert.True(bout.Run(0.5f).Hero.一技能冷却计时 > 9);
        Assert.Equal((false, true), (bout.Hero.IsComputer, bout.Foe.IsComputer));
    }

    [Theory]
    [InlineData(10, 0, 4)]
    [InlineData(9, 9, 1)]
    public void A_revival_costs_ten_gold_and_is_saved_with_it(int gold, int left, int points)
    {
        var bout = new Bout(mode: "无尽试炼");
        (bout.Global.金币数量, 存档读档脚本.存档实例玩法.无尽当前奥义点) = (gold, 1);
        // Saving first gives the later load a known state. The second Reload does not save, so it
        // brings back only what the revival itself wrote: with 10 gold that is 0 gold and 4
        // points, with 9 the old values.
        Reload(save: true);
        Menu.玩法复活();
        Reload();
        Assert.Equal((left, points), (bout.Global.金币数量, 存档读档脚本.存档实例玩法.无尽当前奥义点));

        static void Reload(bool save = false)
        {
            foreach (string part in (string[])["基本", "玩法"])
            {
                if (save) 存档读档脚本.保存存档(part);
                存档读档脚本.读取存档(part);
            }
        }
    }

    [Theory]
    [InlineData("倍力丸", 0.1f, 0)]
    [InlineData("兵粮丸", 2000, 0)]
    [InlineData("飞毛腿", 2, 0)]
    [InlineData("精准", 15, 0)]
    [InlineData("愤怒", 0.3f, 0)]
    [InlineData("替身精进", -2, 0)]
    [InlineData("替身精进", -1, 4)]
    public void A_chest_boost_does_what_its_card_says(string boost, float change, float substitution)
    {
        var bout = new Bout(mode: "Ruvalsk");
        var hero = bout.Hero;
        // A substitution of 0 keeps the fighter's own cooldown, which the boost cuts by 2; a
        // cooldown of 4 loses only 1.
        hero.替身冷却 = substitution > 0 ? substitution : hero.替身冷却;
        (hero.总血量, hero.当前血量) = (10000, 10000);
        // The order must match the names in the next line, which pick the field by index. Being
        // functions, they read the value anew before and after the boost.
        Func<float>[] fields = [() => hero.伤害加成, () => hero.总血量, () => hero.移动速度, () => hero.暴击率, () => hero.暴击倍率, () => hero.替身冷却];
        var field = fields[Array.IndexOf((string[])["倍力丸", "兵粮丸", "飞毛腿", "精准", "愤怒", "替身精进"], boost)];
        float before = field();
        Menu.OpenChest("小宝箱");
        // The cards are drawn at random, so the chest is redrawn until the wanted one shows, with
        // the gold topped up for each redraw.
        while (!bout.World.Texts().Contains(boost))
        {
            bout.Global.金币数量 = 3;
            bout.World.Click("刷新");
        }

        bout.World.Click(boost);
        Assert.Equal(before + change, field(), 3);
        Assert.Equal(hero.总血量, hero.当前血量);
    }

    [Fact]
    public void The_chest_redraws_for_three_gold_and_boosts_both_players()
    {
        var bout = new Bout(mode: "Ruvalsk", setUp: global => global.Xevrandil是否双人挑战 = true);
        var (world, health) = (bout.World, bout.Hero.总血量);
        Menu.OpenChest("小宝箱");
        do
        {
            bout.Global.金币数量 = 3;
            world.Click("刷新");
            Assert.Equal(0, bout.Global.金币数量);
        }
        while (!world.Texts().Contains("兵粮丸"));

        // The loop left no gold, so this redraw is refused and the 兵粮丸 card stays to be clicked
        // next.
        world.Click("刷新");
        Assert.Contains("金币不足！", world.Texts());
        world.Click("兵粮丸");
        // The foe is the second player here, and both gain a fifth: 10000 would become 12000.
        Assert.Equal((health * 6 / 5, health * 6 / 5), (bout.Hero.总血量, bout.Foe.总血量));
        Assert.DoesNotContain("兵粮丸", world.Texts());
    }
}
