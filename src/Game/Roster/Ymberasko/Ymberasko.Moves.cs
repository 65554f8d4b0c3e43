/*
 * Carries out what his clips announce. A动画事件 receives a clip's name and an event number and starts
 * the sounds, jumps, blows and effects due at that moment. Some events only set flags that later
 * events, Step or the skill buttons read, such as the steering of the third high stage or the
 * catch of the combination, so the order of events within a clip matters.
 */
using static ScrollArena.Game.Roster.YmberaskoBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Ymberasko
{
    /// <summary>The combination is entered a little way in, on the frame its dash begins.</summary>
    public const int ComboStart = 2;

    /// <summary>Where the combination goes on once its first grab holds a foe: the second grab and the throw.</summary>
    public const int ComboCaught = 22;

    bool LowNow => 特殊形态 == Low;

    /// <summary>
    /// 触发帧 holds the event's number, not a frame: Event(4, 2) on 普攻1段 arrives here as 2 at frame 4.
    /// A pair with no case does nothing.
    /// </summary>
    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(0, 1); break;
            case ("起身", 1): 起跳(HoverHeight, 20, 0); break;
            case ("替身", 1): 滞空(HoverHeight); 播放音效(32); break;
            case ("死亡", 1): 播放音效(33); break;

            case ("普攻1段", 2): 播放音效(25); Send("1a特效", 0); break;
            case ("普攻2段", 1): 水平冲刺(2, 15, 20); break;
            case ("普攻2段", 2): 播放音效(26); Send("2a特效", 0); break;
            case ("普攻3段", 1): 定时无敌(0.3f); 播放音效(27); 水平冲刺(2.5f, -25, 20); break;
            case ("普攻3段", 2): 播放音效(25); Send("3a特效", 0); break;
            case ("普攻4段", 1): 水平冲刺(2, 25, 15); 播放音效(29, 30); break;
            case ("普攻4段", 2): 播放音效(31); Send("4a特效", 8); break;

            case ("子技能一", 1): 播放音效(27); 定时无敌(0.5f); break;
            case ("子技能一", 2): Puff("子技能烟", Ground); 起跳(5, 15, 15); 生成攻击框(Ground, 升空); break;
            // Until this event at frame 12 he counts as low, so his energy still fills during the
            // rise.
            case ("子技能一", 3): 特殊形态 = High; break;
            case ("子技能二", 1): 播放音效(28); break;
            case ("子技能二", 2): Puff("子技能烟", Ground); 起跳(5, -20, 15); 生成攻击框(Ground, 俯冲); break;
            case ("子技能二", 3): 特殊形态 = Low; break;

            case ("普攻1段（飞行）", 1): 播放音效(15); 播放音效(16, 17); break;
            case ("普攻1段（飞行）", 2): Send("空中1a特效", 2); break;
            case ("普攻2段（飞行）", 1): 播放音效(18); break;
            case ("普攻2段（飞行）", 2): Send("空中2a特效", 2); break;
            case ("普攻3段（飞行）", 1): 是否可控3a = false; 播放音效(19, 20, 22, 23); break;
            case ("普攻3段（飞行）", 2): 播放音效(21); Ymberasko3a特效 = Send("空中3a特效", 12); break;
            case ("普攻3段（飞行）", 3): 是否可控3a = true; break;
            // Steering closes at frame 24, one frame before the chain may go on, so the place is
            // marked before the fourth stage aims at it.
            case ("普攻3段（飞行）", 4): 是否可控3a = false; MarkWhereTheWindStands(); break;
            case ("普攻4段（飞行）", 1): 变速启动(移动速度 * 0.75f); break;
            case ("普攻4段（飞行）", 2): 播放音效(24); 生成攻击特效(Effects, "空中4a特效", Ymberasko4a追踪位置); break;
            // If the stage is cut short before this, Step lifts the speed change.
            case ("普攻4段（飞行）", 3): 变速解除(); break;

            // Skill 2 can enter the combination from here until the throw at frame 8 closes the
            // window.
            case ("一技能1段", 1): 播放音效(2, 3, 4); 组合技可接 = true; break;
            case ("一技能1段", 2): 组合技可接 = false; 播放音效(5); Send(LowNow ? "一技能1段特效" : "一技能1段特效2", 0); break;
            case ("一技能2段", 1): 播放音效(6, 7, 12); 播放音效(8); 组合技可接 = true; break;
            case ("一技能2段", 2): 组合技可接 = false; 水平冲刺(14, 50, 20); 生成攻击框(Ahead(-1), 突进(LowNow)); break;

            case ("二技能1段", 1): 播放音效(9, 10, 13); 播放音效(11); 护盾受击次数 = 0; break;
            case ("二技能1段", 2): 护盾(0.99f); 护盾动画.Play("Ymberasko护盾开"); 二技能护盾计时 = ShieldSeconds; break;
            case ("二技能1段", 3): 生成攻击框(Ground, 护盾起); Director.屏幕抖动("两次", 2); break;
            // 使用二技能 has already set the timer to 0, so CountShield does not drop the shield; event
            // 3 does, after the blow.
            case ("二技能2段", 1): 播放音效(14); 护盾动画.Play("Ymberasko护盾炸"); Puff("二技能炸气", Node.Position); break;
            case ("二技能2段", 2): 生成攻击框(Ground, 护盾爆(护盾受击次数)); Director.屏幕抖动("定格", 1); break;
            case ("二技能2段", 3): 护盾解除(); break;

            // Cleared first, because 抓取回调 sets it when the first grab lands and event 3 reads it.
            case ("组合技", 1): 是否组合技抓取命中 = false; 水平冲刺(14, 50, 20); 定时无敌(0.3f); break;
            case ("组合技", 2): 生成抓取框(Ahead(-1), 组合技擒(LowNow)); break;
            case ("组合技", 3) when 是否组合技抓取命中: Caught(); break;
            case ("组合技", 4): 生成抓取框(Ahead(1), 组合技再擒(LowNow)); break;
            case ("组合技", 5): 生成攻击框(Ahead(1), 组合技抛(LowNow)); Puff("组合技炸气", AheadOfBody(4, 1.5f)); break;
            case ("组合技", 6): 水平冲刺(3.5f, -35, 20); break;
            case ("组合技", 41): 播放音效(39, 40, 41); break;

            case ("奥义", 1): UltimateOpens(); break;
            case ("奥义", 2): Send("奥义特效", 8); break;
            // Five seconds are 150 frames at 30 a second, so from frame 14 he is gone until 164,
            // where event 4 restores the view.
            case ("奥义", 3): 定时消失(5); 滞空(HoverHeight); break;
            case ("奥义", 4): Director.镜头恢复(); break;
        }
    }

    攻击特效脚本 Send(string clip, float ahead) => 生成攻击特效(Effects, clip, Ahead(ahead));

    void Puff(string clip, Vector2 where) => 生成纯特效(Visuals, clip, where);

    // Where the steered wind stands as the steering ends. Without steering that is where it was sent, twelve ahead of him.
    void MarkWhereTheWindStands()
    {
        if (Ymberasko3a特效 is { } wind) Ymberasko4a追踪位置 = wind.Ground;
    }

    void Caught()
    {
        Puff("组合技背景", AheadOfBody(4));
        Director.镜头特写不限位(AheadOfBody(2.5f, 1), 30, 1.3f, 0.75f, 30);
        // Restarts the same clip at 22, past the wait that began at frame 10 but ahead of the
        // second grab at 24.
        攻击转阶段("组合技", "组合技", ComboCaught, false);
        播放音效(38);
    }

    // Out of high flight the ultimate drops him to low flight with a blow across the view; in low flight he rises to it.
    void UltimateOpens()
    {
        if (!LowNow)
        {
            起跳(2, -10, 15);
            特殊形态 = Low;
            Puff("奥义炸气", Ground);
            生成攻击框(Ground, 奥义落);
            Director.屏幕抖动("两次", 2);
        }
        else
        {
            Puff("子技能烟", Ground);
            Director.屏幕抖动("上下", 2);
            起跳(3, 15, 15);
        }

        // At 30 frames a second this is 183 frames, so from frame 2 the stop outlasts the
        // 176-frame clip.
        时停(6.1f);
        // The height is measured from the ground, since he has just been sent up or down.
        Director.镜头特写(new(Node.X, Ground.Y + 4.5f), 20, 2, 0.8f, 20);
        播放音效(35);
        播放音效(36, 37);
    }
}
