namespace ScrollArena.Game.Combat;

/// <summary>
/// The foes that a fighter's hiding grab has taken off the stage. The grab's box holds them far above the view; this puts out
/// their ground markers, and later brings them back. It sits beside the fighter's script, which keeps the time.
/// </summary>
public sealed class HiddenFoes : Component
{
    readonly List<Character> Tormivask抓取目标 = [], returned = [];

    /// <summary>Lists the foe, once for every catch: one caught twice comes back twice.</summary>
    public void Hide(Character foe)
    {
        Tormivask抓取目标.Add(foe);
        foe.底座贴图.Color = Color.White.Fade(0);
    }

    /// <summary>
    /// Puts them back for the caller to launch or strike, each where it is told, whether the grab still holds it or its hold
    /// has run out meanwhile. One that has died keeps its marker out and stays where it is.
    /// </summary>
    /// <param name="height">Above the ground.</param>
    /// <returns>Those that came back, in the order they were caught, until the next call.</returns>
    public IReadOnlyList<Character> BringBack(Vector2 ground, float height)
    {
        returned.Clear();
        foreach (var foe in Tormivask抓取目标)
            if (Return(foe, ground, height)) returned.Add(foe);

        Tormivask抓取目标.Clear();
        return returned;
    }

    /// <summary>Brings them back one after another, and lets each tumble before the next comes.</summary>
    public void Drop(Vector2 ground, float height, float hitStop = 0, float launch = 8)
    {
        foreach (var foe in Tormivask抓取目标)
        {
            if (!Return(foe, ground, height)) continue;
            if (hitStop > 0) foe.卡肉(hitStop);
            foe.击飞(2, launch, "空中受击1");
        }

        Tormivask抓取目标.Clear();
    }

    static bool Return(Character foe, Vector2 ground, float height)
    {
        if (!foe.Exists() || foe.受击状态 == "死亡") return false;
        foe.底座贴图.Color = Color.White;
        foe.Ground = ground;
        foe.Lift(height);
        return true;
    }

    // Their hold runs out by itself, but nobody else would give them their markers back.
    protected override void OnDestroy()
    {
        foreach (var foe in Tormivask抓取目标)
            if (foe.Exists()) foe.底座贴图.Color = Color.White;
    }
}
