using System.Collections;

namespace ScrollArena.Engine;

/// <summary>The clips of one animator. The first is the one it starts in; a later clip replaces an earlier one of its name.</summary>
public sealed class ClipSet : IEnumerable<Clip>
{
    readonly OrderedDictionary<string, Clip> clips = [];

    public Clip? First => clips.Count > 0 ? clips.GetAt(0).Value : null;

    public Clip? this[string name] => clips.TryGetValue(name, out var clip) ? clip : null;

    public void Add(Clip clip) => clips[clip.Name] = clip;

    public IEnumerator<Clip> GetEnumerator() => clips.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
