/*
 * Turns the events of Gostavel's animation clips into moves. Each numbered event arrives in A动画事件,
 * which opens boxes at once, shows plain visuals through Show, or launches sand through Send,
 * whose own script opens its boxes later. Hits come back through 命中回调, which stores the victims
 * that Pounce, RaiseSpike and Detonate use. The order of events within a clip therefore matters: a
 * box must open before a later event can use what it hit.
 */
using static ScrollArena.Game.Roster.GostavelBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Gostavel
{
    /// <summary>
    /// A pair of clip and number without a case does nothing. The numbers are labels and not an
    /// order, as 二技能1段 needs event 1 before event 0.
    /// </summary>
    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("普攻1段", 0): 水平冲刺(0.05f, 20, 30); 生成攻击框(Ahead(1.2f), 砂爪); break;
            case ("普攻1段", 1): Show("Pulvanric特效1a", Ahead(1, 2.95f), size: new(3)); break;
            case ("普攻2段", 0): Show("Pulvanric特效2a", Ahead(2, 2.95f), size: new(3)); 水平冲刺(0.5f, 20, 20); 生成攻击框(Ahead(1.1f), 反手爪); break;
            case ("普攻3段", 0): LeapUp(); break;
            case ("普攻3段", 1): 起跳(18, -40, -15); break;
            case ("普攻3段", 2): Show("Pulvanric特效3a", Ground, "跟随角色", new(-1, 1)); break;
            case ("普攻4段", 0): CrashDown(); break;
            case ("普攻4段", 1): 起跳(5, -25, -20); break;
            case ("普攻4段", 2): 定时无敌(0.8f); break;
            case ("普攻4段", 3): Pounce(); 起跳(5, 3, 2); break;

            case ("强化普攻1段", 0): 播放音效(44, 45); Send("Pulvanric强普1a", Ahead(11.5f)); break;
            case ("强化普攻1段", 1): 水平冲刺(0.3f, 20, 30); break;
            case ("强化普攻2段", 0): Send("Pulvanric强普2a", Ahead(10.6f)); break;
            case ("强化普攻2段", 1): Send("Pulvanric强普1a", Ahead(11.5f)); break;
            case ("强化普攻2段", 2): 水平冲刺(3, 15, 20); break;
            case ("强化普攻2段", 3): 水平冲刺(3, -24, 40); break;
            case ("强化普攻3段", 0): Send("Pulvanric强普3a", Ahead(6.5f)); break;
            case ("强化普攻4段", 0): Send("Pulvanric强普4a", Ahead(10)); break;
            case ("强化普攻4段", 1): 起跳(2, 2, 1); break;
            case ("强化普攻4段", 2): 起跳(5, -20, -20); break;
            case ("强化普攻4段", 3): Send("Pulvanric强普5a", Ahead(10)); break;

            case ("一技能1段", 0): BurstIntoCharge(); break;
            // Opens the window in which a further press of skill 1 leads to 一技能3段; event 1 closes
            // it, and so does UseSkill1.
            case ("一技能2段", 0): 一技能长按可接 = true; break;
            case ("一技能2段", 1): 一技能长按可接 = false; break;
            case ("一技能2段", 2): 水平冲刺(5, -50, 20); break;
            case ("一技能2段", 3): Send("Pulvanric方块", Ground); break;
            case ("一技能3段", 0): Send("Pulvanric方块砂铁时雨", Ahead(8)); break;
            case ("一技能3段", 1): WashScreen(Visuals, "Pulvanric1技能长按滤镜"); break;

            // Clears the last cast before the probe opens. This has to precede event 0, which
            // reads Gostavel刺命中 and stores the new spike in 刺; run after it, the reset would drop
            // the spike that event 2 needs.
            case ("二技能1段", 1): (刺, Gostavel刺命中, Gostavel刺是否抓取命中) = (null, null, false); 生成攻击框(Ahead(8.5f), 探砂); break;
            case ("二技能1段", 0): RaiseSpike(); break;
            // Passes only once the spike's 抓取回调 has set the flag; after a miss the event does
            // nothing and 二技能2段 does not start.
            case ("二技能1段", 2) when Gostavel刺是否抓取命中: 刺.Value?.特效转阶段("Pulvanric刺多加2个"); StartStage("二技能2段", turn: false); break;
            case ("二技能2段", 0): 二技能长按可接 = true; break;
            case ("二技能2段", 1): 二技能长按可接 = false; break;
            case ("二技能长按", 0): 水平冲刺(8, 50, 20); 生成攻击框(Ahead(2), 突进); break;
            case ("二技能长按", 1): CutThroughSpike(); break;
            case ("二技能长按", 2): WashScreen(Visuals, "Pulvanric2技能砍滤镜"); break;

            case ("子技能2", 0): Detonate(); break;
            case ("子技能2", 1): Director.屏幕抖动("单次", 1); break;

            case ("奥义", 0): 播放音效(0, 1); 时停(1.3f); Send("Gostavel大招召唤砂铁", Ahead(8)); GainEnergy(EnergyPerHit); break;
            case ("奥义", 1): 起跳(5, 5, 10); Director.镜头特写不限位(AheadOfBody(0, 7), 10, 0.835f, 0.7f, 10); break;
            case ("奥义", 2): 水平冲刺(10, 20, 20); break;
            case ("奥义", 3): 消失(); break;
            case ("奥义", 4): 起跳(5, -5, -10); 消失解除(); break;
        }
    }

    void Show(string clip, Vector2 position, string follow = "不跟随", Vector2? size = null) => 生成纯特效(Visuals, clip, position, follow, size);

    Gostavel特效脚本 Send(string clip, Vector2 position) => (Gostavel特效脚本)生成攻击特效(Effects, clip, position);

    void LeapUp()
    {
        // Cleared before the box opens, so that a leap that misses does not leave an earlier
        // victim for Pounce.
        Gostavel普攻命中 = null;
        水平冲刺(8, 22, 15);
        起跳(20, 32, 10);
        生成攻击框(Ahead(0.5f), 升爪);
        Director.屏幕抖动("单次", 2);
        Show("冲刺烟雾1", Ground);
    }

    // A player may steer the pounce elsewhere; the computer always comes down on its victim.
    void Pounce()
    {
        if (Gostavel普攻命中.Exists() && (!HasInput || IsComputer)) Ground = Gostavel普攻命中.Ground;
        else 四面瞬移(7.5f, 2);
    }

    void CrashDown()
    {
        播放音效(13);
        播放音效(22);
        生成攻击框(Ground, 坠击);
        落地();
        Director.屏幕抖动("上下", 2);
        Show("Pulvanric特效4a", Ahead(1), size: new(1.2f, 1));
    }

    void BurstIntoCharge()
    {
        播放音效(52);
        播放音效(55);
        生成攻击框(Ground, 爆气);
        Director.屏幕抖动("单次", 3);
        Show("Pulvanric特效一技能捏", Ahead(-1.3f, 3.4f), size: new(0.2f));
    }

    void RaiseSpike()
    {
        Director.屏幕抖动("单次", 3);
        // Rises under the foe the probe hit, or 12 units ahead when it hit nobody or that foe no
        // longer exists.
        刺 = Send("Pulvanric刺出现", Gostavel刺命中.Exists() ? Gostavel刺命中.Ground : Ahead(12));
    }

    void CutThroughSpike()
    {
        // If the spike is already gone, only this step drops out; the slash below still opens its
        // box.
        刺.Value?.爆炸();
        生成攻击框(Ahead(2), 斩刺);
        Director.屏幕抖动("单次", 3);
        RadialBlur.Instance.反色(0.2f);
        Director.镜头特写(AheadOfBody(2), 18, 0.25f, 0.7f, 15);
    }

    // The marks are spent here and not at the clip's next event, which a hit might keep from coming.
    void Detonate()
    {
        foreach (var foe in Gostavel标记人物)
            if (foe.Exists()) Send("Gostavel子技能方块", foe.Ground).跟随对方角色 = foe;
        // Emptying the list also ends the sand on the foes, since each Gostavel标记 returns to the
        // pool once HasMarked is false. It must wait for the loop to finish, as changing a list
        // while enumerating it throws.
        Gostavel标记人物.Clear();
    }
}
