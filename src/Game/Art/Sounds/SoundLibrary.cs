using System.Reflection;

namespace ScrollArena.Game.Art;

/// <summary>Every effect and cry there is, for scenes to make beforehand and for tools and tests.</summary>
public static class SoundLibrary
{
    public static IEnumerable<Sound> Effects =>
        [.. Fields<Sound>(typeof(Sfx)), .. Fields<Voice>(typeof(Voices)).SelectMany(voice => voice.Cries)];

    /// <summary>Everything a scene may play: the effects, the lines said so far and the music.</summary>
    public static IEnumerable<Sound> All => [.. Effects, .. Fields<Voice>(typeof(Voices)).SelectMany(voice => voice.Lines), .. Tunes.All];

    static IEnumerable<T> Fields<T>(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<T>();
}
