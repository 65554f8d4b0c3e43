using ScrollArena.Desktop.Rendering;
using ScrollArena.Game.Art;
using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Roster;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Roster;

public class KorvanthTests
{
    const string Six = "六道集结天道";

    [Theory]
    [InlineData("天道", "J>普攻5段", 150 + 140 + 80 + 160 + 180 + 180 + 590)]
    [InlineData("天道", "J ~0.35 J", 150 + 180 + 150)]
    [InlineData("天道", "U", 500)]
    [InlineData("天道", "U:0.5", 150 + 580)]
    [InlineData("天道", "U:1.2", 150 + 80 + 540)]
    [InlineData("天道", "O", 280 + 8 * 220)]
    [InlineData("人间道", "U", 520)]
    [InlineData("人间道", "I", 1050)]
    [InlineData("人间道", "O", 1790)]
    [InlineData("修罗道", "U", 1050)]
    [InlineData("修罗道", "U ... U", 1050 + 400)]
    [InlineData("修罗道", "O", 1680)]
    [InlineData("饿鬼道", "I", 670)]
    [InlineData("饿鬼道", "energy:0.999 O", 270 + 300 + 530 + 1200)]
    [InlineData("地狱道", "gap:9 U", 1350)]
    [InlineData("地狱道", "I", 860 + 350)]
    [InlineData("地狱道", "O", 240 + 700 + 300 + 250 + 1000 + 250)]
    [InlineData("畜生道", "U J", 650)]
    [InlineData("畜生道", "O", 2040)]
    [InlineData("集结天道", "O", 2010)]
    public void A_move_lands_from_its_first_blow_to_its_last(string body, string keys, int damage)
    {
        var bout = new Bout(body == Six ? Six : $"六道{body}");
        string ultimate = body == Six ? "奥义（六道）" : "奥义";
        bout.Hero.暴击率 = -1;

        // As a foe is juggled it takes less, which is no business of the timelines.
        bout.Foe.总血量 = bout.Foe.当前血量 = 1000000;
        Assert.Equal(damage, bout.Play($"! {keys} ... ~2").Damage);
    }

    [Fact]
    public void The_attack_key_walks_through_the_bodies_and_skips_the_partner()
    {
        var bout = new Bout(Six).Play("hp:0.5 points:3 +J");
        List<E_所属六道> order = [];
        bout.Until(() =>
        {
            if (order.LastOrDefault() != PathOf(bout.Hero)) order.Add(PathOf(bout.Hero));
            return order.Count == 6;
        }, within: 15);

        Assert.Equal([1, 2, 3, 4, 5, 1], order.Select(path => (int)path));
        Assert.Equal((5000, 3), (bout.Hero.当前血量, bout.Hero.当前奥义点数));
        bout.LetGo().Run(4);
        Assert.Equal([bout.Hero], Scene.All<Korvanth>().Where(body => body.Ground.X > -90));
    }

    [Fact]
    public void The_wheel_calls_the_body_it_shows_and_then_cools_down()
    {
        var bout = new Bout(Six).Play("click:孙技能2 ... click:孙技能1");
        var wheel = ((Korvanth)bout.Hero).绑定六道管理器!.子技能UI!;
        Assert.Equal((E_所属六道.修罗道, "12"), (PathOf(bout.Hero), wheel.子技能冷却文本));
        Assert.Equal(E_所属六道.饿鬼道, PathOf(bout.Play("! click:孙技能3").Hero));
        Assert.False(bout.Play("... ! O").Hero.IsIdle);
        Assert.DoesNotContain(bout.World.Clickables(), control => control.Name == "孙技能1");
        Assert.Contains(bout.World.Clickables(), control => control.Name == "六道子技能点击");
    }

