/*
 * Turns the events of his animation clips into dashes, hit boxes, sounds and winds. The 使用 methods
 * start a clip; as it plays, A动画事件 looks up the clip's name together with the event number, and
 * pairs it does not know go on to UltimateEvent. Some events also write state that the key methods
 * read later: the hold window of the first skill, the boosted blow's timer and 普攻可接. The boosted
 * second skill branches on whether its grab has caught a foe.
 */
using static ScrollArena.Game.Roster.QuarvithBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Quarvith
{
    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(39, 40); break;
            // The part of the health is cut to a whole number and 1 added, so the heal is never
            // zero: 1050 gives 31.5, then 31, then 32.
            case ("替身", 1): 播放音效(36, 37, 38); 血量回复((int)(总血量 * 0.03f) + 1); break;

            case ("普攻1段", 1): 水平冲刺(1, 15, 12); 播放音效(0, 1); break;
            case ("普攻1段", 2): 生成攻击框(Ground, 横斩); break;
            case ("普攻2段", 1): 水平冲刺(3, 25, 13); 播放音效(2, 3); 生成攻击框(Ahead(1.3f), 踏斩); break;
            case ("普攻2段", 2): 生成攻击框(Ahead(2.5f), 回斩); break;
            case ("普攻3段", 1): 水平冲刺(2, 15, 15); 播放音效(4, 5); break;
            case ("普攻3段", 2): 水平冲刺(1, 25, 15); break;
            case ("普攻3段", 3): 生成攻击框(Ground, 挑斩); break;
            case ("普攻4段", 1): 定时无敌(0.2f); 水平冲刺(3.5f, 25, 15); 播放音效(6, 7); break;
            case ("普攻4段", 2): 生成攻击框(Ahead(0.5f), 旋斩); break;
            case ("普攻4段", 3): 水平冲刺(2.5f, 25, 10); break;
            case ("普攻4段", 4): 生成攻击框(Ahead(-1), 旋风斩); break;
            // The changed speed lasts until event 3 lifts it, before the short dash at negative
            // speed. Both versions of the fifth blow need that pair of events.
            case ("普攻5段", 1): 变速启动(移动速度 * 0.8f); 播放音效(8, 9, 10); 定时无敌(0.5f); break;
            case ("普攻5段强化", 1): 变速启动(移动速度 * 1.2f); 播放音效(11, 12, 13); 定时无敌(0.6f); break;
            case ("普攻5段" or "普攻5段强化", 2): 生成攻击框(Ahead(-0.5f), 疾步斩); break;
            case ("普攻5段", 3): 变速解除(); 水平冲刺(0.5f, -20, 15); break;
            case ("普攻5段强化", 3): 变速解除(); 水平冲刺(1, -20, 15); break;
            case ("普攻5段", 4): DrawWave(blur: 3, "普攻剑气", sound: 14); break;
            case ("普攻5段强化", 4): DrawWave(blur: 4, "强化剑气", sound: 15); break;

            case ("一技能1段", 10): 定时无敌(0.35f); 播放音效(21); 生成攻击框(Ahead(-1), 风前斩); break;
            // Until event 12, 使用一技能 may swap this stage for 一技能2段, which also raises the cooldown
            // from 8 to 11.
            case ("一技能1段", 11): 一技能可长按 = true; break;
            case ("一技能1段", 12): 一技能可长按 = false; 播放音效(16, 17); break;
            case ("一技能1段", 1): 生成攻击框(Ahead(-1), 风前斩); break;
            case ("一技能1段", 2): 水平冲刺(2.5f, 25, 15); 生成攻击框(Ahead(-2), 风挑); break;
            case ("一技能1段", 3): 播放音效(22); 移速增加(0.3f, 5); Send(Ahead(5), "一技能风"); break;
            case ("一技能2段", 1): 生成攻击框(Ahead(1), 轻斩); 移速增加(0.3f, 5); break;
            case ("一技能2段", 3): Send(Ahead(2.5f), "一技能双风"); break;
            case ("一技能2段", 21): 播放音效(18); RisingCut(); break;
            case ("一技能2段", 22): 播放音效(19, 20); RisingCut(); break;
            case ("一技能2段", 41): 变速启动(移动速度 * 1.2f); break;
            case ("一技能2段", 42): 变速解除(); break;
            case ("一技能强化", 0): 水平冲刺(3, -30, 25); 定时无敌(0.3f); 移速增加(0.3f, 5); break;
            case ("一技能强化", 1): 时停(0.3f); 播放音效(23, 24); Director.镜头特写(AheadOfBody(0, 4), 20, 0.4f, 0.9f, 20); break;
            case ("一技能强化", 2):
                水平冲刺(2, 20, 15);
                Director.镜头特写(AheadOfBody(9, 6), 20, 1, 1, 20);
                RadialBlur.Instance.径向模糊(4, 1);
                生成攻击框(Ahead(-1), 强化牵引斩);
                break;
            case ("一技能强化", 3): 生成攻击框(Ahead(12), 强化长斩); break;
            // The boosted skill grants its blow only on reaching this last event, whereas the
            // plain skills set their shorter-lived 普攻强化计时 at the press.
            case ("一技能强化", 4): 普攻大强化计时 = BoostSeconds; 生成攻击框(Ahead(12), 强化断风); break;

            case ("二技能1段", 1): Rush(6, 20, 25, 26, 突进一, 0.35f); break;
            case ("二技能1段", 2): 水平冲刺(10, 40, 15); 生成攻击框(Ahead(-1), 突进二); break;
            case ("二技能1段", 3): 生成攻击框(Ground, 突进终); break;
            // The wave is set 5.5 behind him, on the ground his rushes of 6 and 10 have just
            // crossed, and its script gives it no movement.
            case ("二技能1段", 4): RadialBlur.Instance.径向模糊(3, 0.5f); Send(Ahead(-5.5f), "二技能剑气"); 播放音效(27); break;
            case ("二技能1段强化", 1): Rush(7, 25, 28, 29, 强化突进一, 0.4f); break;
            case ("二技能1段强化", 2): 水平冲刺(11, 40, 15); 生成攻击框(Ahead(-1), 强化突进二); break;
            case ("二技能1段强化", 3): 生成攻击框(Ahead(1), 强化突进终); break;
            case ("二技能1段强化", 4): 生成抓取框(Ahead(-7), 回身擒); break;
            // The guarded case must stand before the plain one. The grab box lay 7 behind him, so
            // after a catch he turns round to face the foe for the second stage.
            case ("二技能1段强化", 5) when 二技能抓取命中: 攻击转阶段("二技能2段强化", "二技能2段强化", 0, false); 自身翻转(); break;
            // On a miss the move ends here, so the boosted blow is granted now and may follow at
            // once. After a catch it comes at event 4 of 二技能2段强化.
            case ("二技能1段强化", 5): (普攻大强化计时, 普攻可接) = (BoostSeconds, true); break;
            case ("二技能2段强化", 1): 时停(0.5f); 播放音效(30, 31); Director.镜头特写(AheadOfBody(4, 4), 20, 0.8f, 0.9f, 20); break;
            case ("二技能2段强化", 2):
                水平冲刺(2, 25, 15);
                Director.镜头特写(AheadOfBody(6, 6), 20, 1, 1, 20);
                Director.屏幕抖动("上下", 2);
                RadialBlur.Instance.径向模糊(4, 1);
                生成抓取框(Ahead(6), 卷起);
                break;
            case ("二技能2段强化", 3): 生成抓取框(Ahead(16), 卷高); break;
            case ("二技能2段强化", 4): 普攻大强化计时 = BoostSeconds; 生成攻击框(Ahead(16), 卷散); break;

            // UltimateEvent has no default of its own, so a misspelt clip name or number does
            // nothing and raises no error.
            default: UltimateEvent(触发帧); break;
        }
    }

    /// <summary>
    /// He cuts with a box of his own and looses the wave 1 further ahead. The wave's clip name
    /// decides which cuts its script makes.
    /// </summary>
    void DrawWave(float blur, string wave, int sound)
    {
        生成攻击框(Ahead(0.5f), 出鞘斩);
        Director.屏幕抖动("上下", 2);
        RadialBlur.Instance.径向模糊(blur, 0.5f);
        Send(Ahead(1.5f), wave);
        播放音效(sound);
    }

    void RisingCut()
    {
        水平冲刺(2, 25, 15);
        生成攻击框(Ahead(1), 双风挑);
    }

    void Rush(float distance, float speed, int sound, int otherSound, 攻击框参数 cut, float invincible)
    {
        // Cleared before this try's grab box exists; a catch left over from an earlier use would
        // otherwise send event 5 into the second stage with nobody held.
        二技能抓取命中 = false;
        水平冲刺(distance, speed, 15);
        播放音效(sound, otherSound);
        生成攻击框(Ahead(0.5f), cut);
        定时无敌(invincible);
    }

    攻击特效脚本 Send(Vector2 position, string clip) => 生成攻击特效(Effects, clip, position);
}
