using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using ScrollArena.Game.Setup;

namespace ScrollArena.Workshop;

/// <summary>The clips that a subject can play, gathered from its templates, from those they list and from those its source names.</summary>
sealed partial class Inventory
{
    readonly Subject subject;
    readonly HashSet<string> templates = [];
    readonly HashSet<ClipSet> sets = [];
    readonly OrderedDictionary<string, string> wanted = [];

    public Inventory(Subject subject)
    {
        this.subject = subject;
        var resources = ScrollArenaGame.Create(seed: 0).Resources;
        foreach (var entry in subject.Entries) Add(entry.图标绑定对象);
        var mentioned = subject.Source.Literals.Concat(subject.Entries.Select(entry => entry.图标名称));
        foreach (string name in resources.Names<Template>().Intersect(mentioned)) Add(Resources.Load<Template>(name));
    }

    public List<Clip> Clips { get; } = [];

    /// <summary>
    /// The clips that play has to reach, each with its template: those the source names, but for the ones every fighter has.
    /// </summary>
    public IReadOnlyDictionary<string, string> Wanted => wanted;

    /// <summary>Standing, walking, entering and being hit, in any form.</summary>
    public static bool IsCommon(string clip) => CommonClip().IsMatch(clip);

    public void Add(Template? template)
    {
        if (template is null || !templates.Add(template.Name)) return;
        var fields = template.Prototype.Tree().SelectMany(node => node.Components).SelectMany(FieldValues).ToList();
        foreach (var set in fields.OfType<ClipSet>()) Add(set, template.Name);
        foreach (var listed in fields.OfType<Template>()) Add(listed);
    }

    void Add(ClipSet set, string owner)
    {
        if (!sets.Add(set)) return;
        Clips.AddRange(set);
        foreach (var clip in set)
            if (subject.Source.Literals.Contains(clip.Name) && !IsCommon(clip.Name)) wanted.TryAdd(clip.Name, owner);
    }

    static IEnumerable<object?> FieldValues(Component component)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
            foreach (object? value in type.GetFields(Own).Select(field => field.GetValue(component)))
            {
                yield return value;
                foreach (var listed in (value is IDictionary numbered ? numbered.Values : value) as IEnumerable<Template> ?? [])
                    yield return listed;
            }
    }

    [GeneratedRegex(@"^(待机|移动|出场|(地面|空中|抓取)?受击(\d|动作)?|被抓取?|弹地|躺地|起身|下落|死亡|替身|秘卷通灵|暂无)(（.*）)?$")]
    private static partial Regex CommonClip();
}
