namespace ScrollArena.Game.Summons;

// In an endless team the scroll key and the summon key each bring on a waiting member. All three share one health and one count of points.
public sealed partial class 秘卷通灵功能
{
    const float SwitchCooldown = 32;

    public void 小队秘卷切人(Character 绑定角色)
    {
        if (绑定角色.秘卷冷却计时 <= 0) SwitchMember(绑定角色, place: 1, "秘卷");
    }

    public void 小队通灵切人(Character 绑定角色)
    {
        if (绑定角色.通灵冷却计时 <= 0) SwitchMember(绑定角色, place: 2, "通灵");
    }

    static void SwitchMember(Character leaving, int place, string key)
    {
        if (!leaving.IsFree || leaving.是否时停) return;
        var (director, hud) = (战斗通用事件.Instance, 显示UI脚本.Instance);
        var order = director.无尽小队登场顺序;
        if (director.无尽小队角色.Count < order.Length) return;

        // A member struck down while walking off keeps its own health, and may fall on the bench: it never comes back.
        var coming = director.无尽小队角色[order[place]];
        if (!coming.Lives()) return;
        (order[0], order[place]) = (order[place], order[0]);

        leaving.ShowCommonEffect("通灵印", "通灵印", leaving.Ahead(2));
        播放音效("切人音效");
        (leaving.是否主控, leaving.是否脱战) = (false, true);
        (coming.是否脱战, coming.Ground, coming.攻击方向.Y) = (false, leaving.Ahead(5), 0);
        coming.Face(leaving.Facing);
        (coming.秘卷冷却计时, coming.通灵冷却计时) = (leaving.秘卷冷却计时, leaving.通灵冷却计时);
        (coming.当前血量, coming.当前奥义点数, coming.霸体等级) = (leaving.当前血量, leaving.当前奥义点数, 3);

        coming.TakeControl("己方");
        hud.子技能关闭(coming, "己方", 3);
        coming.技能冷却(key, SwitchCooldown);
        coming.攻击转阶段("出场", "秘卷通灵");
        coming.切换上场();
        hud.无尽小队秘卷通灵更新();
    }
}