    // The foe can be caught until the grab's last try, so the move may not decide that it missed before then.
    [Theory]
    [InlineData("天道", "J>普攻5段", "普攻5段", 18)]
    [InlineData("天道", "J ~0.4 J", "强化普攻", 4)]
    [InlineData("人间道", "I", "二技能1段", 9)]
    [InlineData("修罗道", "J>普攻3段 ~0.5 I", "二技能空中", 11)]
    [InlineData("饿鬼道", "I", "二技能1段", 8.5f)]
    public void A_foe_caught_at_the_end_of_a_grab_gets_the_follow_up(string body, string keys, string clip, float grabFrame)
    {
        var bout = new Bout($"六道{body}").Play("gap:1.5 !");
        int? healthWhenCaught = null;
        bool late = false;
        bout.Stepped += () =>
        {
            if (bout.Hero.当前动画名 == clip && !late)
            {
                // Out of reach until the grab is out, then back just before its last try.
                late = bout.Hero.角色动画.Frame >= grabFrame;
                bout.Foe.定时无敌(late ? 0.16f : 5);
            }

            if (late && healthWhenCaught is null && bout.Foe.受击状态 == "抓取") healthWhenCaught = bout.Foe.当前血量;
        };

        bout.Play($"{keys} ~2");
        Assert.NotNull(healthWhenCaught);
        Assert.True(bout.Foe.当前血量 < healthWhenCaught);
    }

    [Fact]
    public void The_computer_goes_on_in_the_incoming_body()
    {
        var bout = new Bout(foe: Six, mode: "忍术对战", setUp: global => (global.玩法模式细分, global.对战玩法人机难度) = ("人机单人", "困难"));
        var first = bout.Foe;
        bout.Until(() => bout.Foe != first, within: 15);
        Assert.Equal((false, true, E_人机难度.困难), (first.IsComputer, bout.Foe.IsComputer, bout.Foe.人机控制器.人机难度));
    }

    [Fact]
    public void Player_2_of_a_wave_battle_changes_bodies_without_taking_player_1s_place()
    {
        var bout = new Bout(foe: Six, mode: "Ruvalsk", setUp: global => global.Xevrandil是否双人挑战 = true);
        var player1 = bout.Hero;
        bout.Play("foe.I foe....");
        float x = bout.Foe.Ground.X;
        bout.Play("foe.D:0.3");

        Assert.Equal(E_所属六道.畜生道, PathOf(bout.Foe));
        Assert.True(bout.Foe.Ground.X > x + 2);
        Assert.Equal((player1, player1, player1), (bout.Hero, 显示UI脚本.Instance.己方角色, 镜头跟随脚本.Instance.主控角色));
        Assert.Same(bout.Foe, 显示UI脚本.Instance.敌方角色);
    }

    [Fact]
    public void In_a_team_the_body_that_left_is_the_one_that_returns()
    {
        var bout = new Bout(Six, setUp: global => global.玩法模式细分 = "无尽小队", mode: "无尽试炼").Play("foe.manual I ...");
        var body = bout.Hero;
        Assert.NotSame(body, bout.Play("K ~2").Hero);
        Assert.Same(body, bout.Play("! K").Hero);
    }

    [Fact]
    public void Only_the_main_body_can_die_and_it_takes_the_others_and_the_wheel_along()
    {
        var bout = new Bout(Six);
        var first = bout.Hero;
        bout.Play("I");
        first.当前血量 = 0;
        Assert.Same(first, bout.Play("... ! I ...").Hero);
        Assert.True(first.IsAlive);

        bout.Play("hp:0 ~0.1");
        Assert.Equal([first], Scene.All<Korvanth>());
        Assert.Empty(Scene.All<六道子技能UI脚本>());
    }

    [Fact]
    public void A_double_hands_nothing_over()
    {
        var bout = new Bout(new Side(Six, Scroll: "幻身"));
        var hero = bout.Hero;
        bout.Play("U ... WK:0.6 ~3");
        Assert.Same(hero, bout.Hero);
        Assert.Contains("二技能1段", bout.Played);
    }

