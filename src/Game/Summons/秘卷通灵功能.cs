namespace ScrollArena.Game.Summons;

/// <summary>Casts a fighter's scroll or summon by its key. A key that the catalogues lack does nothing.</summary>
public sealed partial class 秘卷通灵功能 : Component
{
    /// <summary>The key of a fighter that may not cast.</summary>
    const string Forbidden = "禁用";

    const float ForbiddenCooldown = 999;

    public static 秘卷通灵功能 Instance => Sole<秘卷通灵功能>.Instance!;

    /// <summary>Plays a sound by its resource name.</summary>
    public static void 播放音效(string name) => 音频管理脚本.Instance.播放音频(Resources.Load<Sound>(name));

    public void 秘卷(string 秘卷名称, Character 绑定角色)
    {
        if (秘卷名称 == Forbidden) 绑定角色.技能冷却("秘卷", ForbiddenCooldown);
        else Cast(Scroll(秘卷名称), "秘卷", 绑定角色);
    }

    public void 通灵(string 通灵名称, Character 绑定角色)
    {
        绑定角色.ShowCommonEffect("通灵印", "通灵印", 绑定角色.Ahead(1));
        if (通灵名称 == Forbidden) 绑定角色.通灵冷却计时 = ForbiddenCooldown;
        else Cast(Summon(通灵名称), "通灵", 绑定角色);
    }

    public void 受击秘卷(string 秘卷名称, Character 绑定角色) => Scroll(秘卷名称)?.CastWhileHit?.Invoke(绑定角色);

    public void 受击通灵(string 通灵名称, Character 绑定角色) => Summon(通灵名称)?.CastWhileHit?.Invoke(绑定角色);

    protected override void OnCreate() => Sole<秘卷通灵功能>.Claim(this);

    static Spell? Scroll(string key) => 预制体池.Instance.秘卷池.Find(key) as Spell;

    static Spell? Summon(string key) => 预制体池.Instance.通灵池.Find(key) as Spell;

    static void Cast(Spell? spell, string kind, Character owner)
    {
        if (spell is null) return;
        owner.技能冷却(kind, spell.Cooldown);
        spell.Cast(owner);
    }
}
