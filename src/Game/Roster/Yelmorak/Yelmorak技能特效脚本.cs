/*
 * Runs the attack effects that Yelmorak sends out, each clip calling B动画事件 with its own event
 * numbers. Those events put out boxes, whose grabs come back through 抓取回调 and sort the foes into
 * two lists: Step carries one along with the animation, and Release launches or lets go of the
 * other. What was caught is also written to the fighter, whose own clips branch on it. The effects
 * are pooled, so OnReturn must wipe whatever a use leaves behind.
 */
using ScrollArena.Game.Summons;
using static ScrollArena.Game.Roster.YelmorakBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>Yelmorak's pulls, blasts and black sun, and the foes that they hold.</summary>
public sealed class Yelmorak技能特效脚本 : 攻击特效脚本
{
    /// <summary>
    /// Each wait comes before its move, so the camera stands 2.5, 0, -1.8, 0, -1 and 0 from where
    /// it began, over about 0.18 seconds. A changed rise needs its opposite, or the camera stays
    /// displaced.
    /// </summary>
    static readonly (float Wait, float Rise)[] Quake =
        [(0.0167f, 2.5f), (0.035f, -2.5f), (0.035f, -1.8f), (0.03f, 1.8f), (0.035f, -1), (0.03f, 1)];

    /// <summary>Those that are carried along, and those that wait to be launched.</summary>
    readonly List<Character> 二段抓取 = [], 普攻抓取 = [];

    /// <summary>
    /// Tells event 5 of the second pull whether its lift caught anyone.
    /// </summary>
    bool 抓取命中;

    /// <summary>This pull belongs to a held skill 1.</summary>
    public bool 是否长按 { get; set; }

    /// <summary>The ultimate's second part has been asked for.</summary>
    public bool 是否二段 { get; set; }

    /// <summary>
    /// Null when the effect has no fighter or belongs to a different one, so users must allow for
    /// that.
    /// </summary>
    Yelmorak? Owner => 绑定角色 as Yelmorak;

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("Fendrik1", 0): 生成攻击框(Ahead(6.5f), 初潮); break;
            case ("Fendrik1", 1): 生成攻击框(Ahead(6.5f), 急潮); break;
            case ("Fendrik1", 2): 生成抓取框(Ahead(2.77f), 是否长按 ? 定身 : 攫取); break;
            // In a held pull the foes are only forgotten, not thrown, because the fighter's 一技能4段
            // goes on to deal with the one caught.
            case ("Fendrik1", 3): Release(launch: !是否长按, force: 13); break;
            case ("Fendrik2", 0): 生成攻击框(Ahead(6), 涨潮); break;
            case ("Fendrik2", 1): 生成抓取框(Ahead(4.6f), 悬吊); break;
            case ("Fendrik2", 3): 生成抓取框(Ahead(4.6f), 抡起); break;
            // The list is emptied before the smash. Otherwise Step would go on setting the foes'
            // place and height each frame, against the throw.
            case ("Fendrik2", 4): 二段抓取.Clear(); 生成攻击框(Ahead(4), 掼地); break;
            case ("Fendrik2", 5) when !抓取命中: GiveUpLift(); break;
            case ("Fendrik3", 0): 生成攻击框(Ahead(7), 远潮); break;
            case ("Fendrik3", 1): 生成攻击框(Ahead(7), 怒潮); break;

            case ("Xelvamo", 0): 生成攻击框(Ground, 日冕); break;
            case ("Xelvamo", 1): 生成攻击框(Ground, 日冕迸发); break;
            // The fighter puts out this box, but at the effect's ground position, not his own.
            case ("Xelvamo2", 0) when 绑定角色.Exists(): 绑定角色.生成攻击框(Ground, 熔爆); break;
            case ("4a抓取", 0): 生成抓取框(Ahead(0.3f), 钉地); break;
            // Going on to 普攻5段 or 二技能3段 has by then lowered 普攻抓取, so the foe is left to that
            // stage. If neither followed, he is launched and pushed away here.
            case ("4a抓取", 1): Release(launch: Owner is { 普攻抓取: true }, force: 12, push: true); break;

            // The second press has to come before this event, for the flag is read only here.
            case ("Lorbastik奥义1", 0) when 是否二段: 特效转阶段("Lorbastik奥义2"); break;
            case ("Lorbastik奥义1", 1): 生成攻击框(Ground, 日潮); break;
            case ("Lorbastik奥义1", 2): RadialBlur.Instance.径向模糊(3.5f, 1.5f); 生成抓取框(Ground, 献祭); break;
            case ("Lorbastik奥义1", 3): 生成抓取框(Ground, 日落); break;
            case ("Lorbastik奥义1", 4): 生成抓取框(Ground, 日沉); break;
            case ("Lorbastik奥义1", 5): Release(launch: !是否长按, force: 9); break;
            case ("Lorbastik奥义1", 6 or 7): Director.镜头恢复(); break;
            case ("Lorbastik奥义1", 8): EndUltimate("奥义2"); break;
            case ("Lorbastik奥义1", 9): 播放音效(1); break;
            case ("Lorbastik奥义1", 10): Director.镜头特写不限位(Ahead(0, 8), 20, 10, 0.8f, 10); break;
            case ("Lorbastik奥义1", 11): Director.镜头特写不限位(Ahead(0, 4), 20, 10, 0.8f, 10); break;

