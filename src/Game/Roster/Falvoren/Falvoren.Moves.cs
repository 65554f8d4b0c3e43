/*
 * Carries out Falvoren's moves: numbered events of his animation clips become sounds, leaps,
 * dashes, camera work, effects, strikes and grabs. A动画事件 picks the action by clip name and event
 * number, and hands the events of 奥义 to Ultimate. Results come back later: a box opened at one
 * event reports through 命中回调 or 抓取回调, which set the 是否自动拾取 flags, and a later event reads the flag
 * to choose between hit and miss. A flag therefore has to be cleared before its box opens, and
 * read only once the box has had time to catch.
 */
using static ScrollArena.Game.Roster.FalvorenBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Falvoren
{
    // His templates, by their place in his list: the thrown stalagmite, the four raised ones, the dust, the ultimate's visuals.
    const int ThrownTemplate = 0, DustTemplate = 5, UltimateTemplate = 6;

    /// <summary>The height and zoom of the landed ultimate's close-ups, that keep him at 15 and his held foe above him in view.</summary>
    const float ColumnHeight = 15, ColumnZoom = 1.8f;

    /// <summary>
    /// The same number means something else in another clip, so clip names and event numbers here
    /// must match those in the animations. There is no default case: a pair that is not listed does
    /// nothing and raises no error.
    /// </summary>
    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("普攻落地" or "空中2技能落地", 0): 播放音效(29); break;
            case ("出场", 0): 播放音效(32); break;
            // Resets the chosen and the committed stance together. Were only 当前形态 reset,
            // ShowStanceIcons would go on showing the old stance's skills, as it reads 当前技能形态.
            case ("替身" or "起身", 1): 当前形态 = 当前技能形态 = Neutral; break;

            case ("空中普攻1段", 0): 播放音效(9); 起跳(5.5f, 8, 10); break;
            case ("空中普攻1段", 1): 起跳(10, -20, 10); break;
            // The box's argument grows with his height above the ground: at 3 above it, 空中扫 gets 3
            // + 2 = 5.
            case ("空中普攻1段", 4): 定时无敌(1); 生成攻击框(Ground, 空中扫(Node.Y - Ground.Y + 2)); break;
            case ("空中普攻1段", 6): 生成攻击框(Ground, 空中扫后); break;
            case ("空中普攻1段", 9): 生成攻击框(Ground, 空中扫前); break;
            case ("空中普攻1段", 61): 滞空(5.5f); 生成攻击框(Ground, 空中扫后); break;
            case ("空中普攻2段", 0):
                播放音效(10, 11, 1);
                起跳(10, -15, 10);
                四面瞬移(0, 0.9f);
                水平冲刺(7, 30, 20);
                生成攻击框(Ahead(0.5f), 空中冲);
                break;
            case ("空中普攻2段", 1): 起跳(2, -3, 10); break;
            case ("空中普攻2段", 2): 起跳(5, -15, 10); break;
            case ("空中普攻2段", 3): 起跳(5, 8, 10); break;
            case ("空中普攻3段", 0): 播放音效(12); 起跳(10, 5, 0); 水平冲刺(1, 10, 30); break;
            case ("空中普攻3段", 1): 起跳(5, -5, 0); break;
            case ("空中普攻3段", 2): 起跳(5, -15, 0); break;
            case ("空中普攻3段", 3): 生成攻击框(Ahead(0.5f), 空中踢); break;
            case ("空中普攻4段", 0):
                播放音效(14);
                // Cleared before the grab opens, so that a catch from an earlier use cannot send
                // event 5 down the hit branch.
                是否自动拾取 = false;
                起跳(10, 5, 0);
                水平冲刺(1, 10, 30);
                生成抓取框(Ground, 空中擒);
                break;
            case ("空中普攻4段", 1): 起跳(5, -5, 0); break;
            case ("空中普攻4段", 2): 起跳(100, 25, 0); 变速启动(移动速度 * 1.2f); break;
            case ("空中普攻4段", 3): 起跳(100, -35, 0); break;
            case ("空中普攻4段", 4): 播放音效(13); break;
            case ("空中普攻4段", 5):
                落地();
                // On a catch the break leaves out the dust and the landing blow below. The hit
                // clip raises the same two dusts at its own event 0, so they would otherwise
                // appear twice.
                if (是否自动拾取)
                {
                    攻击转阶段("空中普攻4段命中", "空中普攻4段命中", 0, turn: false);
                    break;
                }

                Dust("落地1");
                Dust("落地3");
                生成攻击框(Ahead(0.5f), 空中落);
                break;
            case ("空中普攻4段", 6): 起跳(3, 10, 10); 水平冲刺(3, -13, 8); break;
            case ("空中普攻4段", 7): 起跳(5, -15, 10); break;
            case ("空中普攻4段命中", 0): Dust("落地1"); Dust("落地3"); 生成抓取框(Ground, 空中擒高); break;
            case ("空中普攻4段命中", 1):
                Director.屏幕抖动("上下", 2);
                RadialBlur.Instance.径向模糊(3, 0.5f);
                播放音效(14);
                生成攻击框(Ground, 空中破抓);
                break;
            case ("空中普攻4段命中", 2): 生成抓取框(Ground, 空中擒低); break;

            case ("重岩普攻1段", 0): 播放音效(17); 起跳(7, 20, 10); 水平冲刺(4, 13, 25); 定时无敌(0.2f); break;
            case ("重岩普攻1段", 1): 起跳(10, -20, 20); break;
            case ("重岩普攻1段", 2): 生成攻击框(Ground, 重岩跃); break;
            case ("重岩普攻1段", 3):
                // Spelled out instead of calling Dust, which passes 1 as the last argument where
                // this effect needs Facing.
                生成纯特效(技能预制体[DustTemplate], "普攻砸地", Node.Position, "不跟", new(1, 1), Facing);
                Director.屏幕抖动("上下", 1);
                生成攻击框(Ahead(1), 重岩砸);
                break;
            case ("重岩普攻1段", 11): 格挡(0.9f, 3, 2); break;
            case ("重岩普攻2段", 0): 水平冲刺(0.5f, 20, 10); 生成攻击框(Ground, 重岩撞); break;
            case ("重岩普攻2段", 1): 格挡(0.76f, 3, 2); 播放音效(18, 19, 1); break;
            case ("重岩普攻3段", 0): 播放音效(20, 21, 1); 水平冲刺(8, 70, 30); RadialBlur.Instance.径向模糊(3, 0.5f); break;
            case ("重岩普攻3段", 1): Director.屏幕抖动("单次", 3); 生成攻击框(Ahead(-3), 重岩冲); break;
            case ("重岩普攻3段", 2): 格挡(0.66f, 3, 2); break;

            case ("普攻1段", 2): 播放音效(0, 1, 1); 水平冲刺(0.3f, 17, 30); 生成攻击框(Ahead(0.8f), 刺拳); break;
            case ("普攻2段", 1): 播放音效(2, 3, 1); 水平冲刺(1, 20, 20); 生成攻击框(Ahead(0.7f), 双掌); break;
            case ("普攻3段", 2): 播放音效(4, 5, 1); 水平冲刺(0.1f, 20, 10); 生成攻击框(Ahead(0.5f), 直拳); break;
            case ("普攻4段", 1): 定时无敌(0.2f); break;
            case ("普攻4段", 2): 播放音效(27); 水平瞬移(6.5f); break;
            case ("普攻4段", 3): 水平冲刺(5, 25, 20); break;
            case ("普攻4段", 4): 播放音效(6, 7, 1); 起跳(4, 25, 10); break;
            case ("普攻4段", 5): 生成攻击框(Ahead(1), 跃拳); break;
            case ("普攻4段", 6): 起跳(5, -30, 20); break;

            case ("二技能1段", 0): 播放音效(25); 生成攻击特效(技能预制体[ThrownTemplate], "脱手石笋", Ahead(9), new(1, 1)); break;
            case ("一技能1段", 0): 播放音效(8); 四面瞬移(0, 1.2f); 水平冲刺(3, 30, 25); 生成攻击框(Ground, 突进一); break;
            case ("一技能1段", 2): 水平冲刺(2, 30, 15); 生成攻击框(Ahead(-0.5f), 突进二); break;
            case ("一技能1段", 3): 水平冲刺(2, 30, 15); 生成攻击框(Ground, 突进三); break;

            // Both flags start false for each use: the first is read at event 1 to choose the hit
            // clip, the second only within that clip.
            case ("重岩一技能", 0):
                播放音效(22);
                (是否自动拾取1, 是否组合技) = (false, false);
                水平冲刺(6, 70, 25);
                生成抓取框(Ahead(-2), 重岩擒);
                break;
            // The grab caught: the slam plays on under the same action.
            case ("重岩一技能", 1): if (是否自动拾取1) 角色动画.Play("重岩一技能命中"); break;
            // Serves the miss. After a catch the hit clip is playing, and its event 0 gives the
            // same 格挡(1, 3, 2).
            case ("重岩一技能", 2): 格挡(1, 3, 2); break;
            case ("重岩一技能命中", 0): 格挡(1, 3, 2); 水平冲刺(7, 30, 7); 起跳(7, 30, 7); break;
            case ("重岩一技能命中", 1):
                Director.屏幕抖动("定格", 2);
                播放音效(26);
                Dust("落地2");
                Dust("砸地2");
                落地();
                // 是否组合技 is read here for the box and again at event 3 for the follow-up, so it
                // must keep its value between the two for the throw and the next stage to agree.
                生成攻击框(Ground, 是否组合技 ? 重岩摔连 : 重岩摔);
                break;
            case ("重岩一技能命中", 2): 生成抓取框(Ahead(-4), 重岩再擒); 起跳(10, -35, 10); RadialBlur.Instance.径向模糊(3, 0.5f); break;
            case ("重岩一技能命中", 3): if (是否组合技) StartStage("重岩二技能"); break;
            case ("重岩二技能", 0):
                Director.屏幕抖动("定格", 3);
                Dust("落地2");
                Dust("砸地4");
                生成攻击框(Ground, 重岩震);
                RadialBlur.Instance.径向模糊(4, 0.5f);
                break;
            case ("重岩二技能", 1): Dust("砸地3"); break;
            case ("重岩二技能", 2): 播放音效(26); 播放音效(23, 24, 1); break;
            case ("重岩二技能", 3): 格挡(1.3f, 3, 2); break;

            case ("空中一技能", 0):
                播放音效(15);
                // Cleared here for the grab of event 3, whose result event 6 reads.
                是否自动拾取2 = false;
                Director.镜头特写(AheadOfBody(12) with { Y = Node.Y }, 30, 2.7f, 1, 0);
                break;
            // Cleared just before the sweep opens: 命中回调 sets it along with the struck foe, and
            // event 3 trusts that foe only while the flag is true.
            case ("空中一技能", 1): 是否自动拾取3 = false; 生成攻击框(Ahead(7), 飞天扫); break;
            case ("空中一技能", 2): 起跳(10, 150, 0); break;
            case ("空中一技能", 3):
                // The foe that the sweep struck may have gone from the fight since: then he leaps ahead as on a miss.
                if (是否自动拾取3 && Wolstramid1技能命中敌方.Exists()) Ground = Wolstramid1技能命中敌方!.Ground;
                else 水平瞬移(5.5f);
                RadialBlur.Instance.径向模糊(3, 0.6f);
                起跳(20, -150, 0);
                // Opened after the move onto the foe, because Ground is read at this moment.
                // Placed before it, the grab would be given the spot he leapt from.
                生成抓取框(Ground, 空中下擒);
                break;
            case ("空中一技能", 4): 起跳(1, 5, 0); 水平冲刺(2, -7, 20); break;
            case ("空中一技能", 5): 起跳(5, -5, 0); break;
            case ("空中一技能", 6):
                生成攻击框(Ground, 空中俯冲);
                Director.屏幕抖动("上下", 2);
                // Sound 16 belongs to the miss, as the hit clip plays 28 at its own event 0. Play
                // does not leave this case, so the dust below appears either way.
                if (是否自动拾取2) 角色动画.Play("空中一技能命中");
                else 播放音效(16);
                Dust("砸地1");
                Dust("落地1");
                break;
            case ("空中一技能", 7): Wolstramid1技能命中敌方 = null; 定时无敌(1.9f); break;
            case ("空中一技能命中", 0):
                播放音效(28);
                Director.镜头特写(Node.Position + new Vector2(0, -0.2f), 30, 0.45f, 0.7f, 30);
                生成攻击框(Ground, 空中砸);
                break;
            case ("空中一技能命中", 1): Director.屏幕抖动("上下", 2); RadialBlur.Instance.反色(0.2f); 生成攻击框(Ground, 空中碎); break;
            case ("空中一技能命中", 2): 起跳(1, 5, 0); 水平冲刺(2, -7, 20); break;
            case ("空中一技能命中", 3): 起跳(5, -5, 0); break;

            case ("空中二技能", >= 0 and <= 3):
                // Events 0 to 3 take templates 1 to 4, the raised stalagmites between
                // ThrownTemplate and DustTemplate: event 2 takes template 3. Reordering his
                // template list breaks this sum.
                生成攻击特效(技能预制体[触发帧 + 1], "出场", Ground, new(1, 1));
                break;
            case ("空中二技能", 4): 播放音效(30, 31); 起跳(1, 15, 10); break;
            case ("空中二技能", 6): 起跳(20, -20, 0); break;
            case ("空中二技能", 7): 起跳(2, 7, 0); 水平冲刺(3, -15, 10); break;

            case ("奥义", _): Ultimate(触发帧); break;
        }
    }

    void Ultimate(int 触发帧)
    {
        switch (触发帧)
        {
            case 0:
                起跳(17, 40, 0);
                水平冲刺(2, -10, 20);
                Director.镜头特写不限位(AheadOfBody(2, 20), 40, 5, 0.5f, 20);
                break;
            case 1: 滞空(17); break;
            case 4: Director.镜头特写不限位(AheadOfBody(11.7f, -7.5f), 70, 20, 1.375f, 50); break;
            // The guarded case has to stand before the plain case 5, which then means a miss; the
            // compiler rejects the reverse order.
            case 5 when 是否自动拾取5:
                Director.镜头特写不限位(UpTheColumn(5.7f), 1000, 7, ColumnZoom, 20);
                // The same 15 as ColumnHeight, at which UpTheColumn aims the camera. Change both
                // together, or he leaves the middle of the close-ups.
                Node.Position = Node.Position with { Y = 15 };
                // The height is given because he has just been moved to 15: by default the
                // backdrop would hang at 15 + 4.5 = 19.5 instead of 4.5.
                Backdrop("地图2", 4.5f);
                Backdrop("Wolstramid大拳", 4.5f);
                break;
            case 5:
                WashScreen(技能预制体[UltimateTemplate], "滤镜");
                滞空(70);
                Director.镜头特写(Node.Position with { Y = 2 }, 1, 0.01f, 0.9f, 1);
                break;
            case 6 when 是否自动拾取5:
                Backdrop("地图3", 4.5f);
                Director.镜头特写不限位(UpTheColumn(8), 1000, 1.67f, ColumnZoom, 100);
                break;
            case 7 when 是否自动拾取5: Director.镜头特写不限位(UpTheColumn(7.3f), 20, 4, ColumnZoom, 20); break;
            // The numbers are not the order in time. For this grab to decide events 5, 6, 7, 10
            // and 11 through 是否自动拾取5, the clip has to fire 8 before them.
            case 8: 生成抓取框(Ahead(10), 奥义擒); break;
            case 9: 生成攻击框(Ahead(10), 奥义击); break;
            // This blow and the throw at 11 come only after a catch, while the strike at 9 is
            // opened whether or not the grab held.
            case 10 when 是否自动拾取5: 生成攻击框(Ahead(10), 奥义拳); break;
            case 11 when 是否自动拾取5: 生成攻击框(Ahead(10), 奥义抛); break;
        }
    }

    /// <summary>Dust or an impact left where he stands.</summary>
    void Dust(string clip) => 生成纯特效(技能预制体[DustTemplate], clip, Node.Position, "不跟", new(1, 1), 1);

    /// <summary>
    /// The ultimate leaves him hovering, at 15 when its grab held and far above the view when it missed: he comes down fast enough
    /// to stand on the ground again by the end of the move, whatever the height.
    /// </summary>
    internal void DropFromTheSky()
    {
        // pull goes both into the speed formula and into 起跳, so the two stay in step when it is
        // changed here.
        const float fallTime = 0.4f, pull = -30;
        // Measured from the ground under him and not from zero, so his place on the stage does not
        // alter the speed.
        float height = Node.Y - Ground.Y;
        // With these constants the formula is (height - 2.4) / 0.4, and the 40 is a floor on the
        // speed. From 70 up it gives 67.6 / 0.4 = 169. From 15 it gives 31.5, so the floor
        // applies, as it does for heights below 18.4.
        起跳(100, -Math.Max(40, (height + pull / 2 * fallTime * fallTime) / fallTime), pull);
    }

    /// <summary>
    /// Where the landed ultimate's close-ups look: up the column from the spikes at his feet's old place to the foe he holds in
    /// the sky above him, wide enough to keep them both and the falling fist in view.
    /// </summary>
    Vector2 UpTheColumn(float ahead) => AheadOfBody(ahead) with { Y = ColumnHeight };

    /// <summary>
    /// One of the ultimate's backdrops, ahead of him and turned his way by its size: over his head, or at a height of its own
    /// once he stands in the sky.
    /// </summary>
    void Backdrop(string clip, float? height = null) =>
        生成纯特效(技能预制体[UltimateTemplate], clip, AheadOfBody(9, 4.5f) with { Y = height ?? Node.Y + 4.5f }, "不跟", new(Facing, 1), 1);
}
