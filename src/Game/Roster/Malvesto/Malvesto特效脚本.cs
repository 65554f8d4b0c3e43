using static ScrollArena.Game.Roster.MalvestoBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>
/// Malvesto's skill effect: the kunai he throws and the long cuts of his first skill. It plants kunai, spawns its boxes, carries
/// him to the points of its own rig, holds the foes it grabs and tells him of its hits.
/// </summary>
public sealed class Malvesto技能 : 攻击特效脚本
{
    /// <summary>Where the foes it grabbed are held.</summary>
    public Node 抓取位置 = null!;

    /// <summary>The foes its grabs took, in order; one may stand twice.</summary>
    public readonly List<Character> 三段抓取 = [];

    Malvesto? Owner => 绑定角色 as Malvesto;

    /// <summary>Child 2 of the rig: points 0 to 3 flash, points 4 to 7 are where he is carried.</summary>
    Vector2 Point(int n) => 特效动画.Node.Children[2].Children[n].Position;

    protected override void Step()
    {
        base.Step();
        foreach (var held in 三段抓取)
            if (held.Exists()) held.Ground = StageEdges.Clamp(抓取位置.Position);
    }

    public override void B动画事件(int 触发帧)
    {
        var me = 特效动画.Node.Position;
        switch (触发帧)
        {
            case 0: 生成攻击框(Ahead(0.43f), 飞刃); break;
            case 1 or 2 or 3:
                Owner?.生成苦无(new(me.X + 11 * 攻击方向, me.Y + (触发帧 == 2 ? 2 : 触发帧 == 3 ? -2 : 0)));
                break;
            case 4 or 5 or 6:
                Spark(Point(触发帧 - 4), "闪光1");
                if (绑定角色.Exists()) 绑定角色.Ground = StageEdges.Clamp(new(Point(触发帧).X, 绑定角色.Ground.Y));
                break;
            case 7: if (绑定角色.Exists()) 绑定角色.Ground = StageEdges.Clamp(Point(7)); break;
            case 8: 生成抓取框(Ground, 钩擒); break;
            case 9: 特效转阶段(三段抓取.Count > 0 ? "s一技能9" : "s一技能8", 0); break;
            case 10 when Owner is { 当前动画名: "一技能6段" } m: m.攻击转阶段("一技能7", "一技能7段", 0, false); break;
            case 11 when Owner is { 当前动画名: "一技能6段" } m: m.攻击转阶段("一技能8", "一技能8段", 0, false); break;
            case 12: 生成抓取框(new(me.X + 10.67f * 攻击方向, me.Y), 拔刀擒); break;
            case 13: 生成攻击框(Ahead(-3.99f), 拔刀斩); break;
            case 14 when 绑定角色.Exists():
                绑定角色.生成攻击特效(通用特效预制体[0], "Ursolvik爆炸1", new(me.X + 14 * 攻击方向, me.Y), 水平方向: 攻击方向, 特殊功能: "无", 归属: 归属);
                break;
            case 15: Spark(特效动画.Node.Children[0].Position, "闪光"); break;
            case 16: 生成抓取框(Ground, 连擒); break;
            case 17: 生成攻击框(Ground + new Vector2(3.08f * 攻击方向, 0), 连斩); break;
            case 18 when 绑定角色.Exists():
                // The owner's own box: its wall callback must reach him and not this effect.
                绑定角色.生成攻击框(Ahead(8.24f), 远斩);
                break;
            case 19: 生成攻击框(Ahead(7.34f), 标刃); break;
            case 20: 生成攻击框(Ahead(2.53f), 标吸); break;
            case 21: 生成攻击框(Ahead(10.7f), 长刃); break;
            case 22: 生成攻击框(Ahead(10.7f), 长刃收); break;
            case 23 when Owner is { 一技能长按: > 0, Yastrevik: { } mark } && mark.Exists(): 生成抓取框(mark.Ground, 标擒); break;
            case 24: 生成攻击框(Ground, 破刃); break;
            case 25: 生成攻击框(Ahead(4.8f), 投刃); break;
            case 26: 生成攻击框(Ahead(4.8f, 0.6f), 投刃); break;
            case 27: 生成攻击框(Ahead(4.8f, -0.6f), 投刃); break;
            case 28: 生成攻击框(Ahead(-0.2f), 投掷刃); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (Owner is not { } m) return;
        switch (回调效果)
        {
            case "一技能命中":
                m.飞标(命中目标);
                if (m.当前动画名 == "一技能1段") m.攻击转阶段("一技能2", "一技能2段");
                break;
            case "Yastrevik": m.飞标(命中目标); break;
            case "Yastrevik1":
                m.飞标(命中目标);
                m.普攻标记 = true;
                break;
        }
    }

    public override void 抓取回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 == "一技能抓") 三段抓取.Add(命中目标);
    }

    /// <summary>A flash at point <paramref name="n"/> of child 3; called by the clips.</summary>
    public void 闪光(int n) => Spark(特效动画.Node.Children[3].Children[n].Position, "闪光1");

    /// <summary>Puts the whole effect away, its base and all, and forgets what it held.</summary>
    public void 对象池销毁1()
    {
        (特殊功能, 特效事件效果, 特殊序号) = ("", "", 0);
        (是否开始消失, 是否开始特效事件, 消失计时, 特效事件计时) = (false, false, 0, 0);
        三段抓取.Clear();
        对象池销毁();
    }

    protected internal override void OnReturn()
    {
        base.OnReturn();
        三段抓取.Clear();
    }

    void Spark(Vector2 at, string clip) => 生成纯特效(通用特效预制体[1], clip, at, 水平方向: 攻击方向);
}

/// <summary>The ultimate: a closing curtain of cuts, through which the foe is seized and thrown.</summary>
public sealed class Malvesto奥义 : 攻击特效脚本
{
    public override void B动画事件(int 触发帧)
    {
        switch (触发帧)
        {
            case 0 or 1 when 绑定角色.Exists():
                绑定角色.生成纯特效(通用特效预制体[1], 触发帧 == 0 ? "Malvesto奥义滤镜" : "Malvesto奥义滤镜2", Camera.Main!.Node.Position, "跟随相机",
                    特效底座.Scale, 1);
                break;
            case 3: 播放音效(0); 生成攻击框(Ground, 幕斩); break;
            case 4: 生成抓取框(Ground, 幕擒); break;
            case 5: 生成攻击框(Ground, 幕挑); break;
            case 6: 生成攻击框(Ground, 幕破); break;
            case 7 when 绑定角色.Exists(): 绑定角色.时停(0.55f); break;
            case 8: 生成攻击框(Ground, 幕落); break;
            case 9: 生成攻击框(Ground, 幕终); Director.镜头恢复(); break;
        }
    }
}

/// <summary>Gives a flash a roll of its own, so that no two look alike.</summary>
public sealed class Malvesto闪光 : 纯特效脚本
{
    public void 旋转() => Node.Angle = Dice.Range(0, 360);
}
