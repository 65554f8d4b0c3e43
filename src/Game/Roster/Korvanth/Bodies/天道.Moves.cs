/*
 * Turns the animation events of the hovering body into dashes, boxes, projectiles, sounds and
 * camera work, chosen by clip name and event number. Some clips used among the six share cases
 * with a normal attack, and asSkill marks the differences. Grab moves clear 普攻抓取命中 first and test
 * it later, leaving early on a miss. Skill 2 grows from stage to stage through Swell while its
 * flag is set. 天道一技能特效 keeps the latest skill 1 effect, so that ReplaceAttraction and ProlongPin
 * can reach it.
 */
using static ScrollArena.Game.Roster.SixPaths.天道Boxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Korvanth
{
    void 天道动画事件(int 触发帧)
    {
        // Decides which projectiles the shared throwing cases send and whether Paid changes a
        // box's 给豆类型. Paid uses with, which makes a copy, so the shared boxes in 天道Boxes keep
        // their own type.
        bool asSkill = 当前动画名 is "一技能六道2段" or "一技能六道3段";
        switch (当前动画名, 触发帧)
        {
            case ("普攻1段", 1): 水平冲刺(1, 25, 30); 播放音效(0, 1); break;
            case ("普攻1段", 2): Open(0.8f, 直刺); break;
            case ("普攻2段", 1): 水平冲刺(2, 25, 25); 播放音效(2, 3); break;
            case ("普攻2段", 2): Open(1.1f, 横扫); break;
            case ("普攻3段", 1): 水平冲刺(1.5f, 30, 30); 播放音效(4); break;
            case ("普攻3段", 2): Open(1, 掷棒); Send("3a黑棒", 2); break;
            case ("普攻3段", 3): 水平冲刺(1.5f, -20, 20); break;

            case ("普攻4段" or "一技能六道2段", 1): 定时无敌(0.3f); 滞空(5); break;
            case ("普攻4段" or "一技能六道2段", 2): 角色翻转(); 水平瞬移(1); break;
            case ("普攻4段" or "一技能六道2段", 3): 播放音效(5); Send(asSkill ? "六道天道一技能2段1" : "4a黑棒1", 1); break;
            case ("普攻4段" or "一技能六道2段", 4): 水平瞬移(3); 定时无敌(0.25f); break;
            case ("普攻4段" or "一技能六道2段", 5): 播放音效(5); Send(asSkill ? "六道天道一技能2段2" : "4a黑棒2", 0); break;
            case ("普攻4段" or "一技能六道2段", 6): 起跳(6, -30, 25); break;
            case ("普攻4段" or "一技能六道2段", 7): 落地(); break;

            case ("普攻5段" or "一技能六道3段", 1): 定时无敌(0.3f); 普攻抓取命中 = false; break;
            case ("普攻5段" or "一技能六道3段", 2): 水平瞬移(10); 滞空(5); break;
            case ("普攻5段" or "一技能六道3段", 3): 落地(); Show("砸地坑", -0.3f, 1.5f); Open(0, Paid(钉地)); Shake("上下", 1); break;
            // Event 1 cleared the flag and event 3 opened the grab, so false here means a miss.
            // Restarting 当前动画名 rather than a fixed name lets both clips use this case.
            case ("普攻5段" or "一技能六道3段", 4) when !普攻抓取命中: StartStage(当前动画名, 86); break;
            case ("普攻5段" or "一技能六道3段", 6): Open(0, Paid(拔钉)); Shake("上下", 2); break;
            case ("普攻5段" or "一技能六道3段", 21): 起跳(6, -30, 25); 播放音效(6); break;
            case ("普攻5段" or "一技能六道3段", 50): 播放音效(29, 30, 31); Screen.径向模糊(3, 1.2f); break;
            case ("普攻5段" or "一技能六道3段", 51): Open(0, Paid(重压一)); break;
            case ("普攻5段" or "一技能六道3段", 52): Open(0, Paid(重压二)); break;
            case ("普攻5段" or "一技能六道3段", 53): Open(0, Paid(重压三)); break;

            case ("普攻6段", 1): 水平瞬移(3); 播放音效(2, 3); break;
            case ("普攻6段", 2): 水平冲刺(5, 35, 15); Open(1.1f, 旋棒); break;
            case ("普攻6段", 3): Open(1.1f, 旋棒); break;
            case ("普攻6段", 4): Open(1.1f, 挑棒); break;

            case ("六道普攻" or "强化普攻", 1): 普攻抓取命中 = false; 定时无敌(0.4f); 播放音效(4); break;
            case ("六道普攻" or "强化普攻", 2): 水平瞬移(9); break;
            case ("六道普攻", 3): Open(-6, 长穿身); 水平冲刺(2, 30, 25); break;
            case ("强化普攻", 3): Open(-4, 穿身); 水平冲刺(2, 30, 25); break;
            case ("六道普攻" or "强化普攻", 4): 播放音效(9, 19); Open(-4, 背爆); Send("2a爆炸", -5); break;
            // The two clips differ in where a miss lands: 20 here and 18 below, each one frame
            // before that clip's chain window opens, at 21 and 19.
            case ("六道普攻", 31) when !普攻抓取命中: StartStage("六道普攻", 20); break;
            case ("强化普攻", 31) when !普攻抓取命中: StartStage("强化普攻", 18); break;

            case ("一技能1段" or "一技能六道1段", 1): 播放音效(10, 11); break;
            case ("一技能1段", 2): 天道一技能特效 = Send("一技能短按特效", 6); break;
            case ("一技能1段", 3): ReplaceAttraction("一技能长按特效"); break;
            case ("一技能1段", 31): 播放音效(12, 13); break;
            case ("一技能2段", 1): Open(-5.5f, 回身牵引); break;
            case ("一技能2段", 2): 播放音效(12, 13); 播放音效(14); 天道一技能特效 = Send("一技能黑棒特效", -5.5f); break;
            case ("一技能六道1段", 2): 天道一技能特效 = Send("六道天道一技能1段", 7); break;
            case ("一技能六道1段", 3): 水平冲刺(1.5f, -25, 20); break;

            case ("二技能1段", 1): 定时无敌(1); 播放音效(15, 16); 是否天道Ulrastven长按可接 = false; Wash("闪白"); Show("坑1"); break;
            case ("二技能1段", 2): Open(0, 斥力); break;
            case ("二技能1段", 3): Open(0, 斥力终); break;
            // Event 1 cleared the flag, so it has to be set during this stage; unset, no case
            // matches and the clip plays out. Stage two clears it again, so one hold does not
            // carry through to stage three.
            case ("二技能1段", 22) when 是否天道Ulrastven长按可接: Swell("二技能2段"); ProlongPin(); break;
            case ("二技能2段", 1): 定时无敌(1.9f); 播放音效(18); 是否天道Ulrastven长按可接 = false; Show("坑1", size: 1.4f); break;
            case ("二技能2段", 2): Open(0, 二重斥力); break;
            case ("二技能2段", 3): Open(0, 二重斥力终); break;
            case ("二技能2段", 22) when 是否天道Ulrastven长按可接: Swell("二技能3段"); ProlongPin(); break;
            case ("二技能3段" or "二技能3段空中", 1): 定时无敌(2.3f); 播放音效(20, 21); Show("坑1", size: 2); break;
            case ("二技能3段" or "二技能3段空中", 2): Open(0, 三重斥力); break;
            case ("二技能3段" or "二技能3段空中", 3): Open(0, 三重斥力终); Shake("上下", 2); break;
            case ("二技能3段" or "二技能3段空中", 4): 滞空(3); 起跳(4, -10, 10); break;
            case ("二技能3段" or "二技能3段空中", 5): 落地(); break;
            case ("二技能1段" or "二技能2段" or "二技能3段" or "二技能3段空中", 21): Wash("闪白"); break;
            case ("二技能空中", 1): 定时无敌(1.2f); 滞空(3); 播放音效(15, 16); 是否天道Ulrastven长按可接 = false; break;
            case ("二技能空中", 2): Open(0, 空中斥力); break;
            case ("二技能空中", 3): Open(0, 空中斥力终); break;
            case ("二技能空中", 4): 落地(); break;
            case ("二技能空中", 11): 追踪范围内敌方(10, 1.2f); break;
            case ("二技能空中", 21): Show("坑1", size: 1.4f); Open(0, 空中斥力); break;
            case ("二技能空中", 22) when 是否天道Ulrastven长按可接: Swell("二技能3段空中"); 落地(); break;
            case ("组合技", 1): 播放音效(22, 23); 时停(1); break;
            case ("组合技", 2): Send("组合技特效", 2); break;

            case ("奥义", 1): Ascend(); break;
            case ("奥义", 2): 播放音效(25, 26); Send("天道奥义超Ulrastven", 0); Director.镜头特写不限位(Ahead(0, 16), 30, 8, 0.8f, 50); break;
            case ("奥义", 3): 动画停止(); break;
            // Fires on the frame after the stop of event 3, so it waits until the clip runs again.
            // It ends the 消失 begun in Ascend and gives the camera back.
            case ("奥义", 4): 播放音效(27, 28); 消失解除(); 起跳(8, -4, 0); Director.镜头恢复(); break;
            case ("奥义", 5): 落地(); break;
            case ("奥义（六道）", 1): CallTheSix(); break;
            case ("奥义（六道）", 2): Open(0, 六道起手); Shake("上下", 2); break;
            case ("奥义（六道）", 3): Send("六道奥义特效", 10); break;
            case ("奥义（六道）", 4): 播放音效(12, 13); Director.镜头恢复(); break;

            // Must stand above the plain case. 出场 fires event 1 on frame 0, so the change to the
            // clip for the six comes at once.
            case ("出场", 1) when 是否六道集结: StartStage("出场（六道）"); 播放音效(7, 8); break;
            case ("出场", 1): 播放音效(7, 8); break;
            case ("出场（六道）", 1): Show("切人砸地坑"); break;
        }

        // Among the six, the last two normal attacks serve as stages of skill 1.
        T Paid<T>(T box) where T : 命中框参数 => asSkill ? box with { 给豆类型 = "一技能" } : box;
    }

    void ReplaceAttraction(string clip)
    {
        // The old effect goes back to the pool before its successor is sent to the same offset, 6,
        // so the two do not overlap. A null Value skips this step.
        天道一技能特效.Value?.对象池销毁();
        天道一技能特效 = Send(clip, 6);
    }

    void Swell(string stage)
    {
        StartStage(stage);
        // Each growth adds 4 to the timer, so going from stage one to stage three adds 8.
        二技能冷却计时 += 4;
        Shake("上下", 2);
    }

    void ProlongPin()
    {
        // The pattern fails on null and on an effect that may not be prolonged, and then nothing
        // happens.
        if (天道一技能特效.Value is { 是否可延长抓取: true } rods) rods.特效转阶段("一技能黑棒特效", 20);
    }

    void Ascend()
    {
        // No duration is given here, so event 4 of the clip has to end it with 消失解除.
        消失();
        滞空(0.5f);
        起跳(3, 3, 0);
        播放音效(24);
        Director.镜头特写不限位(Ahead(0, 5), 20, 5, 0.8f, 20);
        Show("砸地坑", size: 1.5f);
        时停(3);
    }

    void CallTheSix()
    {
        // The clip ends this itself with 消失解除 on frame 172, after event 4 has restored the camera
        // on 164.
        定时消失(10);
        播放音效(14);
        播放音效(18);
        播放音效(24, 25, 26, 27);
        Director.镜头特写不限位(Ahead(0, 5), 20, 5, 0.8f, 20);
        时停(1.5f);
    }
}
