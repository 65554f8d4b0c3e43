using static ScrollArena.Game.Roster.FelmariskBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>
/// Felmarisk's skill effects: the great shuriken and its blast, the clones of his fourth normal, the combinations' blasts, the
/// ultimate's sweep and the held ultimate, whose loop lets him aim three shots and ends in a finale.
/// </summary>
public sealed class Felmarisk特效脚本 : 攻击特效脚本
{
    /// <summary>Where the held ultimate's loop starts over, where a shot plays, and where the finale starts.</summary>
    public const int LoopFrame = 5, ShotFrame = 47, FinaleFrame = 107, MostPasses = 2;

    // In its own lists: the screens first, then his flashes and smoke.
    const int Screens = 0, Smoke = 1;

    /// <summary>The held ultimate's shot window is open.</summary>
    public bool 奥义可发射;

    /// <summary>Passes of the held ultimate's loop.</summary>
    public int 奥义次数;

    Felmarisk? Owner => 绑定角色 as Felmarisk;

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("手里剑飞行", 0): 特效限位 = true; 是否飞行物 = true; 水平移动(12.5f, 28); break;
            case ("手里剑飞行", 1): 生成攻击框(Ahead(-1), 手里剑一); break;
            case ("手里剑飞行", 2): 生成攻击框(Ahead(-1), 手里剑二); break;
            case ("手里剑飞行", 3): 特效转阶段("手里剑爆炸", 0); break;
            case ("手里剑爆炸", 0): 是否飞行物 = true; 生成攻击框(Ground, 爆一); Director.屏幕抖动("两次", 2); 特效限位 = true; break;
            case ("手里剑爆炸", 1): 生成攻击框(Ground, 爆二); break;
            case ("手里剑爆炸", 2): 生成攻击框(Ground, 爆三); break;
            case ("手里剑爆炸", 3): 生成攻击框(Ground, 爆终); Director.屏幕抖动("上下", 2); break;
            case ("手里剑爆炸", 21): Director.屏幕抖动("两次", 2); 生成攻击框(Ground, 爆余); RadialBlur.Instance.径向模糊(3.5f, 0.6f); break;

            case ("5a1", 1): 生成抓取框(Ahead(1.5f), 分身擒一); break;
            case ("5a1", 2): 生成抓取框(Ahead(1.5f), 分身擒二); break;
            case ("5a1", 3): SecondClone(); break;
            case ("5a1", 4): 生成攻击框(Ground, 分身投); break;
            case ("5a1", 5): Puff(Ground); break;
            case ("5a2", 1): 特效单次限位(0); break;
            case ("5a2", 2): 生成攻击框(Ground, 分身横斩); break;
            case ("5a2", 3): Puff(Ground); break;
            case ("5a3", 1): 特效单次限位(-4); break;
            case ("5a3", 2): 生成攻击框(Ground, 分身落斩); break;
            case ("5a3", 3): Puff(Ahead(-1)); break;
            case ("5a3", 31): Puff(Ahead(0, 4)); break;

            case ("组合技1", 0): Director.屏幕抖动("两次", 2); 特效单次限位(3); break;
            case ("组合技2", 0): Director.屏幕抖动("两次", 2); 特效单次限位(0); break;
            case ("组合技1" or "组合技2", 1):
                生成纯特效(通用特效预制体[Screens], "闪白", Camera.Main!.Node.Position, "跟随相机");
                RadialBlur.Instance.径向模糊(3.5f, 0.8f);
                break;
            case ("组合技1" or "组合技2", 2):
                生成攻击框(Ground, 当前动画名 == "组合技1" ? 组合技一爆 : 组合技二爆);
                Director.屏幕抖动("定格", 1);
                Director.屏幕抖动("上下", 2);
                break;

            case ("奥义前段", 1):
                Director.镜头特写不限位(OwnerAhead(0, 8), 15, 4.5f, 2, 15);
                特效转阶段("奥义中段", 0);
                break;
            case ("奥义中段", 0):
                Director.镜头特写不限位(OwnerAhead(3, 8), 15, 4.3f, 1.85f, 0.1f);
                // It was raised to the camera's height; its sweep strikes along his ground, and is drawn there.
                Node.Position = new(Ground.X, 绑定角色.Ground.Y);
                break;
            case ("奥义中段", 1): 生成抓取框(OwnerAhead(3), 奥义擒); break;
            case ("奥义中段", 2): 生成攻击框(OwnerAhead(3), 奥义斩一); break;
            case ("奥义中段", 3): 生成攻击框(OwnerAhead(3), 奥义斩二); break;
            case ("奥义中段", 4):
                生成攻击框(OwnerAhead(3), 奥义斩终);
                Director.屏幕抖动("两次", 2);
                HandBack("奥义", Felmarisk.UltimateResumeFrame, restoreCamera: false);
                break;
            case ("奥义中段", 31):
                绑定角色.WashScreen(绑定角色.通用特效预制体[1], "闪白");
                Director.屏幕抖动("上下", 2);
                RadialBlur.Instance.径向模糊(3.5f, 0.4f);
                break;

