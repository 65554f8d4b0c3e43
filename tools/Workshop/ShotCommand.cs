/*
 * Paints shots, the staged scenes that Shot.All gathers, to PNG files, or lists their names when
 * none is given. Run picks the shots by exact name or by prefix, stages each in a world, and
 * alternates between running that world and painting it. One Studio serves all the shots, so what
 * its renderer keeps can carry over from one picture to the next unless --scenes lets go of it.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using ScrollArena.Workshop.Shots;

namespace ScrollArena.Workshop;

sealed class ShotCommand : Command
{
    const float FrameSeconds = 1 / 20f;

    readonly Argument<string?> name =
        new("name") { Description = "SCENE or SCENE/PANEL; PREFIX* takes all that begin so", Arity = ArgumentArity.ZeroOrOne };
    readonly Argument<string> output =
        new("out") { Description = "The PNG file, or a folder for PREFIX*", DefaultValueFactory = _ => "artifacts/shot.png" };
    readonly Option<Vector2> size =
        new("--size") { Description = "WxH", CustomParser = ParseSize, DefaultValueFactory = _ => new(1280, 720) };
    readonly Option<float?> seconds = new("--seconds") { Description = "How long the scene runs first" };
    readonly Option<int> frames = new("--frames")
    {
        Description = "Takes so many pictures a twentieth of a second apart, as OUT-00.png and on", DefaultValueFactory = _ => 1,
    };

    readonly Option<bool> drawn = new("--drawn") { Description = "Says what each picture gave the graphics driver" };
    readonly Option<bool> scenes = new("--scenes") { Description = "Lets go of what the renderer keeps, as a change of scene does, before each picture after the first" };

    public ShotCommand() : base("shot", "Saves a picture of a scene or panel. Without a name, lists them all.")
    {
        Add(name);
        Add(output);
        Add(size);
        Add(seconds);
        Add(frames);
        Add(drawn);
        Add(scenes);
        SetAction(Run);
    }

    /// <summary>
    /// Each side must fit a ushort, and a side of 0 is raised to 1, so 0x720 gives 1 by 720. An
    /// added error keeps the command from running, so the default returned with it is not used.
    /// </summary>
    static Vector2 ParseSize(ArgumentResult result)
    {
        if (result.Tokens[0].Value.Split('x') is [var w, var h]
            && ushort.TryParse(w, out ushort width) && ushort.TryParse(h, out ushort height))
            return Vector2.Max(new(width, height), Vector2.One);
        result.AddError("A size looks like 1280x720.");
        return default;
    }

    int Run(ParseResult given)
    {
        if (given.GetValue(name) is not { } wanted)
        {
            foreach (var shot in Shot.All) Console.WriteLine(shot.Name);
            return 0;
        }

        bool many = wanted.EndsWith('*');
        var shots = Shot.All
            .Where(shot => many ? shot.Name.StartsWith(wanted[..^1], StringComparison.Ordinal) : shot.Name == wanted).ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"There is no shot named {wanted}. `./workshop shot` lists them.");
            return 1;
        }

        using var studio = new Studio();
        // Kept across shots, not per shot, so that --scenes also acts between the last picture of
        // one shot and the first of the next.
        bool painted = false;
        foreach (var shot in shots)
        {
            var world = shot.Stage(given.GetValue(size), studio.Font, studio.Ink, given.GetValue(seconds));
            string path = given.GetValue(output)!;
            // Slashes would make subfolders, so hud/pause becomes hud-pause.png in the one folder.
            path = many ? Path.Combine(path, shot.Name.Replace('/', '-') + ".png") : path;
            int count = Math.Max(1, given.GetValue(frames));
            for (int frame = 0; frame < count; frame++)
            {
                // Frame 0 shows the world as staged; only later frames move it on.
                if (frame > 0) world.Run(FrameSeconds);
                if (painted && given.GetValue(scenes)) studio.LeaveScene();
                using var bitmap = studio.Paint(world);
                painted = true;
                Studio.Save(bitmap, count == 1 ? path : Path.ChangeExtension(path, null) + $"-{frame:00}.png");
                // The pixels are divided by the area of the display: at 1280x720, 1,843,200 of
                // them print as 2 screens.
                if (given.GetValue(drawn) && studio.Drawn is var (quads, triangles, pixels, runs))
                    Console.WriteLine($"{shot.Name}: quads {quads}, triangles {triangles}, screens {pixels / (world.Display.Size.X * world.Display.Size.Y):0.##}, runs {runs}, large pictures {studio.LargePictureBytes / (double)(1 << 20):0.##} MB, spares {studio.SparesHeld}, kept pages {studio.KeptPagesHeld}");
            }

            // Read once the frames are painted. What is missing is reported but leaves the exit
            // code at 0.
            foreach (var (kind, missing, owner) in world.Missing)
                Console.Error.WriteLine($"{shot.Name}: missing {kind} \"{missing}\" {owner}");
        }

        return 0;
    }
}
