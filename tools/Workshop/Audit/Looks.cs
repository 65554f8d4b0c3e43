/*
 * Turns missing art and text into findings by two routes. One paints a live world; the other draws
 * a subject's icons and clip frames sprite by sprite. Both end in the same pass over a draw list,
 * which looks up each image's id in its sheet. For a subject, the sprites and codex texts are
 * checked only as the result is enumerated, while the glyphs are checked during the call itself.
 */
using ScrollArena.Desktop.Rendering;

namespace ScrollArena.Workshop;

/// <summary>Checks that what an entry shows is there: drawings, icons, texts and glyphs.</summary>
static class Looks
{
    static readonly Lazy<SystemFont> Font = new(() => new());

    /// <summary>
    /// Paints a frame of a fight. The scenery is left out: it takes longer than all the rest, and is the same in every frame.
    /// </summary>
    public static List<Finding> Of(World world, Painter painter) =>
        Of(painter.Paint(world, visual => visual.Layer != Layer.Scenery), "the scene");

    static List<Finding> Of(DrawList list, string where)
    {
        List<Finding> findings = [];
        foreach (var command in list.Commands)
            if (command.Content is Image image && !image.Sheet.Ids.Contains(image.Id))
                findings.Add(new(Check.Missing, image.Id, $"{image.Sheet.Name}.svg has no such group, and {where} draws it"));
        return findings;
    }

    public static IEnumerable<Finding> Of(Subject subject, Inventory inventory)
    {
        // One list serves every sprite in turn, so Draw must return finished findings, not a lazy
        // query, before the next sprite begins on it.
        var list = new DrawList();
        // Both ends count: a clip with Frames of 12 is drawn at frames 0 to 12, thirteen sprites.
        var frames = inventory.Clips.Where(clip => clip.Picture is not null).SelectMany(clip => Enumerable.Range(0, (int)clip.Frames + 1)
            .Select(frame => (Where: $"clip {clip.Name}", Sprite: new Sprite(clip.Picture, frame))));
        return subject.Entries.SelectMany(Pictures).Concat(frames).SelectMany(shown => Draw(list, shown.Sprite, shown.Where))
            .Concat(subject.Entries.SelectMany(Texts)).Concat(Glyphs(subject));
    }

    static IEnumerable<(string Where, Sprite Sprite)> Pictures(角色信息类 entry)
    {
        yield return ("图标贴图", entry.图标贴图);
        if (FighterOf(entry) is not { } fighter) yield break;
        yield return ("角色头像", fighter.角色头像);
        if (Subject.IsUnit(entry)) yield break;
        // At least three slots are asked for, so a fighter with two icons still yields 技能图标[2], an
        // empty sprite that Draw reports as having no picture.
        for (int i = 0; i < Math.Max(3, fighter.技能图标.Count); i++) yield return ($"技能图标[{i}]", fighter.技能图标.ElementAtOrDefault(i));
        foreach (var finisher in fighter.奥义图信息) yield return ("奥义图图片", finisher.奥义图图片);
    }

    static IEnumerable<Finding> Texts(角色信息类 entry)
    {
        if (Subject.IsUnit(entry)) yield break;
        if (entry.介绍文案 == "") yield return new(Check.Missing, "介绍文案", $"{entry.图标名称} has no codex text");
        if (FighterOf(entry) is { 奥义图信息: [] }) yield return new(Check.Missing, "奥义图信息", $"{entry.图标名称} has no finisher picture");
    }

    static List<Finding> Glyphs(Subject subject)
    {
        lock (Font)
        {
            // ASCII is skipped, and each other character is looked up once however many literals
            // use it.
            return [.. subject.Source.Literals.SelectMany(text => text).Distinct().Where(sign => sign > 127 && !Font.Value.Covers(sign))
                .Select(sign => new Finding(Check.Missing, $"{sign}", "the font has no such glyph"))];
        }
    }

    static List<Finding> Draw(DrawList list, Sprite sprite, string where)
    {
        if (sprite.Picture is null) return [new(Check.Missing, where, "no picture is set")];
        try
        {
            list.Begin(new(1280, 720));
            sprite.Draw(list);
            return Of(list, where);
        }
        catch (Exception fault)
        {
            // A drawing that throws becomes a finding of its own, so the remaining sprites are
            // still checked.
            return [new(Check.Fault, Faults.Describe(fault), $"drawing {where} at frame {sprite.Frame}: {Faults.Describe(fault)}")];
        }
    }

    static Character? FighterOf(角色信息类 entry) => entry.图标绑定对象?.Prototype.GetInChildren<Character>();
}