    [Fact]
    public void The_hungry_ghost_gives_back_only_what_he_ate()
    {
        var bout = new Bout("六道饿鬼道");
        var ghost = bout.Hero;
        (ghost.伤害加成, ghost.移动速度) = (0.5f, 14);
        bout.Play("U ~0.3 hit hit ...");
        Assert.Equal((25, 0.55f, 14.5f), (ghost.当前能量, ghost.伤害加成, ghost.移动速度));
        bout.Play("points:4 O ...");
        Assert.Equal((0, 0.5f, 14), (ghost.当前能量, ghost.伤害加成, ghost.移动速度));
    }

    [Fact]
    public void The_war_demons_guard_comes_back_after_a_blow_breaks_it()
    {
        var bout = new Bout("六道修罗道").Play("~5.2");
        Assert.Equal((true, 3), (bout.Hero.是否格挡, bout.Hero.格挡次数));
        bout.Play("hit ... ~5");
        Assert.Equal((true, 3, 100f), (bout.Hero.是否格挡, bout.Hero.格挡次数, bout.Hero.当前能量));
    }

    [Fact]
    public void The_bailiff_rises_once()
    {
        var bout = new Bout("六道地狱道").Play("hp:0 ~0.1 ...");
        Assert.Equal(801, bout.Hero.当前血量);
        Assert.True(bout.Play("hp:0 ~0.1").Hero.是否死亡);
    }

    [Fact]
    public void The_pup_answers_a_blow_by_biting_whoever_dealt_it()
    {
        var bout = new Bout(Six).Play("gap:30 I ... ~1");
        bout.Hero.暴击率 = -1;
        Assert.Equal(200 + 4 * 60 + 150, bout.Play("gap:6 U foe.J ~4").Damage);
    }

    /// <summary>
    /// The gathered ultimate holds the view on its wheel until the camera is given back, with 天道 at the view's edge: the wheel
    /// turning, lifted and brought down, and 天道 himself are seen whole in the window all that while, whichever way he faces.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(-4)]
    public void The_gathered_ultimate_shows_its_wheel_and_天道_whole_in_its_view(float gap)
    {
        var bout = new Bout(Six).Play($"gap:{gap} ! O");
        var body = new DrawList();
        body.Begin(default);
        bout.Hero.角色动画.Clips!["待机"]!.Picture!.Draw(body, 0);
        var puppet = body.Commands.ToArray().Select(command => (command.Content as Image)?.Sheet).OfType<Sheet>().ToHashSet();
        var wheel = Sheets.Get("KorvanthThings")["wheel"];
        var (frames, cut) = CutByTheWindow(bout, "六道奥义特效", 130, image => image == wheel || puppet.Contains(image.Sheet));

        Assert.True(frames > 100, $"the wheel showed for {frames} steps");
        Assert.True(cut.Count == 0, $"cut by the window's edge:\n{string.Join('\n', cut.Take(20))}");
    }

    /// <summary>
    /// The lone 天道's ultimate opens on the close view of his rise and widens it to the sky: the armillary sphere above him is seen
    /// whole in the window on every frame of that widening and until the camera is given back, whichever way he faces.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(-4)]
    public void The_lone_天道s_ultimate_shows_its_sphere_whole_as_the_view_widens(float gap)
    {
        var bout = new Bout("六道天道").Play($"gap:{gap} ! O");
        var hoop = Sheets.Get("KorvanthThings")["hoop"];
        var (frames, cut) = CutByTheWindow(bout, "天道奥义超Ulrastven", 118, image => image == hoop);

        Assert.True(frames > 100, $"the sphere's clip played for {frames} steps");
        Assert.True(cut.Count == 0, $"cut by the window's edge:\n{string.Join('\n', cut.Take(20))}");
    }

