/*
 * Turns the numbered events of clips whose names end in （炎刀） into dashes, boxes, flames and
 * sounds. A动画事件 passes them to FlameEvent, which matches clip name and number together; a pair
 * without a case does nothing. The key handlers pick the stage, event 99 of a skill offers a
 * follow-up, and the follow-up's own events switch the form. 小奥义循环次数 is shared by the enhanced
 * first skill and the finale, so both zero it at event 1.
 */
using static ScrollArena.Game.Roster.WirvaldenBoxes;

namespace ScrollArena.Game.Roster;

// The flame blade's moves. Most of the skills' damage is in the flames they loose.
public sealed partial class Wirvalden
{
    void FlameEvent(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("普攻1段（炎刀）", 1): 播放音效(60, 61); 水平冲刺(1, 15, 25); break;
            case ("普攻1段（炎刀）", 2): 生成攻击框(Ahead(1.3f), 炎起手); break;
            case ("普攻1段（炎刀）", 3): 播放音效(62); break;
            case ("普攻2段（炎刀）", 1): 播放音效(63, 64); 定时无敌(0.45f); break;
            // The speed change lasts until event 3 lifts it, so the two events must stay paired.
            // Here he moves at 1.2 times 移动速度.
            case ("普攻2段（炎刀）", 2): 变速启动(1.2f * 移动速度); break;
            case ("普攻2段（炎刀）", 3): 变速解除(); break;
            case ("普攻2段（炎刀）", 4): 水平冲刺(3.5f, 40, 20); 生成攻击框(Ahead(-0.8f), 炎突); break;
            case ("普攻2段（炎刀）", 5): 播放音效(62); break;
            case ("普攻3段（炎刀）", 1): 播放音效(65); break;
            case ("普攻3段（炎刀）", 2): 生成攻击框(Ground, 炎卷斩); break;
            case ("普攻3段（炎刀）", 3): 水平冲刺(2, 35, 25); break;
            case ("普攻3段（炎刀）", 4): 生成攻击框(Ahead(1.3f), 炎挑斩); break;
            case ("普攻4段（炎刀）", 1): 播放音效(67, 68); 格挡(0.6f, 3, 2); break;
            case ("普攻4段（炎刀）", 3): 水平冲刺(2, -20, 25); Director.屏幕抖动("上下", 1); 生成攻击框(Ahead(2.8f), 炎退斩); break;
            case ("普攻4段（炎刀）", 4): 起跳(8, -15, 10); break;
            case ("普攻4段（炎刀）", 5): 落地(); break;
            case ("普攻4段（炎刀）", 21): 起跳(5.5f, 20, 10); 水平冲刺(3, 20, 25); break;
            case ("普攻5段（炎刀）", 1): 播放音效(70); break;
            case ("普攻5段（炎刀）", 2): 滞空(6); Send(FlyingFlames, "Brakmoren", 0); 水平冲刺(1.5f, -15, 15); break;
            case ("普攻5段（炎刀）", 3): 起跳(8, -35, 20); break;
            case ("普攻5段（炎刀）" or "一技能空中（炎刀）" or "二技能空中（炎刀）" or "切刀技空中（炎刀）", 4): 落地(); break;
            case ("普攻6段（炎刀）", 1): 播放音效(66); 定时无敌(0.4f); 水平冲刺(4, 45, 25); break;
            case ("普攻6段（炎刀）", 2): 起跳(8, -30, 10); break;
            // The box is placed after the blink, so its distance counts from where he arrives: 7
            // forward and 5 back puts it 2 ahead of his start, if nothing shortens the blink.
            case ("普攻6段（炎刀）", 3): 落地(); 水平瞬移(7); 生成攻击框(Ahead(-5), 炎落牵); 水平冲刺(3, 35, 25); break;
            case ("普攻6段（炎刀）", 4): Director.屏幕抖动("上下", 1); 生成攻击框(Ahead(-2), 炎落斩); break;

            // Cleared as the cast begins, so that a hit from the previous cast does not count for
            // this one.
            case ("一技能1段（炎刀）", 1): 一技能命中 = false; 播放音效(45, 46); 变速启动(0.8f * 移动速度); break;
            case ("一技能1段（炎刀）", 2): 变速解除(); 水平冲刺(2, 20, 25); Send(FlyingFlames, "飞炎1段", 0); break;
            case ("一技能1段（炎刀）", 3): 播放音效(47, 48); 变速启动(0.9f * 移动速度); 定时无敌(0.45f); break;
            case ("一技能1段（炎刀）", 4): 变速解除(); break;
            case ("一技能1段（炎刀）", 5): Director.屏幕抖动("上下", 2); 水平冲刺(2, 25, 20); Send(FlyingFlames, "飞炎2段", 0); break;

            // The count starts at zero for a new cast. 使用一技能 raises it to 1, 2 and 3 as it replays
            // the clip, then refuses a fourth replay because the count is above 2.
            case ("一技能1段强化（炎刀）", 1): 一技能命中 = false; 播放音效(56); 小奥义循环次数 = 0; 格挡(3, 10, 2); break;
            case ("一技能1段强化（炎刀）", 2): Director.屏幕抖动("单次", 1); 生成攻击框(Ground, 炎旋); break;
            case ("一技能1段强化（炎刀）", 3):
                生成攻击框(Ground, 炎旋爆);
                播放音效(57, 58);
                Director.屏幕抖动("上下", 2);
                Director.屏幕抖动("定格", 1);
                RadialBlur.Instance.黑白化(0.2f);
                break;
            case ("一技能1段强化（炎刀）", 4): Send(FlyingFlames, "飞炎强化", 0); break;
            case ("一技能1段强化（炎刀）", 5): 格挡解除(); break;
            case ("一技能1段强化（炎刀）", 21): Director.屏幕抖动("单次", 1); 生成攻击框(Ground, 再炎旋); break;

            case ("一技能空中（炎刀）" or "二技能空中（炎刀）", 1):
                播放音效(45, 46);
                // Both aerial skills share these events, so the clip name decides whose hit flag
                // is cleared.
                if (当前动画名 == "一技能空中（炎刀）") 一技能命中 = false;
                else 二技能命中 = false;
                break;
            case ("一技能空中（炎刀）" or "二技能空中（炎刀）", 2):
                Director.屏幕抖动("上下", 1);
                滞空(6);
                // The two skills loose the same flame; 特殊序号 alone tells them apart, 1 for the
                // first and 0 for the second.
                生成攻击特效(FlyingFlames, "空中飞炎", Ahead(2.5f), 特殊序号: 当前动画名 == "一技能空中（炎刀）" ? 1 : 0);
                水平冲刺(2, 20, 15);
                break;
            case ("一技能空中（炎刀）" or "二技能空中（炎刀）", 3): 起跳(8, -35, 20); break;

            case ("二技能1段（炎刀）", 1): 二技能命中 = false; 播放音效(41, 42, 43, 44); break;
            case ("二技能1段（炎刀）", 2): Send(BlackFlames, "二技能黑炎生成", 0.5f); break;
            case ("二技能1段强化（炎刀）", 1): 二技能命中 = false; 播放音效(39, 40); break;
            case ("二技能1段强化（炎刀）", 2):
                Director.屏幕抖动("定格", 1);
                Director.屏幕抖动("上下", 2);
                RadialBlur.Instance.反色(0.22f);
                Send(BlackFlames, "二技能黑炎强化", 9);
                break;

            case ("一技能1段（炎刀）" or "一技能空中（炎刀）" or "二技能1段（炎刀）" or "二技能空中（炎刀）", 99): OfferFollowUp("切刀技"); break;
            case ("一技能1段强化（炎刀）" or "二技能1段强化（炎刀）", 99): OfferFollowUp("小奥义"); break;

            case ("切刀技（炎刀）" or "切刀技空中（炎刀）", 1): 播放音效(49, 50, 51, 52); 护盾(0.99f); break;
            case ("切刀技（炎刀）" or "切刀技空中（炎刀）", 2): Send(BlackFlames, "切刀技黑炎爆炸", 15); break;
            // InFlame turns false here, yet the clip's later events still reach FlameEvent,
            // because they are routed by clip name and not by form.
            case ("切刀技（炎刀）", 3): 技能形态切换(); break;
            case ("切刀技（炎刀）", 4): 护盾解除(); break;
            case ("切刀技（炎刀）", 11): 生成攻击框(Ahead(8), 黑炎斩); break;
            case ("切刀技空中（炎刀）", 3): 技能形态切换(); 护盾解除(); 起跳(6, -45, 20); break;
            case ("切刀技空中（炎刀）", 11): 生成攻击框(Ahead(8), 黑炎空斩); break;

            // The shield for this move is raised in FollowUp before the clip starts; event 4 takes
            // it down.
            case ("小奥义（炎刀）", 1): 小奥义循环次数 = 0; 播放音效(53, 54, 55); Director.镜头特写不限位(AheadOfBody(9, 7.6f), 20, 5, 1.05f, 20); break;
            case ("小奥义（炎刀）", 2): Send(BlackFlames, "小奥义黑炎持续", 12); break;
            case ("小奥义（炎刀）", 3): Director.镜头恢复(); break;
            case ("小奥义（炎刀）", 4): 技能形态切换(); 护盾解除(); break;
            case ("小奥义（炎刀）", 11): 生成攻击框(Ahead(8), 炎狱斩); break;
            // Counts 0, 1 and 2 each jump back to FinaleLoopFrom, giving three repeats. The fourth
            // arrival finds 3, fails the guard and falls to the case below, which lets the clip
            // run on.
            case ("小奥义（炎刀）", 21) when 小奥义循环次数 <= 2: 小奥义循环次数++; 攻击转阶段("小奥义（炎刀）", "小奥义（炎刀）", FinaleLoopFrom, false); break;
            case ("小奥义（炎刀）", 21): RadialBlur.Instance.反色(0.25f); break;
        }
    }
}
