/*
 * Turns the animation events of Nolmastrik's clips into moves: the clip now playing and the
 * event's number pick a case, which dashes, plays sounds, spawns a box from NolmastrikBoxes,
 * starts an effect or steers the camera. The catch flags 普攻抓取命中 and 一技能抓取命中 link events of one
 * clip: an early event clears them, 抓取回调 sets them when a grab reports back, and a later event
 * reads them to choose where the attack goes on. The gauge is read through Full and Hardened,
 * raised by the skill-2 clips and emptied by 特殊技. A pair without a case does nothing.
 */
using static ScrollArena.Game.Roster.NolmastrikBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Nolmastrik
{
    // His templates, by their place in his list.
    const int CircleTemplate = 0, SkillTemplate = 1, BeastTemplate = 2, VisualTemplate = 3;

    /// <summary>Where the weak skill-1 follow-up goes on in its own clip, after a catch.</summary>
    public const int WeakFollowUpFrame = 37;

    /// <summary>Where the fourth normal hit goes on when its grab caught nothing.</summary>
    public const int FourthMissFrame = 27;

    // The boss always hardens skill 1's dash and its follow-up; only the gauge decides its opening.
    bool Hardened => Full || IsBoss;

    public override void A动画事件(int 触发帧)
    {
        // The numbers start afresh in each clip, so the name must be matched with them: 7 grabs in
        // 一技能1段 and again in 一技能2段, through separate cases.
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(1); break;

            case ("普攻1段", 1): 水平冲刺(0.5f, 20, 20); 播放音效(2, 3); break;
            case ("普攻1段", 2): 生成攻击框(Ahead(1.6f), 横斩); break;
            case ("普攻2段", 1): 水平冲刺(2, 30, 20); 播放音效(4, 5); break;
            case ("普攻2段", 2): 生成攻击框(Ahead(1.87f), 回斩); break;
            case ("普攻3段", 1): 水平冲刺(2, 20, 10); 播放音效(6, 7); break;
            case ("普攻3段", 2): 生成攻击框(Ahead(1), 钩拉); 水平冲刺(5, 35, 10); break;
            case ("普攻3段", 3): 生成攻击框(Ahead(2.3f), 重斩); break;
            // The flag is cleared before the grab of event 2; otherwise a catch from an earlier
            // round would still count at event 21.
            case ("普攻4段", 1): 普攻抓取命中 = false; 水平冲刺(5, 35, 20); 播放音效(8, 9); 定时无敌(0.3f); break;
            case ("普攻4段", 2): 生成抓取框(Ahead(-1.5f), 钩抓); break;
            case ("普攻4段", 3): 生成攻击框(Ahead(2.3f), 掷斩); break;
            case ("普攻4段", 11): 水平冲刺(2, 40, 20); break;
            // After a catch the clip simply plays on. Without one it restarts itself at frame 27,
            // keeping his facing.
            case ("普攻4段", 21):
                if (!普攻抓取命中) 攻击转阶段("普攻4段", "普攻4段", FourthMissFrame, turn: false);
                break;
            case ("普攻5段", 1): 播放音效(10, 11, 12, 13); break;
            case ("普攻5段", 2): 水平冲刺(1, 15, 10); 定时无敌(0.2f); break;
            case ("普攻5段", 3): 水平瞬移(7); 生成攻击框(Ahead(-6), 穿斩); break;
            case ("普攻5段", 41): 水平冲刺(1, 25, 15); break;
            case ("普攻5段", 42): 生成攻击框(Ahead(-5), 回身斩); Director.屏幕抖动("上下", 2); break;

            case ("一技能1段", 1):
                if (Full)
                {
                    播放音效(16, 17);
                    定时无敌(0.35f);
                }
                else 播放音效(14, 15);

                // Cleared on both paths, ahead of the grabs at events 2, 3 and 5, each of which
                // may set it before event 6 asks.
                一技能抓取命中 = false;
                break;
            case ("一技能1段", 2):
                // The plain dash gets 0.2 of 定时无敌 here. The hardened one gets none at this point;
                // with a full gauge, event 1 has already given 0.35.
                if (Hardened) 水平冲刺(8.5f, 40, 25);
                else
                {
                    定时无敌(0.2f);
                    水平冲刺(7, 40, 25);
                }

                生成抓取框(Ground, 冲抓一);
                break;
            case ("一技能1段", 3): 生成抓取框(Ahead(1), 冲抓二); break;
            case ("一技能1段", 4): 起跳(5, -30, 20); 水平冲刺(2, 45, 35); break;
            case ("一技能1段", 5):
                落地();
                生成抓取框(Ground, 砸抓);
                生成纯特效(技能预制体[VisualTemplate], "一技能下砸", Ahead(1));
                break;
            // With nothing caught the guard fails and the clip runs to its own end. Hardened is
            // asked afresh here, not remembered from event 2.
            case ("一技能1段", 6) when 一技能抓取命中:
                if (Hardened) StartStage("一技能2段");
                else StartStage("一技能1段", WeakFollowUpFrame);
                break;
            case ("一技能1段", 7): 生成抓取框(Ahead(2.4f), 提抓); break;
            case ("一技能1段", 8): 生成抓取框(Ahead(2.6f), 按抓); break;
            case ("一技能1段", 9): 生成攻击框(Ahead(2.6f), 挑斩); break;
            case ("一技能1段", 10): 生成攻击框(Ahead(2), 升斩); Effect(SkillTemplate, "一技能普通", 9); break;
            case ("一技能1段", 21): 四面瞬移(0, 1.4f); 起跳(3, 20, 20); break;
            case ("一技能1段", 71): 播放音效(18, 19); 生成抓取框(Ahead(2.4f), 再抓); break;
            case ("一技能2段", 7): 生成抓取框(Ahead(2.4f), 提抓); break;
            case ("一技能2段", 8):
                生成抓取框(Ahead(2.6f), 强按抓);
                Director.镜头特写限位(Node.Position + new Vector2(Facing, 3), 35, 1.2f, 0.7f, 30, 4, 2);
                生成纯特效(技能预制体[VisualTemplate], "一技能滤镜", Ground);
                break;
            case ("一技能2段", 9): 生成攻击框(Ahead(2.6f), 强挑斩); break;
            case ("一技能2段", 10): 生成攻击框(Ahead(2), 强升斩); Effect(SkillTemplate, "一技能强化", 15); break;
            case ("一技能2段", 71): 播放音效(20, 21); 生成抓取框(Ahead(2.4f), 强再抓); break;

            // Casting the first two stages is just enough: 30 + 60 = 90, which meets FullGauge
            // because Full tests with >=.
            case ("二技能1段", 1): 播放音效(22); Nolmastrik能量增加(30); break;
            case ("二技能1段", 2): 播放音效(10); Effect(CircleTemplate, "二技能法阵", 10); break;
            case ("二技能2段", 1): 播放音效(24, 25); Nolmastrik能量增加(60); break;
            case ("二技能2段", 2): 播放音效(10); Effect(CircleTemplate, "二技能强化", 0); break;
            case ("二技能3段", 1): 播放音效(26, 27); Nolmastrik能量增加(60); 生成抓取框(Ahead(2.4f), 终抓); break;
            case ("二技能3段", 2): 播放音效(10); Effect(CircleTemplate, "二技能组合技", 0); break;

            // The gauge is emptied before the HUD call, so that the display shows the spent value.
            // The beast itself follows only at event 2.
            case ("特殊技", 1):
                ShowCommonEffect("通灵印", "通灵印", Ahead(2));
                当前能量 = 0;
                ShowAura(false);
                Hud.状态UI更新();
                break;
            case ("特殊技", 2): SummonBeast(0); break;

            case ("奥义", 1):
                时停(6.2f);
                播放音效(28, 29);
                Director.镜头特写不限位(Node.Position + new Vector2(0, 4), 12, 4, 0.9f, 15);
                break;
            // 动画停止 holds this clip here while the effects take over: 奥义特写 calls 抓取回调, which starts
            // 奥义爆炸, and its last event releases the clip so that event 3 can come.
            case ("奥义", 2):
                Director.镜头特写不限位(Node.Position + new Vector2(0, 20), 60, 5, 1, 25);
                Effect(SkillTemplate, "奥义特写", 0);
                定时消失(6.5f);
                ShowAura(false);
                动画停止();
                break;
            // The boss shows its aura again as well: its gauge never stays full, for reaching the top empties it.
            case ("奥义", 3):
                // The ultimate does not spend the gauge, so an aura hidden at event 2 returns if
                // the gauge is still full.
                if (Full || IsBoss) ShowAura(true);
                Director.镜头恢复();
                if (IsBoss) SummonBeast(-5);
                break;
        }
    }

    /// <summary>
    /// The template number is an index into 技能预制体, so the constants must follow that list's order.
    /// One template serves several clips: SkillTemplate plays both eruptions and the close-up.
    /// </summary>
    void Effect(int template, string clip, float ahead) => 生成攻击特效(技能预制体[template], clip, Ahead(ahead));
}