    /// <summary>
    /// Each lone body whose ultimate a close view holds, and the six gathered under 天道's wheel, on a stage half so wide, in its
    /// middle (where the close view heads on towards the wall it faces, short of it) or at its left or right wall, with the foe so far
    /// before it. The great hound runs the whole gap, so 畜生道 is played as well with the foe as far as the two stand after a reset
    /// in practice, and as far as a player has walked in from there.
    /// </summary>
    public static TheoryData<string, float, int, int, float> UltimatesAtTheWalls
    {
        get
        {
            var places = new TheoryData<string, float, int, int, float>();
            foreach (string body in (string[])["畜生道", "修罗道", "人间道", "地狱道", "饿鬼道", Six])
                foreach (var (stage, wall) in ((float, int)[])[(15, 0), (18, 0), (15, -1), (15, 1), (18, -1), (18, 1)])
                    foreach (int facing in (int[])[1, -1])
                        foreach (float gap in wall == 0 && body == "畜生道" ? [4, 8, 11, 19] : (float[])[4])
                            places.Add(body, stage, wall, facing, gap);
            return places;
        }
    }

    /// <summary>
    /// Each lone body's ultimate, and the gathered one, is seen whole in the view its camera gives, on every step from the first frame
    /// of the body's clip to the last of the beast or the wheel it sends, whichever way it faces: in the middle of the stage, and
    /// against either wall of the stage of the test and of practice, versus and the endless trial, with the foe before it as far as
    /// the stage leaves room. Seen whole are the body, its weapon, the things it draws and sends, the chain it casts and the bodies
    /// the wheel calls, though the kit's sparks and glows may fly out; 饿鬼道's jaws gape within the window's top and bottom, and against
    /// the wall he faces his bowl and jaws within its side; 人间道's strokes are drawn in the kit's shapes, and all his shapes keep within
    /// the window's sides. While a radial blur shows (its motion is on, as a new player has it) they keep the
    /// blur's streak inside the sides, or it smears them out to the window's edge and they look cut there as well; and while a shake's
    /// pulse narrows the view (shakes are on, as a new player has them), what was kept near its sides, above the body and beneath its
    /// feet (天道's rod, brought down into the ground at the edge of the wheel's view) is not cut by it either, nor the wheel in its
    /// middle. Only what rises through the ground may run
    /// out of the window's bottom, and what rains from the sky out of its top. What a wall made the body's drawing give way by is
    /// given back once the show is over.
    /// </summary>
    [Theory]
    [MemberData(nameof(UltimatesAtTheWalls))]
    public void A_bodys_ultimate_is_seen_whole_in_its_view(string body, float stage, int wall, int facing, float gap)
    {
        (string[] Ids, string Edge)? byDesign = body switch
        {
            "修罗道" => (["shell"], "top"),
            "地狱道" => (["judge", "judge-head", "arm", "beard"], "bottom"),
            _ => null,
        };
        var bout = new Bout(body == Six ? Six : $"六道{body}");
        string ultimate = body == Six ? "奥义（六道）" : "奥义";
        // As a new player has it: the radial blur of a big move smears what lies near the window's sides out to them, and a shake's
        // pulse narrows the view about them for a few steps.
        (bout.Global.是否动态模糊, bout.Global.是否屏幕抖动) = (true, true);
        (bout.Director.地图x轴边缘[0], bout.Director.地图x轴边缘[1]) = (-stage, stage);
        // In the middle the camera is still on its way from where the bout began; at a wall it has come to rest.
        if (wall == 0) bout.Place(gap * facing);
        else bout.PlaceAtWall(wall, facing, gap);
        var hero = bout.Play("! O").Hero;
        bool Sent(Node node) => node.GetInParents<Korvanth特效脚本>() is { 当前动画名: "地狱犬" or "六道奥义特效" };
        bool Playing() => hero.角色动画.ClipName == ultimate || Scene.All<Korvanth特效脚本>().Any(effect => Sent(effect.Node));
        bool Shown(Image image) => image.Sheet.Name.StartsWith("Korvanth") || image == Stamps.Link;

        var ink = new InkBounds();
        var painter = new Painter();
        var window = bout.World.Display.Size;
        List<string> cut = [];
        int steps = 0;
        bout.Until(() =>
        {
            if (!Playing()) return true;
            steps++;
            var list = painter.Paint(bout.World, visual => visual.Layer != Layer.Interface
                && (visual.Node.GetInParents<Character>() == hero || Sent(visual.Node)));
            float streak = RadialBlur.Instance.Streak * window.X;
            string blurred = streak > 0 ? " under the blur" : "";
            foreach (var command in list.Commands)
            {
                if (command is not { Kind: DrawKind.Image, Content: Image image } || !Shown(image)) continue;
                var one = new DrawList();
                one.Begin(window);
                one.Image(image, command.Transform, Color.White);
                if (ink.Of(one) is not var (min, max)) continue;
                var edges = new[]
                    {
                        ("left", streak - min.X), ("top", -min.Y), ("right", max.X - window.X + streak), ("bottom", max.Y - window.Y),
                    }
                    .Where(edge => edge.Item2 > 0.5f && !(byDesign is var (ids, by) && ids.Contains(image.Id) && edge.Item1 == by));
                cut.AddRange(edges.Select(edge => $"{image.Id} at the {edge.Item1} by {edge.Item2:0} px{blurred} on step {steps}, "
                    + $"{hero.角色动画.ClipName} frame {hero.角色动画.Frame:0.0}"));
            }

            if (body == "人间道" && ShapesAcross(list) is var (left, right)
                && Math.Max(streak - left, right - window.X + streak) is > 0.5f and var by)
                cut.Add($"a stroke at the {(-left > right - window.X ? "left" : "right")} by {by:0} px{blurred} on step {steps}, "
                    + $"{hero.角色动画.ClipName} frame {hero.角色动画.Frame:0.0}");
            return false;
        }, within: 12);

        Assert.True(steps > 100, $"the ultimate played for {steps} steps");
        Assert.True(cut.Count == 0, $"cut by the window's edge on {cut.Count} counts:\n{string.Join('\n', cut.Take(20))}");
        Assert.Equal(default, bout.Run(1.5f).Hero.底座位置.DrawnOffset);
    }

