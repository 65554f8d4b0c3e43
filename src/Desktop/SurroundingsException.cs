namespace ScrollArena.Desktop;

/// <summary>The machine lacks something that the game cannot do without. The message is one line that says what to install.</summary>
public sealed class SurroundingsException(string message) : Exception(message)
{
    public static SurroundingsException NoDisplay() =>
        new("无法打开窗口 No display: start the game from a desktop session with X11 or XWayland (Debian: apt install xwayland libx11-6).");

    public static SurroundingsException NoOpenGl() =>
        new("缺少 OpenGL 3.3 No OpenGL 3.3: install your graphics driver (Debian: apt install libgl1 libgl1-mesa-dri).");

    public static SurroundingsException NoChineseFont() =>
        new("缺少中文字体 No Chinese font: install one (Debian: apt install fonts-noto-cjk).");

    public static SurroundingsException NoFontLibrary() =>
        new("缺少字体库 No font library: install fontconfig (Debian: apt install libfontconfig1).");
}
