/*
 * Runs three different giants from one class, with 角色适用 choosing the frame table, the grab and the
 * length of the chain. Frame events enter at A动画事件 and go to Pound for the golem, to Hew for
 * Grisamel, or to the inherited Brawl for Ulverin. Apart from that, Step keeps a timer with which
 * a golem that is a boss calls in smaller minions.
 */
using static ScrollArena.Game.Combat.MinionBoxes;

namespace ScrollArena.Game.Combat;

/// <summary>The giants of the wave battle and the endless trial. They never flinch, and so never substitute.</summary>
public sealed class 大型小怪脚本 : Minion
{
    const float ReinforcementSeconds = 25;

    /// <summary>
    /// Keeps the flag that 抛摔 looks for, so the throw still fits, and names that same flag as its
    /// 破抓标志 as well.
    /// </summary>
    static readonly 抓取框参数 巨型扑抱 = 扑抱 with { 破抓标志 = 扑抱.抓取标志 };

    public enum E_角色适用 { 魔像, Ulverin, Grisamel }

    /// <summary>
    /// 魔像 is the first enum value and so the default; reordering the enum would change what an
    /// unset field means.
    /// </summary>
    public E_角色适用 角色适用;
    public float 强者魔像小怪生成计时;

    protected override (float, float) Cooldowns => (10, 10);

    protected override bool HasThirdStage => 角色适用 == E_角色适用.Grisamel;

    protected override 抓取框参数 Tackle => 巨型扑抱;

    bool CallsReinforcements => 角色适用 == E_角色适用.魔像 && IsBoss;

    public override void 霸体更新() => 霸体等级 = 3;

    public override void 使用替身() { }

    public override void A动画事件(int 触发帧)
    {
        switch (角色适用)
        {
            case E_角色适用.魔像: Pound(触发帧); break;
            // Ulverin's clip for this skill has its events one frame number later than Brawl
            // expects: event 2 becomes 1, the dash, and event 3 becomes 2, the effect.
            case E_角色适用.Ulverin: Brawl(当前动画名 == "一技能1段" ? 触发帧 - 1 : 触发帧); break;
            case E_角色适用.Grisamel: Hew(触发帧); break;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        // A head start of 10 towards the 25 brings the first reinforcement after about 15 seconds
        // and later ones after 25. IsBoss has to be set before this runs, or the count starts from
        // its old value.
        if (CallsReinforcements) 强者魔像小怪生成计时 = 10;
        // Only a Grisamel on the own side goes on to change the camera.
        if (角色适用 != E_角色适用.Grisamel || 角色归属 != "己方") return;
        Director.原始镜头大小 = 12;
        镜头跟随脚本.Instance.重设镜头范围(8, 6, 6);
    }

    protected override void Step()
    {
        base.Step();
        // The timer advances inside the condition, after the other two tests, so it stands still
        // for a dead golem and for any giant that does not call reinforcements.
        if (!CallsReinforcements || 是否死亡 || (强者魔像小怪生成计时 += Clock.Delta) < ReinforcementSeconds) return;
        强者魔像小怪生成计时 = 0;
        var imp = 预制体池.Instance.忍者池.角色信息[MyTools.小Mesvarold序号].图标绑定对象!;
        // The minion appears up to 2 units away on each axis and is given a tenth of this golem's
        // 总血量.
        Director.生成小怪inXevrandil(imp, Ground + new Vector2(Dice.Range(-2f, 2f), Dice.Range(-2f, 2f)), 总血量 / 10);
    }

    static void Quake(int level) => Director.屏幕抖动("上下", level);

    /// <summary>
    /// The charge strikes at frames 1, 2 and 3, each time from 1 behind the golem's position, with
    /// a box of its own.
    /// </summary>
    void Pound(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("普攻1段", 1): 水平冲刺(1.2f, 10, 20); break;
            case ("普攻1段", 2): 播放音效(1); Quake(1); Strike(2.3f, 巨拳); break;
            case ("普攻2段", 1): 水平冲刺(2, 15, 20); break;
            case ("普攻2段", 2):
                播放音效(2);
                生成纯特效(通用特效预制体[0], "圆形坑", Ahead(3.6f), 生成大小: new(2.5f));
                RaiseDust(3.6f, new(3));
                Strike(2.5f, 砸地);
                Quake(3);
                break;
            case ("一技能1段", 1): 水平冲刺(0.8f, 20, 20); break;
            case ("一技能1段", 2): CallLightning(6); break;
            case ("一技能1段", 3): CallLightning(13); break;
            case ("二技能1段", 1): 水平冲刺(15, 16, 25); Strike(-1, 冲撞起); 播放音效(2); RaiseDust(1, new(2.5f)); break;
            case ("二技能1段", 2): Conjure("魔像二技能雷电", 1); Strike(-1, 冲撞); Quake(1); break;
            case ("二技能1段", 3): Strike(-1, 冲撞收招); 播放音效(2); RaiseDust(0.5f, new(3)); break;
            case ("奥义", 1): 时停(0.2f); Director.镜头特写(AheadOfBody(0, 4), 6, 2, 1.1f, 10); break;
            case ("奥义", 2): Strike(0, 雷暴); 播放音效(3); break;
            case ("奥义", 3): Strike(0, 雷暴收招); break;
            case ("移动", 0): Quake(2); RaiseDust(0, new(2.3f, 1.8f)); break;
        }
    }

