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
    readonly Dictionary<ClipSet, string> sets = [];
    readonly OrderedDictionary<string, string> wanted = [];
    readonly List<(string Template, string Clip)> owners = [];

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

    /// <summary>
    /// The wanted clips, each with every template that holds one of its name in a set of its own. Templates that share one set, such
    /// as a body alone and in a team, share its clips.
    /// </summary>
    public IReadOnlyList<(string Template, string Clip)> Owners => owners;

    /// <summary>Whether more than one template holds a wanted clip of this name, as the bodies of one fighter do.</summary>
    public bool IsShared(string clip) => owners.Count(owned => owned.Clip == clip) > 1;

    /// <summary>Standing, walking, entering and being hit, in any form.</summary>
    public static bool IsCommon(string clip) => CommonClip().IsMatch(clip);

    public void Add(Template? template)
    {
        if (template is null || !templates.Add(template.Name)) return;
        // A part built from a template of its own is that template's, as the animators of its clips will say when they play.
        var fields = template.Prototype.Tree()
            .SelectMany(node => node.Components.SelectMany(FieldValues).Select(value => (Owner: OwnerOf(node), Value: value))).ToList();
        foreach (var (owner, set) in fields.Where(field => field.Value is ClipSet)) Add((ClipSet)set!, owner);
        foreach (var listed in fields.Select(field => field.Value).OfType<Template>()) Add(listed);
    }

    void Add(ClipSet set, string owner)
    {
        if (!sets.TryAdd(set, owner)) return;
        Clips.AddRange(set);
        foreach (var clip in set)
            if (subject.Source.Literals.Contains(clip.Name) && !IsCommon(clip.Name))
            {
                wanted.TryAdd(clip.Name, owner);
                if (!owners.Contains((owner, clip.Name))) owners.Add((owner, clip.Name));
            }
    }

    /// <summary>Each set of clips, with the template that first listed it.</summary>
    public IReadOnlyDictionary<ClipSet, string> Sets => sets;

    /// <summary>Whether the template is the subject's, or one that its templates list.</summary>
    public bool Holds(string template) => templates.Contains(template);

    /// <summary>The template that first listed a set, for a set that is built once and shared.</summary>
    public string? OwnerOf(ClipSet? set) => set is not null && sets.TryGetValue(set, out string? owner) ? owner : null;

    /// <summary>The name of the template that a node was built from, or that the nearest of its parents was.</summary>
    public static string OwnerOf(Node node)
    {
        while (node.Template is null && node.Parent is { } parent) node = parent;
        return node.Template?.Name ?? "";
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
