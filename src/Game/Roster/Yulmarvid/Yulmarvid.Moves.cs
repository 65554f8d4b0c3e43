/*
 * Turns the events of his animation clips into movement, sounds, camera work and boxes. A动画事件
 * receives an event number and matches it together with the current clip's name, so the timelines
 * decide when each step runs and this code decides what it does. Hits and grabs come back through
 * 命中回调 and 抓取回调, which set the flags that later events of the two skills branch on. The trap and
 * the forest are handed to the Wood template, whose own script carries them on. OpenGate is called
 * from outside the switch, while the two edge helpers serve the first small ultimate.
 */
using static ScrollArena.Game.Roster.YulmarvidBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Yulmarvid
{
    // What each of his effect templates holds.
    const int Craters = 1, Wood = 2;

    /// <summary>
    /// The number is a label within its clip, not a count of steps, which is why numbers may jump,
    /// as from 4 to 31. A pair that no case matches does nothing, so a misspelt clip name fails
    /// silently.
    /// </summary>
    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(9); Director.屏幕抖动("上下", 2); break;

            case ("普攻1段", 1): 播放音效(2, 3); break;
            case ("普攻1段", 2): 水平冲刺(0.5f, 20, 20); 生成攻击框(Ahead(1), 掌一); break;
            case ("普攻2段", 1): 播放音效(4, 5); break;
            case ("普攻2段", 2): 水平冲刺(0.6f, 20, 20); 生成攻击框(Ahead(1), 掌二); break;
            case ("普攻3段", 1): 播放音效(44, 45); 水平冲刺(2, 30, 20); break;
            case ("普攻3段", 2): 生成攻击框(Ahead(0.5f), 推山); break;
            case ("普攻4段", 0): 播放音效(46, 47); break;
            // Event n of this throw and the next spawns grab box n - 1, up to event 4; in the
            // fifth stage, event 5 lands him and ends the hold with an attack box.
            case ("普攻4段", 1): 水平冲刺(4, 35, 25); 起跳(4, 20, 0); 生成抓取框(Ahead(1), 摔四[0]); break;
            case ("普攻4段", 2): 生成抓取框(Ahead(1), 摔四[1]); break;
            case ("普攻4段", 3): 水平冲刺(5, 40, 25); 起跳(6, -20, 0); 生成抓取框(Ahead(1), 摔四[2]); break;
            case ("普攻4段", 4): 落地(); Director.屏幕抖动("上下", 1); 生成抓取框(Ahead(1), 摔四[3]); break;
            case ("普攻5段", 1): 播放音效(48, 49); 生成抓取框(Ahead(1), 摔五[0]); break;
            case ("普攻5段", 2): 水平冲刺(1.5f, 10, 10); 起跳(6.5f, 35, 20); 生成抓取框(Ahead(1), 摔五[1]); break;
            case ("普攻5段", 3): 生成抓取框(Ahead(1), 摔五[2]); break;
            case ("普攻5段", 4): 水平冲刺(1.5f, 20, 10); 起跳(8, -45, 20); 生成抓取框(Ahead(1), 摔五[3]); break;
            case ("普攻5段", 5): 落地(); Director.屏幕抖动("上下", 2); 生成攻击框(Ahead(7), 砸地); break;

            // Clearing the flag here keeps a catch from the last use from counting; 抓取回调 sets it
            // again once the grab reports a held foe.
            case ("一技能1段", 1): 一技能是否抓取命中 = false; 播放音效(26, 27); break;
            case ("一技能1段", 2): 定时无敌(0.4f); break;
            case ("一技能1段", 3): 四面瞬移(0, 16, 2); 滞空(5); break;
            case ("一技能1段", 4): Director.屏幕抖动("上下", 2); 落地(); 生成抓取框(Ground, 落擒); break;
            case ("一技能1段", 31): 追踪范围内敌方(3, 1); break;
            // With a foe held, the same stage jumps to SkillHolds. Without one, the guard fails,
            // no other case matches, and the clip simply plays on.
            case ("一技能1段", 51) when 一技能是否抓取命中: 攻击转阶段("一技能1段", "一技能1段", YulmarvidClips.SkillHolds, false); break;
            // Events 71 to 74 are the four throws, boxes 连摔[0] to 连摔[3]; 75 lands him and deals
            // the slam.
            case ("一技能1段", 71): 播放音效(48, 49); 生成抓取框(Ahead(1), 连摔[0]); break;
            case ("一技能1段", 72): 生成抓取框(Ahead(1), 连摔[1]); break;
            case ("一技能1段", 73): 起跳(7, 25, 20); 生成抓取框(Ahead(1), 连摔[2]); break;
            case ("一技能1段", 74): 起跳(8, -25, 20); 生成抓取框(Ahead(1), 连摔[3]); break;
            case ("一技能1段", 75): 落地(); Director.屏幕抖动("上下", 2); 生成攻击框(Ahead(7), 连摔砸地); break;

            // Reset for the same reason as in skill 1: event 3 must judge this lunge, not the one
            // before.
            case ("二技能1段", 1): 二技能是否命中 = false; 播放音效(10, 11); break;
            case ("二技能1段", 2): 定时无敌(0.35f); 水平瞬移(4); 水平冲刺(13, 75, 20); 生成攻击框(Ahead(-3), 突肩); break;
            // Two cases share event 3, and the guarded one has to come first: a miss jumps to
            // LungeMissed, and only a hit reaches the punch below.
            case ("二技能1段", 3) when !二技能是否命中: 攻击转阶段("二技能1段", "二技能1段", YulmarvidClips.LungeMissed, false); break;
            case ("二技能1段", 3): 生成攻击框(Ahead(2), 崩山); break;
            case ("二技能2段", 1): 落地(); 播放音效(14, 15); break;
            // The trap is laid where he stands at this event. Its clip name must match one in
            // YulmarvidEffects.Wood.
            case ("二技能2段", 2): 生成攻击特效(技能预制体[Wood], "二技能木人陷阱", Ground); break;
            case ("二技能2段", 3): 水平冲刺(2, 30, 25); break;
            case ("二技能2段", 4):
                生成纯特效(技能预制体[Craters], "砸地坑", Ahead(1));
                Director.屏幕抖动("定格", 1);
                Director.屏幕抖动("上下", 2);
                生成攻击框(Ahead(1), 震地);
                break;

            case ("一技能奥义", 1): 播放音效(26, 27); 生成抓取框(Ahead(1), 奥义起擒); break;
            case ("一技能奥义", 2): 水平冲刺(3, 25, 20); 生成抓取框(Ahead(1), 奥义擒一); break;
            // Events 5, 6 and 7 work together: the wall goes up, he moves in front of it, and the
            // blow is spawned 5 ahead of his new place.
            case ("一技能奥义", 5): WallAtEdge(); break;
            case ("一技能奥义", 6): StepInsideEdge(); break;
            case ("一技能奥义", 7): 生成攻击框(Ahead(5), 奥义迎击); break;
            case ("一技能奥义", 11): 起跳(8, 25, 20); 水平冲刺(3, 25, 15); 生成抓取框(Ahead(1), 奥义擒二); break;
            case ("一技能奥义", 12): 水平冲刺(3, 30, 15); 起跳(9, -35, 20); 生成抓取框(Ahead(1), 奥义擒三); break;
            // Spawns the same box as event 12, now from the ground, so a change to 奥义擒三 alters
            // both grabs.
            case ("一技能奥义", 13): 落地(); Director.屏幕抖动("上下", 2); 生成抓取框(Ahead(1), 奥义擒三); break;
            case ("一技能奥义", 21): Director.镜头特写不限位(AheadOfBody(0, 3), 30, 3, 0.8f, 15); 生成抓取框(Ahead(1), 奥义擒四); break;
            case ("一技能奥义", 31): 生成抓取框(Ahead(1), 奥义擒五); break;
            case ("一技能奥义", 32): 生成抓取框(Ahead(1), 奥义擒六); break;
            case ("一技能奥义", 41): 生成抓取框(Ahead(1), 奥义擒七); break;
            case ("一技能奥义", 42): 生成抓取框(Ahead(1), 奥义擒八); break;
            case ("一技能奥义", 43): 生成攻击框(Ahead(6.5f), 奥义甩墙); break;

            case ("二技能奥义", 1): 播放音效(40); 水平冲刺(2, 25, 25); break;
            case ("二技能奥义", 2):
                Director.屏幕抖动("上下", 2);
                生成抓取框(Ahead(1), 二奥义擒);
                Director.镜头特写不限位(AheadOfBody(0, 3), 30, 0.8f, 0.8f, 15);
                break;
            case ("二技能奥义", 3): 播放音效(41); break;
            case ("二技能奥义", 4): 起跳(6, 15, 20); break;
            case ("二技能奥义", 5): Director.镜头特写不限位(AheadOfBody(0, 4), 20, 0.8f, 0.7f, 8); break;
            case ("二技能奥义", 6): 落地(); Director.屏幕抖动("上下", 2); 生成抓取框(Ahead(2), 二奥义压); break;
            case ("二技能奥义", 7): 生成攻击框(Ahead(4), 二奥义砸); break;
            // Releases the close-ups that events 2 and 5 of this ultimate set.
            case ("二技能奥义", 51): Director.镜头恢复(); RadialBlur.Instance.径向模糊(4, 0.5f); break;

            case ("奥义", 1):
                时停(1.5f);
                Director.屏幕抖动("定格", 1);
                播放音效(22, 23);
                Director.镜头特写不限位(AheadOfBody(0, 3), 20, 0.8f, 0.8f, 8);
                break;

            // The forest grows at the heart of the stage, whoever stands where. It is sent as an attack effect, so that the wood
            // it grows strikes for him, on his side.
            case ("奥义", 2): 定时消失(2); 生成攻击特效(技能预制体[Wood], "木人背景", Vector2.Zero); break;
            case ("奥义", 5): Director.镜头恢复(); break;
        }
    }

    /// <summary>The gate move of the graft scroll opens the wood fighters' gate ahead of him. His timeline calls it.</summary>
    internal void OpenGate()
    {
        // Takes the gate template straight from Brasquel, not through 技能预制体, so the order of that
        // list doesn't affect it.
        播放音效(28, 29);
        生成攻击特效(Brasquel.Gates, "Brasquel", Ahead(7));
    }

    /// <summary>A wall 0.7 beyond the stage's edge ahead of him, which throws back toward the stage whatever flies into it.</summary>
    void WallAtEdge()
    {
        // edges[0] is the left edge and edges[1] the right. With edges at -30 and 30, facing right
        // puts the wall at 30.7 and facing left at -30.7, in his own lane, and -Facing points it
        // back inward.
        var edges = Director.地图x轴边缘;
        生成墙体框(new(Facing > 0 ? edges[1] + 0.7f : edges[0] - 0.7f, Ground.Y), 边墙, -Facing);
    }

    /// <summary>He is at once 8 inside the edge he faces, to meet the foe that the wall throws back.</summary>
    void StepInsideEdge()
    {
        // His own x plays no part, only his facing: with edges at -30 and 30 he ends at 22 or -22,
        // keeping his depth. Ground is set before the close-up, whose aim is measured from his
        // body.
        var edges = Director.地图x轴边缘;
        Ground = new(Facing > 0 ? edges[1] - 8 : edges[0] + 8, Ground.Y);
        Director.镜头特写不限位(AheadOfBody(4, 2), 30, 1, 0.7f, 15);
    }
}
