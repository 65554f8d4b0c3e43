using static ScrollArena.Game.Roster.ZendolvarBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>
/// Zendolvar's effects. The black flame rolls forward in six hits and leaves a lingering flame that he may detonate; the detonation
/// may leap onto the first foe its wide box finds. Skill 1's slash sends a sword wave, burning while he is empowered; the aura
/// burns round him for as long as the empowerment lasts; the lightning ball homes on the point his thrust marked and bursts there
/// or on the first foe it meets; the ultimate's effect strikes, holds, and lets his frozen clip go on.
/// </summary>
public sealed class Zendolvar特效脚本 : 攻击特效脚本
{
    /// <summary>How fast the ball homes, how near counts as arrived, and where its clip loops and bursts.</summary>
    public const float BallSpeed = 40, Arrived = 0.2f;

    public const int BallLoopFrom = 4, BallBurstFrom = 8;

    /// <summary>Set by him just before the detonation: the blast may first leap onto a foe.</summary>
    public bool 是否可以追踪;

    public bool 雷球爆炸;

    /// <summary>The detonation has leapt onto a foe already.</summary>
    public bool 黑炎追踪;

    /// <summary>While above 0 the ball homes.</summary>
    public float 雷球追踪计时;

    public Zendolvar? 临时绑定角色;

    /// <summary>The ultimate's effect has its owner's frozen clip still to let go of.</summary>
    public bool 奥义待解除;

    protected override void Step()
    {
        base.Step();
        if (雷球追踪计时 > 0 && 临时绑定角色 is { } owner) SteerTo(owner.雷球追踪位置, BallSpeed);
    }

    public override void B动画事件(int 触发帧)
    {
        switch (特效动画.ClipName, 触发帧)
        {
            case ("二技能生成", 0): 是否飞行物 = true; 生成攻击框(Ahead(1.2f), 黑炎浪一); break;
            case ("二技能生成", 1): 生成攻击框(Ahead(2), 黑炎浪二); break;
            case ("二技能生成", 2): 生成攻击框(Ahead(3.2f), 黑炎浪三); break;
            case ("二技能生成", 3): 生成攻击框(OnStage(Ahead(10)), 黑炎浪四); break;
            case ("二技能生成", 4): 生成攻击框(OnStage(Ahead(14)), 黑炎浪五); break;
            case ("二技能生成", 5): 生成攻击框(OnStage(Ahead(15.5f)), 黑炎浪终); Director.屏幕抖动("两次", 2); break;
            case ("二技能生成", 6): Linger(); break;

            case ("二技能持续", 0):
                特效单次限位(0);
                绑定角色.二技能2段可接计时 = Zendolvar.FlameWindow;
                生成攻击框(Ground, 余炎);
                break;
            case ("二技能持续", 1): 生成攻击框(Ground, 余炎); break;

            case ("二技能2段爆炸", 0):
                特效单次限位(0);
                是否飞行物 = true;
                if (是否可以追踪)
                {
                    黑炎追踪 = false;
                    生成攻击框(Ground, 炎寻);
                }

                Director.屏幕抖动("上下", 2);
                break;
            case ("二技能2段爆炸", 1): 生成攻击框(Ground, 炎爆); break;
            case ("二技能2段爆炸", 2): 生成攻击框(Ground, 炎爆终); Director.屏幕抖动("两次", 2); break;
            case ("二技能2段爆炸", 3): 生成攻击框(Ground, 炎烬); break;

            case ("一技能刀光", 1): 特效单次限位(0); 生成攻击框(Ahead(-1.6f), 刀光一); break;
            case ("一技能刀光", 2): 生成攻击框(Ahead(2), 刀光二); break;
            case ("一技能黑炎刀光", 1): 特效单次限位(0); 生成攻击框(Ahead(-1.6f), 黑炎刀光一); break;
            case ("一技能黑炎刀光", 2): 生成攻击框(Ahead(2), 黑炎刀光二); break;

            case ("黑炎附着", 0):
                // Worn on him, it goes where he goes; the pool takes it back off him when it ends.
                Node.SetParent(绑定角色.Node);
                临时绑定角色 = 绑定角色 as Zendolvar;
                break;
            case ("黑炎附着", 1):
                生成攻击框(绑定角色.Ground, 炎衣);
                if (!Empowered) 对象池销毁();
                break;
            case ("黑炎附着", 2):
                if (Empowered) 特效转阶段("黑炎附着", 2);
                else 对象池销毁();
                break;

            case ("奥义特效", 1): Director.镜头特写不限位(Ahead(0, 9.5f), 16, 2, 1.1f, 15); break;
            case ("奥义特效", 2): Director.屏幕抖动("定格", 1); 生成攻击框(Ground, 奥义一); Flash(); break;
            case ("奥义特效", 3): 生成抓取框(Ground, 奥义缚); Director.镜头特写不限位(Ahead(0, 6), 15, 3, 1.2f, 8); break;
            case ("奥义特效", 5): LetOwnerGo(); break;
            case ("奥义特效", 41): 生成攻击框(Ground, 奥义二); break;
            case ("奥义特效", 42): 生成攻击框(Ground, 奥义终); Director.屏幕抖动("两次", 2); Flash(); break;

            case ("普攻雷球", 1): 临时绑定角色 = 绑定角色 as Zendolvar; 雷球爆炸 = false; break;
            case ("普攻雷球", 2): 生成攻击框(Ground, 雷球); 雷球追踪计时 = 0.7f; break;
            case ("普攻雷球", 3):
                if (!雷球爆炸 && 临时绑定角色 is { } owner && Vector2.Distance(Ground, owner.雷球追踪位置) > Arrived) 特效转阶段("普攻雷球", BallLoopFrom);
                else Burst();
                break;
            case ("普攻雷球", 4): 生成攻击框(Ground, 雷爆); 播放音效(0); Director.屏幕抖动("上下", 2); break;
        }
    }

