/*
 * Turns the numbered events of his clips into hits, movement, sounds and camera work. A动画事件 pairs
 * the number with the name of the clip now playing, so one number can mean something else in each
 * clip, and a pair without a case does nothing. Short steps stand in the switch itself and longer
 * ones in the methods after it. Some cases open or close flags that the 使用 methods test on a later
 * key press, so the frames of those events decide when a follow-up is accepted.
 */
using static ScrollArena.Game.Roster.AbvalrickBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Abvalrick
{
    const string 月球地图 = "地图（月球）";

    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 500): 播放音效(23, 22); break;

            case ("普攻1段", 2): 水平冲刺(0.5f, 20, 30); 生成攻击框(Ahead(0.55f), 杖击); break;
            case ("普攻1段", 500): 播放音效(1, 2); break;
            case ("普攻2段", 2): 水平冲刺(1.2f, 20, 20); 生成攻击框(Ahead(0.4f), 挑杖); break;
            case ("普攻2段", 500): 播放音效(3, 4); break;
            case ("普攻3段", 0): 生成攻击框(Ahead(4.5f), 近潮); Director.屏幕抖动("单次", 2); break;
            case ("普攻3段", 1): Show("Abvalrick1a特效", Ground); break;
            case ("普攻3段", 2): 定时无敌(0.6f); break;
            case ("普攻3段", 3): 起跳(10, -20, -8); break;
            case ("普攻3段", 4): 起跳(1.7f, 20, 10); 水平冲刺(1, -20, 12); break;
            case ("普攻3段", 5): 水平瞬移(4); break;
            case ("普攻3段", 10): 生成攻击框(Ahead(7.5f), 远潮); Director.屏幕抖动("单次", 2); break;
            case ("普攻3段", 500): 播放音效(6, 7); break;
            case ("普攻4段", 0): 起跳(10, -21, -10); break;
            // Comes on frames 3, 7 and 11, and each time the box is made for the height he has at
            // that moment.
            case ("普攻4段", 1): 生成攻击框(Ahead(8), 月引(Node.Y)); break;
            case ("普攻4段", 2): 生成攻击框(Ahead(8), 月崩); break;
            case ("普攻4段", 3): 滞空(浮空高度); break;
            case ("普攻4段", 500): 播放音效(8, 9); break;
            case ("普攻5段", 0): 起跳(10, -150, -10); break;
            case ("普攻5段", 1): Send("Abvalrick大拳砸下", Ahead(9)); break;
            case ("普攻5段", 2): 滞空(浮空高度); break;
            case ("普攻5段", 3): 起跳(10, 5, 10); break;
            case ("普攻5段", 500): 播放音效(11, 12); break;

            case ("一技能1段", 0): Send("银轮地面", Ground); break;
            // The mark of an earlier hit is cleared as the cast begins, so that this wheel can
            // earn an ultimate point of its own.
            case ("一技能1段" or "一技能空中", 500): 播放音效(13, 14); 一技能命中 = false; break;
            case ("一技能空中", 0): Send("银轮空中", Ground); break;
            case ("一技能空中" or "子技能空中", 1): 起跳(10, -18, 10); break;
            case ("一技能空中" or "子技能空中", 2): 落地(); break;
            case ("一技能空中", 3): 水平冲刺(1, -20, 30); 起跳(1.5f, 5, 50); break;

            case ("二技能1段", 0): 二技能1段可取消 = true; break;
            case ("二技能1段", 1): Show("分身二技能", Ahead(-3)); break;
            case ("二技能1段", 2): 二技能1段可取消 = false; break;
            // Runs on frame 0 and fills the timer that Step counts down. Lowering the guard enters
            // the clip at 125, past this case, so the bar is not filled again.
            case ("二技能1段", 500): 播放音效(20, 21); (二技能1段可取消, 二技能举盾时间) = (false, GuardSeconds); break;
            case ("二技能2段", 0): Lunge(); break;
            case ("二技能2段", 1): HurlMoon(); break;
            case ("二技能2段", 2): PressWithMoon(); break;
            // Reached on frame 32 if the lunge has caught nobody, since a catch jumps on to 40.
            // The miss clip takes over with the dash still running.
            case ("二技能2段", 3): DashOnInto("技能2段抓取未命中"); 起跳(10, -9, -10); break;
            case ("二技能2段", 4): Grab(Ahead(2), 二压); break;
            case ("二技能2段", 5): Grab(Ahead(2), 三压); break;
            // Below 3.5 this case runs and above it the next one. At exactly 3.5 neither matches,
            // and he gets no push.
            case ("二技能2段", 6) when IsLow: 起跳(3, 6, 10); break;
            case ("二技能2段", 6) when IsHigh: 起跳(1, -3, -10); break;
            // The moon appears on frame 50 and comes down on its own frames 18, 34 and 50, which
            // are 68, 84 and 100 here, when the three presses grab. Both clips run at 60 frames a
            // second, and they stay together only while that holds.
            case ("二技能2段", 7): WashScreen(Visuals, "Abvalrick滤镜"); Show("Abvalrick2技能球特效", AheadOfBody(-1.3f, 6.8f), "跟随角色"); break;
            case ("二技能2段", 500): 播放音效(15, 16); break;
            case ("二技能2段", 501): 定时无敌(0.3f); 播放音效(17, 18); break;

            // Opening 二技能可接 lets 使用普攻 break the volley off into 子技能开盾. It does not let skill 2 in,
            // because 使用二技能 also tests InVolley.
            case ("子技能短按", 2): 生成攻击框(Ahead(1), 群月现); Show("Abvalrick球出场特效", Ground); 二技能可接 = true; break;
            case ("子技能短按", 3): Send("Abvalrick球乱射", Ground); 变速解除(); HideSpentVolleyButton(); break;
            case ("子技能短按", 4) or ("子技能长按", 3): 子技能长按可接 = true; break;
            case ("子技能短按", 5) or ("子技能长按", 4): 子技能长按可接 = false; break;
            case ("子技能短按", 500): 播放音效(31, 32); break;
            // He drifts at 80 per cent of his walking speed while he charges. StopDrifting undoes
            // both the speed and the trail, so a way out of this stage has to call it or do the
            // same.
            case ("子技能长按", 1): 残影控制器.openGhoseEffect = 二技能可接 = true; 变速启动(移动速度 * 0.8f); break;
            case ("子技能长按", 2): LooseHeldVolley(); break;
            case ("子技能长按", 500): 播放音效(34); break;
            case ("子技能长按", 501) or ("子技能空中", 500): 播放音效(33); break;
            case ("子技能空中", 0): Send("Abvalrick球空中散射", Ahead(-1.5f)); break;
            case ("子技能开盾", 1): 定时无敌(0.9f); break;
            case ("子技能开盾", 500): 播放音效(20, 21); break;

            // The 7.9 seconds outlast the clip, whose 230 frames at 30 a second take about 7.7, so
            // he cannot be hit before it ends.
            case ("奥义", 0): 定时无敌(7.9f); 时停(6); 滞空(50); break;
            case ("奥义", 1): Show("Abvalrick奥义背景", AheadOfBody(0, 6)); Director.镜头特写不限位(AheadOfBody(0, 4), 6000, 3.5f, 0.7f, 10); break;
            case ("奥义", 2): Show("Abvalrick奥义", AheadOfBody(0, 2)); break;
            case ("奥义", 3): Show("Abvalrick奥义背景2", AheadOfBody(0, 6)); Director.镜头特写不限位(AheadOfBody(0, 4), 20, 3.5f, 0.85f, 35); break;
            case ("奥义", 4): RevealFullMoon(); break;
            case ("奥义", 5): Director.镜头恢复(); 滞空(12); break;
            case ("奥义", 6):
                起跳(15, -15, -10);
                Show("yanwu", Node.Position);
                Director.镜头特写(AheadOfBody(0, -10), 600, 0.5f, 1.01f, 100);
                break;
            case ("奥义", 7): Director.镜头特写不限位(AheadOfBody(0, 2), 600, 3.5f, 1.5625f, 15); break;
            case ("奥义", 100): 时停(0.35f); Director.屏幕抖动("两次", 2); break;
            case ("奥义", 101): Director.屏幕抖动("定格", 2); 生成攻击框(Ahead(7), 月华); break;
            // Falls on frame 163, where Moonfall's first screen flash begins, so the map changes
            // under the flash.
            case ("奥义", 102): Director.屏幕抖动("定格", 1); 生成攻击框(Ground, 月临); MoveFightToMoon(); break;
            case ("奥义", 103): 起跳(1.5f, 5, 50); 水平冲刺(2, -35, 10); break;
            case ("奥义", 500): 播放音效(25, 24); Show("Abvalrick大招球特效", Node.Position); break;
            case ("奥义", 501): 播放音效(26); RadialBlur.Instance.反色(0.3f); break;
            case ("奥义", 502): 播放音效(27); 生成攻击框(Ground, 月碎); break;
        }
    }

    void Show(string clip, Vector2 position, string follow = "不跟随") => 生成纯特效(Visuals, clip, position, follow);

    void Send(string clip, Vector2 position) => 生成攻击特效(Effects, clip, position);

    /// <summary>
    /// Takes both forms of a grab and uses the one for his present height. At exactly AirHeight he
    /// is neither low nor high, and no box is made.
    /// </summary>
    void Grab(Vector2 position, (抓取框参数 Low, 抓取框参数 High) box)
    {
        if (IsLow || IsHigh) 生成抓取框(position, IsLow ? box.Low : box.High);
    }

    void Lunge()
    {
        Show("Abvalrick拖尾特效", AheadOfBody(2), "跟随角色");
        水平冲刺(9, 60, 25);
        Grab(Ahead(-0.5f), 突擒);
    }

    void PressWithMoon()
    {
        Grab(Ahead(2), 一压);
        RadialBlur.Instance.反色(0.2f);
        Director.镜头特写不限位(AheadOfBody(1.5f, 2), 200, 0.75f, 0.7f, 30);
    }

    void HurlMoon()
    {
        起跳(20, -9, -10);
        // At exactly AirHeight the move upward or downward has been given, but neither form of the
        // hit applies, so no box and no ball appear.
        if (!IsLow && !IsHigh) return;
        生成攻击框(Ahead(1), IsLow ? 推月 : 空中推月);
        Send(IsLow ? "Abvalrick球砸开" : "Abvalrick球空中砸开", Ahead(7));
    }

    void LooseHeldVolley()
    {
        StopDrifting();
        Send("Abvalrick球散射", Ground);
        // Counts the hold as used up, so 使用子技能一 cannot send the clip back to ChargeLoop once the
        // shots have left. PayForVolley sets it to 0 again for the next volley.
        子技能长按段数 = MaxChargeLoops;
        HideSpentVolleyButton();
    }

    // The moon shows the same face whichever way he stands.
    void RevealFullMoon()
    {
        生成纯特效(Visuals, "Abvalrick奥义后段", AheadOfBody(1.5f, 2), 水平方向: 1);
        Director.镜头特写不限位(AheadOfBody(1.5f, 2), 600, 5.5f, 1.5625f, 100);
    }

    // The old map keeps its music but is no longer drawn, and the moon covers any map that the battle loads later.
    void MoveFightToMoon()
    {
        // A second ultimate by the same fighter stops here; otherwise it would lay another moon
        // over the first and raise the drawing order by 100 once more.
        if (是否生成月球地图) return;
        是否生成月球地图 = true;
        // Must come before Instantiate, or the moon's own planes would be switched off with the
        // old ones. The Order loop has to come after it, so that the new planes are found.
        foreach (var plane in Scene.All<ParallaxLayer>()) plane.Node.Active = false;
        Resources.Load<Template>(月球地图)?.Instantiate();
        foreach (var plane in Scene.All<ParallaxLayer>()) plane.Node.Get<Visual>()?.Order += 100;
    }
}
