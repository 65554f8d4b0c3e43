/*
 * Routes his animation events and carries out those of the thunder blade, its follow-ups and the
 * true ultimate. A skill's event 99 calls OfferFollowUp; a press of the ultimate key then starts
 * 切刀技 or 小奥义, whose events come to FollowUpEvent. Grabs report through 抓取回调, which sets 切刀技抓取是否命中,
 * and later events of the same clip branch on it. The flag is shared by three moves, so each
 * clears it before its first grab box.
 */
using static ScrollArena.Game.Roster.WirvaldenBoxes;

namespace ScrollArena.Game.Roster;

// The thunder blade's moves, the follow-ups that leave it, and the true ultimate.
public sealed partial class Wirvalden
{
    public override void A动画事件(int 触发帧)
    {
        // Goes by clip name, not by form, since a follow-up switches the form partway through its
        // clip and must still get its remaining events.
        if (当前动画名.EndsWith("（炎刀）", StringComparison.Ordinal)) FlameEvent(触发帧);
        else if (当前动画名 is "切刀技" or "小奥义" or "奥义") FollowUpEvent(触发帧);
        else ThunderEvent(触发帧);
    }

    void ThunderEvent(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(0, 1); break;

            case ("普攻1段", 1): 播放音效(2, 3); 水平冲刺(0.5f, 15, 25); break;
            case ("普攻1段", 2): 生成攻击框(Ahead(0.65f), 起手斩); break;
            case ("普攻2段", 1): 播放音效(4, 5); break;
            case ("普攻2段", 2): 水平冲刺(2, 32, 15); 生成攻击框(Ahead(-0.5f), 突进牵); break;
            case ("普攻2段", 3): 生成攻击框(Ground, 回身斩); break;
            case ("普攻2段", 4): 播放音效(9); break;
            case ("普攻3段", 1): 水平冲刺(2, 10, 10); 播放音效(7, 8); break;
            case ("普攻3段", 2):
                Director.屏幕抖动("上下", 1);
                Smoke();
                水平冲刺(2.5f, 35, 20);
                生成攻击框(Ahead(-0.5f), 奔雷斩);
                break;
            case ("普攻3段", 3): 播放音效(9); break;
            case ("普攻4段", 0): 播放音效(10, 11); break;
            case ("普攻4段", 1): 水平冲刺(2, 25, 25); break;
            case ("普攻4段", 2): 水平冲刺(4, 20, 20); Send(Currents, "4a1电流", 5.3f); break;
            case ("普攻4段", 3): Send(Currents, "4a2电流", 5.8f); 播放音效(12); break;
            case ("普攻4段", 4): 播放音效(6); break;
            case ("普攻5段", 1): 播放音效(13, 14, 15); break;
            case ("普攻5段", 2): 水平冲刺(2, 15, 10); break;
            case ("普攻5段", 3): 水平冲刺(8, 40, 20); 生成攻击框(Ahead(-1), 连突一); break;
            case ("普攻5段", 4): 生成攻击框(Ahead(-1), 连突二); break;
            case ("普攻5段", 5): 生成攻击框(Ahead(1), 连突终); break;
            case ("普攻5段", 6): 播放音效(6); break;
            case ("普攻6段", 1): 播放音效(16); break;
            // Smoke comes first so that the dust stays where he leaves. The box then lies 7 behind
            // his arrival, 3 ahead of his start after a full blink of 10.
            case ("普攻6段", 2): Smoke(); 水平瞬移(10); 生成攻击框(Ahead(-7), 闪身斩); break;
            case ("普攻6段", 3): 水平冲刺(2, 25, 20); 生成攻击框(Ground, 落雷斩); break;
            case ("普攻6段", 4): Send(Currents, "6a电流", 4); break;
            case ("普攻6段", 5): 播放音效(6); break;

            // 一技能2段 does not clear this flag, so a hit by the first cut stays recorded through the
            // second.
            case ("一技能1段", 1): 一技能命中 = false; 播放音效(17, 18); break;
            case ("一技能1段" or "一技能2段", 2): 定时无敌(0.2f); 水平冲刺(3, 35, 20); break;
            case ("一技能1段", 3): Director.屏幕抖动("上下", 1); 生成攻击框(Ahead(1.5f), 雷闪); break;
            case ("一技能1段", 4): Send(Currents, "一技能电流1", 5); break;
            case ("一技能2段", 1): 播放音效(19, 20); break;
            case ("一技能2段", 3): Director.屏幕抖动("上下", 1); 生成攻击框(Ahead(2), 再雷闪); break;
            case ("一技能2段", 4): Send(Currents, "一技能电流2", 6); break;
            case ("一技能1段" or "一技能2段", 99): OfferFollowUp("切刀技"); break;

            case ("一技能1段强化", 1): 一技能命中 = 切刀技抓取是否命中 = false; 播放音效(30, 31); break;
            case ("一技能1段强化", 2): 定时消失(0.5f); 水平冲刺(1, 25, 20); break;
            case ("一技能1段强化", 3): 水平瞬移(12); 生成攻击框(Ahead(-7), 瞬雷斩); break;
            case ("一技能1段强化", 4): 生成抓取框(Ahead(-6), 雷刀擒); break;
            // The jump to 40 needs a catch from the grab box of event 4. On a miss no case matches
            // and the clip simply runs on.
            case ("一技能1段强化", 5) when 切刀技抓取是否命中: 播放音效(32, 33, 34); 攻击转阶段("一技能1段强化", "一技能1段强化", 40, false); break;
            case ("一技能1段强化", 6): Director.镜头特写(AheadOfBody(-8, 5), 30, 3.5f, 0.9f, 30); 生成抓取框(Ahead(-5), 雷刀举); break;
            case ("一技能1段强化", 7): Director.镜头恢复(); break;
            case ("一技能1段强化", 61): Send(FlyingFlames, "强化一技能Oskremund", -8); break;
            case ("一技能1段强化", 99): OfferFollowUp("小奥义"); break;

            // 使用二技能 enters this clip at 2 for the enhanced stages and plays these same three
            // sounds itself, so change both places together.
            case ("二技能1段", 1): 二技能命中 = false; 播放音效(21, 22, 23); break;
            case ("二技能1段", 2): 定时消失(0.25f); break;
            case ("二技能1段", 21): 水平瞬移(12); 四面瞬移(0, 1.2f); break;
            case ("二技能1段", 3): 生成攻击框(Ahead(-5.5f), 雷遁斩); break;
            case ("二技能1段", 4): Send(Currents, "二技能电流1", -6); break;
            // Three stages play this clip, so 攻击状态 has to tell them apart: 二技能1段 offers the cut,
            // while 二技能1段强化 and 二技能2段 offer the finale.
            case ("二技能1段", 99): OfferFollowUp(攻击状态 == "二技能1段" ? "切刀技" : "小奥义"); break;
        }
    }

    void OfferFollowUp(string 类型)
    {
        // This picks the picture alone. FollowUp chooses the move from 攻击状态, so the two must
        // agree; KeepButtons restores the usual icon once that stage is left.
        奥义图标切换(类型);
        后摇奥义可接(1);
    }

    void FollowUpEvent(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("切刀技", 1): 定时消失(0.6f); 切刀技抓取是否命中 = false; break;
            case ("切刀技", 2): 生成抓取框(Ahead(7), 切刀引); break;
            case ("切刀技", 3): 生成抓取框(Ahead(5), 切刀擒); break;
            // A catch jumps to 40 and leaves the switch of form to event 6; a miss switches in the
            // case below. 技能形态切换 toggles, so a path that ran both would end in the form it began
            // with.
            case ("切刀技", 4) when 切刀技抓取是否命中:
                WashScreen(Filters, "切刀雷滤镜");
                攻击转阶段("切刀技", "切刀技", 40, false);
                定时消失(1.8f);
                生成抓取框(Ahead(8), 切刀锁);
                break;
            case ("切刀技", 4): 技能形态切换(); break;
            case ("切刀技", 5): Send(Currents, "切刀雷电流", 8); break;
            case ("切刀技", 6): 技能形态切换(); Director.镜头恢复(); break;
            case ("切刀技", 41): 播放音效(28, 29); break;

            case ("小奥义", 1): 播放音效(35); 切刀技抓取是否命中 = false; break;
            case ("小奥义", 2): 定时消失(0.5f); 四面瞬移(0, 8, 2); 滞空(7); break;
            case ("小奥义", 3): 追踪范围内敌方(8, 1.5f); break;
            case ("小奥义", 4):
                落地();
                生成抓取框(Ground, 雷落擒);
                Director.屏幕抖动("上下", 2);
                Director.屏幕抖动("定格", 1);
                break;
            case ("小奥义", 5) when 切刀技抓取是否命中: 播放音效(36, 37); break;
            // Reached on a miss, as the guarded case above takes a catch. It switches at once and
            // skips to 142; a caught foe goes through the rising blows, and event 9 switches.
            case ("小奥义", 5): 技能形态切换(); 攻击转阶段("小奥义", "小奥义", 142, false); break;
            case ("小奥义", 6):
                RadialBlur.Instance.径向模糊(3.5f, 1.2f);
                Director.镜头特写不限位(AheadOfBody(8, 6), 20, 3, 0.9f, 20);
                生成攻击框(Ahead(2), 雷升斩);
                break;
            case ("小奥义", 7): 时缓(0.65f, 1); break;
            case ("小奥义", 8):
                Director.镜头特写不限位(AheadOfBody(8, 6), 20, 3.5f, 1.1f, 20);
                生成抓取框(Ahead(6), 雷天擒);
                播放音效(38);
                Director.屏幕抖动("上下", 2);
                Director.屏幕抖动("定格", 2);
                Send(FlyingFlames, "小奥义Oskremund", 11);
                break;
            case ("小奥义", 9): 技能形态切换(); Director.镜头恢复(); break;
            case ("小奥义", 31): 起跳(8, -40, 20); break;
            case ("小奥义", 71): WashScreen(Filters, "小奥义Oskremund滤镜"); break;

            case ("奥义", 1):
                时停(5);
                播放音效(59);
                Director.屏幕抖动("上下", 2);
                Director.镜头特写不限位(AheadOfBody(0, 6), 20, 5, 0.85f, 20);
                break;
            case ("奥义", 11): RadialBlur.Instance.径向模糊(3.5f, 1.5f); 消失(); break;
            case ("奥义", 2): Send(Field, "Wirvalden奥义特效", 0); break;
            // The clip halts here, so event 4 waits until he is let go on, for which
            // UltimateResumesAt names the frame.
            case ("奥义", 3): 动画停止(); break;
            case ("奥义", 4): UltimateEnds(); break;
        }
    }

    // The true ultimate switches the form itself, with no enhanced window; into the flame form it takes the flame ending.
    void UltimateEnds()
    {
        // Undoes the hiding of event 11; the next line releases the camera taken at event 1.
        消失解除();
        Director.镜头恢复();
        // Read before 特殊形态 is written, because InFlame is worked out from it.
        bool toFlame = !InFlame;
        特殊形态 = toFlame ? Flame : Plain;
        // Trades the two pairs: with 12 seconds left on the first skill and 5 on its background
        // twin, he comes out with 5 and 12.
        SwapCooldowns();
        // Going back to thunder makes no jump, and the clip plays on from where it is.
        if (toFlame) 攻击转阶段("奥义", "奥义", FlameUltimateEnding, false);
        if (toFlame) ShowSkillIcons(FlameSkill1Icon, FlameSkill2Icon, UltimateIcon);
        else ShowSkillIcons(Skill1Icon, Skill2Icon, UltimateIcon);
    }

    void Smoke() => 生成纯特效(Dust, "冲刺烟雾1", Ground, 生成大小: new(1.2f, 0.8f));

    /// <summary>
    /// A negative distance lies behind him: after the blink of 12 in 二技能1段, -6 puts the current
    /// midway along his path.
    /// </summary>
    攻击特效脚本 Send(Template template, string clip, float ahead) => 生成攻击特效(template, clip, Ahead(ahead));
}
