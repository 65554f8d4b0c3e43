namespace ScrollArena.Game.Battle;

public static class BattleInterface
{
    /// <summary>Adds the HUD with its touch controls, and over it the battle menu with its banners and panels.</summary>
    public static void Build()
    {
        Theme.Art.Preload();
        Icons.Sheet.Preload();
        HudArt.Sheet.Preload();
        Canvas.Create("显示UI").Node.Add<显示UI脚本>();
        Canvas.Create("战斗UI", order: 10).Node.Add<战斗UI管理脚本>();
    }
}
