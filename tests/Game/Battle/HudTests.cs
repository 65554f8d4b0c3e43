/*
 * Drives the battle HUD through real bouts and reads its widgets back: clock, health bars, skill
 * icons, combo counts, captions and touch controls. Most tests change a fighter or call the HUD
 * directly, run a short time and compare what is shown. The HUD is reached through a static
 * instance, so a bout or a loaded world must exist before a test touches it. Touch tests go
 * through OnTouch, which sets the device type before the bout is built, and then feed pointer
 * events in window coordinates.
 */
using ScrollArena.Game.Art;
using ScrollArena.Game.Battle;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Battle;

public sealed class HudTests
{
    static 显示UI脚本 Hud => 显示UI脚本.Instance;

    /// <summary>
    /// The device type is set before the caller's own set-up runs, so the caller can still override
    /// it.
    /// </summary>
    static Bout OnTouch(Action<ScrollArena.Game.State.全局管理脚本>? setUp = null) => new(setUp: global =>
    {
        global.设备显示类型 = "手机";
        setUp?.Invoke(global);
    });

    // A zero on the clock while the fighters walk on reads as time already run out.
    [Theory]
    [InlineData("忍术对战", "60")]
    [InlineData("无尽试炼", "300")]
    [InlineData("Ruvalsk", "∞")]
    public void The_clock_shows_the_time_to_come_until_the_fight_begins_and_what_is_left_after(string mode, string opening)
    {
        var world = ScrollArena.Game.Setup.ScrollArenaGame.Create(seed: 1);
        Bout.Load(world, null, null, mode, boss: false, global => global.对战玩法战斗时间 = 60);
        world.Run(1);
        var clock = Scene.All<Label>().Single(label => label.Name == "战斗倒计时文本");
        Assert.False(战斗通用事件.Instance.是否战斗状态);
        Assert.Equal(opening, clock.Text);

        var director = 战斗通用事件.Instance;
        while (!director.是否战斗状态) world.Step();
        // The clock rounds up: 1.5 seconds into a 60-second fight 58.5 are left and it shows 59. A
        // mode without a limit keeps its sign.
        world.Run(1.5f);
        Assert.Equal(opening == "∞" ? "∞" : $"{int.Parse(opening) - 1}", clock.Text);
        if (opening == "∞") return;
        director.战斗倒计时 = 0.5f;
        world.Run(1);
        Assert.Equal((true, "0"), (director.IsDecided, clock.Text));
    }

    [Fact]
    public void The_white_bar_sinks_to_the_health_and_rises_with_it_at_once()
    {
        var bout = new Bout();
        var status = Hud.Enemy.Status;
        bout.Foe.当前血量 = bout.Foe.总血量 / 2;
        bout.Run(0.25f);
        Assert.Equal(0.5f, status.Health, 0.001f);
        // The bar itself drops to half at once, while the trail is only halfway there after a
        // quarter of a second, at 0.75.
        Assert.Equal(0.75f, status.Trail, 0.02f);
        // Health above the total is shown as a full bar, and on a rise the trail jumps along
        // instead of creeping up.
        bout.Foe.当前血量 = bout.Foe.总血量 * 2;
        bout.Run(0.05f);
        Assert.Equal((1, 1), (status.Health, status.Trail));
    }

    [Fact]
    public void An_icon_changes_only_for_the_fighter_bound_to_the_named_side()
    {
        var bout = new Bout();
        var (own, enemy) = (Hud.Own.Actions, Hud.Enemy.Actions);
        var (before, enemyBefore, second) = (own[FightAction.一技能].Icon, enemy[FightAction.一技能].Icon, own[FightAction.二技能].Icon);
        Sprite icon = Icons.Skill(Glyph.Skull, 0);
        // The foe is not the fighter bound to the side named here, so neither side's icon may
        // change.
        Hud.技能图标更新(bout.Foe, "己方", icon, icon, icon);
        Assert.Equal((before, enemyBefore), (own[FightAction.一技能].Icon, enemy[FightAction.一技能].Icon));
        // A null icon leaves that slot as it was, so a caller can replace one skill alone.
        Hud.技能图标更新(bout.Hero, "己方", icon, null, null);
        Assert.Equal((icon, second), (own[FightAction.一技能].Icon, own[FightAction.二技能].Icon));
    }

