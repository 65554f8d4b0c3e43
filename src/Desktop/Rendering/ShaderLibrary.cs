using Raylib_cs;

namespace ScrollArena.Desktop.Rendering;

/// <summary>
/// The fragment shaders of the Shaders folder by name, each compiled after <c>Common.glsl</c> when it is first used; and the twins
/// of those that draw pictures, which draw them from the atlas's layers.
/// </summary>
sealed unsafe class ShaderLibrary : IDisposable
{
    // The twins' vertices hand on the layer that the first coordinate carries: two for each layer before it.
    const string LayersVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        flat out float fragLayer;

        void main() {
          fragLayer = floor(vertexTexCoord.x * 0.5);
          fragTexCoord = vec2(vertexTexCoord.x - 2.0 * fragLayer, vertexTexCoord.y);
          fragColor = vertexColor;
          gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // What the window draws pictures with: the looks, and the plain shader, whose twin is Plain.glsl (the window's own plain shader
    // draws from textures without layers).
    static readonly string[] DrawingPictures = ["Plain", "Look", "Outline"];

    readonly Dictionary<string, Shader?> shaders = [], twins = [];
    readonly Dictionary<uint, string> names = [];

    public Shader? this[string name] => shaders.TryGetValue(name, out var shader) ? shader : shaders[name] = Compile(name, layered: false);

    /// <summary>What draws from the atlas's layers in place of a shader, or of the plain one; none for a shader that draws no pictures.</summary>
    public Shader? Twin(Shader? of)
    {
        string? name = of is { } shader ? names.GetValueOrDefault(shader.Id) : "Plain";
        if (name is null || !DrawingPictures.Contains(name)) return null;
        return twins.TryGetValue(name, out var twin) ? twin : twins[name] = Compile(name, layered: true);
    }

    public void Dispose()
    {
        foreach (var shader in shaders.Values.Concat(twins.Values).OfType<Shader>()) Raylib.UnloadShader(shader);
        shaders.Clear();
        twins.Clear();
        names.Clear();
    }

    Shader? Compile(string name, bool layered)
    {
        if (Read(name) is not { } source || Read("Common") is not { } common) return null;
        if (layered) common = common.Replace("#version 330", "#version 330\n#define LAYERS");
        var shader = Raylib.LoadShaderFromMemory(layered ? LayersVertex : null, common + source);
        if (shader.Id == Rlgl.GetShaderIdDefault() || shader.Id == 0) return null;
        if (!layered) names[shader.Id] = name;
        return shader;
    }

    static string? Read(string name)
    {
        using var stream = typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"{name}.glsl");
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }
}
