/*
 * Turns tagged text into positioned runs, shrunk to fit a room. Fit builds a whole new block for
 * each size it tries: Parse measures the text into glyphs, the constructor cuts them into lines
 * with EndOfLine, and AddLine joins neighbours of one look into runs. Size grows with each line
 * and doubles as the top of the next, so lines must be added in order. Empty text gives no runs
 * and a zero size.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace ScrollArena.Engine;

/// <summary>Rich text broken into lines, as runs of one style.</summary>
sealed partial class TextBlock
{
    const float LineSpacing = 1.3f, SmallestShare = 0.35f;
    const string NeverFirst = "，。、！？：；）》」』”’…%,.!?:;)", NeverLast = "（《「『“‘(";

    TextBlock(List<Glyph> glyphs, float width)
    {
        // Ends because EndOfLine returns an index beyond start, even when a single glyph is wider
        // than the line.
        for (int start = 0; start < glyphs.Count;)
        {
            int end = EndOfLine(glyphs, start, width);
            AddLine(glyphs[start..end]);
            start = end;
        }
    }

    public List<Run> Runs { get; } = [];

    public Vector2 Size { get; private set; }

    /// <param name="room">A zero sets no limit.</param>
    public static TextBlock Fit(string text, TextStyle style, Vector2 room, bool wraps)
    {
        // Shares run 1, 0.93, 0.865 and so on. The sixteenth, about 0.337, is below SmallestShare
        // and is returned even if it does not fit.
        for (float share = 1; ; share *= 0.93f)
        {
            var block = new TextBlock(Parse(text, style, share), wraps && room.X > 0 ? room.X : float.MaxValue);
            bool tooWide = room.X > 0 && !wraps && block.Size.X > room.X;
            // The spacing above the first line and below the last may overhang.
            bool tooTall = room.Y > 0 && block.Size.Y - style.Size * share * (LineSpacing - 1) > room.Y + 0.01f;
            if (!(tooWide || tooTall) || share < SmallestShare) return block;
        }
    }

    public static string Strip(string text) => Tag().Replace(text, "");

    [GeneratedRegex("<(/?)(color|size|b|i)(?:=([^>]*))?>")]
    private static partial Regex Tag();

    static List<Glyph> Parse(string text, TextStyle style, float share)
    {
        List<Glyph> glyphs = [];
        // The bottom entry is the untagged style and is never popped, so a stray closing tag does
        // nothing.
        Stack<(TextStyle Style, Color? Color)> open = new([(Resized(style, style.Size), null)]);
        int at = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            AddUpTo(tag.Index);
            at += tag.Length;
            var (now, color) = open.Peek();
            string value = tag.Groups[3].Value;
            // An unreadable size or colour still pushes the current look, so its closing tag has
            // something to pop. Closing pops the latest entry whatever its name: in "<b><i>x</b>y"
            // the y stays bold.
            if (tag.Groups[1].Length == 0)
                open.Push(tag.Groups[2].Value switch
                {
                    "b" => (now with { Bold = true }, color),
                    "i" => (now with { Italic = true }, color),
                    "size" => (float.TryParse(value, out float size) ? Resized(now, size) : now, color),
                    _ => (now, ParseColor(value) ?? color),
                });
            else if (open.Count > 1) open.Pop();
        }

        AddUpTo(text.Length);
        return glyphs;

        TextStyle Resized(TextStyle plain, float size) => plain with { Size = MathF.Round(size * share) };

        void AddUpTo(int end)
        {
            var (now, color) = open.Peek();
            for (; at < end; at++) glyphs.Add(new(text[at], now, color, text[at] == '\n' ? 0 : Display.Current.Font.Advance(text[at], now)));
        }
    }

    /// <summary>
    /// Needs # and at least six characters after it; further ones are ignored, so "#ff8000cc" reads
    /// as ff8000.
    /// </summary>
    static Color? ParseColor(string value) =>
        value is ['#', _, _, _, _, _, _, ..] && int.TryParse(value.AsSpan(1, 6), NumberStyles.HexNumber, null, out int rgb) ? Color.Hex(rgb) : null;

    /// <summary>
    /// With glyphs 10 wide and a width of 25, "ab cd" breaks before c, since the space may
    /// overhang. "abcd" has no allowed break and is cut before c.
    /// </summary>
    static int EndOfLine(List<Glyph> glyphs, int start, float width)
    {
        int lastBreak = start;
        for (int i = start; i < glyphs.Count; i++)
        {
            char character = glyphs[i].Character;
            if (character == '\n') return i + 1;
            if (i > start && MayBreak(glyphs[i - 1].Character, character)) lastBreak = i;
            width -= glyphs[i].Width;
            if (width < -0.01f && i > start && character != ' ') return lastBreak > start ? lastBreak : i;
        }

        return glyphs.Count;
    }

    /// <summary>
    /// The last condition keeps words and numbers such as "3.5" whole.
    /// </summary>
    static bool MayBreak(char before, char after) => after != ' ' && !NeverFirst.Contains(after) && !NeverLast.Contains(before)
        && !(char.IsAsciiLetterOrDigit(after) && (char.IsAsciiLetterOrDigit(before) || before == '.'));

    void AddLine(List<Glyph> line)
    {
        // Measured while the newline is still there, so an empty line takes its height from it.
        float height = line.Max(glyph => glyph.Style.Size) * LineSpacing;
        if (line[^1].Character == '\n') line.RemoveAt(line.Count - 1);
        float width = line.Sum(glyph => glyph.Width), x = 0;
        for (int start = 0, end; start < line.Count; start = end)
        {
            var first = line[start];
            end = line.FindIndex(start, glyph => glyph.Style != first.Style || glyph.Color != first.Color) is >= 0 and var next ? next : line.Count;
            var run = line[start..end];
            Runs.Add(new(string.Concat(run.Select(glyph => glyph.Character)), new(x, Size.Y + height / 2), first.Style, first.Color, width));
            x += run.Sum(glyph => glyph.Width);
        }

        Size = new(Math.Max(Size.X, width), Size.Y + height);
    }

    public readonly record struct Run(string Text, Vector2 At, TextStyle Style, Color? Color, float LineWidth);

    readonly record struct Glyph(char Character, TextStyle Style, Color? Color, float Width);
}
