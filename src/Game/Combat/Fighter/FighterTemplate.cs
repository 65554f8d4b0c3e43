namespace ScrollArena.Game.Combat;

public static class FighterTemplate
{
    static readonly Sheet Markers = Sheets.Get("GroundMarkers");

    /// <summary>A ground base with the hurt area, and below it the sprite object with the fighter's script, then the ground marker.</summary>
    /// <param name="clips">Asked for only when the first instance is built.</param>
    /// <param name="setUp">Sets what is the fighter's own: icons, sounds, templates, further components and children.</param>
    public static Template Create<T>(string name, Func<ClipSet> clips, Action<T> setUp) where T : Character, new() => new(name, root =>
    {
        var body = root.AddChild("角色");
        Markers.Preload();
        var marker = root.AddChild("底座");
        marker.Add(new 贴图存储脚本 { 贴图 = [Markers["own"], Markers["enemy"]] });
        var fighter = body.Add(new T
        {
            角色名称 = name,
            底座位置 = root,
            角色碰撞 = root.Add(new Trigger { Size = new(3, 1) }),
            底座贴图 = marker.Add(new SpriteRenderer { Layer = Layer.Ground }),
            角色贴图 = body.Add<SpriteRenderer>(),
            角色动画 = body.Add(new Animator(clips())),
            替身特效 = Resources.Load<Template>("替身特效"),
        });
        fighter.人机控制器 = body.Add<人机控制脚本>();
        body.Add(new 残影 { sr = fighter.角色贴图 });
        setUp(fighter);
    });

    /// <summary>A child of the sprite that plays its first clip in front of the fighter while it is active. It starts switched off.</summary>
    public static Node AddAura(this Character fighter, string name, ClipSet clips)
    {
        var aura = fighter.Node.AddChild(name);
        aura.Active = false;
        aura.Add(new SpriteRenderer { Layer = Layer.Effects });
        aura.Add(new Animator(clips));
        return aura;
    }
}