    [Theory]
    [InlineData("Ildamor")]
    [InlineData("Gostavel")]
    [InlineData("Abvalrick")]
    [InlineData("六道集结天道")]
    [InlineData("武士")]
    public void A_fighter_shows_its_own_skill_icons_as_it_starts(string key)
    {
        var hero = new Bout(key).Hero;
        Assert.Contains(Hud.Own.Actions[FightAction.一技能].Icon, hero.技能图标);
    }

    [Theory]
    [InlineData(0, false, 0, false, 0)]
    [InlineData(0, true, 0, true, 0)]
    [InlineData(2.1f, false, 0, true, 2.1f)]
    [InlineData(2.1f, true, 1, false, 0)]
    public void A_skill_is_dimmed_while_it_cannot_be_used(float cooldown, bool barred, float followUp, bool dimmed, float shown)
    {
        // The follow-up window outranks the rest: with it open the skill is bright and shows no
        // wait, though it is barred and has 2.1 seconds of cooldown left. A bar without cooldown
        // dims the button but shows no number.
        var hero = new Bout().Hero;
        (hero.一技能冷却计时, hero.一技能禁用, hero.一技能3段可接计时) = (cooldown, barred, followUp);
        Hud.冷却UI更新("己方");
        Assert.Equal((dimmed, shown), (Hud.Own.Actions[FightAction.一技能].Dimmed, Hud.Own.Actions[FightAction.一技能].Wait));
    }

    // The bars make way for an ultimate's show and come back after it; in the rest of the fight they stay where they are.
    [Fact]
    public void The_top_of_the_hud_gives_way_to_an_ultimates_close_up_and_comes_back_after_it()
    {
        var bout = new Bout("Jelvaro");
        var status = Hud.Own.Status;
        var (home, away) = (status.Position, Hud.Withdrawal);
        // A close-up outside an ultimate comes first, to show that the camera alone does not send
        // the bars away.
        战斗通用事件.Instance.镜头特写(bout.Hero.Ground, 20, 1, 0.8f, 20);
        bout.Run(0.5f);
        Assert.Equal((0, home), (away.Away, status.Position));

        bout.Run(1).Play("! O>奥义 ~0.4");
        // Fully away means invisible and raised by TopRise above the resting place; the position
        // taken at the start is what the bars must return to.
        Assert.Equal((1, 0, home.Y - Withdrawal.TopRise), (away.Away, status.Alpha, status.Position.Y));
        Assert.Equal(Withdrawal.ToolsDrop, away.ToolsSink);
        bout.Play("...");
        bout.Run(0.4f);
        Assert.Equal((0, 1, home), (away.Away, status.Alpha, status.Position));
    }

    // Whatever lies under the bars stays under them while they go and come back: faded on their way, they let the ultimate's
    // damage numbers, risen to where the bars stand, show as if drawn over them.
    [Fact]
    public void The_top_of_the_hud_covers_what_lies_under_it_while_it_moves()
    {
        var bout = new Bout("Jelvaro");
        Widget[] pieces = [Hud.Own.Status, Hud.Enemy.Status, Hud.Enemy.Actions];
        var seen = new List<(float Away, float Alpha)>();
        bout.Stepped += () => seen.AddRange(pieces.Select(piece => (Hud.Withdrawal.Away, piece.Alpha)));
        bout.Run(1).Play("! O>奥义 ... ~0.6");

        // Makes sure the movement was sampled partway; without such a step the next check would
        // prove nothing about bars in motion.
        Assert.Contains(seen, step => step.Away is > 0 and < 1);
        Assert.All(seen, step => Assert.True(step.Alpha == 1 || step.Away == 1, $"a piece at alpha {step.Alpha} with the HUD {step.Away} away"));
    }

