using SkiaSharp;

namespace ScrollArena.Desktop.Rendering;

/// <summary>The system's Chinese sans-serif font, with other fonts standing in for the signs it lacks.</summary>
public sealed class SystemFont : FontMetrics
{
    const float MeasuringSize = 100;
    const char Sample = '斗';

    /// <summary>
    /// How many sizes the font library keeps ready to rasterise. Each holds the hinting of every subfont of the Chinese font (nineteen,
    /// about 77 KB, in the usual one), which the library leaves out of its cache's budget, spent by glyphs alone: so it kept a
    /// hundred-odd sizes and rims of labels and damage numbers, some 8 MB, and more after an evening played twice than once. A glyph
    /// is rasterised once and then drawn from the atlas, so only the sizes of what a scene brings on need be ready.
    /// </summary>
    internal const int SizesKept = 24;

    static readonly string[] Languages = ["zh-CN", "zh-Hans"];

    static SystemFont() => SKGraphics.SetFontCacheCountLimit(SizesKept);

    readonly SKTypeface regular, bold;
    readonly Dictionary<(char, bool Bold), float> advances = [];

    /// <exception cref="SurroundingsException">The system has no Chinese font.</exception>
    public SystemFont()
    {
        try
        {
            regular = Match(Sample, SKFontStyle.Normal) ?? throw SurroundingsException.NoChineseFont();
            bold = Match(Sample, SKFontStyle.Bold) ?? regular;
        }
        catch (Exception fault) when (fault.GetBaseException() is DllNotFoundException) { throw SurroundingsException.NoFontLibrary(); }
    }

    public bool Covers(char character) => Has(regular, character);

    public override float Advance(char character, TextStyle style)
    {
        if (!advances.TryGetValue((character, style.Bold), out float advance))
        {
            using var font = Open(character, style.Bold, MeasuringSize);
            advances[(character, style.Bold)] = advance = IsPrintable(character) ? font.MeasureText([character]) / MeasuringSize : 0;
        }

        return advance * style.Size;
    }

    /// <summary>One character in white with the pen at the origin, grown by a rim of so many pixels.</summary>
    internal Raster Rasterise(char character, bool isBold, float size, float rim)
    {
        using var font = Open(character, isBold, size);
        using var paint = new SKPaint
        {
            Color = SKColors.White, IsAntialias = true, StrokeWidth = 2 * rim, StrokeJoin = SKStrokeJoin.Round,
            Style = rim > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
        };
        string text = IsPrintable(character) ? character.ToString() : " ";
        font.MeasureText(text, out var bounds);
        bounds.Inflate(rim + 1, rim + 1);
        return Raster.Paint(bounds, 1, canvas => canvas.DrawText(text, 0, 0, SKTextAlign.Left, font, paint));
    }

    static bool IsPrintable(char character) => !char.IsControl(character) && !char.IsSurrogate(character);

    static bool Has(SKTypeface face, char character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    static SKTypeface? Match(char character, SKFontStyle style) =>
        SKFontManager.Default.MatchCharacter("sans-serif", style, Languages, character);

    SKFont Open(char character, bool isBold, float size)
    {
        var face = isBold ? bold : regular;
        if (IsPrintable(character) && !Has(face, character)) face = Match(character, face.FontStyle) ?? face;
        return new(face, size) { Hinting = SKFontHinting.Slight, LinearMetrics = true, Subpixel = true, Embolden = isBold && !face.IsBold };
    }
}
