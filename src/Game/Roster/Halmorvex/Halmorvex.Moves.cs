/*
 * Turns the numbered events of the body clips into what happens in the fight: boxes, dashes,
 * leaps, cries, effects and jumps between frames. A动画事件 picks a case by clip name and number, and
 * the helpers below it hold the steps that several cases share. Hit flags are cleared early in a
 * move and tested some frames later, where a miss jumps ahead. 二技能标记位置, set as the blade is drawn
 * out, is the point from which the rod moves are measured.
 */
using static ScrollArena.Game.Roster.HalmorvexBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Halmorvex
{
    /// <summary>
    /// Rounds of the flurry already repeated. StartFlurry sets it to 0, and LoopFlurry raises it as
    /// far as 5.
    /// </summary>
    int 一技能循环次数;
    /// <summary>
    /// The rod now standing, kept from the frame on which it is thrown until DriveRodHome needs it.
    /// </summary>
    Handle<攻击特效脚本> 子技能黑棒;

    public override void A动画事件(int 触发帧)
    {
        // There is no default, so an event whose guard fails does nothing and the clip plays on:
        // event 31 of 普攻3段 jumps after a miss and is silent after a hit. Where two cases share a
        // name and number, the guarded one has to come first.
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(0, 1); break;
            case ("出场", 2): Director.屏幕抖动("两次", 2); Show("出场炸气", Ground); break;

            case ("普攻1段", 1): 水平冲刺(1, 15, 15); 播放音效(2, 3, 4); break;
            case ("普攻1段", 2): 生成攻击框(Ahead(1), 起笔); break;
            case ("普攻2段", 1): 水平冲刺(2.5f, 20, 12); 播放音效(5); break;
            case ("普攻2段", 2): 生成攻击框(Ahead(1.5f), 横笔); break;
            // Cleared on the first frame, or a hit left from an earlier use would let a miss go on
            // to the thrust.
            case ("普攻3段", 1): 播放音效(6, 7); 普攻3a命中 = 普攻点穴命中 = false; break;
            // The box is placed after the blink. Having moved 6 forward, she sets it 3 behind her,
            // halfway along the path that she crossed.
            case ("普攻3段", 2): KickUpDust(1.2f); 水平瞬移(6); 定时无敌(0.35f); 生成攻击框(Ahead(-3), 穿身); 水平冲刺(2, 20, 15); break;
            case ("普攻3段", 3): 生成攻击框(Ahead(-1), 卷袖); break;
            case ("普攻3段", 31) when !普攻3a命中: JumpTo(52); break;
            case ("普攻3段", 32): 水平冲刺(1, 30, 30); break;
            case ("普攻3段", 33): 生成攻击框(Ahead(4), 点笔); break;
            case ("普攻3段", 34): 生成攻击框(Ahead(4), 点穴); break;
            case ("普攻3段", 35): 播放音效(8, 9, 10); break;
            case ("普攻3段", 4): Show("3a炸气", Ground); 生成攻击框(Ahead(5), 震掌); Quake(); Blur(3, 0.4f); 普攻点穴命中 = false; break;
            case ("普攻4段", 0): 普攻抓取命中 = false; break;
            case ("普攻4段", 1): 水平冲刺(8, 50, 20); 播放音效(11, 12); 定时无敌(0.3f); break;
            case ("普攻4段", 2): 生成抓取框(Ahead(-1), 追擒); break;
            case ("普攻4段", 21) when !普攻抓取命中: JumpTo(27); break;
            case ("普攻4段", 11): 水平冲刺(2, 40, 15); break;
            case ("普攻4段", 3): 生成攻击框(Ahead(1), 甩脱); break;
            case ("普攻5段", 1): 播放音效(13, 14, 15); break;
            case ("普攻5段", 21): 生成抓取框(Ground, 携升); break;
            case ("普攻5段", 22): Show("5a起飞", Ground); 起跳(15, 35, 30); break;
            case ("普攻5段", 31): 滞空(15); 变速启动(移动速度 * 1.4f); break;
            case ("普攻5段", 32): 变速解除(); break;
            case ("普攻5段", 4): 起跳(18, -50, 30); break;
            // 0.95 seconds is 28.5 frames at 30 a second, so from frame 34 she cannot be hit until
            // about 62, where walking opens again.
            case ("普攻5段", 5): 定时无敌(0.95f); 落地(); 生成抓取框(Ground, 坠地); Show("5a坑", Ground); Quake(); Blur(4, 0.5f); break;
            case ("普攻5段", 6): 生成攻击框(Ground, 碾压); break;
            case ("普攻5段", 7): 生成攻击框(Ground, 收笔); Quake(); Show("5a炸气", Ground); break;

            case ("一技能1段", 1): StartFlurry(pace: 1.4f); break;
            case ("强化普攻", 1): StartFlurry(pace: 1.2f); break;
            case ("一技能1段" or "强化普攻", 2): 生成攻击框(Ahead(3), Flurry.起手); break;
            case ("一技能1段" or "强化普攻", 3): 变速启动(移动速度 * 0.85f); 播放音效(18); break;
            case ("一技能1段" or "强化普攻", 4): 生成攻击框(Ahead(3), Flurry.连击); break;
            case ("一技能1段" or "强化普攻", 5): LoopFlurry(); break;
            case ("一技能1段", 6): EndFlurry("一技能丸子"); break;
            case ("强化普攻", 6): EndFlurry("强化普攻"); break;
            case ("一技能1段" or "强化普攻", 7): Quake(); 水平冲刺(2, -25, 15); break;

            case ("组合技", 1): 播放音效(36, 37); break;
            case ("组合技", 3): Send("组合技丸子", Ahead(2)); 水平冲刺(3.5f, -20, 15); break;
            case ("组合技", 4): 起跳(8, -40, 30); break;
            case ("组合技", 5): 落地(); break;

            case ("二技能1段", 0): 播放音效(20, 21, 22, 23); 二技能是否触发防反 = false; break;
            case ("二技能1段", 1): 护盾(CounterShield); SetGuardArea(wide: true); break;
            case ("二技能1段", 2): SetGuardArea(wide: false); 护盾解除(); break;
            // The leap can cut the stance short before its frame 24, where the shield would be
            // taken down, so it is taken down here.
            case ("二技能2段", 1): 播放音效(24, 25); 起跳(8, 35, 30); 护盾解除(); 二技能抓取命中 = false; break;
            case ("二技能2段", 2): 定时无敌(0.35f); break;
            case ("二技能2段", 3): 滞空(8); 角色翻转(); 四面瞬移(0, 10, 2); break;
            case ("二技能2段", 4): 起跳(12, -45, 30); break;
            case ("二技能2段", 5): 落地(); 生成抓取框(Ahead(-1), 扑落); Quake(); Show("5a坑", Ahead(1)); break;
            case ("二技能2段", 51) when !二技能抓取命中: JumpTo(66); break;
            case ("二技能2段", 61): DrawOutBlade(Ahead(0.5f), 汲取); break;
            case ("二技能2段", 62): StampSeal(落印); break;
            case ("二技能3段", 1): 播放音效(24, 25); 生成抓取框(Ground, 换手); break;
            case ("二技能3段", 2): 变速启动(移动速度 * 1.5f); 角色翻转(); break;
            // Undoes the turn made on frame 6, so that she faces her first way again for the
            // throw.
            case ("二技能3段", 3): 角色翻转(); 生成抓取框(Ground, 拖行); Blur(4, 0.5f); break;
            case ("二技能3段", 4): 变速解除(); 水平冲刺(3, 40, 25); break;
            case ("二技能3段", 5): 生成抓取框(Ground, 过肩摔); Quake(); break;
            case ("二技能3段", 61): DrawOutBlade(Ground, 轻汲取); break;
            case ("二技能3段", 62): StampSeal(轻落印); break;
            case ("二技能2段" or "二技能3段", 7): 生成攻击框(Ground, 启印); Quake(); break;
            case ("二技能2段" or "二技能3段", 81): 起跳(5, -25, 20); 水平冲刺(3, -20, 20); break;

            case ("子技能刀", 1): OpenSubSkill(28, 29); break;
            case ("子技能刀", 2): 水平冲刺(2, -35, 35); break;
            case ("子技能刀", 21): KickUpDust(1); 定时无敌(0.3f); break;
            case ("子技能刀", 3): 水平瞬移(-15); break;
            // Must come after the blink on the same frame, since Ahead counts from where she now
            // stands: starting at 0 and facing right she is at -15, and the box is centred on
            // -5.5.
            case ("子技能刀", 4): 生成攻击框(Ahead(9.5f), 一字斩); break;
            case ("子技能刀", 5): 水平冲刺(2, -35, 15); break;

            case ("子技能黑棒" or "子技能过渡", 1): LeapFromMark(); break;
            case ("子技能黑棒" or "子技能过渡", 11): 子技能黑棒 = Send("黑棒", PastMark(2.5f)); break;
            case ("子技能黑棒" or "子技能过渡", 2): 生成抓取框(PastMark(2), 钉住); break;
            case ("子技能黑棒" or "子技能过渡", 3): 起跳(8, -50, 30); break;
            case ("子技能黑棒", 4): 落地(); 播放音效(33, 34, 35); break;
            // Brings her to 1 short of the mark: from 8 away she dashes 7. The absolute value
            // makes this hold on either side of it.
            case ("子技能黑棒", 5): 水平冲刺(Math.Abs(二技能标记位置.X - Ground.X) - 1, 40, 25); 起跳(5, 45, 30); break;
            case ("子技能黑棒", 6): 起跳(9, -45, 30); break;
            case ("子技能黑棒", 7): DriveRodHome(); break;
            case ("子技能过渡", 4): 落地(); break;
            case ("子技能过渡", 5): StartElement(子技能待转序号); break;

            // Both elements play this clip, so 攻击状态 decides the cries here and the effect on event
            // 3. Earth then sends two more rocks on events 31 and 32, 1.7 to either side.
            case ("子技能火土", 1): OpenSubSkill(攻击状态 == "子技能火" ? [42, 43] : [38, 39]); break;
            case ("子技能火土", 2): 起跳(4, 35, 30); break;
            case ("子技能火土", 3): Send(攻击状态 == "子技能火" ? "Halmorvex火遁" : "Halmorvex土遁", Ahead(0.3f)); 水平冲刺(3, -25, 15); break;
            case ("子技能火土", 31) when 攻击状态 == "子技能土": Send("Halmorvex土遁", Ahead(0.3f, 1.7f)); break;
            case ("子技能火土", 32) when 攻击状态 == "子技能土": Send("Halmorvex土遁", Ahead(0.3f, -1.7f)); break;
            case ("子技能水风", 1): OpenSubSkill(攻击状态 == "子技能水" ? [40, 41] : [46, 47]); break;
            case ("子技能水风", 2): 起跳(3, 35, 30); break;
            case ("子技能水风", 3) when 攻击状态 == "子技能水": Send("Halmorvex水遁", Ground); break;
            case ("子技能水风", 3): Send("Halmorvex风遁", Ahead(2)); break;
            case ("子技能雷", 1): OpenSubSkill(44, 45); break;
            case ("子技能雷", 2): 起跳(1.5f, 30, 30); break;
            case ("子技能雷", 31): 定时无敌(1.2f); break;
            case ("子技能雷", 3): 生成攻击框(Ahead(3), 电网); break;
            case ("子技能雷", 4): 生成攻击框(Ahead(3), 落雷); Quake(); Blur(4, 0.5f); break;
            case ("子技能火土" or "子技能水风", 4) or ("子技能雷", 5): 起跳(5, -45, 30); break;
            case ("子技能火土" or "子技能水风", 5) or ("子技能雷", 6): 落地(); 二技能是否触发防反 = false; break;

            // 1.4 seconds is 42 frames of this clip, so time stands still until event 3 sends the
            // sphere.
            case ("奥义", 1): 时停(1.4f); 播放音效(30, 31); Director.镜头特写不限位(AheadOfBody(8, 4), 20, 3, 0.96f, 15); break;
            case ("奥义", 2): 生成抓取框(Ahead(7), 定星); Show("砸地坑", Ahead(15), new(2.5f)); Quake(); Blur(4, 0.5f); break;
            // Sent on frame 42, the effect runs at the same 30 frames a second, so its burst on
            // frame 72 falls on frame 114 here, while she is still out of sight.
            case ("奥义", 3): Send("奥义特效", Ahead(15)); break;
            case ("奥义", 4): 消失(); break;
            // Pairs with event 4, which hides her, and event 1, which takes the camera; without it
            // neither would be given back here.
            case ("奥义", 5): Director.镜头恢复(); 消失解除(); break;
            case ("奥义", 6): Quake(); Show("5a坑", Ground); break;
        }
    }

    /// <summary>
    /// Chosen by the clip that is playing, so the same three cases serve both flurries with boxes
    /// of their own.
    /// </summary>
    FlurryBoxes Flurry => 当前动画名 == "强化普攻" ? 普攻狂草 : 狂草;

    static void Quake() => Director.屏幕抖动("上下", 2);

    static void Blur(float strength, float seconds) => RadialBlur.Instance.径向模糊(strength, seconds);

    void Show(string clip, Vector2 position, Vector2? size = null) => 生成纯特效(Visuals, clip, position, 生成大小: size);

    void KickUpDust(float size) => 生成纯特效(CommonEffects.Dust, "冲刺烟雾1", Ground, 生成大小: new(size));

    攻击特效脚本 Send(string clip, Vector2 position) => 生成攻击特效(Effects, clip, position);

    /// <summary>
    /// Counts from the mark and not from her, as she has already leapt away from it. The offset is
    /// turned by Facing, so a positive x lies before her on either side.
    /// </summary>
    Vector2 PastMark(float x) => 二技能标记位置 + new Vector2(x * Facing, 0);

    void StartFlurry(float pace)
    {
        播放音效(16, 17);
        变速启动(移动速度 * pace);
        一技能循环次数 = 0;
    }

    /// <summary>
    /// Runs on frame 31. With the count at 0 to 4 it goes back to frame 19 and adds one, so the
    /// loop is repeated five times; at 5 it goes to the finisher. The old count is tested before it
    /// rises, so the whirl sounds on the second and fourth repeat.
    /// </summary>
    void LoopFlurry()
    {
        bool spent = 一技能循环次数 > 4;
        JumpTo(spent ? FinisherFrame : 19);
        if (!spent && 一技能循环次数++ % 2 == 1) 播放音效(18);
    }

    /// <summary>
    /// Restores her speed first, as the finisher is struck standing. The box close before her and
    /// the ball farther out are separate attacks.
    /// </summary>
    void EndFlurry(string ball)
    {
        变速解除();
        播放音效(19);
        生成攻击框(Ahead(2.7f), Flurry.收势);
        Director.屏幕抖动("两次", 1);
        Send(ball, Ahead(4));
    }

    /// <summary>
    /// Unlocks the slot move that a blocked normal attack would give, heals a fiftieth of full
    /// health (20 of 1000), and records the mark. The rod moves read that mark, so it must be set
    /// before one of them starts.
    /// </summary>
    void DrawOutBlade(Vector2 position, 抓取框参数 grab)
    {
        起跳(2, 20, 20);
        生成抓取框(position, grab);
        Blur(4, 0.3f);
        Halmorvex解锁子技能("普攻");
        二技能标记位置 = Ground;
        血量回复(总血量 / 50);
    }

    void StampSeal(抓取框参数 grab)
    {
        生成抓取框(Ground, grab);
        Show("二技能坑", Ahead(0.5f));
    }

    /// <summary>Each sub-skill may earn an ultimate point of its own.</summary>
    void OpenSubSkill(params ReadOnlySpan<int> cries)
    {
        播放音效(cries);
        二技能命中 = false;
    }

    // Earth and lightning have little reach, so she stays near for them.
    void LeapFromMark()
    {
        OpenSubSkill(32);
        起跳(2, 25, 30);
        水平冲刺(子技能待转序号 is Element.Earth or Element.Lightning ? 3 : 9, -15, 8);
    }

    void DriveRodHome()
    {
        落地();
        生成攻击框(Ground, 踏碑);
        Quake();
        Show("子技能坑", Ahead(1));
        // Moves the rod's clip on to frame 44, just before it shatters. By the stomp, 39 frames
        // after the throw, it has only reached about frame 29 by itself. If the rod is already
        // gone, nothing is done.
        子技能黑棒.Value?.特效转阶段("黑棒", 44);
    }
}
