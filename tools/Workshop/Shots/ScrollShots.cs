/*
 * Shows the scroll icons on one drawn sheet, and stages a few effects in a practice bout. For
 * those, Staged sets up the bout in the shot's world and hands its hero to a cast, after which the
 * world runs for the given seconds.
 */
using ScrollArena.Game.Setup;
using ScrollArena.Game.Summons;

namespace ScrollArena.Workshop.Shots;

/// <summary>The scrolls' icons, and what only modes and fighters cast, which no scroll's sheet shows.</summary>
public sealed class ScrollShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        Shot.Drawing("scrolls/icons", (list, _) =>
        {
            foreach (var (i, scroll) in Catalogues.Scrolls.Entries.Index())
            {
                // Seven columns and four rows hold 28 icons, and further ones would land below the
                // sheet. Icon 9 goes to column 2, row 1, centred at about (857, 489) on 2400x1350.
                using var cell = list.Placed(new Vector2(i % 7 + 0.5f, i / 7 + 0.45f) * list.Size / new Vector2(7, 4), 0, 0.7f);
                scroll.图标贴图!.Draw(list, 0);
                list.Text(scroll.展示名称, new(0, 118), new(26), Color.White, 0.5f);
            }
        }),
        Staged("scrolls/blessings", 1, hero =>
        {
            // Each character completes one effect name, and the x values run from -6.8 to 13.6.
            foreach (var (i, kind) in "风攻火韧土命暴".Index())
                hero.生成攻击特效(Ruvalsk祝福脚本.Pickup, $"Ruvalsk祝福{kind}", new(3.4f * (i - 2), -4.5f));
        }),
        Staged("scrolls/gates", 1.5f, hero => hero.生成攻击特效(Brasquel.Gates, "Brasquel", hero.Ahead(7))),
        Staged("scrolls/wind", 2, hero => hero.Conjure(Resources.Load<Template>("风杀阵")!, hero.Ground, "风杀阵（Xevrandil）")),
        Staged("scrolls/fire", 2, hero => hero.Conjure(Resources.Load<Template>("火炎阵")!, hero.Ground, "火炎阵（Xevrandil）")),
    ];

    static Shot Staged(string name, float seconds, Action<Character> cast) => new(name, world => cast(new Bout(world: world).Hero), seconds);
}
