/*
 * Turns the numbered events of Elskarin's clips into dashes, jumps, strike boxes, sounds, camera
 * work and effects. A动画事件 matches the current clip's name with the event's number, and three clips
 * jump back into themselves a limited number of times through 攻击转阶段. State is shared with the rest
 * of the class: take-off sets the form and timer that Step counts down, and the skill 2 clips open
 * and close the flags for what may follow. Crater, Flash and Shell look up their template in
 * 技能预制体, which SetUp has to fill first.
 */
using static ScrollArena.Game.Roster.ElskarinBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Elskarin
{
    // His templates, by their place in his list: the crater, the muzzle flash, the shell.
    const int CraterTemplate = 0, FlashTemplate = 1, ShellTemplate = 2;

    /// <summary>Where the held form's finisher starts in its clip.</summary>
    public const int FinisherFrame = 14;

    /// <summary>Loops back to: the volley, the hover's volley, the held form.</summary>
    public const int VolleyFrom = 5, HoverFrom = 3, HeldFrom = 9, MaxLoops = 3;

    public override void A动画事件(int 触发帧)
    {
        // Name and number must both match; a pair with no case does nothing, so an event added to
        // a clip has no effect until it gets a case here.
        switch (当前动画名, 触发帧)
        {
            case ("出场", _): 播放音效(0, 1); break;

            case ("普攻1段", 1): 水平冲刺(0.5f, 10, 25); 播放音效(2); break;
            case ("普攻1段", 2): 生成攻击框(Ahead(1), 横扫); break;
            case ("普攻2段", 1): 水平冲刺(3.5f, 20, 20); 播放音效(3); break;
            case ("普攻2段", 2): 生成攻击框(Ahead(-0.2f), 回旋); break;
            case ("普攻2段", 3): 水平冲刺(2, 15, 15); 生成攻击框(Ahead(-1.5f), 回旋终); break;
            case ("普攻3段", 1): 定时无敌(0.3f); 播放音效(4); 生成攻击框(Ahead(-2), 拉斩一); break;
            case ("普攻3段", 2): 角色翻转(); 水平冲刺(1, 5, 20); 生成攻击框(Ground, 拉斩二); 播放音效(5, 6); break;
            case ("普攻3段", 3): 水平冲刺(1.5f, 35, 20); 生成攻击框(Ahead(1.5f), 转身斩); break;
            case ("普攻3段", 11): 水平冲刺(1.5f, 13, 15); break;
            case ("普攻3段", 12): 生成攻击框(Ground, 拉斩三); break;
            case ("普攻4段", 1): 水平冲刺(3, 30, 13); 播放音效(7); 生成攻击框(Ahead(2), 升击); break;
            case ("普攻4段", 2): 生成攻击框(Ahead(2), 升击); break;
            case ("普攻4段", 3): 播放音效(8); 生成攻击框(Ahead(4), 升击重); break;
            case ("普攻4段", 4): 生成攻击框(Ahead(4.5f), 挑击); break;
            case ("普攻4段", 5):
                生成攻击框(Ahead(5), 砸击);
                Director.屏幕抖动("上下", 2);
                RadialBlur.Instance.径向模糊(4, 0.5f);
                Crater(Ahead(5), 1.5f);
                break;
            case ("普攻4段", 6): 水平冲刺(0.5f, -20, 15); break;
            case ("普攻起飞", 1): 定时无敌(0.3f); 起跳(6, 25, 15); 水平冲刺(4, 25, 12); 生成攻击框(Ahead(-0.5f), 起飞斩); 播放音效(9); break;
            // Form and timer go together: IsFlying reads the form, but Step counts down only while
            // the timer is above 0, so a form set alone would not run out by itself.
            case ("普攻起飞", 2): (特殊形态, 飞行计时) = (Flight, FlightSeconds); break;
            case ("普攻下砸", 1): 播放音效(10); break;
            case ("普攻下砸", 2): 播放音效(21, 23, 18); 起跳(6, -30, 15); 水平冲刺(3.5f, 35, 15); 生成攻击框(Ground, 俯冲); break;
            case ("普攻下砸", 3):
                落地();
                播放音效(11);
                Director.屏幕抖动("上下", 1);
                RadialBlur.Instance.径向模糊(3, 0.4f);
                Crater(Ahead(2), 1.5f);
                生成攻击框(Ahead(1), 下砸);
                break;
            case ("飞行结束", 1): 起跳(8, -25, 20); 播放音效(28); break;
            // The box needs its class name, because plain 落地 means the method called right after
            // it.
            case ("飞行结束", 2): 生成攻击框(Ground, ElskarinBoxes.落地); 落地(); break;

            case ("一技能1段", 1):
                落地();
                Flash(Ahead(0.9f, 3));
                播放音效(12);
                Shell("一技能大炮", Ahead(2));
                // The loop of event 3 has to re-enter after this event, or the count would start
                // over on each round.
                一技能循环次数 = 0;
                break;
            case ("一技能1段", 2):
                if (MyTools.生成随机数(0, 2) == 0)
                {
                    播放音效(31);
                    Hud.字幕显示(CannonLine, 2);
                }
                else 播放音效(16, 17);
                变速启动(移动速度 * 0.8f);
                break;
            case ("一技能1段", 3):
                // The test precedes the increment, so counts 0, 1, 2 and 3 each jump back: up to
                // four returns, which add 4 x 1.3 = 5.2 to the cooldown. After that the clip runs
                // on.
                if (一技能循环次数 > MaxLoops) break;
                一技能循环次数++;
                攻击转阶段("一技能1段", "一技能1段", VolleyFrom, turn: false);
                一技能冷却计时 += LoopCooldown;
                break;
            case ("一技能1段", 4): 变速解除(); break;
            case ("一技能1段", 21): 播放音效(13, 14); Flash(Ahead(1.45f, 3.12f)); Shell("一技能小炮", Ahead(2)); break;
            case ("一技能2段", 1): 落地(); 播放音效(15); 生成攻击框(Ahead(7), 光束); break;
            case ("一技能2段", 2): 播放音效(18); 生成攻击框(Ahead(9), 光束终); break;

            case ("二技能1段", 1): 格挡(0.8f, 3, 2); 落地(); 生成攻击框(Ahead(0.55f), 冲撞); 水平冲刺(1, 20, 15); break;
            case ("二技能1段", 2): 生成攻击框(Ahead(-0.5f), 冲刺斩); 水平冲刺(12, 36, 15); 播放音效(30); break;
            case ("二技能1段", 3): 生成攻击框(Ahead(0.3f), 横斩); break;
            case ("二技能1段", 4): 生成攻击框(Ahead(0.3f), 横斩终); break;
            case ("二技能1段", 11): 二技能可长按 = true; break;
            case ("二技能1段", 12): 生成攻击框(Ahead(0.55f), 冲撞); break;
            case ("二技能1段", 13): 播放音效(20, 19); 二技能可长按 = false; break;
            case ("二技能1段", 21): 生成攻击框(Ahead(0.5f), 收刃); break;
            case ("二技能长按", 1): 落地(); 二技能循环次数 = 0; break;
            case ("二技能长按", 2): 播放音效(9); 起跳(10, 30, 20); break;
            case ("二技能长按", 3): 定时无敌(0.35f); 播放音效(22, 23); 变速启动(移动速度 * 1.1f); 播放音效(29); break;
            case ("二技能长按", 4):
                // Four returns at most, as in the volley. Only then is the speed from event 3
                // undone, and the two follow-ups that event 31 opens are closed before the slam.
                if (二技能循环次数 <= MaxLoops)
                {
                    二技能循环次数++;
                    攻击转阶段("二技能长按", "二技能长按", HeldFrom);
                }
                else
                {
                    变速解除();
                    一技能可接 = 二技能2段可接 = false;
                }

                break;
            case ("二技能长按", 5): 起跳(10, -35, 30); 二技能2段可接 = false; 二技能2段可接计时 = 0; break;
            case ("二技能长按", 6):
                播放音效(27);
                播放音效(11);
                落地();
                Director.屏幕抖动("上下", 2);
                生成攻击框(Ground, 震地);
                Crater(Ground, 2);
                break;
            case ("二技能长按", 11): 生成攻击框(Ground, 回身击); break;
            case ("二技能长按", 31): 一技能可接 = 二技能2段可接 = true; break;
            case ("二技能长按", 51): 生成攻击框(Ground, 终结); break;

            case ("特殊技", 1): 一技能循环次数 = 0; 滞空(9); 定时无敌(0.25f); 起跳(0.1f, 20, 20); 播放音效(9); break;
            case ("特殊技", 2):
                播放音效(29);
                变速启动(移动速度 * 1.1f);
                if (特殊技类型 == 2) 播放音效(22, 20);
                else if (特殊技类型 == 1) 播放音效(16, 17);
                break;
            case ("特殊技", 3):
                角色翻转();
                // The type is checked after the turn, so any other type still turns him but fires
                // nothing.
                if (特殊技类型 is not (1 or 2)) break;
                播放音效(25, 26);
                Shell(特殊技类型 == 1 ? "特殊技炮1" : "特殊技炮2", Ground);
                break;
            case ("特殊技", 4):
                if (一技能循环次数 > MaxLoops) break;
                一技能循环次数++;
                攻击转阶段("特殊技", "特殊技", HoverFrom);
                break;
            // 飞行结束 drops him and makes his landing box but does not undo the speed set at event 2,
            // so that is done here first.
            case ("特殊技", 5): 变速解除(); 攻击转阶段("飞行结束", "飞行结束", 0); break;

            case ("奥义", 1): 时停(2); Director.镜头特写(Node.Position + new Vector2(0, 4), 20, 2, 0.9f, 20); break;
            case ("奥义", 2): Director.镜头特写(AheadOfBody(5, 3.5f), 10, 2, 0.7f, 10); break;
            case ("奥义", 3): Director.镜头特写不限位(AheadOfBody(10, 2.5f), 15, 2, 0.75f, 10); RadialBlur.Instance.径向模糊(3, 2); break;
            case ("奥义", 5): Director.镜头特写不限位(AheadOfBody(13, 3.5f), 20, 2, 0.85f, 15); break;
            // Gives the view back after the four close-ups of events 1, 2, 3 and 5.
            case ("奥义", 6): Director.镜头恢复(); break;
            case ("奥义", 11): 播放音效(11); 播放音效(32); Director.屏幕抖动("上下", 2); Crater(Ground, 2); break;
            case ("奥义", 41): 生成攻击框(Ahead(12), 齐射一); break;
            // Thirteen ahead can lie past the edge: with a right edge of 40, standing at 30 and
            // facing it gives 43, which OnStage pulls back to 40. The height is left as it was.
            case ("奥义", 42): 生成攻击框(OnStage(Ahead(13)), 齐射二); break;
            case ("奥义", 43): 生成攻击框(OnStage(Ahead(13)), 齐射终); break;
        }
    }

    /// <summary>The far blasts of the ultimate are made at the stage's edge, never beyond it.</summary>
    static Vector2 OnStage(Vector2 at) => at with { X = Math.Clamp(at.X, Director.地图x轴边缘[0], Director.地图x轴边缘[1]) };

    void Crater(Vector2 at, float size) => 生成纯特效(技能预制体[CraterTemplate], "砸地坑", at, 生成大小: new(size));

    void Flash(Vector2 at) => 生成纯特效(技能预制体[FlashTemplate], "发射火光1", at, "跟随角色");

    /// <summary>
    /// The clip name picks the cases that run in the shell script: the two 一技能 clips fly and loop,
    /// the two 特殊技 clips only strike and burst. A name without a case there would make no contact
    /// box.
    /// </summary>
    void Shell(string clip, Vector2 at) => 生成攻击特效(技能预制体[ShellTemplate], clip, at, new(1, 1));
}
