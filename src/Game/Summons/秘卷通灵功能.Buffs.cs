namespace ScrollArena.Game.Summons;

// Timed changes of a fighter's stats. They run on the manager, so they outlive whatever granted them, and they simply add up.
public sealed partial class 秘卷通灵功能
{
    public void 秘卷通灵加攻击(float 比例, float time, Character 绑定角色) =>
        Buff(绑定角色, time, $"攻击增加{比例 * 100:G7}%", (c, sign) => c.伤害加成 += sign * 比例, "攻击增加");

    public void 秘卷通灵减攻击(float 比例, float time, Character 命中目标) =>
        Buff(命中目标, time, $"攻击削弱{比例 * 100:G7}%", (c, sign) => c.伤害加成 -= sign * 比例, "攻击减少");

    public void 秘卷通灵加减防御(float 比例, float time, Character 绑定角色)
    {
        var (caption, clip, height) = 比例 > 0 ? ("防御增加", "防御增加", 3) : ("防御减少", "攻击减少", 0);
        Buff(绑定角色, time, $"{caption}{比例 * 100:G7}%", (c, sign) => c.叠加防御力 += sign * 比例, clip, height);
    }

    public void 通灵加暴击(float 百分比, float time, Character 绑定角色) =>
        Buff(绑定角色, time, $"暴击率加{百分比:G7}%", (c, sign) => c.暴击率 += sign * 百分比);

    public void 通灵加暴伤(float 比例, float time, Character 绑定角色) =>
        Buff(绑定角色, time, $"暴击伤害加{比例 * 100:G7}%", (c, sign) => c.暴击倍率 += sign * 比例);

    void Buff(Character target, float seconds, string caption, Action<Character, int> change, string? clip = null, float height = 0)
    {
        if (!target.Exists()) return;
        if (clip is not null) target.ShowCommonEffect("buff特效", clip, target.AheadOfBody(0, height), "跟随角色")?.定时销毁(seconds);
        显示UI脚本.Instance.字幕显示(caption, 2);
        change(target, 1);

        // A fighter that has left the fight meanwhile is not touched again.
        After(seconds, () =>
        {
            if (target.Exists()) change(target, -1);
        });
    }
}
