using static ScrollArena.Game.Roster.JurnavostBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>What Jurnavost sends out: the kunai, the water clones, the sword wave, the splash and the tide of his ultimate.</summary>
public sealed class Jurnavost特效脚本 : 攻击特效脚本
{
    /// <summary>The frame of "组合技" at which a clone whose grabs caught nobody goes on.</summary>
    internal const int ClonesMiss = 62;

    bool 普攻是否标记, 二技能抓取命中;

    /// <summary>Set by the owner's held first skill: the first stage's clone runs on into the other two.</summary>
    public bool 分身是否长按 { get; internal set; }

    /// <summary>The combination's clone is done with its grabs, and the owner may step onto it.</summary>
    public bool 分身可换位 { get; private set; }

    internal Jurnavost? 绑定Jurnavost { get; private set; }

    /// <summary>The tide holds its owner's clip still until it lets him go.</summary>
    internal bool 奥义待解除 { get; private set; }

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("普攻苦无", 1): 普攻是否标记 = false; 水平移动(13, 60); 是否飞行物 = true; 生成攻击框(Ahead(-2), 苦无近); break;
            case ("普攻苦无", 2): 生成攻击框(Ahead(-5), 苦无远); break;

            case ("二技能地面水", 1): 特效单次限位(0); break;

            case ("一技能1段", 1): Bind(); 分身是否长按 = false; 特效单次限位(0); 播放音效(0); Smoke(Ahead(1, 2)); break;
            case ("一技能1段", 2): 特效单次限位(0); 水平移动(7, 45); break;
            case ("一技能1段", 3): 特效单次限位(0); 生成攻击框(Ahead(-3), 分身分水斩); break;
            case ("一技能1段", 4) when 分身是否长按: 特效转阶段("一技能2段长按"); break;
            case ("一技能1段" or "一技能2段", 4): Smoke(Ahead(0, 2)); break;
            case ("一技能1段", 11) when !BlinkBehindTheMark(): 水平瞬移(6); 特效单次限位(0); break;

            case ("一技能2段", 1): Bind(); 分身是否长按 = false; 播放音效(OneOf(1, 2)); Smoke(Ahead(1, 2)); break;
            case ("一技能2段" or "一技能3段", 2): 特效单次限位(0); 水平移动(7, 45); break;
            case ("一技能2段", 3): 特效单次限位(0); 生成攻击框(Ahead(-4), 分身断流斩); break;
            case ("一技能2段", 11) when !BlinkBehindTheMark(): 特效单次限位(0); 水平移动(7, 75); break;

            case ("一技能2段长按", 1): 特效限位 = false; 播放音效(OneOf(1, 2)); break;
            case ("一技能2段长按" or "一技能3段长按", 2): TurnAtTheEdge(); 水平移动(8, 45); break;
            case ("一技能2段长按", 3): 特效限位 = true; 生成攻击框(Ahead(-4), 长按断流斩); break;
            case ("一技能2段长按", 4): 特效转阶段("一技能3段长按"); break;

            case ("一技能3段", 1): Bind(); 分身是否长按 = false; 播放音效(OneOf(3, 4)); Smoke(Ahead(1, 2)); break;
            case ("一技能3段", 3): 特效单次限位(0); 生成攻击框(Ahead(-4), 分身逆浪斩); break;
            case ("一技能3段" or "一技能3段长按", 4): SendSwordWave(); break;
            case ("一技能3段" or "一技能3段长按", 5): Smoke(Ahead(0, 2)); break;
            case ("一技能3段", 11) when !BlinkBehindTheMark(heldInFirst: true): 特效单次限位(0); 水平移动(8, 75); break;

            case ("一技能3段长按", 1): 特效限位 = false; 播放音效(5); break;
            case ("一技能3段长按", 3): 特效限位 = true; 生成攻击框(Ahead(-4), 长按逆浪斩); break;
            case ("一技能1段" or "一技能2段" or "一技能3段" or "一技能2段长按" or "一技能3段长按", 31): Show(2, "冲刺烟雾2", Ahead(1)); break;

            case ("剑气特效", 1): 生成攻击框(Ground, 剑气一); break;
            case ("剑气特效", 2): 生成攻击框(Ground, 剑气二); break;
            case ("剑气特效", 3): 生成攻击框(Ground, 剑气爆); break;

            case ("普攻分身", 1): Smoke(Ahead(0, 6)); break;
            case ("普攻分身", 2): Director.屏幕抖动("上下", 2); 生成攻击框(Ahead(7), 分身落潮斩); break;
            case ("普攻分身", 3): 水平移动(3, -15); break;
            case ("普攻分身", 4): Show(3, "落地烟雾", Ground, 1.5f); break;
            case ("普攻分身", 11): Show(1, "水滩", Ahead(11)); break;

            case ("组合技", 1): Bind(); 二技能抓取命中 = 分身可换位 = false; break;
            case ("组合技", 2): DashAndGrab(); break;
            case ("组合技", 3):
                播放音效(6);
                特效单次限位(0);
                生成抓取框(Ahead(2), 分身摔擒);
                绑定角色.生成攻击特效(绑定角色.技能预制体[0], "二技能地面水", Ahead(5.5f), 水平方向: 攻击方向, 归属: 归属);
                break;
            case ("组合技", 5): Smoke(Ahead(0, 2)); break;
            case ("组合技", 22): 特效单次限位(0); 生成抓取框(Ahead(-3), 分身回擒); break;
            case ("组合技", 23) when !二技能抓取命中: 特效转阶段("组合技", ClonesMiss); 分身可换位 = true; break;
            case ("组合技", 31): Show(2, "冲刺烟雾2", Ground); break;
            case ("组合技", 32): 水平移动(2, 30); break;
            case ("组合技", 41): 生成攻击框(Ahead(2), 分身浪尖挑); break;
            case ("组合技", 42): 生成攻击框(Ahead(2), 分身浪尖斩); 分身可换位 = true; break;
            case ("组合技", 43): OpenTheSwap(2.5f); break;
            case ("组合技", 44): OpenTheSwap(2); break;