    void RaiseDust(float ahead, Vector2 size) => 生成纯特效(通用特效预制体[1], "行走灰尘", Ahead(ahead), 生成大小: size);

    /// <summary>Of the three bolts only the first hits, with a box that covers them all.</summary>
    void CallLightning(float ahead)
    {
        // Carries the "攻击" tag that the other two leave at its default. With ahead 6 the bolts
        // stand at 6, 8 and 10, the later two shifted by 2 and -2 in depth.
        Conjure("魔像一技能雷电", ahead, 0, "攻击");
        Conjure("魔像一技能雷电", ahead + 2, 2);
        Conjure("魔像一技能雷电", ahead + 4, -2);
        播放音效(3);
        Quake(1);
    }

    /// <summary>
    /// Some cases open a state that a later frame of the same clip closes: the speed change of
    /// 二技能1段 runs from frame 1 to 3, and the close-up of 奥义 from frame 1 to 3. Removing a closing
    /// frame would leave its state without the call that ends it here.
    /// </summary>
    void Hew(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("普攻1段", 1): 播放音效(1); Quake(1); break;
            case ("普攻1段", 2): 水平冲刺(1.5f, 20, 20); Strike(8.5f, 巨刃下劈); break;
            case ("普攻2段", 1): 水平冲刺(2, 10, 20); break;
            case ("普攻2段", 2): 水平冲刺(2, 20, 20); 播放音效(2); Strike(8.5f, 巨刃低扫); Quake(1); break;
            case ("普攻2段", 3): Strike(10.5f, 巨刃上挑); break;
            case ("普攻3段", 1): 水平冲刺(2, 10, 10); Quake(2); break;
            case ("普攻3段", 2): 播放音效(1); 水平冲刺(4.5f, 25, 10); Strike(9, 巨刃横断); break;
            case ("一技能1段", 1): 水平冲刺(0.8f, 20, 20); 播放音效(3); break;
            case ("一技能1段", 2): Strike(9, 举刃); Quake(1); break;
            case ("一技能1段", 3):
                Strike(14, 裂地);
                // As with the golem's lightning, one effect of the three is tagged to attack; 裂地
                // is a separate box struck at the same frame.
                Conjure("Grisamel一技能", 11, 0, "攻击");
                Conjure("Grisamel一技能", 17, -2);
                Conjure("Grisamel一技能", 18, 2);
                播放音效(3);
                Quake(2);
                break;
            case ("二技能1段", 1): 水平冲刺(8, 25, 15); 变速启动(0, 移动速度 * 0.5f); 播放音效(2); break;
            case ("二技能1段", 2): Strike(4, 铁肩); Quake(1); break;
            case ("二技能1段", 3): 变速解除(); Strike(4, 铁肩收招); 播放音效(2); break;
            case ("奥义", 1): 时停(0.3f); Director.镜头特写(AheadOfBody(9, 6), 6, 5, 1.1f, 30); 播放音效(4); break;
            case ("奥义", 2): Conjure("Grisamel奥义", 11, 0, "攻击"); break;
            case ("奥义", 3): Director.镜头恢复(); break;
        }
    }
}
