namespace ScrollArena.Workshop.Shots;

/// <summary>The sub-skill wheel in both layouts of the HUD, and the bodies' ultimates, lone and gathered, played at the left wall.</summary>
public sealed class KorvanthShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        new("wheel/keyboard", world => Fight(world).Play("gap:9 click:孙技能2"), 0.3f),
        new("wheel/touch", world =>
        {
            Fight(world).Play("gap:9");
            战斗UI管理脚本.Instance.切换设备();
        }, 0.3f),

        // With --frames 100 a shot follows the whole show: with the back to the wall, or facing it, the blur and the shakes on as a new
        // player has them.
        .. from body in (string[])["畜生道", "修罗道", "人间道", "地狱道", "饿鬼道", "集结天道"]
            from facing in (int[])[1, -1]
            select new Shot($"wall/{body}/{(facing > 0 ? "back" : "facing")}", world =>
            {
                var bout = new Bout($"六道{body}", world: world).PlaceAtWall(-1, facing, 4);
                (bout.Global.是否动态模糊, bout.Global.是否屏幕抖动) = (true, true);
                bout.Play("! O");
            }, 0),

        // 畜生道's ultimate in the middle of practice's stage, with the foe as far as after a reset there: the great hound runs the
        // whole gap under a close view.
        new("mid/畜生道", world =>
        {
            var bout = new Bout("六道畜生道", world: world);
            (bout.Global.是否动态模糊, bout.Global.是否屏幕抖动) = (true, true);
            (bout.Director.地图x轴边缘[0], bout.Director.地图x轴边缘[1]) = (-18, 18);
            bout.Place(19).Play("! O");
        }, 0),

        // 饿鬼道's ultimate in the middle of the stage: the close view falls on his three bites and the blast.
        new("mid/饿鬼道", world =>
        {
            var bout = new Bout("六道饿鬼道", world: world);
            (bout.Global.是否动态模糊, bout.Global.是否屏幕抖动) = (true, true);
            bout.Place(4).Play("! O");
        }, 0),
    ];

    static Bout Fight(World world) => new("六道集结天道", "六道集结天道", world: world);
}
