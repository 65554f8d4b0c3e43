namespace ScrollArena.Game.Roster;

// The two anchors he teleports to: the kunai marker on the stage and the mark on a foe.
public sealed partial class Kelvorast
{
    public const string GoldenStorm = "Kelvorast金身Yastrevik2";

    /// <summary>Where a cancel sends the golden blade storm: its fade.</summary>
    public const int GoldenStormEnd = 88;

    /// <summary>Where the marker's clip fades and returns it.</summary>
    public const int MarkerFade = 150;

    /// <summary>Plants the marker at <paramref name="插标位置"/>, kept on the stage; type 1 from a swap, type 2 from a thrown mark.</summary>
    public void 生成插标(Vector2 插标位置, int 插标类型)
    {
        string who = Node.Name.Contains(Template.CloneSuffix, StringComparison.Ordinal) ? "分身" : "本体";
        if (World.LogSink is not null) LogPlanting(who, 插标类型);
        RemoveMarker(who);

        var edges = (X: Director.地图x轴边缘, Y: Director.地图y轴边缘);
        var at = new Vector2(Math.Clamp(插标位置.X, edges.X[0], edges.X[1]), Math.Clamp(插标位置.Y, edges.Y[0], edges.Y[1]));
        (string clip, float seconds) = 插标类型 switch
        {
            1 => ("插标1", MarkerSeconds),
            2 => ("插标2", ThrownMarkerSeconds),
            _ => ("", 0f),
        };
        if (clip == "") return;
        if (插标类型 == 1) 生成纯特效(Visuals, "插标初始", at);
        Kelvorast插标 = (Kelvorast特效脚本)生成攻击特效(Marker, clip, at);
        Kelvorast插标时长 = seconds;
    }

    // The old marker fades only if it is his and still standing; one his double planted is let go untouched.
    void RemoveMarker(string who)
    {
        if (Kelvorast插标 is not { } old) return;
        if (old.绑定角色 is { } owner)
        {
            if (owner.Node == 自身实例ID)
            {
                if (old.当前动画名 is "插标1" or "插标2")
                {
                    old.特效转阶段(old.当前动画名, MarkerFade);
                    Kelvorast插标 = null;
                }

                return;
            }

            if (World.LogSink is not null) Log.Write(string.Format("忽略其他实例的插标（关联ID：{0}，自身ID：{1}）", owner.Node, 自身实例ID));
        }

        Kelvorast插标 = null;
    }

    // What a tester reads when markers go astray between him and his double.
    void LogPlanting(string who, int type)
    {
        Log.Write(string.Format("[{0}]生成插标（类型{1}）- 开始", who, type));
        Log.Write(string.Format("[{0}]技能预制体数量：{1}", who, 技能预制体.Count));
        if (技能预制体.Count == 0) Log.Write("[" + who + "]技能预制体列表为null！");
        if (type == 1 && 技能预制体.Count < 2) Log.Write("[" + who + "]索引1无效！");
        if (type is 1 or 2 && 技能预制体.Count <= 2) Log.Write("[" + who + "]索引2无效！");
        // A handle reads a returned marker as none: one whose time still runs while its object is gone has been destroyed.
        if (Kelvorast插标 is { } old) Log.Write("[" + who + "]上一个插标状态：存在，关联角色：" + (old.绑定角色?.Node.Name ?? "未知"));
        else if (Kelvorast插标时长 > 0) Log.Write("[" + who + "]上一个插标状态：已销毁，关联角色：未知");
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "普攻标记": Mark(命中目标); break;
            case "一技能标记":
                Mark(命中目标);
                if (!IsFree || 攻击状态 == "奥义") break;
                KelvorastYastrevik连段瞬移(4, 0);
                StartStage("一技能命中连段");
                二技能可接 = true;
                break;
            case "一技能插标标记":
                Mark(命中目标);
                if (IsFree && 攻击状态 != "奥义")
                {
                    KelvorastYastrevik连段瞬移(2, 0);
                    StartStage("一技能命中连段", ComboFromThrow);
                }

                二技能可接 = true;
                break;
            case KelvorastBoxes.GoldenCutKey: Recognise(命中目标, GoldenCutLines); break;
            case KelvorastBoxes.LeapLineKey: Recognise(命中目标, LeapLines); break;
        }
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 == "金身抓取反馈位置") 金身抓取标记目标 = 命中目标;
    }

    /// <summary>Marks a foe for five seconds on the bar, usable for half a second more; a new mark moves it.</summary>
    void Mark(Character target)
    {
        Kelvorast标记目标 = target;
        (Kelvorast标记目标计时, Kelvorast标记目标延续计时) = (MarkShown, MarkUsable);
        Hud.状态UI更新();
        // A foe already wearing the mark has it started again rather than a second one hung over it.
        MarkOn(target, MarkShow, "KelvorastYastrevik标记", 7);
    }

    /// <summary>Blinks past the marked foe, facing it; with no mark, a short step ahead.</summary>
    public void KelvorastYastrevik连段瞬移(float 水平偏移, float 浮空偏移)
    {
        闪光2();
        定时无敌(0.15f);
        if (Kelvorast标记目标 is { } target)
        {
            Ground = target.Ground + new Vector2(Facing * 水平偏移, 0);
            滞空(target.浮空高度 + 浮空偏移);
            自身翻转();
        }
        else
        {
            水平瞬移(3);
            角色翻转();
        }

        闪光();
    }

    public void 闪光() => 生成纯特效(Visuals, "Kelvorast闪光", new(Ground.X, Node.Position.Y));

    public void 闪光2() => 生成纯特效(Visuals, "Kelvorast闪光2", new(Ground.X, Node.Position.Y + 2.3f));

    static void Recognise(Character target, IReadOnlyDictionary<string, string> lines)
    {
        if (lines.TryGetValue(target.底座位置.Name, out var line)) Hud.字幕显示(line, 2);
    }

    static readonly Dictionary<string, string> GoldenCutLines = new()
    {
        ["Wendrisk" + Template.CloneSuffix] = "这一刀快过你的锣鼓点，戏还没开场就落幕了。",
    };

    static readonly Dictionary<string, string> LeapLines = new()
    {
        ["Lendrovik" + Template.CloneSuffix] = "钻进裂隙也没用，印记跟着你走。",
        ["Cirmandel" + Template.CloneSuffix] = "烟散得再快，标记也先一步落在你身上。",
        ["Qorvelle" + Template.CloneSuffix] = "挡得住眼前这刀，挡不住从头顶落下的。",
    };
}
