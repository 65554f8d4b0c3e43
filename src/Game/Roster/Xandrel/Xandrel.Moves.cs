/*
 * Turns the numbered cues of his animations into dashes, sounds, hit boxes, grabs and effects.
 * A动画事件 matches the current animation's name together with the cue number, and a pair without a
 * case does nothing. Early cues of a move clear its hit flags, and later cues read them to go on
 * or to jump elsewhere with StartStage. The gate spreads over three cues in the same way:
 * ChooseGate stores the type and clears the target, and RaiseGate uses both. Longer effects go out
 * through Send and run on clips of their own.
 */
using static ScrollArena.Game.Roster.XandrelBoxes;
using static ScrollArena.Game.Roster.XandrelSwordBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Xandrel
{
    const float GateBuffSeconds = 5;

    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(0, 1); break;
            case ("出场", 2): Quake(); break;

            case ("普攻1段", 1): 水平冲刺(1, 20, 15); 播放音效(2, 3); break;
            case ("普攻1段", 2): 生成攻击框(Ahead(1), 钥击); break;
            case ("普攻2段", 1): 水平冲刺(3, 30, 15); 播放音效(4, 5); break;
            case ("普攻2段", 2): 四面瞬移(0, 0.7f); 生成攻击框(Ahead(-0.8f), 角撞); break;
            case ("普攻2段", 3): 生成攻击框(Ahead(1.4f), 钥挑); break;
            case ("普攻3段", 1): 播放音效(6, 7, 8); break;
            case ("普攻3段", 2): 生成抓取框(Ahead(6), 蛇咬); break;
            case ("普攻3段", 3): 生成攻击框(Ahead(6), 蛇拽); break;
            case ("普攻4段", 1): 播放音效(9, 10, 11); break;
            case ("普攻4段", 2): Quake(); Send("普攻蛇", Ahead(-2)); break;

            // Cleared before the grab of cue 3, so that a hit from an earlier use can't decide the
            // branch at cue 4.
            case ("强化普攻", 1): 播放音效(12); 强化普攻抓取命中 = false; break;
            case ("强化普攻", 2): 播放音效(13); 水平冲刺(5, 40, 25); 定时无敌(2); 生成攻击框(Ground, 入雾); Puff(Ahead(2)); break;
            case ("强化普攻", 3): 生成抓取框(Ahead(1), 出雾擒); break;
            // A hit jumps to 80 for the rest of the hold; without one, the plain case below lands
            // him and ends with 回身摔. The guarded case has to come first.
            case ("强化普攻", 4) when 强化普攻抓取命中: StartStage("强化普攻", 80, turn: false); 播放音效(15, 16); break;
            case ("强化普攻", 4): 落地(); 水平冲刺(5, 30, 25); 生成攻击框(Ahead(2), 回身摔); break;
            case ("强化普攻", 6): 生成抓取框(Ground, 绞紧); break;
            case ("强化普攻", 7): 落地(); 水平冲刺(6, 30, 20); 生成攻击框(Ahead(2), 回身摔); break;
            case ("强化普攻", 21): 变速启动(移动速度 * 1.1f); 普攻下一段可接(1); break;
            case ("强化普攻", 22): 普攻下一段可接(0); break;
            case ("强化普攻", 31): 角色翻转(); 变速解除(); 水平冲刺(8, 40, 15); 定时无敌(0.2f); Puff(Ahead(2)); 播放音效(14); break;
            case ("强化普攻", 32): 滞空(1.5f); break;

            case ("一技能1段", 1): ChooseGate(); break;
            case ("一技能1段", 2): 生成攻击框(Ahead(8), 寻门); break;
            case ("一技能1段", 3): RaiseGate(); break;

            // 二技能是否长按 is cleared here and read by LeaveDouble at cue 2, so a held button counts
            // only if it is registered between the two.
            case ("二技能1段", 1): 播放音效(17); 二技能命中 = 二技能是否长按 = 二技能抓取命中 = false; break;
            case ("二技能1段", 2): 生成抓取框(Ahead(5.3f), 蛇手); LeaveDouble(); break;
            case ("二技能1段", 3): 生成抓取框(Ahead(7.5f), 蛇手伸长); break;
            case ("二技能1段", 4): 生成抓取框(Ahead(7.5f), 蛇手收回); break;
            case ("二技能1段", 5): 播放音效(18, 19); 生成攻击框(Ahead(2), 迎面斩); break;
            case ("二技能1段", 6): 水平瞬移(12); 水平冲刺(5, 30, 15); 生成攻击框(Ground, 穿门击); break;
            case ("二技能1段", 41) when !二技能抓取命中: StartStage("二技能1段", 43, turn: false); break;

            case ("子技能扔刀", 1): 播放音效(36, 37); break;
            case ("子技能扔刀", 2): Send("子技能剑", Ahead(2)); break;
            case ("子技能收刀", 1): 播放音效(33); Quake(); 生成攻击框(Ahead(12.5f), 剑出土); break;
            case ("子技能收刀", 2): 播放音效(34, 35); 生成攻击框(Ahead(5), 剑归手); break;

            case ("普攻1段（剑）", 1): 水平冲刺(0.5f, 20, 15); 播放音效(21); break;
            case ("普攻1段（剑）", 2): 生成攻击框(Ahead(0.2f), 横斩); break;
            case ("普攻2段（剑）", 1): 播放音效(22, 23); 水平冲刺(1, 20, 15); break;
            case ("普攻2段（剑）", 2): 生成攻击框(Ahead(0.2f), 回斩); break;
            case ("普攻2段（剑）", 3): 水平冲刺(1, 25, 15); break;
            case ("普攻2段（剑）", 4): 生成攻击框(Ahead(0.2f), 下劈); break;
            case ("普攻3段（剑）", 1): 定时无敌(0.3f); 水平冲刺(2.5f, 20, 15); 播放音效(24, 25); break;
            case ("普攻3段（剑）", 2): 生成攻击框(Ahead(1.5f), 旋斩); break;
            case ("普攻4段（剑）", 1): 水平冲刺(3, 20, 15); 播放音效(26); break;
            case ("普攻4段（剑）", 2): 生成攻击框(Ahead(1.5f), 上撩); break;
            case ("普攻5段（剑）", 1): 播放音效(27, 28, 29); 定时无敌(0.35f); break;
            // The jump comes before the box, so Ahead(-5) is measured from the new place: 10
            // forward and 5 back puts the box about 5 ahead of where he began, over the ground he
            // crossed.
            case ("普攻5段（剑）", 2): 水平瞬移(10); 水平冲刺(2, 30, 15); 生成攻击框(Ahead(-5), 闪斩); break;
            case ("普攻5段（剑）", 3): 生成攻击框(Ahead(-4), 剑痕迸裂); break;
            case ("移动（蛇剑）", 1): 播放音效(31); break;

            case ("一技能1段（剑）", 1): MountSerpent(); break;
            case ("一技能1段（剑）", 2): 生成攻击框(Ground, 蛇行斩); break;
            case ("一技能1段（剑）", 3): 生成攻击框(Ground, 蛇行挑); break;
            case ("一技能2段（剑）", 1): 定时无敌(0.3f); 播放音效(32); 起跳(4, 20, 0); 水平冲刺(6, 50, 40); 生成攻击框(Ahead(-2), 腾蛇); break;
            case ("一技能2段（剑）", 2): 生成攻击框(Ground, 腾蛇一斩); break;
            case ("一技能2段（剑）", 3): 生成攻击框(Ground, 腾蛇二斩); break;
            case ("一技能2段（剑）", 4): 生成攻击框(Ground, 腾蛇三斩); break;
            // 急停 ends the dash of cue 1 before the jump, so that leftover speed doesn't carry him
            // past the landing. The box at -5 then lies about 7 ahead of where the jump began.
            case ("一技能2段（剑）", 5): 急停(); 水平瞬移(12); 落地(); Quake(); 生成攻击框(Ahead(-5), 落蛇斩); break;

            case ("二技能1段（剑）", 1): 定时无敌(0.5f); 播放音效(38, 39); 二技能命中 = false; break;
            case ("二技能1段（剑）", 2): 播放音效(40); 滞空(4); 生成攻击框(Ground, 剑轮起); 变速启动(移动速度 * 1.8f, 移动速度); break;
            case ("二技能1段（剑）", 3): 角色翻转(); 生成攻击框(Ground, 剑轮); break;
            case ("二技能1段（剑）", 4): 角色翻转(); 生成攻击框(Ground, 剑轮止); break;
            case ("二技能1段（剑）", 5): 播放音效(41); 水平冲刺(7, 50, 25); 落地(); break;
            case ("二技能1段（剑）", 6): 生成攻击框(Ahead(-3), 掠地斩); break;
            case ("二技能1段（剑）", 41): 变速解除(); break;
            case ("二技能2段（剑）", 1): 定时无敌(0.5f); 播放音效(42, 43, 44); break;
            case ("二技能2段（剑）", 2): 滞空(5); 四面瞬移(0, 0, 1.4f); 二技能抓取命中 = false; break;
            case ("二技能2段（剑）", 3): 播放音效(45); 水平瞬移(15); 落地(); 生成抓取框(Ahead(-7), 俯冲刺); break;
            // Cue 2 clears the flag and cue 3 places the grab; here a miss moves on to 66, while a
            // catch lets the stage run on to the pin.
            case ("二技能2段（剑）", 4) when !二技能抓取命中: StartStage("二技能2段（剑）", 66, turn: false); break;
            case ("二技能2段（剑）", 5): 生成抓取框(Ground, 钉地); break;
            case ("二技能2段（剑）", 6): 水平冲刺(2, -15, 10); break;
            case ("二技能2段（剑）", 7): 生成抓取框(Ahead(4), 落锁); break;
            case ("二技能2段（剑）", 8): 播放音效(46, 47); 播放音效(48); 生成攻击框(Ahead(3), 断锁斩); break;
            case ("二技能2段（剑）", 71): 播放音效(41); break;

            case ("奥义", 1): 时停(3.5f); Director.镜头特写(AheadOfBody(0, 4), 20, 2, 0.8f, 20); 播放音效(47); break;
            case ("奥义", 2): Quake(); Director.屏幕抖动("定格", 2); RadialBlur.Instance.径向模糊(3, 0.3f); Send("奥义特效", Ground); break;
            case ("奥义", 31): 生成攻击框(Ahead(9.5f), 锁链出); break;
            case ("奥义", 32): 生成攻击框(Ahead(12), 锁链缠); break;
            case ("奥义", 33): 生成攻击框(Ahead(12), 锁链甩); break;
        }
    }

    static void Quake() => Director.屏幕抖动("上下", 2);

    void Send(string clip, Vector2 position) => 生成攻击特效(Effects, clip, position);

    void Puff(Vector2 position) => 生成纯特效(Mist, "强化普攻烟雾", position);

    /// <summary>
    /// Runs before 寻门 is placed, so an old target can't draw the new gate. Up gives type 2 with
    /// sound 51, down type 3 with 50, and anything else type 1 with 49. The type is settled here,
    /// so input that changes before RaiseGate has no effect on it.
    /// </summary>
    void ChooseGate()
    {
        (一技能命中, 罗生门追踪目标) = (false, null);
        (罗生门类型, int sound) = 输入方向.Y switch { 1 => (2, 51), -1 => (3, 50), _ => (1, 49) };
        播放音效(sound);
    }

    void RaiseGate()
    {
        Quake();
        // Only X comes from the foe; the rest stays that of his own Ground, so the gate keeps to
        // his ground line. With no target it stands 6 ahead.
        var place = 罗生门追踪目标.Exists() ? Ground with { X = 罗生门追踪目标.Ground.X } : Ahead(6);
        switch (罗生门类型)
        {
            case 2: Send("一技能门2", place); Summons.秘卷通灵功能.Instance.秘卷通灵加减防御(0.4f, GateBuffSeconds, this); break;
            // The shown text spells out 30% and must follow the 0.3f beside it.
            case 3: Send("一技能门3", place); Hud.字幕显示("移速增加30%", 2); 移速增加(0.3f, GateBuffSeconds); break;
            default: Send("一技能门1", place); Summons.秘卷通灵功能.Instance.秘卷通灵加攻击(0.2f, GateBuffSeconds, this); break;
        }
    }

    /// <summary>
    /// Does nothing on a short press, so the stage runs on. When held, it jumps to 58 and leaves
    /// the double at his Ground, with 定时无敌 for 0.5 s.
    /// </summary>
    void LeaveDouble()
    {
        if (!二技能是否长按) return;
        播放音效(20);
        StartStage("二技能1段", 58, turn: false);
        Send("二技能蛇分身", Ground);
        定时无敌(0.5f);
    }

    void MountSerpent()
    {
        定时无敌(0.3f);
        播放音效(30);
        水平冲刺(8, 50, 25);
        生成攻击框(Ahead(-2), 蛇行);
        一技能命中 = false;
        SetSerpentSpeed(true);
    }
}
