/*
 * Loads five mode and form pairs into fresh worlds, then steps and paints each one frame by frame
 * while the curtain is shut. Every such frame must end in a window-wide opaque black fill. On the
 * first frame with the curtain gone or partly open, the player's fighter must exist and the HUD's
 * first-skill icon must be one of that fighter's own; the test passes there, and 120 steps without
 * such a frame fail it.
 */
using ScrollArena.Game.Battle;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Battle;

public sealed class CurtainTests
{
    // The opening waits before it brings the sides on; meanwhile the window showed the stage empty under a HUD bound to nobody.
    [Theory]
    [InlineData("忍术对战", "玩家单人")]
    [InlineData("忍术对战", "人机小队")]
    [InlineData("Ruvalsk", "")]
    [InlineData("无尽试炼", "无尽单人")]
    [InlineData("演练模式", "")]
    public void Nothing_of_the_fight_shows_until_its_sides_are_on_and_the_hud_shows_them(string mode, string form)
    {
        var world = ScrollArena.Game.Setup.ScrollArenaGame.Create(seed: 1);
        Bout.Load(world, null, null, mode, boss: false, global => global.玩法模式细分 = form);
        var painter = new Painter();
        for (int step = 0; step < 120; step++)
        {
            world.Step();
            var frame = painter.Paint(world);
            var curtain = Scene.All<Curtain>().SingleOrDefault();
            if (curtain is null or { Cover: < 1 })
            {
                var own = ScrollArena.Game.State.全局管理脚本.Instance.己方角色实例;
                Assert.True(own.Exists(), $"the fight showed at step {step} with no fighter on");
                Assert.Contains(显示UI脚本.Instance.Own.Actions[FightAction.一技能].Icon, own.技能图标);
                return;
            }

            Assert.True(CoversTheWindow(frame, world.Display.Size), $"something of the fight showed at step {step}");
        }

        Assert.Fail("the curtain never rose");
    }

    /// <summary>Whether the frame ends with a fill of opaque black over the whole window.</summary>
    static bool CoversTheWindow(DrawList frame, Vector2 window)
    {
        var last = frame.Commands[^1];
        if (last.Kind != DrawKind.Triangles || last.Count < 6) return false;
        // Takes the final six vertices, the two triangles of one rectangle, because only what is
        // drawn last hides the rest; a black fill with something painted after it must not pass.
        var quad = frame.Vertices.Slice(last.First + last.Count - 6, 6).ToArray();
        var (low, high) = (quad.Aggregate(quad[0].Position, (a, v) => Vector2.Min(a, v.Position)),
            quad.Aggregate(quad[0].Position, (a, v) => Vector2.Max(a, v.Position)));
        return quad.All(v => v.Color == Color.Black) && low.X <= 0 && low.Y <= 0 && high.X >= window.X && high.Y >= window.Y;
    }
}
