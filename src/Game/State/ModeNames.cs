namespace ScrollArena.Game.State;

/// <summary>
/// What the player reads for a mode. <see cref="全局管理脚本.玩法模式"/> keeps the words the battles and the saves know, and the
/// wave battle's is not the one on its plate in the main menu: every screen that names a mode asks here, so none shows another.
/// </summary>
public static class ModeNames
{
    /// <summary>The main menu's name for a mode; a mode that is named as it is known (the makers' test mode too) keeps its word.</summary>
    public static string Of(string mode) => mode == "Ruvalsk" ? "波次闯关" : mode;

    /// <summary>The name of the battle about to be fought, where a versus of boosted fighters is called a fight of the strong.</summary>
    public static string Of(全局管理脚本 global) =>
        global is { 玩法模式: "忍术对战", 玩法模式细分: "人机强者" or "玩家强者" } ? "强者对战" : Of(global.玩法模式);
}
