/*
 * Turns the numbered events of Vernostak's animation clips into sounds, movement, hit boxes and
 * effects. A动画事件 chooses by the clip now playing and the event's number together, and passes the
 * two fire slides on to Slide. Some cases only leave state for later: the stab stores the point
 * the thunder ball flies to, and the grab clears a flag that 抓取回调 sets on a catch and a later
 * event reads. The 组合技可接 switches mark the stretches of skill 1 and skill 2 in which the other
 * skill may turn into the grab.
 */
using static ScrollArena.Game.Roster.VernostakBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Vernostak
{
    // His templates, by their place in his list: the slides' fire, the general effects, the ultimate's caption, the thunder ball.
    const int FireTemplate = 0, EffectTemplateIndex = 1, CaptionTemplate = 2, BallTemplate = 3;

    /// <summary>Where the grab that caught goes on into its follow-up.</summary>
    public const int CaughtFrame = 47;

    /// <summary>
    /// The number is a label within its clip, not a position in time, so 33 and 222 are as good as
    /// 1. A pair with no case does nothing.
    /// </summary>
    public override void A动画事件(int 触发帧)
    {
        // The entrance is dealt with here and returns, so it never reaches the switch; its sounds
        // play on event 0 alone.
        if (当前动画名 == "出场")
        {
            if (触发帧 != 0) return;
            播放音效(35, 36, 37);
            播放音效(34);
            播放音效(38);
            return;
        }

        switch (当前动画名, 触发帧)
        {
            case ("普攻1段", 1): 播放音效(0, 1); 后摇可接(1); break;
            case ("普攻1段", 2): 水平冲刺(0.3f, 15, 30); 生成攻击框(Ahead(1.6f), 一斩); break;
            case ("普攻2段", 1): 播放音效(2, 3); 后摇可接(1); break;
            case ("普攻2段", 2): 水平冲刺(1, 24, 15); 生成攻击框(Ahead(1.5f), 二斩); break;
            case ("普攻3段", 1): 水平冲刺(6.5f, 40, 25); break;
            case ("普攻3段", 2): 播放音效(4, 5, 6); break;
            // The negative distance puts the box behind him, because event 1 has already dashed
            // him forward 6.5.
            case ("普攻3段", 3): 生成攻击框(Ahead(-1.3f), IsBoss ? 强回身斩 : 回身斩); break;
            case ("普攻4段", 1): 播放音效(7, 8, 9); break;
            case ("普攻4段", 2): 生成攻击框(Ahead(2), 挑斩); break;
            case ("普攻4段", 3) or ("普攻5段", 3): 播放音效(39); break;
            case ("普攻5段", 1): 播放音效(10, 11); break;
            case ("普攻5段", 2): Effect("第5A火球特效", Ahead(0)); break;

            // The discard takes every event of both slides; Slide tells the two clips apart by
            // name when it breathes fire.
            case ("一技能滑普攻" or "二技能滑普攻", _): Slide(触发帧); break;

            // The grab is shut out from the first thrust until event 6 opens it again.
            case ("一技能", 1): 组合技可接 = false; 播放音效(12); 生成攻击框(Ahead(1.2f), 刺一); break;
            case ("一技能", 2): 生成攻击框(Ahead(1.2f), 刺二); break;
            case ("一技能", 3): 生成攻击框(Ahead(8), 长刺); Director.屏幕抖动("上下", 1); break;
            case ("一技能", 4): 生成攻击框(Ahead(12), 雷爆); Director.屏幕抖动("上下", 2); Effect("Nethrin坑", Ahead(18)); break;
            case ("一技能", 6): 组合技可接 = true; break;

            case ("二技能1段", 1): 变速启动(移动速度 * 1.1f); break;
            case ("二技能1段", 2): 变速解除(); break;
            // The box is placed after the teleport call and lies 3.5 behind him, over the ground
            // he crosses.
            case ("二技能1段", 4): 水平瞬移(5); 水平冲刺(6, 40, 20); 生成攻击框(Ahead(-3.5f), 冲斩); break;
            case ("二技能1段", 5): 播放音效(13); break;
            case ("二技能1段", 6): 组合技可接 = true; 定时无敌(0.55f); break;
            case ("二技能1段", 7): 组合技可接 = false; 角色翻转(); break;

            case ("二技能2段", 1): 组合技可接 = true; 水平冲刺(1, 20, 25); 播放音效(14, 15); break;
            case ("二技能2段", 2):
                生成攻击框(Ahead(2.5f), 扎刀);
                Effect("二技能二段扎刀", Ahead(2.3f));
                Effect("扎刀雷电特效", Ahead(2.3f));
                // This is the same point as the two stab effects. The ball's script reads the
                // field at each step while homing, so a new stab also redirects a ball already in
                // flight.
                雷球追踪位置 = Ahead(2.3f);
                Director.屏幕抖动("上下", 1);
                break;
            case ("二技能2段", 7): 组合技可接 = false; break;

            case ("二技能3段", 1): 定时消失(0.35f); 组合技可接 = true; break;
            case ("二技能3段", 2): 四面瞬移(0, 8, 2); 播放音效(16); break;
            case ("二技能3段", 3):
                自身翻转();
                组合技可接 = false;
                Director.屏幕抖动("上下", 1);
                生成攻击特效(技能预制体[BallTemplate], "二技能三段雷球", Ahead(0), 水平方向: (int)攻击方向.X);
                生成攻击特效(技能预制体[BallTemplate], "二技能3段闪电特效", Ahead(0.5f), 水平方向: (int)攻击方向.X);
                // A further press cannot replay the leap until event 7 sets this again.
                二技能3段长按可接 = false;
                break;
            case ("二技能3段", 4): 起跳(3, 25, 20); break;
            case ("二技能3段", 5): 起跳(5, -35, 20); break;
            case ("二技能3段", 6): 落地(); 奥义可接 = 秘卷通灵可接 = 一技能可接 = true; 组合技可接 = false; break;
            case ("二技能3段", 7): 二技能3段长按可接 = true; break;
            case ("二技能3段", 8): 定时无敌(0.35f); 播放音效(17); 四面瞬移(0, 7, 3); break;

            // The flag is cleared before the new grab box comes out; left over from an earlier
            // catch, it would send a miss into the follow-up at event 3.
            case ("组合技", 1): 组合技抓取是否命中 = false; 变速启动(移动速度 * 1.2f); 定时无敌(0.7f); 播放音效(18, 19, 22, 23); break;
            case ("组合技", 2) or ("奥义", 2): Director.屏幕抖动("上下", 1); break;
            // Without a catch the clip simply runs on; with one it restarts at CaughtFrame,
            // keeping his facing.
            case ("组合技", 3): if (组合技抓取是否命中) StartStage("组合技", CaughtFrame, turn: false); break;
            case ("组合技", 5): 角色翻转(); 变速解除(); break;
            case ("组合技", 6): 水平瞬移(6); 水平冲刺(7.5f, 45, 25); 生成抓取框(Ahead(-4), IsBoss ? 强冲抓 : 冲抓); break;
            case ("组合技", 10): 角色翻转(); 生成抓取框(OnStage(Ahead(2)), 续抓一); break;
            case ("组合技", 12): 生成抓取框(OnStage(Ahead(6)), 续抓二); break;
            case ("组合技", 13): 生成抓取框(OnStage(Ahead(8)), 续抓三); break;
            case ("组合技", 14): 播放音效(20, 21); 生成抓取框(OnStage(Ahead(4)), 续抓四); break;
            // OnStage limits X alone. With an edge at 20 and him at 15 facing it, 13 ahead would
            // be 28, and the box is made at 20.
            case ("组合技", 41): 生成抓取框(OnStage(Ahead(13)), 续抓终); break;
            case ("组合技", 42): 生成攻击框(OnStage(Ahead(13)), IsBoss ? 强组合斩 : 组合斩); break;
            case ("组合技", 43): 生成攻击框(OnStage(Ahead(13)), 组合终); Director.屏幕抖动("上下", 2); break;
            case ("组合技", 222): 水平冲刺(2, 15, 15); break;

            case ("奥义", 1): 生成抓取框(Ahead(9.5f), 奥义抓); break;
            case ("奥义", 3): 生成攻击框(Ahead(10), 奥义一); break;
            case ("奥义", 33): 生成攻击框(Ahead(10), 奥义一击飞); break;
            case ("奥义", 4): 生成攻击框(Ahead(10), 奥义二); Director.屏幕抖动("上下", 1); break;
            case ("奥义", 5): 生成攻击框(Ahead(10), 奥义终); Director.屏幕抖动("上下", 2); break;
            case ("奥义", 6): Director.镜头特写(AheadOfBody(9, 3.2f), 30, 5, 0.95f, 30); break;
            case ("奥义", 7): 播放音效(32, 33); break;
            case ("奥义", 8): 播放音效(30, 31); break;
            case ("奥义", 9): 播放音效(28, 29); break;
            case ("奥义", 10): Effect("奥义坑", Ahead(0)); Effect("奥义残余火", Ahead(0)); break;
            case ("奥义", 12): Effect("奥义背景黑白", Ahead(1), 1); break;
            case ("奥义", 13): Effect("奥义闪白", Ahead(1), 1); break;
            // The facing is fixed at 1 instead of following 攻击方向, so the caption is the same
            // whichever way he faces.
            case ("奥义", 14): 生成纯特效(技能预制体[CaptionTemplate], "奥义大字特效", Ahead(3.5f), 生成大小: new(1, 1), 水平方向: 1); break;
            case ("奥义", 91): 时停(0.5f); break;
        }
    }

    // The hop back off skill 1 or the stab, and the fire breathed from the air: a boss first lands on the nearest foe.
    void Slide(int tag)
    {
        switch (tag)
        {
            case 1:
                定时无敌(0.2f);
                起跳(5.5f, 25, 10);
                // With no foe found the pattern fails and the boss hops from where he stands.
                if (IsBoss && 追踪最近敌方() is { } foe) Ground = foe.Ground;
                水平冲刺(IsBoss ? 2 : 1, -12, 6);
                break;
            case 2: 起跳(8, -25, 10); break;
            case 3: 播放音效(24, 25); break;
            case 4:
                滞空(5.5f);
                // The name is joined from the clip now playing: 一技能滑普攻 gives 一技能滑普攻吐火, which
                // Vernostak特效脚本 matches to make its boxes. Renaming either side alone leaves fire
                // that hits nobody.
                生成攻击特效(技能预制体[FireTemplate], 当前动画名 + "吐火", Ahead(0), 水平方向: (int)攻击方向.X);
                起跳(2.5f, 15, 5);
                水平冲刺(2.5f, -15, 16);
                break;
        }
    }

    /// <summary>The follow-up's blows and grabs are made at the stage's edge, never beyond it.</summary>
    static Vector2 OnStage(Vector2 at) => at with { X = Math.Clamp(at.X, Director.地图x轴边缘[0], Director.地图x轴边缘[1]) };

    /// <summary>
    /// With no facing given the effect turns with him. The cast drops fractions, so the X of 攻击方向
    /// has to be a whole 1 or -1 to give a direction.
    /// </summary>
    void Effect(string clip, Vector2 at, int? facing = null) =>
        生成攻击特效(技能预制体[EffectTemplateIndex], clip, at, new(1, 1), facing ?? (int)攻击方向.X);
}