            case ("Lorbastik奥义2", 0): Director.镜头特写不限位(Ahead(0, 4), 20, 3, 0.4f, 100); break;
            case ("Lorbastik奥义2", 1): Director.镜头特写不限位(Ahead(0, 3), 20, 10, 1.3f, 10); break;
            case ("Lorbastik奥义2", 2): 生成抓取框(Ground, 日升); break;
            case ("Lorbastik奥义2", 3): Director.屏幕抖动("上下", 3); break;
            case ("Lorbastik奥义2", 4): Director.StartSequence(抖动协程()); break;
            case ("Lorbastik奥义2", 5): 生成攻击框(Ground, 日崩); break;
            case ("Lorbastik奥义2", 6): Director.镜头恢复(); break;
            case ("Lorbastik奥义2", 7): Director.镜头特写不限位(Ahead(0, 2), 20, 10, 1.01f, 15); break;
            case ("Lorbastik奥义2", 8): EndUltimate("奥义3"); break;
            case ("Lorbastik奥义2", 9): Director.屏幕抖动("定格", 2); RadialBlur.Instance.反色(0.2f); 生成抓取框(Ground, 全蚀); break;
            case ("Lorbastik奥义2", 10) when 绑定角色.Exists(): 绑定角色.时停(1.4f); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 == "Valdrosk") 播放音效(0);
    }

    public override void 抓取回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "Varsimel抓取": 二段抓取.Add(命中目标); break;
            case "Varsimel抓取1": 抓取命中 = true; break;
            case "Varsimel抓取2": 普攻抓取.Add(命中目标); 命中目标.吸附(2, "水平吸附", Vector2.Zero, 0.01f, 0); break;
            // Hands the foe's base to the fighter, where its presence starts 一技能4段. With several
            // caught, the last one reported is kept.
            case "Varsimel抓取3": 抓取命中 = true; Owner?.长按抓取角色 = 命中目标.底座位置; break;
            case "4a抓取": 普攻抓取.Add(命中目标); Owner?.普攻抓取 = true; break;
            case "彩蛋检测" when 命中目标.IsOneOf("Jostremir"): 显示UI脚本.Instance.字幕显示("又是你？这一次，连影子也别想留下！", 2); break;
        }
    }

    /// <summary>
    /// The lift follows the animation's frame, not elapsed time, so foes stay in step with the
    /// drawing. Those who died or broke free are skipped but stay listed, and the clamp keeps the
    /// rest inside the stage.
    /// </summary>
    protected override void Step()
    {
        base.Step();
        if (二段抓取.Count == 0) return;
        var 二段位置 = YelmorakEffects.LiftedAt(特效动画.Frame);
        foreach (var foe in 二段抓取)
        {
            if (!IsStillCaught(foe)) continue;
            foe.Ground = StageEdges.Clamp(Ahead(二段位置.X));
            foe.Lift(二段位置.Y);
        }
    }

    /// <summary>
    /// A pooled effect would otherwise start its next use as held, as second part or with old foes.
    /// The speed is restored because Yelmorak's Step sets it to 0 during a time stop.
    /// </summary>
    protected internal override void OnReturn()
    {
        base.OnReturn();
        (抓取命中, 是否长按, 是否二段, 特效动画.Speed) = (false, false, false, 1);
        二段抓取.Clear();
        普攻抓取.Clear();
    }

    static bool IsStillCaught(Character foe) => foe.Lives() && !foe.IsFree;

    /// <summary>Its moves add up to nothing. The director runs it, so that it is finished even if the effect is not.</summary>
    static IEnumerator<Wait> 抖动协程()
    {
        foreach (var (wait, rise) in Quake)
        {
            yield return Wait.RealSeconds(wait);
            Camera.Main!.Node.Y += rise;
        }
    }

    /// <summary>
    /// The list is emptied whether or not anyone is launched, so a second call does nothing until
    /// another grab. Foes who have died or come free are not thrown.
    /// </summary>
    void Release(bool launch, float force, bool push = false)
    {
        foreach (var foe in 普攻抓取)
        {
            if (!launch || !IsStillCaught(foe)) continue;
            foe.击飞(2, force, "空中受击1");
            if (push) foe.击退("水平击退", 2, 攻击方向, 11, 6);
        }

        普攻抓取.Clear();
    }

    /// <summary>
    /// The stage is cancelled only if he is still in it, so that a fighter already knocked into
    /// something else is not pulled out of it.
    /// </summary>
    void GiveUpLift()
    {
        对象池销毁();
        if (绑定角色.Exists() && 绑定角色.IsIn("一技能2段")) 绑定角色.StartStage("一技能2段取消", turn: false);
    }

    /// <summary>
    /// Moves the fighter to his closing stage, 奥义2 after the first part or 奥义3 after the second,
    /// unless he has already left the ultimate.
    /// </summary>
    void EndUltimate(string stage)
    {
        if (绑定角色.Exists() && 绑定角色.IsIn("奥义")) 绑定角色.StartStage(stage);
    }
}
