/*
 * Stages one battle for each mode, mostly by a Bout with a setUp action that changes the global
 * state or the save's floor. Seconds then sets how far the fight has run in the picture; the combo
 * has 0, to be caught just where its moves end.
 */
using ScrollArena.Game.Combat;
using ScrollArena.Game.State;

namespace ScrollArena.Workshop.Shots;

/// <summary>Each mode at a telling moment.</summary>
public sealed class ModeShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        new("mode/versus", world => _ = new Bout(mode: "忍术对战", world: world)),
        new("mode/combo", world => new Bout("Gostavel", "Esvarond", world: world).Place(3.5f).Play("! +J ~0.3"), Seconds: 0),
        new("mode/challenge", world => _ = new Bout(mode: "强者挑战", world: world), Seconds: 2),
        new("mode/floor-25-team", world => _ = new Bout(mode: "无尽试炼", world: world,
            setUp: global => (global.玩法模式细分, 存档读档脚本.存档实例玩法.无尽试炼当前层) = ("无尽小队", 25)), Seconds: 0.5f),
        new("mode/wave-46", world => SkipToWave(world, 46, pair: false), Seconds: 1.5f),
        new("mode/wave-30-pair", world => SkipToWave(world, 30, pair: true), Seconds: 1.5f),
    ];

    /// <summary>
    /// The pair setting goes in through setUp, ahead of the skip.
    /// </summary>
    static void SkipToWave(World world, int wave, bool pair) =>
        new Bout(mode: "Ruvalsk", world: world, setUp: global => global.Xevrandil是否双人挑战 = pair).SkipToWave(wave);
}
