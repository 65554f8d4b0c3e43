namespace ScrollArena.Game.Combat;

/// <summary>The base of every pooled effect that only shows something: sparks, dust, auras and marks.</summary>
public class 纯特效脚本 : Component, IFrameScript
{
    // Set by the template.
    public SpriteRenderer 贴图 = null!;
    public Animator 特效动画 = null!;
    public Numbered<Sound> 特效音频 = [];

    public Character? 绑定角色;

    /// <param name="clip">With none, the template's first clip plays.</param>
    /// <param name="direction">1 faces right and -1 left.</param>
    public static 纯特效脚本 Spawn(
        Template template, string? clip, Vector2 position, Character? owner = null, Node? parent = null, Vector2? size = null, int direction = 1)
    {
        var node = ObjectPool.Instance.GetObject(template);
        node.Position = position;
        if (parent.Exists()) node.SetParent(parent);
        Posture.Set(node, size, direction);
        var visual = node.Get<纯特效脚本>()!;
        visual.初始化(owner);
        if (clip is not null) visual.特效转阶段(clip);
        return visual;
    }

    /// <summary>What a spawn with this follow word hangs from, if anything.</summary>
    public static Node? Followed(string 跟随类型, Node 底座) => 跟随类型 switch { "跟随底座" => 底座, "跟随相机" => Camera.Main?.Node, _ => null };

    public virtual void 初始化(Character? 绑定角色) => this.绑定角色 = 绑定角色;

    public void 对象池销毁() => ObjectPool.Instance.PushObject(Node);

    /// <summary>Of several timers the first returns the effect, which cancels the others.</summary>
    public void 定时销毁(float time) => After(time, 对象池销毁);

    public void 特效转阶段(string 动画, int 动画帧 = 0) => 特效动画.Play(动画, 动画帧);

    /// <summary>
    /// A form's backdrop plays its clip again from the frame while its owner stands on the stage in the form, and else runs
    /// out. A fighter sent to wait beside his team keeps his form there, and would leave it behind whoever takes his place.
    /// </summary>
    protected void LastWhileInForm(string form, string clip, int frame)
    {
        if (绑定角色 is { IsAlive: true, 是否脱战: false } owner && owner.特殊形态 == form) 特效转阶段(clip, frame);
    }

    public void 播放音效(int 音频索引) => 音频管理脚本.Instance.播放音频(特效音频.Find(音频索引, Node));

    void IFrameScript.OnClipRaising(string clipName) { }

    void IFrameScript.OnClipEvent(int value) { }
}

/// <summary>Sends an armour's glow back to its pool as soon as its fighter has lost the armour.</summary>
public sealed class 霸体特效销毁脚本 : Component
{
    protected override void Step()
    {
        var 绑定特效 = Node.Get<纯特效脚本>()!;
        if (绑定特效.绑定角色 is not { 是否霸体: true }) 绑定特效.对象池销毁();
    }
}