    /// <summary>How far along the window the shapes of a draw list reach where they show at all, or none if none shows.</summary>
    static (float Left, float Right)? ShapesAcross(DrawList list)
    {
        var (left, right) = (float.PositiveInfinity, float.NegativeInfinity);
        var corners = list.Vertices;
        foreach (var command in list.Commands)
        {
            if (command.Kind != DrawKind.Triangles) continue;
            foreach (var corner in corners.Slice(command.First, command.Count))
                if (corner.Color.A > 0.05f) (left, right) = (Math.Min(left, corner.Position.X), Math.Max(right, corner.Position.X));
        }

        return left <= right ? (left, right) : null;
    }

    /// <summary>
    /// Paints every step while the effect plays its clip up to the given frame, and lists each watched drawing whose ink the
    /// window's edge cuts, with the number of steps painted.
    /// </summary>
    static (int Frames, List<string> Cut) CutByTheWindow(Bout bout, string clip, int until, Func<Image, bool> watched)
    {
        var ink = new InkBounds();
        var painter = new Painter();
        var window = bout.World.Display.Size;
        List<string> cut = [];
        int frames = 0;
        bout.Until(() =>
        {
            if (Scene.All<Korvanth特效脚本>().FirstOrDefault(effect => effect.当前动画名 == clip) is not { } shown) return false;
            if (shown.特效动画.Frame >= until) return true;
            frames++;
            foreach (var command in painter.Paint(bout.World).Commands)
            {
                if (command is not { Kind: DrawKind.Image, Content: Image image } || !watched(image)) continue;
                var one = new DrawList();
                one.Begin(window);
                one.Image(image, command.Transform, Color.White);
                if (ink.Of(one) is var (min, max) && (min.X < 0 || min.Y < 0 || max.X > window.X || max.Y > window.Y))
                    cut.Add($"{image.Id} at frame {shown.特效动画.Frame:0}: {min}..{max}, the view at {Camera.Main!.Node.Position} size {Camera.Main.Size:0.00}");
            }

            return false;
        }, within: 8);
        return (frames, cut);
    }

    static E_所属六道 PathOf(Character body) => ((Korvanth)body).所属六道;
}
