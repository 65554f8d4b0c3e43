namespace ScrollArena.Workshop.Shots;

/// <summary>The sub-skill wheel in both layouts of the HUD.</summary>
public sealed class KorvanthShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        new("wheel/keyboard", world => Fight(world).Play("gap:9 click:孙技能2"), 0.3f),
        new("wheel/touch", world =>
        {
            Fight(world).Play("gap:9");
            战斗UI管理脚本.Instance.切换设备();
        }, 0.3f),
    ];

    static Bout Fight(World world) => new("六道集结天道", "六道集结天道", world: world);
}
