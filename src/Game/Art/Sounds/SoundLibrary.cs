using System.Reflection;

namespace ScrollArena.Game.Art;

/// <summary>Every effect and cry there is, for tools and tests. The music is <see cref="Tunes.All"/>.</summary>
public static class SoundLibrary
{
    public static IEnumerable<Sound> Effects =>
        [.. Fields<Sound>(typeof(Sfx)), .. Fields<Voice>(typeof(Voices)).SelectMany(voice => voice.Cries)];

    static IEnumerable<T> Fields<T>(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<T>();
}
