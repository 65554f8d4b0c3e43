using System.Collections.Concurrent;

namespace ScrollArena.Desktop.Rendering;

/// <summary>
/// Where each drawing has ink, in its own pixels, read from its sheet with no window: for tools that ask where a frame's pictures
/// lie on the screen. A drawing is parsed once, from any thread.
/// </summary>
public sealed class InkBounds
{
    readonly ConcurrentDictionary<Sheet, Lazy<SvgSheet>> sheets = new();
    readonly ConcurrentDictionary<Image, Lazy<(Vector2 Min, Vector2 Max)?>> drawings = new();

    /// <returns>Null when the sheet has no such drawing.</returns>
    public (Vector2 Min, Vector2 Max)? Of(Image image) => drawings.GetOrAdd(image, image => new(() =>
    {
        var sheet = sheets.GetOrAdd(image.Sheet, sheet => new(() => new SvgSheet(sheet))).Value;
        return sheet.Parse(image.Id) is { } drawing ? (new(drawing.Bounds.Left, drawing.Bounds.Top), new(drawing.Bounds.Right, drawing.Bounds.Bottom)) : null;
    })).Value;
}
