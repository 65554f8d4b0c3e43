/*
 * Hands Resources a lambda for each sound name, so the matching Sfx member is read when that
 * lambda runs and not during Register.
 */
namespace ScrollArena.Game.Setup;

/// <summary>The sounds that scripts load by name.</summary>
static class SoundSetup
{
    public static void Register(Resources resources)
    {
        resources.Add("通用格挡音效", () => Sfx.Block);
        resources.Add("弹墙音效", () => Sfx.WallBounce);
        resources.Add("切人音效", () => Sfx.Swap);
        resources.Add("奥义图镜面破碎音效", () => Sfx.Shatter);
        resources.Add("秘卷通用", () => Sfx.Scroll);
        resources.Add("灵力", () => Sfx.Buff);
        resources.Add("怒", () => Sfx.Rage);
        resources.Add("霸体", () => Sfx.Armour);
        resources.Add("时空间插镖位移", () => Sfx.Teleport);
        resources.Add("时空间不插镖位移", () => Sfx.Warp);
    }
}
