using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace ScrollArena.Desktop.Rendering;

/// <summary>One group of an SVG sheet, parsed once and ready to be rasterised at any density, from any thread.</summary>
sealed class SvgDrawing(SKPicture picture, SKRect bounds, float? densityLimit)
{
    const float LongestSide = 4090, MostTexels = 5e6f, MostTexelsMagnified = 2e6f, MostMagnified = 4;

    /// <summary>The most texels per pixel that this drawing is worth, or that memory allows.</summary>
    public float MaxDensity { get; } = Math.Min(
        Math.Min(LongestSide / Math.Max(bounds.Width, bounds.Height), MathF.Sqrt(MostTexels / (bounds.Width * bounds.Height))),
        densityLimit ?? Math.Clamp(MathF.Sqrt(MostTexelsMagnified / (bounds.Width * bounds.Height)), 1, MostMagnified));

    /// <summary>Where it has ink, in its own pixels.</summary>
    public SKRect Bounds => bounds;

    public Raster Rasterise(float density) => Raster.Paint(bounds, density, picture.Playback);
}

/// <summary>The file of a <see cref="Sheet"/>, from which each group is cut as a small document of its own.</summary>
sealed partial class SvgSheet
{
    // A drawing may reach this far from its origin in any direction.
    const int Reach = 16384;

    static readonly string[] PageAttributes = ["width", "height", "viewBox", "x", "y", "preserveAspectRatio"];

    readonly XElement root;
    readonly Dictionary<string, XElement> byId = [];

    public SvgSheet(Sheet sheet)
    {
        root = sheet.Read().Root!;
        foreach (var element in root.Elements().Concat(root.Descendants()))
            if (element.Attribute("id") is { } id) byId.TryAdd(id.Value, element);
    }

    /// <summary>The parser's first use is slow, so a host gets it over with while its window opens.</summary>
    public static void WarmUp() =>
        new SKSvg().FromSvg("""<svg xmlns="http://www.w3.org/2000/svg"><g><path d="M0 0Q9 0 9 9Z" fill="#fff" stroke="#000"/></g></svg>""");

    /// <returns>Null when the sheet has no such group.</returns>
    public SvgDrawing? Parse(string id)
    {
        if (!byId.TryGetValue(id, out var group) || group.Parent != root) return null;
        var parsed = new SKSvg().FromSvg(Isolate(group).ToString(SaveOptions.DisableFormatting));

        // Recording with a search tree shrinks the picture's cull rectangle to what is drawn.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new(-Reach, -Reach, Reach, Reach), useRTree: true);
        canvas.Translate(-Reach, -Reach);
        parsed?.Playback(canvas);
        var picture = recorder.EndRecording();

        string? density = (string?)group.Attribute("data-density") ?? (string?)root.Attribute("data-density");
        return new(picture, Measure(picture), density is null ? null : float.Parse(density, CultureInfo.InvariantCulture));
    }

    static SKRect Measure(SKPicture picture)
    {
        var bounds = picture.CullRect;
        if (bounds.Width <= 0 || bounds.Height <= 0) return new(0, 0, 1, 1);
        if (Math.Min(bounds.Width, bounds.Height) < Reach) return bounds;

        // A mask claims the whole page, so a coarse raster has to tell where the ink is.
        const float coarse = 1 / 32f;
        using var probe = Raster.Paint(bounds, coarse, picture.Playback);
        return SKRect.Inflate(SKRect.Create(probe.Min.X, probe.Min.Y, probe.Width / coarse, probe.Height / coarse), 1 / coarse, 1 / coarse);
    }

    XElement Isolate(XElement group)
    {
        var body = new XElement(group);
        body.SetAttributeValue("transform", null);
        var styles = root.Descendants(root.Name.Namespace + "style").ToList();
        var needed = new HashSet<XElement>();
        foreach (var element in styles.Append(group)) CollectReferences(element, needed);
        var definitions = needed.Where(element => !element.AncestorsAndSelf().Contains(group) && !element.Ancestors().Any(needed.Contains));
        return new(root.Name,
            root.Attributes().Where(attribute => !PageAttributes.Contains(attribute.Name.LocalName)),
            new XAttribute("width", 2 * Reach), new XAttribute("height", 2 * Reach),
            new XAttribute("viewBox", $"{-Reach} {-Reach} {2 * Reach} {2 * Reach}"),
            styles, new XElement(root.Name.Namespace + "defs", definitions), body);
    }

    void CollectReferences(XElement element, HashSet<XElement> found)
    {
        foreach (string text in element.DescendantsAndSelf().Attributes().Select(attribute => attribute.Value).Append(element.Value))
            foreach (Match reference in Reference().Matches(text))
                if (byId.TryGetValue(reference.Groups[1].Value, out var target) && found.Add(target)) CollectReferences(target, found);
    }

    [GeneratedRegex(@"#([\w.-]+)")]
    private static partial Regex Reference();
}
