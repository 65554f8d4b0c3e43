using Raylib_cs;

namespace ScrollArena.Desktop.Rendering;

// Groups: parts that are tinted, flashed, outlined or masked as one picture.
public sealed partial class Renderer
{
    const int GlZero = 0, GlSourceAlpha = 0x0302, GlAdd = 0x8006;

    Look? lookInPlace;

    float OutlineWidth => size.Y / 240;

    void DrawGroup(Look look, ReadOnlySpan<DrawCommand> commands)
    {
        if (look.Tint.A <= 0) return;
        int mask = commands.Length;
        bool nests = false;
        for (int i = 0; i < commands.Length; i++)
        {
            if (commands[i].Kind == DrawKind.Mask) mask = i;
            if (commands[i].Kind != DrawKind.BeginGroup) continue;
            nests = true;
            Enclosed(commands, ref i);
        }

        // An opaque look changes each texel by itself, so the parts can go straight to the surface.
        if (look.Tint.A >= 1 && look.Material != Material.Outline && mask == commands.Length && !nests && lookInPlace is null)
        {
            SetLook(lookInPlace = look);
            DrawAll(commands);
            SetLook(lookInPlace = null);
        }
        else
        {
            DrawAside(look, commands, mask);
        }
    }

    void DrawAside(Look look, ReadOnlySpan<DrawCommand> commands, int mask)
    {
        var (outer, outerLook, outerSpares) = (surface, lookInPlace, sparesInUse);
        float margin = look.Material == Material.Outline ? OutlineWidth + 2 : 2;
        var shown = Bounds(commands[..mask]).Grown(margin).Within(outer.Clip);
        if (shown.IsEmpty) return;

        // The outline looks beyond the area that is shown, where it must not find an earlier group.
        var area = shown.Grown(margin).Within(new(Vector2.Zero, size));
        SetLook(lookInPlace = null);
        var picture = DrawOnSpare(commands[..mask], area);
        if (mask < commands.Length)
        {
            var cover = picture;
            picture = DrawOnSpare(commands[(mask + 1)..], area);
            Rlgl.SetBlendFactors(GlZero, GlSourceAlpha, GlAdd);
            Raylib.BeginBlendMode(BlendMode.Custom);
            Show(cover, area, Color.White);
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        }

        Use(outer);
        bool onlyTinted = look is { Material: Material.Plain, Flash.A: <= 0 };
        if (!onlyTinted) SetLook(look);
        Show(picture, shown, onlyTinted ? look.Tint : Color.White);
        SetLook(lookInPlace = outerLook);
        sparesInUse = outerSpares;
    }

    RenderTexture2D DrawOnSpare(ReadOnlySpan<DrawCommand> commands, Area area)
    {
        Rlgl.DrawRenderBatchActive();
        var spare = TakeSpare();
        Use(new(spare, area));
        Raylib.ClearBackground(Raylib_cs.Color.Blank);
        DrawAll(commands);
        return spare;
    }

    void SetLook(Look? wanted)
    {
        Raylib.EndShaderMode();
        if (wanted is not { } look || shaders[look.Material == Material.Outline ? "Outline" : "Look"] is not { } shader) return;
        Raylib.BeginShaderMode(shader);
        ShaderLibrary.Set(shader, "tint", look.Tint);
        ShaderLibrary.Set(shader, "flash", look.Flash);
        if (look.Material == Material.Outline) ShaderLibrary.Set(shader, "width", OutlineWidth);
        else ShaderLibrary.Set(shader, "negative", look.Material == Material.Negative ? 1 : 0);
    }

    Area Bounds(ReadOnlySpan<DrawCommand> commands)
    {
        var area = Area.Nothing;
        foreach (ref readonly var command in commands)
        {
            switch (command.Kind)
            {
                case DrawKind.Image when Find(command) is { } patch: area = area.With(patch.Min, patch.Max, command.Transform); break;
                case DrawKind.Text when text.Measure(command) is var (min, max): area = area.With(min, max, command.Transform); break;
                case DrawKind.Triangles:
                    foreach (var vertex in VerticesOf(command)) area = area.With(vertex.Position);
                    break;
            }
        }

        return area;
    }
}