            case ("奥义长按", 1): 奥义次数 = 0; break;
            case ("奥义长按", 4):
                if (++奥义次数 <= MostPasses) 特效转阶段("奥义长按", LoopFrame);
                break;
            case ("奥义长按", 5): Send("奥义长按爆炸4", Ground, 绑定角色.角色归属); break;
            case ("奥义长按", 6): HandBack("奥义长按", Felmarisk.HeldResumeFrame, restoreCamera: true); break;
            case ("奥义长按", 21 or 31): 奥义可发射 = true; break;
            case ("奥义长按", 32): 奥义可发射 = false; break;
            case ("奥义长按", 22):
                奥义可发射 = false;
                // The shot that fires by itself reads the stick as it stands, not against the way he faces.
                if (Felmarisk.ShotType(绑定角色.输入方向.X) is { } type) 奥义长按发射(type);
                break;

            case ("奥义长按爆炸1" or "奥义长按爆炸2" or "奥义长按爆炸3", 1): 特效单次限位(0); 生成攻击框(Ground, 长按一); break;
            case ("奥义长按爆炸1" or "奥义长按爆炸2" or "奥义长按爆炸3", 2): 生成攻击框(Ground, 长按二); Heavy(); break;
            case ("奥义长按爆炸4", 1): 特效单次限位(0); 生成攻击框(Ground, 终幕一); break;
            case ("奥义长按爆炸4", 2): 生成攻击框(Ground, 终幕二); break;
            case ("奥义长按爆炸4", 3): 生成攻击框(Ground, 终幕三); Heavy(); break;
        }
    }

    /// <summary>One aimed shot of the held ultimate: 1 at the effect, 2 behind it, 3 ahead of it.</summary>
    public void 奥义长按发射(int 类型)
    {
        奥义可发射 = false;
        if (奥义次数 > MostPasses)
        {
            播放音效(1);
            播放音效(8);
            特效转阶段("奥义长按", FinaleFrame);
            return;
        }

        特效转阶段("奥义长按", ShotFrame);
        RadialBlur.Instance.径向模糊(3.5f, 0.4f);
        Director.屏幕抖动("上下", 2);
        float? d = 类型 switch { 1 => 0, 2 => -15, 3 => 15, _ => null };
        if (d is { } offset) Send("奥义长按爆炸" + 类型, Ahead(offset), 绑定角色.角色归属);
        if (奥义次数 is >= 0 and <= 2)
        {
            int b = 2 + 2 * 奥义次数;
            播放音效(MyTools.生成随机数(b, b + 1));
        }

        播放音效(0);
    }

    /// <summary>
    /// Gives the fighter his clip back once the stage is done. Should he have died meanwhile, of poison say, his clip is left
    /// alone: only his frozen animation and the camera are let go.
    /// </summary>
    void HandBack(string clip, int frame, bool restoreCamera)
    {
        if (!绑定角色.Exists()) return;
        if (绑定角色.受击状态 == "死亡" || 绑定角色.当前血量 <= 0)
        {
            绑定角色.动画停止解除();
            Director.镜头恢复();
            return;
        }

        绑定角色.攻击转阶段(clip, clip, frame, turn: false);
        绑定角色.动画停止解除();
        if (restoreCamera) Director.镜头恢复();
    }

    /// <summary>The second clone of a stick finisher: from above for the upward finish, beside him for the forward one.</summary>
    void SecondClone()
    {
        switch (特殊序号)
        {
            case 1: Send("5a2", Ahead(15), 归属, -攻击方向); break;
            case 0: Send("5a3", Ahead(8), 归属); break;
        }
    }

    void Send(string clip, Vector2 at, string side, int? direction = null) =>
        绑定角色.生成攻击特效(绑定角色.技能预制体[0], clip, at, 水平方向: direction ?? 攻击方向, 归属: side);

    Vector2 OwnerAhead(float x, float y = 0) => 绑定角色.Ground + new Vector2(x * 攻击方向, y);

    void Puff(Vector2 at) => 生成纯特效(通用特效预制体[Smoke], "分身烟雾", at);

    static void Heavy()
    {
        Director.屏幕抖动("定格", 1);
        Director.屏幕抖动("上下", 2);
    }
}

/// <summary>While his ward's window is open, sends the other side's projectiles that reach him back the way they came.</summary>
public sealed class Felmarisk反弹脚本 : BoxSensor
{
    public Felmarisk 绑定Felmarisk = null!;

    protected override string Side => 绑定Felmarisk.角色归属;

    protected override void OnHostileBox(Attack box)
    {
        if (绑定Felmarisk is not { 攻击状态: "二技能反弹", 反弹可触发计时: > 0 }) return;
        if (box.绑定特效 is not { 是否飞行物: true } projectile) return;

        绑定Felmarisk.Felmarisk触发反弹();
        // Every box of the projectile turns with it, or one that trails behind would strike his own side.
        projectile.TurnBack(projectile.绑定角色, box.归属 == "敌方" ? "己方" : "敌方");
        projectile.水平移动(15, 50);
    }
}
