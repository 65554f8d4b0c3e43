using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class KovrasdelTests
{
    static Bout Duel() => new("Kovrasdel", "Gostavel");

    static Kovrasdel Him(Bout bout) => (Kovrasdel)bout.Hero;

    // Held, the chain runs jab, double punch, the figure's two rushes and the grab with its throw, every box landing; the
    // figure's heavy rush throws the foe into the wall beyond the edge, which strikes too.
    [Fact]
    public void Holding_the_attack_key_lands_the_whole_chain()
    {
        var bout = Duel().Play("J>普攻6段命中 ...");
        Assert.Equal(["普攻1段", "普攻2段", "普攻4段", "普攻5段", "普攻6段", "普攻6段命中"], bout.Moves);
        Assert.Equal(120 + 40 + 60 + 50 + 80 + 60 + 100 + 100 + 180 + 240, bout.Damage);
    }

    // The bar fills at 4.5 a second; full, it lights the stop's button and stays lit until it is spent. Set full from
    // outside, it lights nothing: only the refill does.
    [Theory]
    [InlineData(0.5f, 11, false)]
    [InlineData(0.5f, 11.2f, true)]
    [InlineData(0.5f, 20, true)]
    [InlineData(1, 1, false)]
    public void The_energy_bar_fills_and_lights_the_stop(float energy, float wait, bool lit)
    {
        var bout = Duel().Play($"energy:{energy}").Run(wait);
        Assert.Equal(lit, bout.Hero.子技能一可接);
        Assert.Equal(Math.Max(100 * energy, Math.Min(100, 50 + 4.5f * wait)), bout.Hero.当前能量, 0.2f);
    }

    // In his own stop every foe stands frozen for five seconds, his attack is the carry and energy stands still; a cooldown
    // started just before it runs on at half speed.
    [Fact]
    public void His_time_stop_freezes_the_foe_and_changes_his_moves()
    {
        var bout = Duel().Play("gap:6 energy:0.99 ~0.3 I ~0.1");
        bout.Hero.攻击结束();
        bout.Play("7 ~0.7");
        Assert.True(Him(bout).是否启动时停);
        Assert.True(bout.Foe.是否时停);
        float energy = bout.Hero.当前能量, cooldown = bout.Hero.二技能冷却计时;
        bout.Play("J ~0.1");
        Assert.Equal("时停普攻", bout.Hero.攻击状态);
        Assert.Equal(Kovrasdel.Carry, Him(bout).世界!.当前动画名);
        bout.Run(2);
        Assert.Equal(energy, bout.Hero.当前能量);
        Assert.Equal(cooldown - 0.5f * 2.1f, bout.Hero.二技能冷却计时, 0.15f);
        bout.Run(3);
        Assert.False(Him(bout).是否启动时停);
        Assert.False(bout.Foe.是否时停);
    }

    // Each press inside the stop's punch goes on from its tenth frame, and the stick drags the carried foe along.
    [Fact]
    public void The_carry_follows_the_stick_while_the_punch_is_pressed_again()
    {
        var bout = Duel().Play("gap:4 energy:0.99 ~0.3 7 ~0.6 J ~0.2");
        float start = bout.Foe.Ground.X;
        bout.Play("+D J ~0.3 J ~0.3 J ~0.3 J ~0.3");
        Assert.Equal("时停普攻", bout.Hero.当前动画名);
        Assert.True(bout.Foe.Ground.X > start + 4, $"{bout.Foe.Ground.X} from {start}");
        bout.Play("-D ...");
    }

    // Let go untouched, the carry throws its foe on the way he faces, to the left as to the right, once time runs again.
    [Theory]
    [InlineData(4)]
    [InlineData(-4)]
    public void The_carry_throws_its_foe_the_way_it_faces(float gap)
    {
        var bout = Duel().Play($"gap:{gap} energy:0.99 ~0.3 7 ~0.6");
        float start = bout.Foe.Ground.X;
        bout.Play("J ...").Run(5);
        Assert.False(Him(bout).是否启动时停);
        Assert.True((bout.Foe.Ground.X - start) * Math.Sign(gap) > 2, $"{bout.Foe.Ground.X} from {start}");
    }

    // A knife thrown in his stop slides up and hangs there; only when time runs again does it fly on and strike.
    [Fact]
    public void Knives_thrown_in_the_stop_hang_until_it_ends()
    {
        var bout = Duel().Play("gap:14 energy:0.99 ~0.3 7 ~0.6 U ~0.5");
        var knife = Scene.All<Kovrasdel特效脚本>().Single(e => e.Node.IsActive && e.当前动画名 == Kovrasdel.StopKnifeClip);
        float hung = knife.Ground.X;
        bout.Run(1);
        Assert.Equal(hung, knife.Ground.X, 0.01f);
        Assert.Equal(0, bout.Damage);
        bout.Run(3.5f);
        Assert.Equal(Kovrasdel.KnifeFlight, knife.当前动画名);
        bout.Run(1);
        Assert.True(bout.Damage >= 300);
    }

    // Half a bar buys the stance; a hit taken in it answers with a stop and a slip away, and skill 1 then throws from behind.
    [Theory]
    [InlineData(0.49f, "无")]
    [InlineData(0.5f, "秘卷防反")]
    public void The_counter_stance_needs_half_a_bar(float energy, string state)
    {
        var bout = Duel().Play($"energy:{energy} _ ~0.05");
        Assert.Equal(state, bout.Hero.攻击状态);
        if (state == "秘卷防反") Assert.True(bout.Hero.当前能量 < 1);
    }

    [Fact]
    public void A_hit_in_the_stance_is_answered_and_skill_1_strikes_from_behind()
    {
        var bout = Duel().Play("gap:3 energy:0.5 _ ~0.05 foe.J ~0.3");
        Assert.Equal("秘卷防反成功", bout.Hero.攻击状态);
        bout.Play("~0.6 U ~0.1");
        Assert.Equal("一技能防反", bout.Hero.攻击状态);
        Assert.Equal(bout.Foe.Ground.X - 4 * bout.Foe.Facing, bout.Hero.Ground.X, 0.3f);
        bout.Play("...");
        Assert.True(bout.Damage >= 200 + 900);
    }

    // Dying with a revive left, he leaps back; landing within 12 of the decoy he takes its place with 1501 health, 99 energy
    // and a 6.5 s stop, and his next stop lasts 9 s. Too far, he dies at the leap's end and the revive is spent.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void He_comes_back_only_near_the_decoy(bool away, bool revived)
    {
        var bout = Duel().Play("gap:3 ~0.1");
        var him = Him(bout);
        if (away) him.Garvolde!.Ground = new(bout.Director.地图x轴边缘[him.Facing == 1 ? 1 : 0], him.Garvolde.Ground.Y);
        bout.Play("hp:0.001 foe.J ~0.3");
        Assert.Equal("复活", him.攻击状态);
        bout.Run(1.5f);
        Assert.Equal(0, him.Istrevan复活次数);
        Assert.Equal(revived, him.IsAlive);
        if (!revived) return;
        Assert.Equal((1501, true), (him.当前血量, him.是否吸血));
        Assert.InRange(him.当前能量, 99, 100);
        Assert.True(bout.Foe.是否时停);
    }

    // The coat rack stands on the stage among the fighters: once he is back on it he is seen in front of it, and it stands in
    // front of him only where it stands nearer.
    [Fact]
    public void Back_on_the_decoy_he_is_drawn_over_it()
    {
        var bout = Duel().Play("gap:3 hp:0.001 foe.J ~0.3");
        var him = Him(bout);
        bout.Run(1.5f);
        Assert.Equal(him.Garvolde!.Ground, him.Ground);
        Assert.True(DrawnOver(bout, him.角色贴图, him.Garvolde.贴图));
        bout.Play("... ~0.5");
        Assert.True(DrawnOver(bout, him.角色贴图, him.Garvolde.贴图));

        him.Ground += new Vector2(0, 0.5f);
        bout.Step();
        Assert.True(DrawnOver(bout, him.Garvolde.贴图, him.角色贴图));
    }

    // Carrying the road sign he rests its plate on his back shoulder, behind his head: on no frame of standing or running with it
    // does the plate lie over his face.
    [Theory]
    [InlineData("待机（路牌）")]
    [InlineData("移动（路牌）")]
    public void The_carried_sign_leaves_his_face_clear(string clip)
    {
        var played = Him(Duel()).角色动画.Clips![clip]!;
        List<string> covered = [];
        for (float frame = 0; frame < played.Frames; frame += 0.5f)
        {
            var list = new DrawList();
            list.Begin(default);
            played.Picture!.Draw(list, frame);
            var images = list.Commands.ToArray().Where(command => command.Content is Image).ToArray();
            var sign = images.Single(command => ((Image)command.Content!).Id == "sign-weapon");
            var head = images.Single(command => ((Image)command.Content!).Id == "head");

            // The plate's diamond and the face under the swept hair, each in its drawing's own units about its joint.
            var (plate, face) = (Placed(sign.Transform, new(92, -54), new(208, 54)), Placed(head.Transform, new(-30, -108), new(40, 0)));
            if (plate.Min.X < face.Max.X && face.Min.X < plate.Max.X && plate.Min.Y < face.Max.Y && face.Min.Y < plate.Max.Y)
                covered.Add($"frame {frame}: the plate {plate.Min}..{plate.Max} over the face {face.Min}..{face.Max}");
        }

        Assert.True(covered.Count == 0, string.Join('\n', covered));

        static (Vector2 Min, Vector2 Max) Placed(Matrix3x2 transform, Vector2 from, Vector2 to)
        {
            Vector2[] corners = [Vector2.Transform(from, transform), Vector2.Transform(to, transform),
                Vector2.Transform(new(from.X, to.Y), transform), Vector2.Transform(new(to.X, from.Y), transform)];
            return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }

    /// <summary>Whether the one is drawn after the other, where both are drawn.</summary>
    static bool DrawnOver(Bout bout, Visual front, Visual back)
    {
        var painter = new Painter();
        var alone = painter.Paint(bout.World, only: visual => visual == front).Commands.ToArray();
        var both = painter.Paint(bout.World, only: visual => visual == front || visual == back).Commands.ToArray();
        Assert.True(alone.Length > 0 && both.Length > alone.Length, "both are drawn");
        return both[^alone.Length..].Select(command => command.Content).SequenceEqual(alone.Select(command => command.Content));
    }

    // A burn that ticks during the leap, when he stands at 1 health, cannot take the revive away.
    [Fact]
    public void A_burn_during_the_leap_does_not_kill_him()
    {
        var bout = Duel().Play("gap:3 hp:0.001 foe.J ~0.3");
        var him = Him(bout);
        Assert.True(him.Reviving);
        him.直接伤害结算(500);
        bout.Run(0.1f);
        Assert.Equal((1, "复活"), (him.当前血量, him.攻击状态));
        bout.Run(1.5f);
        Assert.True(him.IsAlive);
        Assert.True(him.当前血量 > 1500);
    }

    // Walking over the sign picks it up; the next attack from rest is the sign strike, and a hit taken first loses it.
    [Theory]
    [InlineData(false, "路牌普攻")]
    [InlineData(true, "普攻1段")]
    public void The_road_sign_powers_up_the_next_attack(bool hitFirst, string first)
    {
        var bout = Duel().Play("gap:20 ~0.1");
        var him = Him(bout);
        bout.Run(16);
        var sign = him.路标!;
        him.Ground = sign.Ground + new Vector2(2, 2);
        bout.Run(0.05f);
        Assert.Equal(Kovrasdel.SignHeld, him.特殊形态);
        Assert.Null(him.路标);
        if (hitFirst) bout.Play("hit ...");
        bout.Play("J ~0.05");
        Assert.Equal(first, bout.Hero.攻击状态);
    }

    // The sign's sweep lifts a lying foe as it lay, as the box's row names no clip for it.
    [Fact]
    public void The_sign_lifts_a_lying_foe_as_it_lay()
    {
        var bout = Duel().Play("gap:20 ~0.1");
        var him = Him(bout);
        bout.Run(16);
        him.Ground = him.路标!.Ground + new Vector2(2, 2);
        bout.Run(0.05f);
        bout.Foe.Ground = him.Ahead(3);
        (bout.Foe.受击状态, bout.Foe.躺地计时) = ("躺地", 5);
        bout.Foe.受击动画("躺地");
        bout.Play("J");
        bout.Until(() => bout.Foe.受击状态 != "躺地", 1);
        Assert.Equal(("路牌普攻", "浮空", "躺地"), (him.攻击状态, bout.Foe.受击状态, bout.Foe.角色动画.ClipName));
    }

    // A figure sent back to the pool before it let go of its follow brings nothing of it to its next use.
    [Fact]
    public void A_reused_figure_starts_free_of_its_last_follow()
    {
        var bout = Duel().Play("gap:6 I ~0.2");
        var first = Him(bout).世界!;
        Assert.True(first.是否跟随Istrevan);
        first.对象池销毁();
        Assert.Null(Him(bout).世界);
        bout.Play("... J>普攻4段 ~0.2");
        var next = Him(bout).世界!;
        Assert.Same(first, next);
        Assert.Equal(Kovrasdel.FigureJab, next.当前动画名);
        Assert.False(next.是否跟随Istrevan || next.是否自由移动);
    }

    // The figure of the stop's barrage punches on after he substitutes out of it; its last blow, which would hold him for a
    // moment were he still in the move, must not leave him walking on the spot.
    [Fact]
    public void The_barrages_last_blow_holds_nothing_once_he_has_substituted()
    {
        var bout = Duel().Play("gap:4 energy:0.99 points:2 ~0.3 7 ~0.6 I ~1.5 launch ~0.1 _ ~0.1");
        Assert.Equal("替身", bout.Hero.攻击状态);
        bool Punching() => Scene.All<Kovrasdel特效脚本>().Any(e => e.Node.IsActive && e.当前动画名 == Kovrasdel.StopBarrage);
        Assert.True(Punching());
        int dealt = bout.Damage, held = 0;
        bout.Until(() =>
        {
            if (bout.Hero is { IsIdle: true, 是否时停: false, 角色动画.Speed: 0 }) held++;
            return !Punching();
        });
        Assert.True(bout.Damage > dealt);
        Assert.Equal(0, held);
    }

    // Coming back on inside his own stop, a team member shows the stop's icons.
    [Fact]
    public void Coming_back_on_in_his_stop_he_shows_its_icons()
    {
        var bout = Duel().Play("energy:0.99 ~0.3 7 ~0.6");
        var hud = 显示UI脚本.Instance;
        hud.技能图标更新(bout.Hero, bout.Hero.角色控制方, bout.Hero.技能图标[0], bout.Hero.技能图标[3], null);
        bout.Hero.切换上场();
        Assert.Equal(bout.Hero.技能图标[1], hud.Own.Actions[FightAction.一技能].Icon);
        Assert.Equal(bout.Hero.技能图标[4], hud.Own.Actions[FightAction.二技能].Icon);
    }

    // Player 2 of the wave battle fights on the own side with the other panel: spending the bar closes the button there.
    [Fact]
    public void Spending_the_bar_closes_the_button_on_his_controller_s_panel()
    {
        var bout = Duel().Play("energy:0.99 ~0.3");
        var (hud, him) = (显示UI脚本.Instance, bout.Hero);
        him.角色控制方 = "敌方";
        hud.UI绑定(him, "敌方");
        hud.子技能一启用(him, "敌方", him.技能图标[6]);
        Assert.True(hud.Enemy.Actions[FightAction.子技能一].Visible);
        him.使用子技能一();
        Assert.False(hud.Enemy.Actions[FightAction.子技能一].Visible);
    }
}
