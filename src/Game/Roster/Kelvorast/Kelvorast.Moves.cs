/*
 * Turns the numbered events of his animation clips into movement, hit boxes, effects and sounds.
 * A动画事件 deals with event 111, the entrance, the normal attacks and the recoveries; a pair of clip
 * and number it does not know goes on to SkillEvent and from there to RushEvent, which ignores
 * what it does not know either. Several cases do no more than raise or drop flags that mark when
 * an input counts, so a flag raised by one event relies on a later one to drop it. Knives and the
 * effects of the ultimate leave through Send.
 */
using static ScrollArena.Game.Roster.KelvorastBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Kelvorast
{
    /// <summary>Where a hit by a mark thrown from the high leap joins the blink combo: past its opening cuts.</summary>
    public const int ComboFromThrow = 17;

    /// <summary>Where a tapped second skill skips its run-up, and where a swap replays its dash from.</summary>
    public const int RushFrame = 24;

    /// <summary>Where the golden swap runs the golden rush again from: its dash.</summary>
    public const int GoldenRushReplay = 19;

    /// <summary>Where a swap replays either first skill from: just before the throw.</summary>
    public const int ThrowReplay = 10;

    /// <summary>
    /// A number means something only together with its clip: event 4 lands him in 普攻2段 but gives
    /// back the camera in 奥义. The three switches are tried in order, so a pair listed in two of
    /// them would run in the earlier one alone.
    /// </summary>
    public override void A动画事件(int 触发帧)
    {
        // Frame 111 opens the replaying swap in any clip.
        if (触发帧 == 111)
        {
            // Returning here keeps 111 out of the switches, so no clip can give that number a case
            // of its own.
            换位前摇可接 = true;
            return;
        }

        switch (当前动画名, 触发帧)
        {
            // A negative distance is behind him: the knife starts 6.5 back, flies ten units and so
            // comes down 3.5 ahead.
            case ("出场", 1): Send("Kelvorast标出场", Ahead(-6.5f)); break;
            case ("出场", 2): 播放音效(15, 16); 生成插标(Ground, 1); break;
            case ("出场", 3): 播放音效(34, 35); 闪光2(); break;
            // 生成插标 first clears away the marker of his that still stands, so this second planting
            // replaces the earlier one rather than adding to it.
            case ("出场", 4): 生成插标(Ground, 1); break;

            case ("普攻1段", 1):
                水平冲刺(1, 10, 25);
                播放音效(0, 1, 2);
                生成攻击框(Ahead(1), 起手斩);
                // Clears the windows an interrupted move may have left open, so that an old cancel
                // cannot fire during the new chain.
                Kelvorast插标强化 = 普攻可接 = 组合技可接 = false;
                break;
            case ("普攻1段", 2): Kelvorast插标强化 = true; break;
            case ("普攻1段", 11): 判断1a长按时间 = 0.1f; break;
            // Drops the stronger follow-up in the same event that opens the ordinary next stage,
            // so the two do not overlap from here on.
            case ("普攻1段", 22): Kelvorast插标强化 = false; 普攻下一段可接(1); break;
            // 起跳 serves for rising and falling alike: the positive second value here lifts him,
            // the negative one in event 3 brings him down, and 落地 in event 4 settles him on the
            // ground.
            case ("普攻2段", 1): 播放音效(3, 4, 5, 6); 起跳(0.2f, 30, 10); break;
            case ("普攻2段", 2): 水平冲刺(1, 25, 20); 生成攻击框(Ahead(1), 挑斩); break;
            case ("普攻2段" or "普攻3段", 3): 起跳(0.3f, -15, 15); break;
            case ("普攻2段", 4): 落地(); 播放音效(56); break;
            case ("普攻3段", 1): 播放音效(7); break;
            case ("普攻3段", 2): 水平冲刺(1, -25, 15); Send("Kelvorast3a苦无", Ground); break;
            case ("普攻3段", 4): 落地(); break;
            case ("普攻4段", 0): BlinkToMark(); break;
            case ("普攻4段", 1): 落地(); 播放音效(8, 9, 10); 定时无敌(0.3f); break;
            case ("普攻4段", 2): 水平冲刺(1.5f, 25, 15); break;
            case ("普攻4段", 3): 生成攻击框(Ahead(0.5f), 瞬身踢); break;
            case ("普攻5段", 1):
                播放音效(11, 12, 13, 14);
                水平冲刺(0.4f, -20, 15);
                起跳(4.5f, 50, 10);
                if (IsComputer) 自身翻转();
                break;
            case ("普攻5段", 2):
                水平冲刺(0.3f, -20, 16);
                // The clip is chosen only now, from the direction gathered since event 11, so the
                // stick can still change the height until the knife leaves.
                Kelvorast5aYastrevik标 = ThrownMark(Kelvorast5a方向);
                Send(Kelvorast5aYastrevik标, Ground);
                break;
            case ("普攻5段", 3): 起跳(4.5f, -35, 10); break;
            case ("普攻5段", 4): 落地(); 播放音效(56); break;
            // Forgets the last aim and starts the time in which the stick is read. A stick left
            // alone keeps 0, which ThrownMark turns into the level throw.
            case ("普攻5段", 11): (Kelvorast5a方向, Kelvorast5a检测摇杆时间) = (0, 0.4f); break;
            case ("普攻6段", 0): 落地(); 水平瞬移(-2); break;
            // The "跟随底座" argument ties the streaks to his base, as for the golden dashes; without
            // it they would stay where the dash began.
            case ("普攻6段", 1): 播放音效(19, 20, 21, 22); 生成纯特效(Visuals, "Kelvorast6a纯特效", Ground, "跟随底座"); 水平冲刺(5.4f, 60, 15); break;
            case ("普攻6段", 2): 水平冲刺(3.6f, 20, 15); break;
            // The dash has already carried him forward, so the box is laid three behind him, over
            // the ground he crossed.
            case ("普攻6段", 4): 生成攻击框(Ahead(-3), 疾风突); break;
            // Each recovery clip shuts both windows as it starts, so that a recovery reached by a
            // cancel cannot be cancelled again.
            case ("技能换位后摇", 1): 播放音效(31, 32); 组合技可接 = 换位前摇可接 = false; break;
            case ("一技能取消后摇", 1): 播放音效(42); 组合技可接 = 换位前摇可接 = false; break;
            case ("一技能金身取消后摇", 1): 播放音效(43); 组合技可接 = 换位前摇可接 = false; break;

            default: SkillEvent(触发帧); break;
        }
    }

    void SkillEvent(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("一技能1段", 1):
                一技能可长按 = false;
                播放音效(23, 24, 25);
                Kelvorast换位前摇可接(ThrowReplay);
                起跳(1, 30, 10);
                水平冲刺(0.5f, -20, 15);
                break;
            // The knife is sent at his present height, since he has left the ground. Dropping
            // 一技能可长按 here means a hold can no longer turn the skill into the high leap once the
            // knife is out.
            case ("一技能1段", 2): 滞空(1); Send("Kelvorast一技能苦无", Ahead(2, 浮空高度)); 一技能可长按 = false; break;
            case ("一技能1段", 3): 水平冲刺(0.3f, -15, 15); break;
            case ("一技能1段", 4): 起跳(1, -30, 10); break;
            case ("一技能1段", 5): 落地(); break;
            case ("一技能1段", 11): 一技能可长按 = true; break;
            case ("一技能1段", 12): 一技能可长按 = false; break;
            case ("一技能高跳", 1):
                播放音效(11, 12, 13, 14);
                // 闪光 draws at his current height, so the call before 滞空 marks where he leaves and
                // the one after it where he arrives.
                闪光();
                滞空(5.5f);
                闪光();
                (Kelvorast一技能高跳方向, Kelvorast一技能高跳检测摇杆时间) = (0, 0.2f);
                Kelvorast换位前摇可接(ThrowReplay);
                break;
            case ("一技能高跳", 2):
                播放音效(11, 12, 13, 14);
                Kelvorast一技能高跳Yastrevik标 = ThrownMark(Kelvorast一技能高跳方向);
                // The 特殊序号 of 1 sets this knife apart from the same clip thrown by 普攻5段, which
                // passes the default 0.
                Send(Kelvorast一技能高跳Yastrevik标, Ground, 1);
                水平冲刺(1, -20, 12);
                break;
            case ("一技能高跳", 3): 起跳(8, -30, 10); break;
            case ("一技能高跳", 4): 落地(); 播放音效(56); break;

            // 命中回调 raises 二技能可接 as well, because a combo joined at ComboFromThrow starts past this
            // event.
            case ("一技能命中连段", 1): 播放音效(47); 二技能可接 = true; 水平冲刺(5, 30, 15); 生成攻击框(Ahead(-2), 连段起); break;
            // Each blink lands past the foe on the side he faces and then turns him, so the cuts
            // come from alternating sides. With the foe at X 10 and him facing right, this one
            // puts him at 12 facing left; the next, with offset 4, puts him at 6 facing right.
            case ("一技能命中连段", 2): KelvorastYastrevik连段瞬移(2, 0); break;
            case ("一技能命中连段", 3): 播放音效(50); 水平冲刺(1, 45, 45); 生成攻击框(Ahead(2), 连段挑); break;
            case ("一技能命中连段", 4): KelvorastYastrevik连段瞬移(4, -2); break;
            case ("一技能命中连段", 5): 播放音效(51); 水平冲刺(6, 40, 25); 起跳(3, 30, 10); 生成攻击框(Ahead(-2), 连段回斩); break;
            case ("一技能命中连段", 6): KelvorastYastrevik连段瞬移(2, -1); break;
            case ("一技能命中连段", 7): 播放音效(52, 53); 水平冲刺(1, 20, 15); 起跳(0.5f, 20, 10); 生成攻击框(Ahead(2), 连段踢一); break;
            case ("一技能命中连段", 8): 水平冲刺(1, 20, 15); 起跳(0.5f, 20, 10); 生成攻击框(Ahead(2), 连段踢二); break;
            case ("一技能命中连段", 9): Send("Kelvorast连段Yastrevik标", Ahead(0, 浮空高度)); 水平冲刺(1, -20, 15); 起跳(0.5f, -20, 10); break;
            case ("一技能命中连段", 10): KelvorastYastrevik连段瞬移(3, 3); break;
            case ("一技能命中连段", 11): 播放音效(54, 55); 水平冲刺(4, 40, 25); 起跳(14, -76, 10); 生成攻击框(Ahead(2), 连段坠); break;
            case ("一技能命中连段", 12):
                落地();
                生成纯特效(Visuals, "Kelvorast连段炸坑", Ground);
                生成攻击框(Ahead(2), 连段爆);
                // The last blow is out, so an attack press can no longer end the combo early.
                普攻可接 = false;
                break;

            case ("一技能金身Yastrevik", 1): Own(Dice.Range(0, 2) == 0 ? 40 : 41); 起跳(1, 30, 10); 水平冲刺(1, -20, 15); break;
            // The 2.6 of 定时无敌 goes with the 2.5 of 定时消失 in event 2; lengthen one and the other has
            // to follow, or he may be open to hits while out of sight.
            case ("一技能金身Yastrevik", 22):
                滞空(1);
                定时无敌(2.6f);
                Director.镜头特写(AheadOfBody(3, 4), 35, 0.3f, 0.95f, 35);
                foreach (var clip in (ReadOnlySpan<string>)["Kelvorast奥义金色滤镜", "Kelvorast金身火焰", "Kelvorast金身Yastrevik滤镜"]) 生成纯特效(Visuals, clip, Ahead(0, 浮空高度));
                break;
            case ("一技能金身Yastrevik", 2):
                生成攻击框(Ahead(4), 金身起斩);
                定时消失(2.5f);
                // Kept so that a cancel can send the storm to its fade at GoldenStormEnd. It is
                // spawned before he moves, so it starts from where he stood. The cast holds
                // because Knives is built on Kelvorast特效脚本.
                Kelvorast金身Yastrevik = (Kelvorast特效脚本)Send(GoldenStorm, Ahead(0, 浮空高度));
                水平瞬移(4);
                break;
            case ("一技能金身Yastrevik", 33): 水平瞬移(4); break;
            // Events 2 and 33 each moved him four ahead; taking four back leaves him four ahead of
            // where he vanished, and the dash of event 5 starts from there.
            case ("一技能金身Yastrevik", 4): 落地(); 水平瞬移(-4); 闪光2(); break;
            case ("一技能金身Yastrevik", 5):
                生成纯特效(Visuals, "Kelvorast金身冲刺", Ground, "跟随底座");
                水平冲刺(14, 85, 45);
                生成攻击框(Ahead(-2), 金身冲斩);
                Director.屏幕抖动("上下", 2);
                break;
            case ("一技能金身Yastrevik", 6): 播放音效(49); break;

            default: RushEvent(触发帧); break;
        }
    }

    void RushEvent(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("二技能1段", 1):
                二技能可长按 = true;
                播放音效(28);
                // A stick pushed more than 0.1 up or down keeps the run-up, in which event 2
                // raises his speed to 1.2 times; at 0.05 the clip jumps straight to frame 24.
                if (Math.Abs(输入方向.Y) <= 0.1f) StartStage("二技能1段", RushFrame);
                break;
            case ("二技能1段", 2): 变速启动(移动速度 * 1.2f); break;
            case ("二技能1段", 3):
                二技能可长按 = false;
                // Ends the faster walk of event 2 before the dash. The turn has to come before the
                // dash and the box too, since both go by his facing.
                变速解除();
                角色翻转();
                播放音效(26);
                水平冲刺(8, 60, 32);
                生成攻击框(Ahead(1), 冲撞起);
                break;
            case ("二技能1段", 4): 生成攻击框(Ahead(4), 冲撞吸); break;
            case ("二技能1段", 11): 落地(); Kelvorast换位前摇可接(RushFrame); break;
            case ("二技能1段", 44):
                二技能可长按 = false;
                播放音效(33);
                生成攻击框(Ahead(4), 冲撞爆);
                生成纯特效(Visuals, "KelvorastUrsolvik炸坑", Ahead(5));
                Director.屏幕抖动("上下", 1);
                RadialBlur.Instance.径向模糊(4, 0.5f);
                break;

            case ("二技能盖帽", 1): LeapOntoMark(); break;
            case ("二技能盖帽", 2): 变速解除(); 起跳(2, -30, 10); 生成攻击框(Ground, 盖帽落); break;
            case ("二技能盖帽", 3): 生成攻击框(Ground, 盖帽砸); break;
            case ("二技能盖帽", 4):
                生成攻击框(Ground, 盖帽印);
                生成纯特效(Visuals, "Kelvorast盖帽白滤镜", Ground);
                Director.屏幕抖动("上下", 1);
                break;
            case ("二技能盖帽", 5): 起跳(1, 20, 10); 水平冲刺(2, -20, 15); break;
            case ("二技能盖帽", 6): 起跳(4, -30, 10); break;
            case ("二技能盖帽", 7): 落地(); 播放音效(56); break;
            case ("二技能盖帽", 23): 滞空(2.5f); break;
            case ("二技能盖帽", 33): 生成攻击框(Ground, 盖帽爆); 生成纯特效(Visuals, "Kelvorast盖帽爆炸", Ground); break;

            case ("二技能金身Ursolvik", 1):
                播放音效(44);
                // Counts the swaps of this one rush. A swap replays from GoldenRushReplay, past
                // this event, so the count survives it and events 66 and 67 can add to it.
                金身换位次数 = 0;
                GoldenGlow();
                生成纯特效(Visuals, "Kelvorast金身buff", Ground);
                break;
            case ("二技能金身Ursolvik", 2): 二技能可长按 = true; break;
            case ("二技能金身Ursolvik", 4): 二技能可长按 = false; 定时无敌(0.6f); break;
            case ("二技能金身Ursolvik", 5): 角色翻转(); 四面瞬移(8, 1.2f); break;
            case ("二技能金身Ursolvik", 6):
                // Dropped here as well as in event 4, so that a play that joins at the dash has
                // the hold shut too.
                二技能可长按 = false;
                水平冲刺(5, 60, 36);
                生成纯特效(Visuals, "Kelvorast金身冲刺", Ground, "跟随底座");
                生成攻击框(Ahead(-6), 金身冲撞起);
                break;
            case ("二技能金身Ursolvik", 7): 生成攻击框(Ahead(2), 金身冲撞吸); break;
            case ("二技能金身Ursolvik", 8):
                播放音效(45);
                Director.屏幕抖动("上下", 2);
                生成纯特效(Visuals, "Kelvorast盖帽白滤镜", Ground);
                生成攻击框(Ahead(4), 金身冲撞爆);
                break;
            case ("二技能金身Ursolvik", 9): 播放音效(49); break;
            case ("二技能金身Ursolvik", 66 or 67): 金身换位次数++; break;
            case ("二技能金身Ursolvik", 77): 生成攻击框(Ahead(2), 金身炸坑); 生成纯特效(Visuals, "Kelvorast金身Ursolvik炸坑", Ahead(5.5f)); break;

            case ("二技能金身抓取", 1):
                播放音效(46);
                // Without a mark there is no place to grab, so nothing but the sound is heard.
                // Otherwise the grab box opens on the foe himself, however far off, and 抓取回调
                // records who was caught for event 2 to pull in.
                if (Kelvorast标记目标 is not { } marked) break;
                var at = marked.Ground;
                生成抓取框(at, 金身擒);
                生成纯特效(Visuals, "Kelvorast金身抓取分身", at + new Vector2(2 * Facing, 0));
                生成纯特效(Visuals, "Kelvorast闪光2", at + new Vector2(2 * Facing, 2.3f));
                break;
            case ("二技能金身抓取", 2): BringHeldFoe(); break;
            case ("二技能金身抓取", 3): Director.镜头特写(AheadOfBody(3, 4), 35, 1.2f, 0.8f, 35); 生成攻击框(Ahead(4), 金身擒打); break;
            case ("二技能金身抓取", 4): 生成攻击框(Ahead(4), 金身擒打); break;
            case ("二技能金身抓取", 5):
                Director.镜头特写(AheadOfBody(1, 4), 35, 0.6f, 1, 35);
                生成纯特效(Visuals, "Kelvorast奥义金色滤镜", Ahead(0, 浮空高度));
                生成攻击框(Ahead(4), 金身擒爆);
                Director.屏幕抖动("上下", 1);
                RadialBlur.Instance.径向模糊(4, 0.5f);
                break;
            case ("二技能金身抓取", 6): 播放音效(49); break;
            case ("二技能金身抓取", 44): 生成攻击框(Ahead(4), 金身擒打); 生成纯特效(Visuals, "Kelvorast金身Ursolvik炸坑", Ahead(5)); break;

            case ("奥义", 0):
                播放音效(36);
                时停(1.2f);
                // The view centres ten units ahead, the same distance at which the ultimate's
                // clips draw their hold and their blasts.
                Director.镜头特写不限位(AheadOfBody(10, 4), 100, 2, 1.1f, 100);
                Send("Kelvorast奥义前段背景", Ground, ultimate: true);
                break;
            case ("奥义", 1): 生成纯特效(Visuals, "Kelvorast奥义金色滤镜", Ahead(0, 浮空高度)); 生成纯特效(Visuals, "Kelvorast金身buff", Ground); break;
            case ("奥义", 2):
                Director.镜头特写不限位(AheadOfBody(10, 4), 100, 5, 1.2f, 100);
                Send("Kelvorast奥义前段Yastrevik", Ground, ultimate: true);
                生成纯特效(Visuals, "Kelvorast闪光2", Ahead(-3.92f, 2.3f));
                break;
            case ("奥义", 3): 定时消失(3.3f); Send("Kelvorast奥义后段Ursolvik改", Ground, ultimate: true); break;
            // Gives back the camera that events 0 and 2 took over.
            case ("奥义", 4): Director.镜头恢复(); break;
            case ("奥义", 33): Send("Kelvorast奥义后段背景", Ground, ultimate: true); break;
        }
    }

    /// <summary>
    /// Up to 0.2 either way counts as level, the limit included: 0.2 gives 标中, 0.5 gives 标上, which
    /// ends two units higher, and -0.5 gives 标下, two lower.
    /// </summary>
    static string ThrownMark(float direction) => direction > 0.2f ? "Kelvorast标上" : direction < -0.2f ? "Kelvorast标下" : "Kelvorast标中";

    // Out of the teleport, four short of the marked foe, when the stick is let go or points toward it.
    void BlinkToMark()
    {
        四面瞬移(3, 6, 1.5f);
        if (Kelvorast标记目标 is not { } target) return;
        // The tests below compare positions after 四面瞬移 has moved him. With the foe at X 10 and him
        // facing right, the spot is X 6; a stick held away from the foe, or tilted by less than
        // 0.2, leaves him where the teleport put him.
        var onto = target.Ground - new Vector2(4 * Facing, 0);
        if (输入方向.X >= 0.2f && target.Ground.X >= Ground.X) Ground = onto;
        if (输入方向.X <= -0.2f && target.Ground.X <= Ground.X) Ground = onto;
        if (输入方向.X == 0) Ground = onto;
    }

    // With the mark gone since the leap began there is nothing to land on: he cuts where he stands.
    void LeapOntoMark()
    {
        二技能可长按 = false;
        Own(30);
        // The leap can cut in before the run-up's own event has ended its faster walk, so the
        // speed is put back here.
        变速解除();
        if (Kelvorast标记目标 is { } target)
        {
            Ground = target.Ground;
            // Two above the foe's own height: a foe at 1 puts him at 3. The flash comes after
            // this, so it shows at the new place.
            滞空(target.浮空高度 + 2);
        }

        闪光();
        生成攻击框(Ground, 盖帽斩);
        起跳(2.5f, 20, 10);
    }

    void BringHeldFoe()
    {
        // The recorded foe may come from an earlier grab, so he is moved only while he is held,
        // and held by this very hold.
        if (金身抓取标记目标 is not { 受击状态: "抓取" } held || held.抓取标志 != GoldenHold) return;
        float edge = Director.地图x轴边缘[0];
        // Facing left with less than five units of room, he has the foe set two past the edge
        // instead: with the edge at -30 and him at -26, -31 is beyond it and the foe goes to -32.
        // Elsewhere the foe stands five ahead.
        if (Facing == -1 && Ground.X - 5 <= edge) held.Ground = new(edge - 2, Ground.Y);
        else
        {
            held.Ground = new(Ground.X + 5 * Facing, Ground.Y);
            held.角色位置.Position = held.Ground;
        }
    }

    void GoldenGlow()
    {
        生成纯特效(Visuals, "Kelvorast奥义金色滤镜", Ahead(0, 浮空高度));
        生成纯特效(Visuals, "Kelvorast金身火焰", Ahead(0, 浮空高度));
    }

    /// <summary>Plays one of his own lines on his own source, which a hit or a cancel stops.</summary>
    void Own(int index)
    {
        // With no source the line is skipped and the move goes on. As there is one source, a new
        // line takes the place of the last.
        if (声音 is null) return;
        声音.Sound = 角色音频.Find(index, 底座位置);
        声音.Play();
    }

    /// <summary>
    /// The clip must belong to the template chosen: the names of the ultimate exist in
    /// UltimateEffects alone, so those calls need the flag. The result has the base type, and a
    /// caller wanting Kelvorast特效脚本 casts it.
    /// </summary>
    攻击特效脚本 Send(string clip, Vector2 at, int 特殊序号 = 0, bool ultimate = false) =>
        生成攻击特效(ultimate ? UltimateEffects : Knives, clip, at, 特殊序号: 特殊序号);
}
