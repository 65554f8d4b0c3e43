using System.Collections.Concurrent;
using System.Xml.Linq;

namespace ScrollArena.Engine;

/// <summary>
/// An SVG file of drawings. Each top-level group with an id is one <see cref="Image"/>, whose origin is the group's own: the
/// group's transform only lays it out on the page. A drawing is baked at the size it is shown at; a <c>data-density</c> on the group
/// or the root limits its texels per pixel, which saves memory on soft or huge drawings.
/// </summary>
public sealed class Sheet(string name, Func<Stream> open)
{
    readonly ConcurrentDictionary<string, Image> images = new();

    public string Name { get; } = name;

    public IReadOnlySet<string> Ids => field ??= Read().Root!.Elements()
        .Where(element => element.Name.LocalName == "g").Select(group => (string?)group.Attribute("id")).OfType<string>().ToHashSet();

    /// <summary>The drawing with that id. The file is not read until it is drawn.</summary>
    public Image this[string id] => images.GetOrAdd(id, static (id, sheet) => new(sheet, id), this);

    /// <summary>The drawings that code has asked for so far, whether the file has them or not.</summary>
    public IEnumerable<Image> Requested => images.Values;

    public XDocument Read()
    {
        using var stream = open();
        return XDocument.Load(stream);
    }

    /// <summary>Asks the host to bake this sheet now, while the scene loads.</summary>
    public void Preload() => World.Current.WantedSheets.Add(this);
}

/// <summary>One still drawing of a <see cref="Engine.Sheet"/>.</summary>
public sealed class Image : Picture
{
    static int made;

    internal Image(Sheet sheet, string id) => (Sheet, Id, Number) = (sheet, id, Interlocked.Increment(ref made) - 1);

    /// <summary>Counts from 0 across all sheets, so that a host can keep what it makes of each image in an array.</summary>
    public int Number { get; }

    public Sheet Sheet { get; }

    public string Id { get; }

    public override void Draw(DrawList list, float frame) => list.Image(this);
}
