namespace ScrollArena.Workshop.Shots;

/// <summary>Ultimates whose close-ups meet a wall, played there as a player in practice would, the blur and shakes on.</summary>
public sealed class UltimateShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        // Jelvaro carries the foe into the right wall of practice's stage, throws it up and drives it down, with his back to the
        // wall or facing it. With --frames 100 a shot follows the whole show; a second in, he stamps with the foe held in the
        // closest view.
        .. AtTheRightWall("Jelvaro"),

        // Qorvelle's shadows dash at the foe she holds under the red moon, from furthest ahead first to furthest behind last. With
        // --frames 80 a shot follows the show; three and a half seconds in, the last cut throws the foe up past the moon.
        .. AtTheRightWall("Qorvelle"),

        // Elskarin plants his pack and the view runs ahead with his three salvos, leaving him at its side: in the middle of the
        // stage, and at the right wall facing it or with his back to it. With --frames 60 a shot follows the show; two seconds
        // in, the barrels fire.
        .. AtTheRightWall("Elskarin"),
        new("mid/Elskarin", world =>
        {
            var bout = new Bout("Elskarin", world: world);
            (bout.Global.是否动态模糊, bout.Global.是否屏幕抖动) = (true, true);
            (bout.Director.地图x轴边缘[0], bout.Director.地图x轴边缘[1]) = (-18, 18);
            bout.Place(4).Play("! O");
        }, 0),
    ];

    static IEnumerable<Shot> AtTheRightWall(string fighter) =>
        from facing in (int[])[1, -1]
        select new Shot($"wall/{fighter}/{(facing > 0 ? "facing" : "back")}", world =>
        {
            var bout = new Bout(fighter, world: world);
            (bout.Global.是否动态模糊, bout.Global.是否屏幕抖动) = (true, true);
            (bout.Director.地图x轴边缘[0], bout.Director.地图x轴边缘[1]) = (-18, 18);
            bout.PlaceAtWall(1, facing, 4).Play("! O");
        }, 0);
}
