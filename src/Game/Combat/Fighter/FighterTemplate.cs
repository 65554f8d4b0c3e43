namespace ScrollArena.Game.Combat;

/// <summary>What a fighter shows of itself beyond its moves.</summary>
/// <param name="Body">Its puppet, which gives the portrait and the finisher pose.</param>
/// <param name="Things">The sheet its effects and icons draw from.</param>
/// <param name="Emblem">What stands behind it in the finisher picture.</param>
/// <param name="Line">What it says over a kill by its ultimate.</param>
/// <param name="Cries">The voice that says it.</param>
public sealed record FighterLook(Puppet Body, Sheet Things, Effect Emblem, string Line, Voice Cries);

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
        var ring = marker.Add(new SpriteRenderer { Layer = Layer.Ground });
        marker.Add(new RingShowingThrough { Ring = ring });
        var fighter = body.Add(new T
        {
            角色名称 = name,
            底座位置 = root,
            角色碰撞 = root.Add(new Trigger { Size = new(3, 1) }),
            底座贴图 = ring,
            角色贴图 = body.Add<SpriteRenderer>(),
            角色动画 = body.Add(new Animator(clips())),
            替身特效 = Resources.Load<Template>("替身特效"),
        });
        fighter.人机控制器 = body.Add<人机控制脚本>();
        body.Add(new 残影 { sr = fighter.角色贴图 });
        setUp(fighter);
    });

    /// <summary>
    /// A fighter's catalogue entry: its icon is the portrait, and its template wears <paramref name="look"/> before
    /// <paramref name="setUp"/> adds what is the fighter's own. The codex text is added with <c>with</c>.
    /// </summary>
    /// <param name="look">Asked for when the icon is drawn or an instance is built, so that nothing is made for the menus alone.</param>
    /// <param name="template">
    /// The template's name, which its instances carry with "(Clone)": the key unless the fighter's class is known by another
    /// name. The fighter's own name stays the key either way.
    /// </param>
    public static 角色信息类 Entry<T>(string key, string shown, Func<FighterLook> look, Func<ClipSet> clips, Action<T> setUp,
        string? template = null)
        where T : Character, new()
    {
        return new(key, shown)
        {
            Icon = () => look().Body.Portrait,
            Template = () => Create<T>(template ?? key, clips, fighter =>
            {
                fighter.角色名称 = key;
                fighter.Wear(look());
                setUp(fighter);
            }),
        };
    }

    /// <summary>Loads the sheets of the puppet and its things, and takes the portrait and finisher from them.</summary>
    public static void Wear(this Character fighter, FighterLook look)
    {
        look.Body.Sheet.Preload();
        look.Things.Preload();
        fighter.角色头像 = look.Body.Portrait;
        fighter.奥义图信息 = [Character.奥义图类.Of(look.Line, look.Emblem + look.Body.Finisher, look.Cries)];
    }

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
