using Raylib_cs;

namespace ScrollArena.Desktop.Rendering;

/// <summary>The fragment shaders of the Shaders folder by name, each compiled after <c>Common.glsl</c> when it is first used.</summary>
sealed unsafe class ShaderLibrary : IDisposable
{
    readonly Dictionary<string, Shader?> shaders = [];

    public Shader? this[string name] => shaders.TryGetValue(name, out var shader) ? shader : shaders[name] = Compile(name);

    public void Dispose()
    {
        foreach (var shader in shaders.Values.OfType<Shader>()) Raylib.UnloadShader(shader);
        shaders.Clear();
    }

    static Shader? Compile(string name)
    {
        if (Read(name) is not { } source) return null;
        var shader = Raylib.LoadShaderFromMemory(null, Read("Common") + source);
        return shader.Id == Rlgl.GetShaderIdDefault() || shader.Id == 0 ? null : shader;
    }

    static string? Read(string name)
    {
        using var stream = typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"{name}.glsl");
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }
}
