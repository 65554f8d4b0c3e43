namespace ScrollArena.Game.Summons;

/// <summary>A scroll or a summon: its catalogue entry, and what casting it does.</summary>
public sealed record Spell : 角色信息类
{
    /// <param name="lore">The codex's first label.</param>
    /// <param name="use">The codex's second label, to which the cooldown is added.</param>
    public Spell(string key, string name, float cooldown, string lore, string use) : base(key, name) =>
        (Cooldown, 介绍文案) = (cooldown, $"{lore}M{use}N冷却时间：{cooldown}秒");

    public float Cooldown { get; }

    /// <summary>Runs when the cooldown has been started, so it may start another in its place.</summary>
    public required Action<Character> Cast { get; init; }

    /// <summary>What the key does while its owner is being hit.</summary>
    public Action<Character>? CastWhileHit { get; init; }
}

public static class Casting
{
    extension(Character owner)
    {
        /// <summary>Sends out an effect that plays the clip of its template's name, or another.</summary>
        public 攻击特效脚本 Conjure(Template template, Vector2 position, string? clip = null) =>
            owner.生成攻击特效(template, clip ?? template.Name, position);

        /// <summary>Sends out an effect to the sound that most casts share.</summary>
        public 攻击特效脚本 ConjureAloud(Template template, Vector2 position, string? clip = null)
        {
            var effect = owner.Conjure(template, position, clip);
            秘卷通灵功能.播放音效("秘卷通用");
            return effect;
        }

        /// <summary>Whether this is one of the named fighters, whom some summons serve better. A clone of one is not.</summary>
        public bool IsOneOf(params ReadOnlySpan<string> fighters)
        {
            string name = owner.底座位置.Name;
            return name.EndsWith(Template.CloneSuffix, StringComparison.Ordinal) && fighters.Contains(name[..^Template.CloneSuffix.Length]);
        }
    }
}
