namespace ScrollArena.Game.Combat;

/// <summary>Damage over time: "中毒", "灼烧" or "黑炎". It stays on its fighter, spent, until a scroll removes it.</summary>
public sealed class 负面效果脚本 : Component
{
    public Character? 绑定角色;
    public string 效果类型 = "";
    public float 持续时间计时, 触发时间计时;

    /// <summary>The share of the fighter's full health that each tick takes.</summary>
    public float 伤害比例;

    /// <summary>
    /// Sets a fighter poisoned or burning. A fighter carries one such component: it is added the first time and started over
    /// with the new kind, time and share every time after, whatever it was running.
    /// </summary>
    public static 负面效果脚本 施加(Character 目标, string 效果类型, float 持续时间, float 伤害比例)
    {
        var debuff = 目标.Node.Get<负面效果脚本>() ?? 目标.Node.Add<负面效果脚本>();
        debuff.初始化(目标, 效果类型, 持续时间, 伤害比例);
        return debuff;
    }

    public void 初始化(Character 绑定角色, string 效果类型, float 持续时间, float 伤害比例) =>
        (this.绑定角色, this.效果类型, 持续时间计时, this.伤害比例) = (绑定角色, 效果类型, 持续时间, 伤害比例);

    protected override void Step()
    {
        if (!绑定角色.Exists() || 持续时间计时 <= 0) return;
        持续时间计时 -= Clock.Delta;
        触发时间计时 += Clock.Delta;
        var (interval, flash) = 效果类型 switch { "中毒" => (2, "闪紫"), "灼烧" => (1.5f, "闪红"), "黑炎" => (1, "闪黑"), _ => (float.MaxValue, "暂无") };
        if (触发时间计时 >= interval)
        {
            触发时间计时 = 0;
            HitShow.生成命中滤镜(绑定角色, flash);
            绑定角色.直接伤害结算((int)(伤害比例 * 绑定角色.总血量));
        }

        if (持续时间计时 < 0) 绑定角色 = null;
    }
}
