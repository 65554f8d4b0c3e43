/*
 * Carries out his moves as their clips play: each clip raises numbered events, and A动画事件 answers
 * them with motion, boxes, effects and sound. Results come back through 命中回调 and 抓取回调, which set
 * flags such as 一技能踩中 and 一技能抓到, and later events read those flags to choose between a hit and a
 * miss. A flag therefore has to be cleared before the box that may set it and read only
 * afterwards. The helpers below hold the longer steps and the two ways of spawning effects.
 */
using static ScrollArena.Game.Roster.EmberikBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Emberik
{
    /// <summary>Where the ember form's seized jab joins the heavy throw, past its own grab.</summary>
    public const int FormThrow = 5;

    /// <summary>Where a stomp started in the air begins: past the leap, at the search for a foe below.</summary>
    public const int AirStomp = 10;

    const string Blast = "Prosvandel出场特效", Smoke = "冲刺烟雾1", Crater = "Prosvandel1技能砸地特效", Ring = "Prosvandel蓝圈特效";
    /// <summary>
    /// Slash2 is also a stem: adding "2" or "3" gives the names of two further clips in the Visuals
    /// set.
    /// </summary>
    const string Ring2 = "Zarmestol蓝圈2特效", Slash1 = "Prosvandel1技能特效", Slash2 = "Prosvandel2技能特效";

    public override void A动画事件(int 触发帧)
    {
        // The number is a label matched with the clip name, not a position in this list; a pair
        // without a case does nothing.
        switch (当前动画名, 触发帧)
        {
            case ("出场", 0): 播放音效(27); Director.屏幕抖动("上下", 2); Show(Crater); break;

            case ("普攻1段", 0): 生成攻击框(Ahead(2), 擒拿探查); break;
            case ("普攻1段", 1): 水平冲刺(0.7f, 20, 15); 生成攻击框(Ahead(0.5f), 直拳); 播放音效(0); 播放音效(2, 3); break;
            case ("普攻2段", 1): 水平冲刺(2.5f, 20, 20); break;
            case ("普攻2段", 2): 播放音效(1); 播放音效(5, 4); 生成攻击框(Ahead(0.55f), 冲肩); break;
            case ("普攻3段", 1): 水平冲刺(7, 35, 20); 播放音效(6, 7); 播放音效(4); break;
            case ("普攻3段", 2): 生成攻击框(Ahead(-0.5f), 扫臂); break;
            case ("普攻4段", 0): 起跳(10, -45, 15); break;
            case ("普攻4段", 1): 起跳(6, 30, 10); 水平冲刺(1.2f, 20, 10); 播放音效(0, 1); 生成攻击框(Ahead(-0.4f), 腾膝); break;
            case ("普攻4段", 6): 播放音效(8, 9); break;
            case ("普攻5段", 1): 起跳(1.5f, 30, 10); 水平冲刺(2, 15, 15); break;
            case ("普攻5段", 2): 生成抓取框(Ground, 跃擒); 播放音效(10, 11); break;
            case ("普攻5段", 3): 起跳(10, -45, 15); break;
            case ("普攻5段", 4):
                Show(Slash1, Ground, Visuals);
                Show(Blast);
                生成攻击框(Ground, 跃擒摔);
                Director.屏幕抖动("两次", 3);
                break;
            case ("普攻6段", 0): 生成抓取框(Ahead(2), 重擒); break;
            case ("普攻6段", 1):
                Show(Slash1, Ahead(3.5f), Visuals);
                // The boss starts this stage straight from 使用普攻 and has his own box; otherwise
                // 命中回调 leads here from a hit in the ember form.
                生成攻击框(Ground, IsBoss ? 强者重摔 : 重摔);
                Director.屏幕抖动("定格", 2);
                RadialBlur.Instance.径向模糊(2, 0.3f);
                break;
            case ("普攻6段", 2): 播放音效(32, 33); 生成抓取框(Ahead(2), 提起); break;
            case ("普攻6段", 3): 生成抓取框(Ahead(2), 放下); break;

            // Cleared before the search at event 1, because 命中回调 stores a foe only while 一技能踩中 is
            // false. A leftover true would send the drop to the earlier foe.
            case ("一技能1段", 0): (一技能踩中目标, 一技能踩中) = (null, false); 起跳(10, 40, 10); 水平冲刺(0.5f, 25, 10); break;
            case ("一技能1段", 1): 生成攻击框(Ahead(2), 踏落探查); break;
            case ("一技能1段" or "组合技2", 2): DropOntoFoe(); break;
            case ("一技能1段", 3): Stomp(); break;
            case ("一技能1段", 4): 定时无敌(0.3f); break;
            case ("一技能1段", 5): 播放音效(12); break;

            // The catch flag is reset before the grab box goes out, so event 30 judges this rush
            // and not an earlier one.
            case ("一技能2段", 0):
                (一技能抓到, 一技能踩中) = (false, false);
                Show(Smoke, Ahead(-0.5f));
                水平冲刺(12, 55, 25);
                生成抓取框(Ahead(-0.5f), 冲擒);
                break;
            case ("一技能2段", 1): 播放音效(13, 14); break;
            case ("一技能2段", 2): 急停(); 起跳(15, 55, 20); 定时无敌(0.32f); 播放音效(15, 16); break;
            case ("一技能2段", 3): 变速启动(1.3f * 移动速度); break;
            // Ends the speed change begun at event 3; the two events belong together.
            case ("一技能2段", 4): 变速解除(); 起跳(30, -65, 30); break;
            case ("一技能2段", 5): Show(Crater); 落地(); 生成攻击框(Ground, 擒坠); Show(Slash1, Ground, Visuals); break;
            case ("一技能2段", 6): 起跳(3, 25, 30); 水平冲刺(2.5f, -25, 10); break;
            // The guarded case has to stand above the plain one, which would otherwise cover it. A
            // catch sends the ring and lets the clip run on, while a miss switches to the clip for
            // a missed rush.
            case ("一技能2段", 30) when 一技能抓到: Send(Ring); break;
            case ("一技能2段", 30): 攻击转阶段("一技能2段未命中", "一技能2段未命中", 0, turn: false); break;

            case ("慢放划普攻", 0): 落地(); 播放音效(19); 角色翻转(); 四面瞬移(7, 2); Show(Smoke, Ahead(-0.5f)); break;
            case ("慢放划普攻", 1): 水平冲刺(4, 50, 10); break;
            case ("慢放划普攻", 2): Send(Ring); break;
            // Only the flag and the icon are shut. 子技能1存在时间 keeps running, and CountWindow closes
            // the sub-skill once more when it reaches zero.
            case ("慢放划普攻", 3): 子技能一可接 = false; Hud.子技能关闭(this, 角色控制方, 3); break;

            case ("二技能1段", 2):
                定时无敌(0.2f);
                播放音效(19, 20);
                Show(Smoke, Ahead(-0.5f));
                水平冲刺(12, 65, 25);
                生成攻击框(Ground, 冲撞);
                break;
            case ("二技能1段", 3): Director.屏幕抖动("定格", 3); Send(Ring2); 生成攻击框(Ahead(-0.6f), 撞飞); break;
            case ("二技能2段", 0): 定时无敌(0.5f); Show(Smoke, Ahead(-0.5f)); 水平冲刺(30, 100, 35); 生成抓取框(Ahead(-0.5f), 突擒); break;
            case ("二技能2段", 1): 播放音效(21, 22); Director.屏幕抖动("单次", 2); break;
            case ("二技能2段", 3):
                Show(Smoke, Ahead(-0.5f));
                Show(Slash2, Ahead(2), Visuals);
                Show(Slash2 + "2", Ahead(2), Visuals);
                Show(Slash2 + "3", Ahead(2), Visuals);
                生成攻击框(Ground, 突摔);
                break;

            case ("组合技1", 1): 生成抓取框(Ahead(-0.5f), 抱摔擒); break;
            // Resets the flag that event 3 reads; a catch reported before this point would be
            // lost.
            case ("组合技1", 2): 播放音效(23, 24); 二技能抓到 = false; Show(Smoke, Ahead(-0.5f)); 水平冲刺(12.5f, 65, 20); break;
            // A catch goes on to the throw clip, and without one the case below sends the ring
            // instead.
            case ("组合技1", 3) when 二技能抓到: 二技能抓到 = false; 攻击转阶段("组合技1命中", "组合技1命中", 0, turn: false); break;
            case ("组合技1", 3): Send(Ring2); break;
            case ("组合技1命中", 1): 播放音效(17, 18); 生成抓取框(Ahead(-0.5f), 过肩擒); break;
            case ("组合技1命中", 3): Show(Smoke); 起跳(9, 45, 10); 水平冲刺(4, 50, 5); break;
            case ("组合技1命中", 4):
                RadialBlur.Instance.反色(0.2f);
                Show(Slash2, Ahead(5, -1.5f), Visuals);
                Show(Slash2 + "2", Ahead(5, -1.5f), Visuals);
                Director.屏幕抖动("定格", 3);
                生成攻击框(Ground, 过肩摔);
                落地();
                // Each combination reopens the second stage of the skill it grew from. This one is
                // entered from 二技能1段, so skill 2 opens for three seconds, whatever its cooldown.
                二技能2段可接计时 = SecondStageWindow;
                break;
            case ("组合技1命中", 5): 起跳(10, -45, 10); break;
            case ("组合技1命中", 6): 生成抓取框(Ahead(-0.5f), 过肩收); break;

            case ("组合技2", 1):
                落地();
                Show(Blast);
                Show(Crater);
                生成抓取框(Ahead(-0.5f), 踏擒);
                Director.屏幕抖动("定格", 1);
                break;
            case ("组合技2", 3) when 一技能抓到: 攻击转阶段("组合技2命中", "组合技2命中", 0, turn: false); break;
            case ("组合技2", 3): Send(Ring); break;
            case ("组合技2", 4):
                播放音效(17, 18);
                (一技能踩中目标, 一技能踩中, 一技能抓到) = (null, false, false);
                起跳(10, 55, 10);
                水平冲刺(0.5f, 25, 10);
                break;
            case ("组合技2命中", 0): 起跳(6, 45, 10); 生成抓取框(Ahead(-0.5f), 举擒); break;
            case ("组合技2命中", 1): 生成抓取框(Ahead(-1), 落擒); break;
            case ("组合技2命中", 2): RadialBlur.Instance.反色(0.2f); 生成攻击框(Ground, 崩拳); Show(Blast); Director.屏幕抖动("定格", 3); break;
            // The walls go up with the blow, and skill 1 opens because this combination grew out
            // of 一技能1段.
            case ("组合技2命中", 3): 水平冲刺(4, 50, 20); 生成攻击框(Ahead(3), 送墙); EdgeWalls(); 一技能2段可接计时 = SecondStageWindow; break;
            case ("组合技2命中", 4): 起跳(10, -55, 10); break;
            case ("组合技2命中", 5): 播放音效(25, 26); break;

            case ("子技能一1段" or "子技能二1段", 0):
                水平冲刺(2, -15, 15);
                定时无敌(0.3f);
                播放音效(34);
                时停(0.4f);
                RadialBlur.Instance.黑白化(0.3f);
                WashScreen(Visuals, "Prosvandel子技能滤镜");
                break;
            // Places him before the strike at event 2, which forgets the ringed foe.
            case ("子技能一2段" or "子技能二2段", 0): BeforeTheRinged(); break;
            case ("子技能一2段", 2): Strike(追影击); break;
            case ("子技能二2段", 2): Strike(追影击二); break;
            case ("子技能一2段", 100): 播放音效(39, 40); break;
            case ("子技能二2段", 100): 播放音效(39, 40); 生成攻击框(Ahead(2), 慢放探查); break;

            case ("奥义", 0): Director.屏幕抖动("上下", 2); Show(Blast); break;
            case ("奥义", 1): 水平冲刺(5, 55, 20); break;
            case ("奥义", 2): 生成抓取框(Ahead(2), 奥义擒); break;
            case ("奥义", 3):
                Director.镜头特写不限位(Ahead(2.5f, 4.2f), 20, 2, 0.7f, 15);
                生成抓取框(Ahead(2), 奥义再擒);
                Show(Slash2 + "2", Ahead(3), Visuals);
                break;
            case ("奥义", 4): RadialBlur.Instance.径向模糊(4, 0.2f); 生成攻击框(Ahead(2), 奥义击); Director.屏幕抖动("上下", 1); break;
            case ("奥义", 5):
                生成攻击框(Ahead(2), 奥义终);
                Director.屏幕抖动("定格", 3);
                RadialBlur.Instance.径向模糊(7, 0.5f);
                break;
            // Events 7 and 8 have no case, so nothing answers them here.
            case ("奥义", 6): 播放音效(29, 30); Director.镜头特写不限位(Ahead(10, 3.5f), 20, 2, 1.2f, 10); 时停(2); break;
            case ("奥义", 9): 播放音效(31); break;
        }
    }

    /// <summary>The stomp comes down on the foe it found, unless a direction is held: then it lands that way instead.</summary>
    void DropOntoFoe()
    {
        角色翻转();
        起跳(10, -20, 10);
        // The foe may be gone between the search and the drop, hence the Exists test; if any of
        // the three conditions fails he blinks instead.
        if (一技能踩中 && !HasInput && 一技能踩中目标.Exists()) Ground = 一技能踩中目标.Ground;
        else 四面瞬移(7, 2);
    }

    void Stomp()
    {
        // Ring, box, blast and crater all use Ground, which DropOntoFoe has already moved to the
        // landing spot.
        Send(Ring);
        落地();
        生成攻击框(Ground, 踏落);
        Director.屏幕抖动("上下", 3);
        RadialBlur.Instance.径向模糊(3, 0.2f);
        Show(Blast);
        Show(Crater);
    }

    /// <summary>
    /// Out of the ring's time stop he stands four units short of the foe it caught, or of the nearest one. With no foe left
    /// at all there is nobody to come out before: the move ends where it began.
    /// </summary>
    void BeforeTheRinged()
    {
        // The ringed foe comes first, and the nearest one serves only if it is missing or gone.
        var target = 蓝圈检测目标.Exists() ? 蓝圈检测目标 : 追踪最近敌方();
        if (!target.Exists())
        {
            攻击结束();
            return;
        }

        定时无敌(0.15f);
        // Subtracting along Facing leaves the foe in front of him: with the foe at X 10 he stands
        // at 6 when Facing is 1, and at 14 when it is -1.
        Ground = new(target.Ground.X - 4 * Facing, target.Ground.Y);
    }

    void Strike(攻击框参数 blow)
    {
        // Forgotten once used, so that a later sub-skill does not go back to this foe.
        蓝圈检测目标 = null;
        Show(Smoke, Ahead(-0.5f));
        水平冲刺(4, 30, 15);
        生成攻击框(Ahead(-0.6f), blow);
    }

    // The walls stand just outside both edges, wherever he is, and throw back towards the middle.
    void EdgeWalls()
    {
        var edges = Director.地图x轴边缘;
        // With edges at -30 and 30 the walls stand at -30.5 and 30.5, and the last argument, 1 or
        // -1, points inwards.
        生成墙体框(new(edges[0] - 0.5f, -2), 边墙, 1);
        生成墙体框(new(edges[1] + 0.5f, -2), 边墙, -1);
    }

    /// <summary>The puppet scroll: a figure of cinders rises beside him as he stamps, and keeps at his side while it lasts.</summary>
    void SummonPuppet()
    {
        生成攻击特效(Rings, Emberik特效脚本.Companion, Ground);
        Director.屏幕抖动("上下", 2);
        播放音效(41);
        攻击转阶段("秘卷", "秘卷通灵");
        生成攻击框(Ground, 召傀震);
        Show(Blast);
        霸体等级 = 3;
        落地();
        // 使用秘卷 tests this timer before calling here. The key is polled while held, so without it a
        // new figure would rise as soon as he could act again.
        秘卷冷却计时 = PuppetCooldown;
    }

    void Show(string clip) => Show(clip, Ground);

    /// <summary>
    /// Leaving out the template means Visuals, so the calls that pass it get the same result.
    /// </summary>
    void Show(string clip, Vector2 at, Template? from = null) => 生成纯特效(from ?? Visuals, clip, at);

    /// <summary>
    /// Takes the Rings template, whose effects run Emberik特效脚本 and strike for themselves, where
    /// Show only draws.
    /// </summary>
    void Send(string clip) => 生成攻击特效(Rings, clip, Ground);
}