    [Fact]
    public void Combos_and_captions_last_from_their_latest_call()
    {
        var bout = new Bout();
        Show("一");
        bout.Run(1);
        Show("二");
        // The second call came at 1 second and lasts 2, so caption and combo still stand at 2.9
        // and are gone at 3.1. Had the first call's time counted, they would have ended at 2.
        bout.Run(1.9f);
        Assert.Equal((2, 0), (Hud.Enemy.Combo.Count, Hud.Own.Combo.Count));
        Assert.Contains("二", bout.World.Texts());
        bout.Run(0.2f);
        Assert.Equal(0, Hud.Enemy.Combo.Count);
        Assert.DoesNotContain("二", bout.World.Texts());

        static void Show(string caption)
        {
            Hud.连击统计更新("敌方");
            Hud.字幕显示(caption, 2);
        }
    }

    /// <summary>
    /// Directions snap to the nearest eighth of a circle, so the border lies at 22.5 degrees: 120
    /// up over 300 across is about 21.8 and goes straight right, 128 is about 23.1 and goes
    /// diagonally. Window y grows downward, so a negative y walks up.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(300, -120, 1, 0)]
    [InlineData(300, -128, 1, 1)]
    [InlineData(-5, -40, 0, 1)]
    [InlineData(-40, 3, -1, 0)]
    [InlineData(-40, 40, -1, -1)]
    public void The_stick_walks_the_fighter_in_one_of_eight_directions(float x, float y, float right, float up)
    {
        var bout = OnTouch();
        bout.World.Point(Hud.虚拟摇杆, PointerPhase.Down);
        // The offset is added to the stick's place in the window, because pointer events carry
        // window positions and the stick is read relative to its centre.
        bout.World.Input.Point(new(0, PointerPhase.Move, Hud.虚拟摇杆.ToWindow.Translation + new Vector2(x, y)));
        bout.Run(0.1f);
        Assert.Equal(new(right, up), bout.Hero.输入方向);
        bout.World.Input.Point(new(0, PointerPhase.Up, default));
        Assert.Equal(default, bout.Run(0.1f).Hero.输入方向);
    }

    [Fact]
    public void A_held_touch_button_attacks_and_one_that_is_hidden_is_let_go()
    {
        var bout = OnTouch();
        // Enables the extra skills first, so that their buttons are there to be pressed; null
        // icons are enough for that.
        Hud.子技能启用(bout.Hero, "己方", null, null);
        bout.World.Point(bout.World.Control("普攻"), PointerPhase.Down, pointer: 1);
        bout.World.Point(bout.World.Control("子技能二"), PointerPhase.Down, pointer: 2);
        // One press without a release must land at least three hits, which shows that holding
        // repeats the attack.
        bout.Until(() => Hud.Enemy.Combo.Count >= 3);
        Assert.True(Hud.Own.Actions[FightAction.子技能二].IsHeld);
        Hud.子技能关闭(bout.Hero, "己方", 3);
        // Pointer 2 is still down here. Hiding the button alone has to end the hold, otherwise the
        // skill would stay pressed with nothing on screen to release.
        bout.Step();
        Assert.False(Hud.Own.Actions[FightAction.子技能二].IsHeld);
    }

    [Theory]
    [InlineData(10, 970)]
    [InlineData(8, 1170)]
    public void The_stored_touch_layout_is_used_when_it_is_whole(int stored, float attackX)
    {
        var bout = OnTouch(global =>
        {
            global.是否按键修改 = true;
            // Shifts each stored place 200 to the left to tell it from the default. Ten places are
            // used and put the attack button at 970; with only eight the layout is incomplete and
            // the default 1170 stands.
            global.手机按键位置 = [.. TouchLayout.Places.Take(stored).Select(place => place - new Vector2(200, 0))];
            global.手机按键缩放 = [.. TouchLayout.Scales];
        });
        Assert.Equal(attackX, bout.World.Control("普攻").ToWindow.Translation.X);
    }
}
