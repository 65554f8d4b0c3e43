namespace ScrollArena.Game.Combat;

/// <summary>Plays sound effects at the player's volume, each through a pooled player that a finisher can pause.</summary>
public sealed class 音频管理脚本 : Component
{
    static readonly Template 音频播放器预制体 = new("音频播放器", root => root.Add(new 音频销毁脚本 { 音频源 = root.Add<SoundSource>() }));

    /// <summary>The scene's instance, made when it is first needed.</summary>
    public static 音频管理脚本 Instance => Sole<音频管理脚本>.Instance ?? Scene.Add("音频管理").Add<音频管理脚本>();

    public void 播放音频(Sound? 音频, float 音量 = 1)
    {
        float volume = 全局管理脚本.Instance.音效音量;
        if (音频 is null || volume == 0) return;
        var source = ObjectPool.Instance.GetObject(音频播放器预制体).Get<SoundSource>()!;
        (source.Sound, source.Volume) = (音频, volume * 音量);
        source.Play();
    }

    protected override void OnCreate() => Sole<音频管理脚本>.Claim(this);
}

/// <summary>Hands a sound player back to its pool when its sound has ended.</summary>
public sealed class 音频销毁脚本 : Component
{
    public SoundSource 音频源 = null!;

    /// <summary>Paused, not ended: the player is kept.</summary>
    public bool 是否全局暂停;

    protected override void PhysicsStep()
    {
        if (!是否全局暂停 && !音频源.IsPlaying) ObjectPool.Instance.PushObject(Node);
    }
}
