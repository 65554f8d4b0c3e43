using ScrollArena.Desktop.Rendering;
using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Battle;

/// <summary>What a player sees of the fighters while a move's close-up has the view.</summary>
public static class InTheWindow
{
    /// <summary>
    /// Plays a fighter's ultimate on a stage half so wide, in its middle or against its left or right wall, facing one way with the
    /// foe so far before it (the wall keeps the foe on the stage), with the blur and the shakes on as a new player has them, and the
    /// fighters measured as a window measures them. Lists each step from the ultimate's first to the end of its last close-up or
    /// zoom on which the window's side cuts the body of the fighter or of its foe (the blur's streak counts as the side, for it
    /// smears what lies under it out to the window's edge); the sparks and glows of a move may fly out, and the after-images that
    /// stay where the figure was drawn and fade within a fifth of a second. The bout is left as the view was given back.
    /// </summary>
    public static (List<string> Cut, Bout Bout) CutsOfTheUltimate(string fighter, float stage, int wall, int facing, float gap = 4)
    {
        var ink = new InkBounds();
        var bout = new Bout(fighter);
        bout.World.Display.Ink = ink;
        (bout.Global.是否动态模糊, bout.Global.是否屏幕抖动) = (true, true);
        (bout.Director.地图x轴边缘[0], bout.Director.地图x轴边缘[1]) = (-stage, stage);
        if (wall == 0) bout.Place(gap * facing);
        else bout.PlaceAtWall(wall, facing, gap);
        var (hero, foe) = (bout.Play("! O").Hero, bout.Foe);
        var bodies = new[] { (Name: "the fighter", Who: hero, Sheets: hero.FigureSheets), (Name: "the foe", Who: foe, Sheets: foe.FigureSheets) };

        var painter = new Painter();
        var window = bout.World.Display.Size;
        List<string> cut = [];
        bool begun = false;
        int steps = 0;
        bout.Until(() =>
        {
            bool playing = hero.攻击状态.Contains("奥义");
            begun |= playing;
            if (!镜头跟随脚本.Instance.是否镜头特写 && !bout.Director.是否视角缩放) return begun && !playing;
            steps++;
            float streak = RadialBlur.Instance.Streak * window.X;
            foreach (var (name, who, sheets) in bodies)
            {
                var figure = new DrawList();
                figure.Begin(window);
                foreach (var command in painter.Paint(bout.World, visual => visual.Layer != Layer.Interface && visual is not 残影
                    && visual.Node.GetInParents<Character>() == who).Commands)
                    if (command is { Kind: DrawKind.Image, Content: Image image } && sheets.Contains(image.Sheet))
                        figure.Image(image, command.Transform, command.Color);
                if (ink.Of(figure) is not var (min, max)) continue;
                float by = Math.Max(streak - min.X, max.X - window.X + streak);
                if (by > 0.5f)
                    cut.Add($"{name} at the {(streak - min.X > max.X - window.X + streak ? "left" : "right")} by {by:0} px on step "
                        + $"{steps}, {hero.角色动画.ClipName} frame {hero.角色动画.Frame:0.0}");
            }

            return false;
        }, within: 15);

        Assert.True(steps > 0, $"{fighter}'s ultimate had no close-up");
        return (cut, bout);
    }
}