    bool Empowered => 临时绑定角色 is { 黑炎强化计时: > 0 };

    // The wave leaves its lingering flame far ahead, unclamped: the flame snaps onto the stage itself.
    void Linger()
    {
        if (绑定角色 is not Zendolvar owner) return;
        临时绑定角色 = owner;
        var lingering = owner.生成攻击特效(owner.技能预制体[0], "二技能持续", Ahead(15), 水平方向: 攻击方向, 归属: 归属);
        owner.二技能黑炎 = (Zendolvar特效脚本)lingering;
    }

    static Vector2 OnStage(Vector2 at) => at with { X = Math.Clamp(at.X, Director.地图x轴边缘[0], Director.地图x轴边缘[1]) };

    void Flash() => 生成纯特效(通用特效预制体[0], "奥义闪白", Camera.Main!.Node.Position, "跟随相机");

    void Burst()
    {
        雷球爆炸 = true;
        特效转阶段("普攻雷球", BallBurstFrom);
        雷球追踪计时 = 0;
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case BallContact when !雷球爆炸: Burst(); break;
            case FlameLeap when !黑炎追踪:
                黑炎追踪 = true;
                Ground = 命中目标.Ground;
                break;
        }
    }

    /// <summary>Takes on the ultimate's hold of its owner, which it gives up at its fifth event or when it is put away first.</summary>
    public Zendolvar特效脚本 Hold()
    {
        奥义待解除 = true;
        return this;
    }

    // His clip goes on. One who has fallen, or been thrown out of the ultimate, will not reach the event that shows him again, so
    // he is shown here.
    void LetOwnerGo()
    {
        奥义待解除 = false;
        if (!绑定角色.Exists()) return;
        绑定角色.动画停止解除();
        if (!绑定角色.IsIn("奥义")) 绑定角色.消失解除();
    }

    // A ball put away mid-flight must not home when it comes out again as something else. An ultimate cut short still lets him go;
    // one that has let him go already leaves alone the hold of an ultimate begun since.
    protected internal override void OnReturn()
    {
        if (奥义待解除) LetOwnerGo();
        base.OnReturn();
        雷球追踪计时 = 0;
        临时绑定角色 = null;
    }
}
