namespace ScrollArena.Game.Combat;

/// <summary>Templates of pooled effects. The pool files them by name, so each name is used once in the whole game.</summary>
public static class EffectTemplate
{
    /// <summary>An effect that hits: a ground base, and below it the body with the script.</summary>
    public static Template Attack<T>(string name, Func<ClipSet> clips, Action<T>? setUp = null) where T : 攻击特效脚本, new() => new(name, root =>
    {
        var body = root.AddChild("特效");
        var effect = body.Add(new T { 特效底座 = root, 贴图 = AddRenderer(body), 特效动画 = body.Add(new Animator(clips())) });
        setUp?.Invoke(effect);
    });

    public static Template Visual(string name, Func<ClipSet> clips, Action<纯特效脚本>? setUp = null) => Visual<纯特效脚本>(name, clips, setUp);

    public static Template Visual<T>(string name, Func<ClipSet> clips, Action<T>? setUp = null) where T : 纯特效脚本, new() => new(name, root =>
    {
        var visual = root.Add(new T { 贴图 = AddRenderer(root), 特效动画 = root.Add(new Animator(clips())) });
        setUp?.Invoke(visual);
    });

    extension(Clip clip)
    {
        /// <summary>Sends the effect back to its pool on the last frame.</summary>
        public Clip Returns() => clip.ReturnsAt(clip.Frames);

        public Clip ReturnsAt(float frame) =>
            clip.Call<攻击特效脚本>(frame, e => e.对象池销毁(), ClipEvent.Closing).Call<纯特效脚本>(frame, e => e.对象池销毁(), ClipEvent.Closing);

        /// <summary>Draws this clip elsewhere than in front of the fighters: on the ground below them, or among them by depth.</summary>
        public Clip OnLayer(Layer layer) =>
            clip.Animate((node, _) => node.Get<SpriteRenderer>()?.Layer = layer, node => node.Get<SpriteRenderer>()?.Layer = Layer.Effects);

        /// <summary>Draws this clip of an effect that hits under its own fighter wherever it would cover him: what rises, burns or runs
        /// beside him never hides him, and a foe it closes on is seen inside it as before.</summary>
        public Clip UnderItsFighter() =>
            clip.Animate((node, _) => node.Get<攻击特效脚本>()?.UnderOwner = true, node => node.Get<攻击特效脚本>()?.UnderOwner = false);
    }

    static SpriteRenderer AddRenderer(Node node) => node.Add(new SpriteRenderer { Layer = Layer.Effects });
}

static class Posture
{
    /// <summary>Sizes a spawn from its template's scale and turns it. A direction other than 1 or -1 leaves it as it last faced.</summary>
    public static void Set(Node node, Vector2? size, int direction)
    {
        node.Scale *= size ?? Vector2.One;
        if (direction is not (1 or -1)) return;
        node.Turned = direction < 0;
        node.Angle = 0;
    }
}
