namespace ScrollArena.Game.Art;

/// <summary>The game's music. Play a tune on a looping <see cref="SoundSource"/>.</summary>
public static class Tunes
{
    public static Sound Select => Sfx.Gong;

    public static Sound Codex => Sfx.Gong;

    public static Sound Menu(int backdrop) => Sfx.Gong;

    public static Sound ForMap(string map) => Sfx.Gong;
}
