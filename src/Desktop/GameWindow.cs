using System.Diagnostics;
using Raylib_cs;

namespace ScrollArena.Desktop;

/// <summary>The window, its keyboard, pointer and speakers: it runs any <see cref="World"/> at sixty steps a second.</summary>
public sealed class GameWindow : IDisposable
{
    const int MostStepsPerFrame = 5;

    /// <summary>The smallest window in which the finest print of every screen can still be read.</summary>
    internal static readonly Vector2 SmallestSize = new(960, 540);

    readonly Painter painter = new();
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly Renderer renderer;
    readonly Screen screen = new();
    readonly InputReader input;
    readonly Speakers speakers;
    readonly SystemFont font;
    readonly InkBounds ink = new(sheetsKept: 2);
    double lastDrawn;
    bool sceneChanged;

    /// <exception cref="SurroundingsException">The machine cannot show the game.</exception>
    public GameWindow(string title = "秘卷斗场")
    {
        Memory.Prepare();
        Task.Run(SvgSheet.WarmUp);
        var fontSearch = Task.Run(() => new SystemFont());
        NativeWindow.Open(new(1280, 720), title, ConfigFlags.ResizableWindow);
        Raylib.SetWindowMinSize((int)SmallestSize.X, (int)SmallestSize.Y);
        input = new();
        speakers = new();
        font = fontSearch.GetAwaiter().GetResult();
        renderer = new(font, exact: false);
    }

    /// <summary>What the last frame gave the graphics driver.</summary>
    public DrawnCounts Drawn => renderer.Drawn;

    /// <summary>The window's size in pixels.</summary>
    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Gives a world this window's size, font and speakers. Do it before the first scene, or its music is lost.</summary>
    public void Attach(World world)
    {
        if (world.Display.Font == font) return;
        (world.Display.Font, world.Display.Ink) = (font, ink);
        world.Sounds.Mixer = speakers.Mixer;
        world.SceneLoaded += () => sceneChanged = true;
        screen.Follow(world.Display);
    }

    /// <summary>Runs a world until it asks to quit or the window is closed.</summary>
    /// <param name="afterDraw">Called with each frame that is drawn.</param>
    public void Run(World world, Action? beforeStep = null, Action? afterDraw = null)
    {
        Attach(world);
        double due = Now;
        while (Listen(world, until: due))
        {
            for (int steps = 0; steps < MostStepsPerFrame && due <= Now && !sceneChanged; steps++, due += Clock.RealDelta)
            {
                beforeStep?.Invoke();
                world.Step();
            }

            bool loaded = sceneChanged;
            int rate = world.Display.TargetFrameRate;
            if (rate is <= 0 or >= 60 || Now - lastDrawn > 1.0 / rate - Clock.RealDelta / 2 || loaded)
            {
                Draw(world);
                afterDraw?.Invoke();
            }

            // Time lost to loading, or beyond what a frame can catch up, is not owed: the game would race afterwards.
            due = Math.Max(due, loaded ? Now : Now - MostStepsPerFrame * Clock.RealDelta);
        }
    }

    /// <summary>
    /// Draws one frame of a world. It is shown once the next is worked out, or as soon as the window waits: so on a slow machine
    /// the driver fills one frame while the next is stepped, painted and worked out.
    /// </summary>
    public void Draw(World world)
    {
        // What the last scene left is collected before the new one's drawings are baked on top of it, and what baking them left
        // once the first frame is out.
        if (sceneChanged)
        {
            renderer.LeaveScene(world.WantedSheets);
            Memory.Release();
        }

        screen.Follow(world.Display);
        Raylib.BeginDrawing();
        renderer.Draw(painter.Paint(world), world.Missing, screen.Canvas, due: screen.ShowHandedOver);
        screen.Present();

        if (sceneChanged) Memory.Release();
        sceneChanged = false;

        // Only now, so that what the first frame shows is not queued behind what it does not.
        renderer.Preload(world);
        world.Display.FrameTime = float.Lerp(world.Display.FrameTime, (float)Math.Min(Now - lastDrawn, 0.25), 0.1f);
        lastDrawn = Now;
    }

    /// <summary>Shows the frame last drawn, if it is not yet: for whatever draws on the window other than <see cref="Draw"/>.</summary>
    public void Show() => screen.ShowLast();

    public void Dispose()
    {
        speakers.Dispose();
        renderer.Dispose();
        screen.Dispose();
        Raylib.CloseWindow();
    }

    /// <returns>False when it is time to stop.</returns>
    bool Listen(World world, double until)
    {
        while (true)
        {
            input.Poll(world, screen.CanvasScale);
            if (Raylib.WindowShouldClose() || world.Display.QuitRequested) return false;
            if (Now >= until) return true;
            screen.ShowLast();
            Thread.Sleep(1);
        }
    }
}
