namespace ScrollArena.Game.Battle;

/// <summary>What the modes' events say, play and spawn, by the names of resources.</summary>
static class Cues
{
    public static void Caption(string text, float seconds) => 显示UI脚本.Instance.字幕显示(text, seconds);

    public static void Sound(string name) => 音频管理脚本.Instance.播放音频(Resources.Load<Sound>(name));

    /// <summary>Lets a fighter cast an effect that is not one of its own.</summary>
    public static void Cast(this Character caster, string effect, string clip, Vector2 at, int? facing = null)
    {
        if (Resources.Load<Template>(effect) is { } template) caster.生成攻击特效(template, clip, at, 水平方向: facing);
    }

    /// <summary>A cornered enemy finds its second wind.</summary>
    public static void Enrage(this Character enemy, string caption, int points)
    {
        Caption(caption, 2);
        enemy.奥义点变动(points);
        Sound("灵力");
        enemy.ShowCommonEffect("灵力", "灵力", enemy.角色位置.Position + new Vector2(0, 1.5f));
    }
}

/// <summary>Counts physics steps toward something that happens again and again.</summary>
struct Interval(float seconds)
{
    public float Elapsed { get; set; }

    /// <summary>Counts this step, and starts over when the time is up.</summary>
    public bool Tick()
    {
        if ((Elapsed += Clock.PhysicsDelta) < seconds) return false;
        Elapsed = 0;
        return true;
    }
}
