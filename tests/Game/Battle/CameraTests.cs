using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.State;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Battle;

public class CameraTests : BattleTest
{
    [Theory]
    [InlineData("演练模式", "", 8, 2, 4)]
    [InlineData("忍术对战", "玩家单人", 15, -3, 4)]
    [InlineData("忍术对战", "玩家强者", 15, -3, 4)]
    [InlineData("Ruvalsk", "", -3, 2, 8)]
    public void A_close_up_goes_as_far_as_the_mode_allows_and_comes_back(string mode, string kind, float x, float y, float size)
    {
        var bout = Start(mode, global => global.玩法模式细分 = kind).Run(3);
        var camera = Camera.Main!;
        var (home, resting) = (camera.Node.Position, camera.Size);
        // The speeds are high enough to arrive within the second that follows, and the time of 20
        // outlasts it, so the return is due to 镜头恢复. The same request for (15, -3) ends at (8, 2)
        // in practice, and in Ruvalsk at (-3, 2) with the size still 8.
        bout.Director.镜头特写(new(15, -3), 速度: 100, 时间: 20, 缩放倍数: 0.5f, 缩放速度: 70);
        bout.Run(1);
        Assert.InRange(Vector2.Distance(new(x, y), camera.Node.Position), 0, 0.01f);
        Assert.Equal(size, camera.Size);

        bout.Director.镜头恢复();
        bout.Run(2.5f);
        Assert.InRange(Vector2.Distance(home, camera.Node.Position), 0, 0.01f);
        Assert.Equal(resting, camera.Size);
    }

    [Theory]
    [InlineData("Ruvalsk")]
    [InlineData("忍术对战")]
    public void With_two_players_a_fighter_pinned_at_either_wall_stays_in_the_window(string mode)
    {
        var bout = Start(mode, global => global.Xevrandil是否双人挑战 = mode == "Ruvalsk");
        var walls = bout.Director.地图x轴边缘;
        (bout.Hero.Ground, bout.Foe.Ground) = (new(walls[0], -2), new(walls[1], -2));
        bout.Run(1);

        var window = bout.World.Display.Size;
        var toWindow = Camera.Main!.WorldToScreen(window);
        foreach (var player in (Character[])[bout.Hero, bout.Foe])
        {
            // Half the collider's width is added on both sides, so the whole body has to be in the
            // window and not just its middle. Only x is checked.
            var reach = new Vector2(player.角色碰撞.Size.X / 2, 0);
            Assert.InRange(Vector2.Transform(player.Ground - reach, toWindow).X, 0, window.X);
            Assert.InRange(Vector2.Transform(player.Ground + reach, toWindow).X, 0, window.X);
        }
    }

    [Fact]
    public void A_pulse_shuts_out_other_shakes_and_leaves_the_view_as_it_was()
    {
        var bout = Start("演练模式");
        bout.Global.是否屏幕抖动 = false;
        bout.Director.屏幕抖动("定格", 3);
        // With the setting off, the request changes nothing, so the size stays 8.
        Assert.Equal(8, Camera.Main!.Size);

        bout.Global.是否屏幕抖动 = true;
        bout.Director.屏幕抖动("定格", 1);
        bout.Director.屏幕抖动("定格", 3);
        bout.Run(0.05f);
        // The view has shrunk to 8 × 0.8 = 6.4 while the first pulse runs; the second request must
        // not alter that.
        Assert.Equal(6.4f, Camera.Main.Size, 0.001f);
        bout.Run(0.3f);
        Assert.Equal((8, false), (Camera.Main.Size, bout.Director.是否正在抖动));
    }

    [Fact]
    public void One_screen_effect_runs_at_a_time_and_the_setting_stops_only_those_that_move()
    {
        var bout = Start("演练模式", global => global.是否动态模糊 = false);
        // The setting turns this moving effect away, so it does not take the single place. 反色 gets
        // it instead, and 黑白化 then comes too late.
        RadialBlur.Instance.波动(1, 30);
        RadialBlur.Instance.反色(0.2f);
        RadialBlur.Instance.黑白化(1);
        Assert.Equal("Invert", Camera.Main!.Filter?.Shader);
        bout.Run(0.3f);
        Assert.Null(Camera.Main.Filter);
    }

    [Fact]
    public void A_screen_effect_whose_picture_is_cleared_still_keeps_others_out_until_its_time_is_up()
    {
        var bout = Start("演练模式");
        RadialBlur.Instance.黑白化(0.5f);
        RadialBlur.Instance.ClearPicture();
        RadialBlur.Instance.反色(0.2f);
        // Clearing removed the picture but not the hold on the place, so 反色 is refused and no
        // filter shows. After 0.6 seconds the 0.5 are over and the same call works.
        Assert.Null(Camera.Main!.Filter);

        bout.Run(0.6f);
        RadialBlur.Instance.反色(0.2f);
        Assert.Equal("Invert", Camera.Main.Filter?.Shader);
    }
}
