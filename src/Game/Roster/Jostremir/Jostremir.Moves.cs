/*
 * Plays out Jostremir's attacks as their animation runs: the pair of current clip and event number
 * picks the sounds, dashes, strike boxes, toad clips and flags of that moment. Input methods such
 * as 使用普攻 start a stage, the events here open and close the windows those methods test, and the
 * next press carries on from there. 抓取回调 sets the catch flags that the swing and the ultimate read
 * before they branch. The run, the guard and the ultimate repeat by jumping back to a fixed frame
 * under a counter.
 */
using static ScrollArena.Game.Roster.JostremirBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Jostremir
{
    /// <summary>The frame of either fifth hit from which the other form's takes over.</summary>
    public const int SwapFrame = 16;

    /// <summary>Where the big-ball dive begins when it is thrown from the air.</summary>
    public const int BrondaskFromAir = 4;

    /// <summary>Where the run plays again, the guard repeats, and the ultimate's two parts and its end begin.</summary>
    public const int RunAgain = 15, GuardAgain = 8, UltimateFirst = 3, UltimateSecond = 23, UltimateEnd = 38;

    public override void A动画事件(int 触发帧)
    {
        // A pair with no case does nothing. Where a pair appears twice, the case with a condition
        // stands first and the plain one takes what it refuses.
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(38); Show("出场滤镜", Ground); Smoke(); break;
            case ("出场", 2): 播放音效(13, 14); Smoke(); break;
            case ("出场", 3): Show("下砸特效出场改", Ground); break;
            case ("出场", 111): 播放音效(41); break;

            case ("普攻1段", 1): 水平冲刺(2, 30, 20); 播放音效(0, 1); break;
            case ("普攻1段", 2): 生成攻击框(Ground, 普攻1段); break;
            case ("普攻2段", 1): 播放音效(2, 3); 水平冲刺(4, 45, 35); 生成攻击框(Ahead(2), 普攻2段); break;
            case ("普攻3段", 1): 水平冲刺(5, 40, 25); 播放音效(4, 5); 生成攻击框(Ahead(2), 普攻3段1); break;
            case ("普攻3段", 2): 生成攻击框(Ahead(2), 普攻3段2); break;
            // 秘卷通灵可接 is shut for the leap and opens again at event 4, once 落地 has put him down.
            case ("普攻4段", 1): 秘卷通灵可接 = false; 起跳(5, 35, 10); 水平冲刺(1, 25, 15); 播放音效(6); 生成攻击框(Ahead(0.5f), 普攻4段1); break;
            case ("普攻4段", 2): 起跳(2, -35, 10); 水平冲刺(3, 50, 35); 播放音效(1, 2); 生成攻击框(Ahead(0.5f), 普攻4段2); break;
            case ("普攻4段", 3): 起跳(3, -35, 10); break;
            case ("普攻4段", 4): 落地(); 秘卷通灵可接 = true; break;
            case ("普攻5段", 1): 定时无敌(0.5f); Show("Jostremir消失烟", Ground); break;
            // While this window is open, 使用普攻 swaps the form and enters 普攻5段普 at SwapFrame. Once
            // event 3 shuts it, the same press goes on to 普攻6段刺 instead, provided 普攻可接 is set.
            case ("普攻5段", 2): 滞空(8); 四面瞬移(4, 8, 2); 播放音效(7); 普攻可切换 = true; break;
            case ("普攻5段", 3): 普攻可切换 = false; break;
            // The smoke goes first, to hang where he vanished: the dive may move Ground onto the
            // marked foe, and the box after it must strike at the new place.
            case ("普攻5段", 4): Smoke(); DiveOntoMark(); 生成攻击框(Ground, 普攻5段1); break;
            case ("普攻5段", 5): 落地(); Show("下砸特效", Ground); 生成攻击框(Ground, 普攻5段砸); break;
            case ("普攻6段刺", 1): 播放音效(8); Send(Effects, "Ombrisk改", Ground); break;

            case ("普攻1段普", 1): 水平冲刺(1, 20, 15); 播放音效(20, 21); ToadPlays("蛤蟆1a"); break;
            case ("普攻1段普", 2): 生成攻击框(Ground, 普攻1段普); break;
            case ("普攻2段普", 1): 播放音效(22, 23); 水平冲刺(0.5f, 10, 15); 生成攻击框(Ahead(1.3f), 普攻2段普); ToadPlays("蛤蟆2a"); break;
            case ("普攻2段普", 2): 水平冲刺(0.5f, 10, 15); 生成攻击框(Ahead(1.3f), 普攻2段普); break;
            case ("普攻2段普", 3): 水平冲刺(1, 20, 20); 生成攻击框(Ahead(1.3f), 普攻2段普2); break;
            case ("普攻3段普", 1): 水平冲刺(4, 35, 15); 播放音效(24, 25); 生成攻击框(Ahead(2), 普攻3段1普); break;
            case ("普攻3段普", 2): 生成攻击框(Ahead(2), 普攻3段2普); ToadPlays("蛤蟆出场"); break;
            case ("普攻4段普", 1): 播放音效(26, 27); 水平冲刺(3, 30, 20); 生成攻击框(Ahead(2), 普攻4段1普); ToadPlays("蛤蟆4a"); break;
            case ("普攻4段普", 2): 水平冲刺(4, 35, 20); 生成攻击框(Ahead(2), 普攻4段2普); break;
            // The exit clip tests the form itself: its fourth event pools the toad only if he has
            // left Zimvarosk by then, and otherwise its fifth returns it to the idle.
            case ("普攻5段普", 1): 定时无敌(0.8f); 播放音效(28); Show("Jostremir消失烟", Ground); ToadPlays("蛤蟆退场"); break;
            case ("普攻5段普", 2): 滞空(8); 四面瞬移(4, 8, 2); 普攻可切换 = true; break;
            case ("普攻5段普", 3): 普攻可切换 = false; break;
            case ("普攻5段普", 4):
                Show("Jostremir消失烟", Ground);
                普攻可切换 = false;
                DiveOntoMark();
                生成攻击框(Ahead(0.5f), 普攻5段普1);
                break;
            case ("普攻5段普", 5): 落地(); Show("下砸特效红", Ground); 生成攻击框(Ahead(0.5f), 普攻5段普砸); break;
            case ("普攻6段火", 1): 播放音效(29); Send(Effects, "普攻6a火", Ground); break;

            case ("一技能火", 1): 一技能命中 = false; Send(Effects, "Hurmane改", Ahead(-0.5f)); break;
            // NextInChain knows no hit after this stage, so an attack pressed within these 1.5
            // seconds reaches the empowered branch of 使用普攻 and starts straight at 普攻5段.
            case ("一技能火", 2): 普攻可接 = true; 普攻强化计时 = 1.5f; break;
            case ("一技能火", 111): 播放音效(9); break;

            case ("一技能Brondask", 0): 起跳(2, -60, 10); 水平冲刺(3, 40, 25); 生成攻击框(Ahead(2), 一技能丸冲1); break;
            case ("一技能Brondask", 1): 格挡解除(); 一技能命中 = false; 定时无敌(0.4f); Show("Jostremir消失烟", Ground); 起跳(8, 60, 10); break;
            case ("一技能Brondask", 2): BigBallFalls(); break;
            case ("一技能Brondask", 3): 生成攻击框(Ahead(6), 一技能Quellomar2); break;
            case ("一技能Brondask", 4):
                Director.屏幕抖动("上下", 3);
                RadialBlur.Instance.径向模糊(2, 0.2f);
                生成攻击框(Ahead(8), 一技能Quellomar3);
                Show("JostremirGarvessa炸坑", Ahead(8));
                break;
            // Bar divides by EmpoweredBar whatever time is granted, so 0.6 seconds shows as 0.6 /
            // 1.5 = 0.4 of the bar.
            case ("一技能Brondask", 5): 起跳(6, -60, 10); 水平冲刺(2, -40, 25); (普攻可接, 二技能可接, 普攻强化计时) = (true, true, 0.6f); break;
            case ("一技能Brondask", 6): 落地(); break;
            case ("一技能Brondask", 30): 滞空(6); break;

            case ("一技能丸跑", 1):
                播放音效(34);
                (一技能循环次数, 一技能Ursolvik黄条显示计时) = (0, RunBar);
                格挡解除();
                (组合技可接, 一技能Brondask强化) = (true, true);
                ToadPlays("蛤蟆喷水");
                break;
            // The speed belongs to this stage alone: Step takes it off as soon as 攻击状态 is anything
            // else. From here a second press of skill 1 no longer turns the run into the dive.
            case ("一技能丸跑", 2): 角色翻转(); 一技能Brondask强化 = false; 变速启动(1.2f * 移动速度); break;
            case ("一技能丸跑", 3): 角色翻转(); break;
            // At count 0 the run goes back to frame 15 and the count becomes 1; at the next event
            // 4 the plain case below ends it in the charge.
            case ("一技能丸跑", 4) when 一技能循环次数 <= 0:
                攻击转阶段("一技能丸跑", "一技能丸跑", RunAgain, turn: false);
                组合技可接 = true;
                一技能循环次数++;
                break;
            case ("一技能丸跑", 4): 变速解除(); 攻击转阶段("一技能丸冲", "一技能丸冲", 0, turn: false); break;
            // Leaves the run's bar at 0.1 / 2.5 = 0.04, so its own countdown empties it almost at
            // once.
            case ("一技能丸冲", 1): 一技能Ursolvik黄条显示计时 = 0.1f; 播放音效(32, 33); 水平冲刺(6, 60, 40); 生成攻击框(Ahead(4), Ursolvik冲1); break;
            case ("一技能丸冲", 2): 生成攻击框(Ahead(3), 一技能丸冲2); break;
            case ("一技能丸冲", 3): Director.屏幕抖动("上下", 2); 生成攻击框(Ahead(4), 一技能丸冲3); Show("JostremirUrsolvik炸坑", Ahead(7.2f)); break;
            case ("一技能丸冲", 4): (普攻可接, 普攻强化计时) = (true, 1); break;

            case ("二技能荡", 1): 二技能命中 = false; 起跳(3, 35, 10); 水平冲刺(8, 60, 45); 播放音效(10, 11); 生成抓取框(Ahead(-0.5f), 荡秋千); break;
            case ("二技能荡", 2): 滞空(3); 自身翻转(); 水平冲刺(4, -30, 15); break;
            // 抓取回调 raised this flag when the swing caught a foe. Clearing it here keeps one catch
            // from counting again for a later swing.
            case ("二技能荡", 3) when 二技能抓取命中:
                攻击转阶段("二技能荡秋千命中", "二技能荡秋千命中", 0);
                二技能抓取命中 = false;
                break;
            case ("二技能荡", 3): 起跳(3, -35, 10); (普攻可接, 普攻强化计时) = (true, EmpoweredBar); 后摇一技能可接(1); break;
            case ("二技能荡", 5): 落地(); 秘卷通灵可接 = true; break;
            case ("二技能荡秋千命中", 1):
                播放音效(42);
                起跳(2, 12, 10);
                水平冲刺(2, -18, 15);
                生成攻击框(Ahead(6), 二技能荡秋千喷水);
                Send(Effects, "荡秋千后续水坑", Ahead(3));
                break;
            case ("二技能荡秋千命中", 2): 起跳(5, -35, 10); 水平冲刺(2, -20, 15); (一技能可接, 普攻可接, 普攻强化计时) = (true, true, 1); break;
            case ("二技能荡秋千命中", 3): 落地(); 秘卷通灵可接 = true; break;
            case ("二技能荡秋千命中", 11): 生成攻击框(Ahead(6), 荡秋千喷水2); break;
            case ("二技能荡秋千命中", 12): 生成攻击框(Ahead(6), 荡秋千喷水3); break;

            case ("二技能针普", 1): 二技能命中 = false; 格挡(2.5f, 20, 2); 播放音效(12); 二技能循环次数 = 0; break;
            case ("二技能针普", 2): (一技能可接, 组合技可接, 二技能Tessivane黄条显示计时) = (true, true, GuardBar); break;
            // Counts 0 to 3 pass, so the guard goes back to frame 8 four times and the fifth
            // arrival releases the stab. An attack press cuts this short through 组合技可接.
            case ("二技能针普", 3) when 二技能循环次数 <= 3:
                攻击转阶段("二技能针普", "二技能针普", GuardAgain, turn: false);
                (一技能可接, 组合技可接) = (true, true);
                二技能循环次数++;
                break;
            case ("二技能针普", 3): 变速解除(); 攻击转阶段("二技能扎普", "二技能扎普", 0, turn: false); break;
            // Sent to the toad directly and not through ToadPlays, so it is not turned to his
            // facing. With no toad out that call is skipped, and his own stab still strikes.
            case ("二技能扎普", 1): Jostremir蛤蟆?.特效转阶段("蛤蟆吐舌", 58); 播放音效(47); 生成攻击框(Ahead(2), 二技能扎); break;
            case ("二技能扎普", 3): 秘卷通灵可接 = true; 普攻下一段可接(1); 格挡解除(); 普攻强化计时 = 0.6f; break;

            case ("奥义", 1):
                Jostremir奥义抓取命中 = false;
                播放音效(17);
                时停(0.8f);
                Jostremir蛤蟆?.特效转阶段("蛤蟆退场");
                Director.镜头特写(AheadOfBody(6, 2), 25, 2, 0.9f, 30);
                break;
            case ("奥义", 2): 生成攻击框(Ahead(10), 声波击飞); break;
            case ("奥义", 3): 生成抓取框(Ahead(10), 奥义声波抓取); break;
            // Only a catch leads to 奥义2. This event has no plain case, so on a miss the clip
            // simply plays on.
            case ("奥义", 4) when Jostremir奥义抓取命中:
                播放音效(18);
                攻击转阶段("奥义2", "奥义2", 0, turn: false);
                Send(Background, "Jostremir奥义蛤蟆背景", Ground);
                奥义循环次数 = 0;
                Jostremir奥义抓取命中 = false;
                定时无敌(2);
                break;
            // The repeats below must not replay this event, or the count would fall back to 0 each
            // time and the loop would never end.
            case ("奥义2", 1): 奥义循环次数 = 0; break;
            // Counts 0, 1 and 2 return to frame 3; the fourth arrival moves on to frame 23 with
            // the count cleared for the second loop.
            case ("奥义2", 4) when 奥义循环次数 <= 2: 奥义循环次数++; 攻击转阶段("奥义2", "奥义2", UltimateFirst, turn: false); break;
            case ("奥义2", 4): 攻击转阶段("奥义2", "奥义2", UltimateSecond, turn: false); 奥义循环次数 = 0; break;
            // Counts 0 to 6 give seven returns to frame 23, so the second part plays eight times
            // before the jump to the end.
            case ("奥义2", 5) when 奥义循环次数 <= 6: 奥义循环次数++; 攻击转阶段("奥义2", "奥义2", UltimateSecond, turn: false); break;
            case ("奥义2", 5):
                攻击转阶段("奥义2", "奥义2", UltimateEnd, turn: false);
                奥义循环次数 = 0;
                Director.镜头恢复();
                break;
        }
    }

    void Show(string clip, Vector2 position) => 生成纯特效(Visuals, clip, position);

    /// <summary>The smoke he vanishes in, at the height he hangs.</summary>
    void Smoke() => Show("Jostremir消失烟", Ground + new Vector2(0, 浮空高度));

    /// <summary>
    /// The template must yield a Jostremir特效脚本, since the cast throws on another type.
    /// </summary>
    Jostremir特效脚本 Send(Template template, string clip, Vector2 position) => (Jostremir特效脚本)生成攻击特效(template, clip, position);

    /// <summary>With the stick at rest he comes down on the foe he has marked; held, where he hangs. The mark is spent either way.</summary>
    void DiveOntoMark()
    {
        // The getter gives null once the foe is gone, so he then falls where he hangs. Height is
        // kept apart in 浮空高度, so moving Ground puts him above the foe.
        if (Jostremir普攻标记目标 is { } foe && !HasInput) Ground = foe.Ground;
        Jostremir普攻标记目标 = null;
        起跳(8, -70, 10);
    }

    /// <summary>The big ball leaps over the marked foe and comes down eight units in front of it; with no mark, a short blink.</summary>
    void BigBallFalls()
    {
        滞空(8);
        播放音效(43);
        播放音效(36);
        播放音效(35);
        时缓(0.3f, 1);
        // Both effects are placed before Ground changes, because they belong at the spot he
        // leaves.
        Show("Jostremir掉拖鞋", Ground);
        Show("Jostremir消失烟", Ground);
        // With the foe at 20 he stands at 12 when Facing is 1 and at 28 when it is -1. Either way
        // the foe is eight units ahead, where event 4 of 一技能Brondask strikes.
        if (Jostremir普攻标记目标 is { } foe) Ground = foe.Ground - new Vector2(8 * Facing, 0);
        else 四面瞬移(3, 2);
        Jostremir普攻标记目标 = null;
    }
}
