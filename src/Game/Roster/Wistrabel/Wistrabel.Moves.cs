/*
 * Turns the numbered events of Wistrabel's clips into what his moves do. A动画事件 matches the clip's
 * name and the event's number, then plays sounds, moves him, raises or drops shields and places
 * boxes from WistrabelBoxes; a pair without a case does nothing. Dust and Effect spawn from his
 * two templates, and CloseIn sets up the grab of the counter. The numbers are labels that must
 * agree with the clips, not a count, as 11 and 22 of the ultimate show. Flags set here are read by
 * the hit callbacks and by Step.
 */
using static ScrollArena.Game.Roster.WistrabelBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Wistrabel
{
    // His templates, by their place in his list.
    const int VisualTemplate = 0, EffectTemplateIndex = 1;

    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(11, 12); break;
            case ("出场", 2): Director.屏幕抖动("上下", 1); break;
            case ("替身", 1): 播放音效(13); break;

            case ("普攻1段", 1): 播放音效(0, 1, 2); 水平冲刺(1, 20, 20); 生成攻击框(Ahead(0.74f), 刺拳); break;
            case ("普攻2段", 1): 播放音效(3, 4); break;
            case ("普攻2段", 2): 水平冲刺(2.5f, 23, 15); 生成攻击框(Ahead(0.3f), 勾拳); break;
            case ("普攻3段", 1): 播放音效(5, 6); 水平冲刺(0.5f, 20, 25); break;
            case ("普攻3段", 2): Dust("普攻坑", 6); 生成攻击框(Ahead(4), 震地拳); Director.屏幕抖动("上下", 2); break;
            case ("普攻4段", 1): 水平冲刺(1.5f, 25, 20); 播放音效(7, 8); break;
            case ("普攻4段", 2): 生成抓取框(Ahead(4.3f), 连擒一); break;
            case ("普攻4段", 3): 生成抓取框(Ahead(6.6f), 连擒二); break;
            case ("普攻4段", 4): 生成抓取框(Ahead(6), 连擒三); break;
            case ("普攻4段", 5): 生成攻击框(Ahead(5), 连擒放); break;
            case ("普攻5段", 1): 播放音效(9, 10); break;
            case ("普攻5段", 2): 水平冲刺(2.5f, 30, 20); break;
            case ("普攻5段", 3): 生成抓取框(Ahead(2.5f), 夺擒); break;
            case ("普攻5段", 4): 生成抓取框(Ahead(5), 夺擒重); break;
            case ("普攻5段", 5): 生成攻击框(Ahead(5), 夺擒放); break;

            // 命中回调 pays StrongPunchGain only while this flag is false, so the three blows of one
            // punch bring 20 energy once, not 60. Without the reset here no later punch would pay.
            case ("强化普攻", 1): 强化普攻命中 = false; 播放音效(17); break;
            case ("强化普攻", 2): 四面瞬移(0, 1.2f); 水平冲刺(8.5f, 60, 20); Dust("强化普攻烟"); 生成攻击框(Ahead(0.5f), 崩拳一); break;
            case ("强化普攻", 3): Dust("强化普攻烟"); 生成攻击框(Ahead(0.5f), 崩拳二); break;
            case ("强化普攻", 4): Dust("强化普攻烟"); 生成攻击框(Ahead(1.4f), 崩拳终); break;
            // The punch can follow the guard or the block, so their shield may still be up when it
            // ends.
            case ("强化普攻", 5): if (是否护盾) 护盾解除(); break;

            case ("一技能1段", 1): 播放音效(20); 播放音效(14); Dust("一技能残影土"); Dust("普攻坑", 0); Director.屏幕抖动("上下", 2); break;
            case ("一技能1段", 2): 护盾解除(); 防反(0.5f); break;
            // Ends the perfect counter's moment. With no shield up, 霸体更新 sets 霸体等级 to 1 in this
            // clip, and 受击事件, which wants 3 for PerfectCounter, answers a hit with Block instead.
            case ("一技能1段", 3): 护盾解除(); break;
            case ("一技能2段", 1):
                护盾(0.5f);
                播放音效(16, 15);
                时停(0.5f);
                生成纯特效(技能预制体[VisualTemplate], "防反滤镜", Ground + new Vector2(0, 5));
                break;
            case ("一技能2段", 2):
                // The hand rises where the foe stands at this event and grabs at its own place, so
                // a foe who moves on is not followed. With no foe there is no hand, and the clip
                // plays on.
                if (追踪最近敌方() is { } held) Effect("一技能手", held.Ground);
                break;
            case ("一技能2段", 3): 护盾解除(); break;
            case ("一技能3段", 1): 播放音效(18, 19); 时停(0.1f, 1.4f); break;
            // Has to come before event 3, whose grab box is measured from where he then stands.
            case ("一技能3段", 2): CloseIn(); break;
            case ("一技能3段", 3): 生成抓取框(Ahead(2.4f), 反擒); break;
            case ("一技能3段", 4):
                // Eight percent of full health plus one, cut to a whole number: 1010 gives 80.8 +
                // 1 = 81.8, so 81. The added one keeps the healing from ever being zero.
                血量回复((int)(总血量 * 0.08f + 1));
                RadialBlur.Instance.径向模糊(3, 0.4f);
                生成攻击框(Ahead(2.5f), 反擒打);
                break;
            case ("一技能3段", 5): 护盾解除(); break;
            case ("一技能格挡", 1): 护盾解除(); break;

            case ("二技能1段", 1): 播放音效(21, 22, 23); 定时无敌(0.4f); 移速增加(0.3f, 1.5f); Effect("二技能炸气", Ground); break;
            // Sets the time rather than adding to it, so several skill-2 clips in a row still
            // leave 1.5 seconds at most. Step counts it down and draws it as the attack button's
            // bar.
            case ("二技能1段", 2) or ("二技能火", 3) or ("二技能风", 3) or ("二技能雷", 4): Erstavon普攻强化计时 = StrongNormalSeconds; break;
            case ("二技能火", 1): 二技能命中 = false; 播放音效(28, 29); break;
            case ("二技能火", 2): Effect("二技能火", Ground); Director.屏幕抖动("上下", 2); break;
            case ("二技能风", 1): 二技能命中 = false; 播放音效(30, 31); break;
            case ("二技能风", 2):
                播放音效(33);
                // Placed before the push backwards, so the wind's start is measured from where he
                // cast it.
                Effect("二技能风", Ahead(0.3f));
                水平冲刺(2, -25, 20);
                Director.屏幕抖动("上下", 2);
                break;
            case ("二技能雷", 1): 二技能命中 = false; 播放音效(32); break;
            case ("二技能雷", 2): 生成抓取框(Ahead(7.8f), 雷擒); break;
            case ("二技能雷", 3): 生成攻击框(Ahead(5.6f), 雷击); break;

            case ("奥义", 1):
                时停(2);
                Director.镜头特写(AheadOfBody(0, 2), 25, 2, 0.7f, 20);
                Dust("奥义背景");
                break;
            case ("奥义", 2): RadialBlur.Instance.波动(0.9f, 30); Director.镜头特写不限位(AheadOfBody(4.5f, 4), 15, 5, 0.7f, 60); break;
            // Both blows are built from the level stored on the fighter, not from the bank, so
            // energy that changes during the clip does not alter their damage.
            case ("奥义", 3): 生成攻击框(Ahead(11), 五行拳(奥义强化等级)); break;
            case ("奥义", 4): 生成攻击框(Ahead(11), 五行终(奥义强化等级)); break;
            case ("奥义", 5): 播放音效(26); Director.镜头恢复(); break;
            case ("奥义", 11): 播放音效(24, 25); break;
            case ("奥义", 22):
                Director.镜头特写不限位(AheadOfBody(9, 4.5f), 50, 5, 0.95f, 100);
                Director.屏幕抖动("两次", 2);
                RadialBlur.Instance.径向模糊(2, 2.5f);
                break;
        }
    }

    /// <summary>One of his pure effects, left where it is put.</summary>
    void Dust(string clip, float? ahead = null) => 生成纯特效(技能预制体[VisualTemplate], clip, ahead is { } x ? Ahead(x) : Ground);

    /// <summary>
    /// The cast holds only while the template at this index carries Wistrabel技能特效脚本; with another
    /// script there it throws.
    /// </summary>
    Wistrabel技能特效脚本 Effect(string clip, Vector2 at) => (Wistrabel技能特效脚本)生成攻击特效(技能预制体[EffectTemplateIndex], clip, at);

    // The counter closes in on the nearest foe, wherever its blow carried it, and stands with it one and a half in front of him,
    // where the grab that follows takes it.
    void CloseIn()
    {
        if (追踪最近敌方() is not { } foe) return;
        // Facing works as a sign: with the foe at 10 he lands on 8.5 when facing right and on 11.5
        // when facing left. The filter below comes after this, so it appears at his new place.
        Ground = new(foe.Ground.X - 1.5f * Facing, foe.Ground.Y);
        生成纯特效(技能预制体[VisualTemplate], "完美防反滤镜", Ground + new Vector2(0, 5));
    }
}
