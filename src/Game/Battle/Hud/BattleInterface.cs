namespace ScrollArena.Game.Battle;

public static class BattleInterface
{
    /// <summary>
    /// Adds the HUD with its touch controls, over it the battle menu with its banners and panels, and over all a curtain that hides
    /// the fight until its sides are on.
    /// </summary>
    public static void Build()
    {
        Theme.Art.Preload();
        Icons.Sheet.Preload();
        HudArt.Sheet.Preload();
        Canvas.Create("显示UI").Node.Add<显示UI脚本>();
        Canvas.Create("战斗UI", order: 10).Node.Add<战斗UI管理脚本>();
        Curtain.Hang();
    }
}