            case ("奥义特效", 0): 奥义待解除 = true; break;
            case ("奥义特效", 2): 生成攻击框(Ahead(10), 潮引); break;
            case ("奥义特效", 5):
                生成抓取框(Ahead(14), 潮擒);
                RadialBlur.Instance.径向模糊(4, 3);
                Director.镜头特写不限位(Ahead(14, 7), 60, 5, 1.875f, 20);
                break;
            case ("奥义特效", 7): LetTheOwnerGo(); break;
            case ("奥义特效", 11):
                Director.屏幕抖动("上下", 2);
                生成攻击框(Ahead(3.5f), 潮卷);
                Director.镜头特写不限位(Ahead(14, 5), 20, 5, 1.25f, 20);
                break;
            case ("奥义特效", 12): 生成攻击框(Ahead(10), 潮回); break;
            case ("奥义特效", 31): 生成抓取框(Ahead(14), 潮举); Director.镜头特写不限位(Ahead(14, 12), 60, 3, 2.25f, 20); break;
            case ("奥义特效", 32): Director.镜头特写不限位(Ahead(14, 12), 1, 5, 1.25f, 15); break;
            case ("奥义特效", 41): 生成攻击框(Ahead(14), 潮碎); break;
            case ("奥义特效", 42): 绑定角色.时停(1.2f); break;
            case ("奥义特效", 43): 生成攻击框(Ahead(14), 潮余); break;
            case ("奥义特效", 61): 生成攻击框(Ahead(14), 潮落); break;
            case ("奥义特效", 62): 生成攻击框(Ahead(14), 潮终); Director.屏幕抖动("两次", 2); break;
        }
    }

    /// <summary>Only the first marking hit of each throw reaches the owner.</summary>
    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 != "普攻标记" || 普攻是否标记) return;
        普攻是否标记 = true;
        绑定角色.命中回调("普攻标记", 绑定角色, 命中目标);
    }

    public override void 抓取回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 == "二技能抓取命中检测" && !二技能抓取命中) 二技能抓取命中 = true;
        else if (回调效果 == "彩蛋检测" && 命中目标.Node.Parent?.Name == "Kelvorast" + Template.CloneSuffix)
            Hud.字幕显示("留下的苦无再多，也快不过水里的影子", 2);
    }

    protected internal override void OnReturn()
    {
        base.OnReturn();

        // A tide cut short, as when the battle ends under it, still lets its owner go.
        if (奥义待解除) LetTheOwnerGo();
    }

    static 显示UI脚本 Hud => 显示UI脚本.Instance;

    static int OneOf(int a, int b) => MyTools.生成随机数(0, 1) == 1 ? b : a;

    void Bind() => 绑定Jurnavost = 绑定角色 as Jurnavost;

    void Smoke(Vector2 at) => Show(0, "分身烟雾", at);

    void Show(int template, string clip, Vector2 at, float size = 1) => 生成纯特效(通用特效预制体[template], clip, at, 生成大小: new(size));

    /// <summary>Out of the water three steps behind the owner's marked foe, looking at its back; false with no mark.</summary>
    /// <param name="heldInFirst">Whether the clone is kept on the stage before it moves rather than after.</param>
    bool BlinkBehindTheMark(bool heldInFirst = false)
    {
        if (绑定Jurnavost?.MarkedFoe is not { } foe) return false;
        Face(foe.攻击方向.X);
        if (heldInFirst) 特效单次限位(0);
        Ground = new(foe.Ground.X - 3 * 攻击方向, foe.Ground.Y);
        if (!heldInFirst) 特效单次限位(0);
        Show(1, "Yastrevik闪光", Ground);
        return true;
    }

    /// <summary>A held clone that is about to run off the stage turns round first.</summary>
    void TurnAtTheEdge()
    {
        var edges = Director.地图x轴边缘;
        if (攻击方向 == 1 && Ground.X > edges[1] - 0.5f) Face(-1);
        else if (攻击方向 == -1 && Ground.X < edges[0] + 0.5f) Face(1);
    }

    void SendSwordWave() =>
        绑定角色.生成攻击特效(绑定角色.技能预制体[2], "剑气特效", Ahead(-6), 水平方向: 攻击方向, 归属: 归属);

    /// <summary>With a mark, the combination's clone comes out behind the foe and grabs from there; without, it dashes far ahead.</summary>
    void DashAndGrab()
    {
        特效单次限位(0);
        if (BlinkBehindTheMark())
        {
            水平移动(9, 70);
            生成抓取框(Ahead(1), 分身擒);
            return;
        }

        水平移动(14, 85);
        Show(2, "冲刺烟雾1", Ground);
        生成抓取框(Ahead(1), 分身远擒);
    }

    void OpenTheSwap(float seconds)
    {
        if (绑定Jurnavost is { } owner) owner.二技能2段可接计时 = seconds;
    }

    void LetTheOwnerGo()
    {
        if (!奥义待解除) return;
        奥义待解除 = false;
        (绑定角色 as Jurnavost)?.Resume();
    }
}
