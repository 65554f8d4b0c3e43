/*
 * Carries out what each move does when its clip reaches an event: sounds, dashes, jumps, hit
 * boxes, effects and camera. The clip's name and the event's number choose a case in one large
 * switch, and the helpers below it hold the steps that several moves share. Two moves run on into
 * a second half of their own clip if a grab has held, which a flag cleared before the grab
 * records. The statue form lasts across many clips: Awaken sets up its body, shield and view,
 * StepDown gives back the body and view, and Release drops the shield.
 */
using static ScrollArena.Game.Roster.MorvasseBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Morvasse
{
    /// <summary>Frames of skill 1's clip: where the normal-attack key picks up its landing, from the plain leap and from the counter.</summary>
    public const int SkillLanding = 37, CounterLanding = 45;

    /// <summary>Where the blade dash goes on once its first grab holds, and where the small ultimate's does.</summary>
    public const int BladeFinish = 40, SmallUltimateHeld = 54;

    /// <summary>
    /// A pair: Awaken puts on the first and StepDown must put back the second, or he would keep the
    /// statue's width.
    /// </summary>
    static readonly Vector2 GiantBody = new(25, 3), OwnBody = new(3, 1.2f);

    /// <summary>
    /// Despite its name, the argument is the event's number, not the frame: the clip's Event(24,
    /// 21) arrives here as 21.
    /// </summary>
    public override void A动画事件(int 触发帧)
    {
        // There is no default, so an event without a matching case, or whose guard fails, does
        // nothing and the clip plays on. Several cases below depend on that.
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(9); 播放音效(24, 25); Director.屏幕抖动("上下", 2); Crater(0); break;

            case ("普攻1段", 1): 播放音效(2, 3); 水平冲刺(0.4f, 20, 20); break;
            // The guard goes up on frame 4 and LowerParry takes it down on frame 10, or 11 in the
            // second palm.
            case ("普攻1段", 2): Parry(掌击); break;
            case ("普攻1段", 3): LowerParry(); break;
            case ("普攻2段", 1): 播放音效(4, 5); 水平冲刺(0.6f, 20, 20); break;
            case ("普攻2段", 2): Parry(推掌); break;
            case ("普攻2段", 6): LowerParry(); break;
            case ("普攻3段", 1): 起跳(2, 20, 20); 播放音效(44, 45); 水平冲刺(1.5f, 30, 20); break;
            case ("普攻3段", 2): 生成攻击框(Ahead(-0.5f), 跃膝); break;
            case ("普攻3段", 3): 起跳(2, -15, 20); 水平冲刺(2.5f, 15, 20); break;
            // Landing comes before the box, so the fist strikes from the ground and not from the
            // end of the drop.
            case ("普攻3段", 4): 落地(); 生成攻击框(Ahead(0.8f), 落拳); break;
            case ("普攻4段", 1): 播放音效(46, 47); break;
            case ("普攻4段", 2): 水平冲刺(0.5f, 20, 25); 生成攻击框(Ahead(4), 直拳); break;
            case ("普攻4段", 3): 播放音效(52); 水平冲刺(1.5f, 20, 15); break;
            case ("普攻4段", 4): 生成攻击框(Ahead(3.5f), 重拳); break;
            case ("普攻5段", 1): 播放音效(48, 49); 起跳(4.5f, 15, 20); 水平冲刺(2, 15, 15); break;
            case ("普攻5段", 2): 起跳(5, -30, 20); 水平冲刺(1.5f, 30, 15); break;
            case ("普攻5段", 3): 落地(); 生成攻击框(Ahead(7), 木刺拳); Send("普攻Elvandrik", Ahead(3)); break;

            case ("普攻3段（刀）", 1): 播放音效(12, 13); 水平冲刺(1.5f, 20, 30); break;
            case ("普攻3段（刀）", 2): 生成攻击框(Ahead(1.65f), 刀斩); break;
            case ("普攻3段（刀）", 3): 水平冲刺(2, 25, 30); break;
            case ("普攻3段（刀）", 4): 生成攻击框(Ahead(1.7f), 刀回斩); break;
            case ("普攻4段（刀）", 1): 播放音效(14, 15); 水平冲刺(2, 20, 30); break;
            case ("普攻4段（刀）", 2): 生成攻击框(Ahead(0.4f), 刀挑); break;
            case ("普攻4段（刀）", 3): 水平冲刺(1, 35, 30); 生成攻击框(Ahead(0.5f), 刀劈); break;
            case ("普攻5段（刀）", 1): 播放音效(53); 播放音效(56); break;
            // The flag is cleared before the grab box appears, so a catch from an earlier dash
            // cannot count for this one.
            case ("普攻5段（刀）", 2): 刀普攻抓取命中 = false; 水平冲刺(10, 35, 20); 生成抓取框(Ahead(-0.8f), 刀擒); break;
            case ("普攻5段（刀）", 3): 水平冲刺(2, 25, 20); Director.屏幕抖动("上下", 2); 生成攻击框(Ground, 刀突); break;
            case ("普攻5段（刀）", 4): RadialBlur.Instance.反色(0.3f); 生成抓取框(Ahead(1.5f), 刀拖); break;
            case ("普攻5段（刀）", 5): 生成抓取框(Ahead(1.5f), 刀拖二); break;
            case ("普攻5段（刀）", 6): 水平冲刺(3, 20, 20); 生成抓取框(Ground, 刀压); break;
            case ("普攻5段（刀）", 7): Director.屏幕抖动("上下", 2); 生成攻击框(Ground, 刀收); break;
            // Needs to stand above the unguarded case for the same number. With the foe held, the
            // clip jumps from frame 24 to 40, past its normal end at 38.
            case ("普攻5段（刀）", 21) when 刀普攻抓取命中:
                播放音效(58);
                播放音效(61, 62);
                攻击转阶段("普攻5段（刀）", "普攻5段（刀）", BladeFinish, turn: false);
                水平冲刺(2, 25, 20);
                break;
            // The miss: only the sounds play, and the clip runs out at frame 38.
            case ("普攻5段（刀）", 21): 播放音效(57); 播放音效(59, 60); break;

            case ("一技能1段", 1): 落地(); 播放音效(26, 27); break;
            case ("一技能1段", 2): Send("一技能木龙", Ahead(7)); break;
            case ("一技能防反", 2): Send("一技能木龙防反", Ahead(7)); break;
            // From here the leap and its counter share their path; they differ in the opening, the
            // dragon sent and the strength of the landing block.
            case ("一技能1段" or "一技能防反", 3): 水平冲刺(18, 30, 35); 起跳(10, 35, 20); Director.屏幕抖动("上下", 2); break;
            // Half a second is 15 frames at 30 a second, from frame 9 to 24, which covers the dive
            // on 16 and the landing on 20.
            case ("一技能1段" or "一技能防反", 4): 定时无敌(0.5f); break;
            case ("一技能1段" or "一技能防反", 5): 起跳(10, -35, 20); 生成攻击框(Ground, 跃起); break;
            case ("一技能1段", 6): Land(0.5f, 5); break;
            case ("一技能防反", 6): Land(0.55f, 10); break;
            // In the plain skill this sits on frame 39, past the normal end at 36, so it runs only
            // when the clip is resumed at SkillLanding. Resuming at CounterLanding, 45, skips it,
            // as the counter has already made this step on its own frame 30.
            case ("一技能1段" or "一技能防反", 41): 四面瞬移(0, 5, 1.5f); break;
            case ("一技能防反", 1):
                时停(0.3f, 0.5f);
                RadialBlur.Instance.波动(0.3f, 50);
                Director.镜头特写(AheadOfBody(0, 1), 25, 0.3f, 0.75f, 25);
                break;
            case ("一技能防反", 11): 播放音效(26, 27); break;

            case ("二技能1段", 1): 播放音效(6, 7, 8); break;
            case ("二技能1段", 2): Send("二技能木人下砸", Ground); Send("二技能木人飞行", Ahead(2)); break;
            case ("二技能2段", 1): 落地(); break;
            case ("二技能2段", 2): 播放音效(54, 55); Send("二技能木人陷阱", Ground); break;
            case ("二技能2段", 3): 水平冲刺(2, 30, 25); break;
            case ("二技能2段", 4):
                Show("砸地坑", Ahead(1));
                Director.屏幕抖动("定格", 1);
                Director.屏幕抖动("上下", 2);
                生成攻击框(Ahead(1), 合掌);
                break;
            case ("二技能3段", 1): 播放音效(10, 11); break;
            case ("二技能3段", 2): Send("二技能木人转刀", Ahead(2)); break;
            case ("二技能3段", 3): 生成攻击框(Ahead(1.5f), 转刀); break;
            case ("二技能3段", 4): 起跳(2, 20, 20); 生成攻击框(Ahead(1.5f), 转刀挑); break;
            case ("二技能3段", 5): 落地(); Director.屏幕抖动("上下", 2); 生成攻击框(Ahead(2), 转刀落); break;
            case ("二技能3段", 41): 水平冲刺(2, 20, 30); 起跳(2, -30, 20); break;
            case ("二技能防反", 1): 时停(0.2f, 0.4f); 播放音效(16, 17, 18); 播放音效(53); break;
            // Gone for 0.7 seconds, or 21 frames: from frame 3 to 24, just as the palm comes down.
            case ("二技能防反", 2): 定时消失(0.7f); Send("二技能木人结印", Ground); break;
            // Moves him while he is unseen. With no foe the guard fails, and he reappears where he
            // vanished.
            case ("二技能防反", 3) when 追踪最近敌方() is { } foe: Ground = foe.Ground; break;
            case ("二技能防反", 4): 生成攻击框(Ground, 现身); break;
            case ("二技能防反", 5):
                播放音效(9);
                Crater(0);
                生成攻击框(Ground, 现身掌);
                Director.屏幕抖动("上下", 2);
                Director.屏幕抖动("定格", 2);
                break;

            case ("小奥义", 1):
                播放音效(64);
                // Raised here and dropped by Release, which both ways through the move reach.
                护盾(0.99f);
                四面瞬移(0, 5, 1.5f);
                起跳(10, -35, 20);
                小奥义是否抓取命中 = false;
                break;
            case ("小奥义", 2):
                落地();
                Director.屏幕抖动("上下", 2);
                Director.屏幕抖动("定格", 1);
                Show("小奥义砸地", Ahead(5));
                生成抓取框(Ahead(4), 擒地);
                break;
            case ("小奥义", 3):
                Show("小奥义震地", Ahead(5));
                生成攻击框(Ground, 震地);
                Director.屏幕抖动("上下", 2);
                Director.屏幕抖动("两次", 2);
                break;
            // The grab's flag is read on frame 12. If it held, the clip jumps to 54 and skips the
            // events on 16 and 20; if not, no case matches and those two close the move by frame
            // 28.
            case ("小奥义", 4) when 小奥义是否抓取命中:
                攻击转阶段("小奥义", "小奥义", SmallUltimateHeld, turn: false);
                Show("小奥义背景", Ahead(3));
                break;
            case ("小奥义" or "奥义结束", 5): 播放音效(1); 生成攻击框(Ground, 当前动画名 == "小奥义" ? 吸拢 : 落身); break;
            // Reached on frame 20 after a miss or on frame 82 after a catch, so the shield is
            // dropped once on either path.
            case ("小奥义", 6): Release(); Crater(0); break;
            case ("小奥义", 7):
                播放音效(65);
                Director.镜头特写不限位(AheadOfBody(3, 11), 35, 3.5f, 0.95f, 35);
                生成抓取框(Ahead(5), 擒起);
                水平冲刺(3, 20, 15);
                break;
            case ("小奥义", 8):
                Show("小奥义爆炸", Ground);
                生成抓取框(Ground, 擒落);
                Director.屏幕抖动("上下", 3);
                Director.屏幕抖动("定格", 2);
                break;
            case ("小奥义", 9): 生成攻击框(Ground, 扬尘); break;
            case ("小奥义", 10): Director.屏幕抖动("上下", 2); 生成攻击框(Ground, 锁技); break;
            case ("小奥义", 71): Director.镜头特写不限位(AheadOfBody(0, 7), 35, 1.8f, 1.2f, 35); 播放音效(66, 67); break;

            case ("奥义", 1):
                时停(1);
                Director.屏幕抖动("定格", 1);
                播放音效(50, 51);
                播放音效(53);
                Director.镜头特写不限位(AheadOfBody(0, 3), 35, 1.2f, 0.8f, 35);
                RadialBlur.Instance.波动(0.4f, 50);
                break;
            // The guard leaves number 2 of the statue's clip to the later case, which calls
            // Awaken.
            case ("奥义" or "奥义（大佛）", 2) when 当前动画名 == "奥义": 生成攻击框(Ground, 开印); break;
            // Hidden for 7.5 seconds, 225 frames, so from frame 10 to 235, and event 4 brings the
            // camera back on 236. The level passes the ultimate's strength on to the effect.
            case ("奥义", 3): 播放音效(68); 定时消失(7.5f); Send("奥义特效", Ground, 奥义伤害强化); break;
            case ("奥义", 4): 播放音效(9); 播放音效(23, 24, 25); Director.镜头恢复(); Crater(0); break;

            case ("奥义（大佛）", 1):
                时停(7.5f);
                播放音效(50, 51);
                播放音效(30);
                播放音效(53);
                Director.镜头特写不限位(AheadOfBody(0, 3), 35, 1.2f, 0.8f, 35);
                RadialBlur.Instance.波动(0.4f, 50);
                break;
            case ("奥义（大佛）", 2): Awaken(); break;
            // The rising clip has no end of its own, so its last event moves him into the statue's
            // idle loop.
            case ("奥义（大佛）", 3): 攻击转阶段("待机（奥义）", "待机（奥义）", 0); break;
            case ("奥义（大佛）", 11): 生成攻击框(Ground, 开印); break;
            case ("奥义（大佛）", 12):
                生成纯特效(Visuals, "大佛奥义滤镜", Camera.Main!.Node.Position, "跟随相机", new(2.2f));
                RadialBlur.Instance.径向模糊(5, 6);
                break;

            case ("普攻1段（奥义）", 1): 播放音效(34, 35); 播放音效(16, 17); break;
            // With living false, foes who have no health left are struck too; the third blow and
            // both skills pass them over.
            case ("普攻1段（奥义）", 2): 播放音效(31); OnEveryFoe(living: false, "大佛普攻1"); break;
            case ("普攻2段（奥义）", 1): 播放音效(32, 33); break;
            case ("普攻2段（奥义）", 2): 播放音效(31); OnEveryFoe(living: false, "大佛普攻2"); break;
            case ("普攻2段（奥义）", 3): 播放音效(31); OnEveryFoe(living: false, "大佛普攻3"); break;
            case ("普攻2段（奥义）", 4): 播放音效(31); OnEveryFoe(living: false, "大佛普攻1"); break;
            case ("普攻3段（奥义）", 1): 播放音效(36, 37); 播放音效(18, 19); break;
            case ("普攻3段（奥义）", 2): 播放音效(31); OnEveryFoe(living: true, "大佛普攻1", ("大佛普攻3", 5), ("大佛普攻2", -5)); break;
            case ("一技能1段（奥义）", 1): 播放音效(38); 播放音效(20, 0); break;
            case ("一技能1段（奥义）", 2): 播放音效(39); OnEveryFoe(living: true, "一技能木龙大佛"); break;
            case ("二技能1段（奥义）", 1): 播放音效(40); 播放音效(21, 22, 0); break;
            case ("二技能1段（奥义）", 2): 播放音效(41); OnEveryFoe(living: true, "二技能小手大佛"); break;
            // The statue's attacks have no end set either, so this return to idle closes them. The
            // second blow does it on 5, because its 3 and 4 are fists.
            case ("普攻1段（奥义）" or "普攻3段（奥义）" or "一技能1段（奥义）" or "二技能1段（奥义）", 3): BackToStatue(); break;
            case ("普攻2段（奥义）", 5): BackToStatue(); break;

            case ("奥义结束", 1): 播放音效(42); break;
            case ("奥义结束", 2): 播放音效(31); Scatter(); break;
            case ("奥义结束", 3): 生成纯特效(Visuals, "大佛奥义结束", new(Ground.X, Camera.Main!.Node.Y), "跟随相机", new(2.2f)); break;
            // Has to come before events 5 and 6, whose boxes are placed at Ground, the spot he is
            // moved to here.
            case ("奥义结束", 4): StepDown(); break;
            case ("奥义结束", 6): Release(); Crater(2); break;
            case ("奥义结束", 21): 播放音效(43); break;

            // Slot 0 is the gate template that SetUp puts first.
            case ("秘卷Brasquel", 1): 播放音效(28, 29); 生成攻击特效(技能预制体[0], "Brasquel", Ahead(7)); break;
        }
    }

    /// <summary>
    /// Opens either parrying palm; only the box differs. The flag marks the guard as the normal
    /// attack's until LowerParry clears it.
    /// </summary>
    void Parry(攻击框参数 box)
    {
        防反(0.5f);
        是否普攻格挡 = true;
        Show("普攻坑", Ahead(1));
        生成攻击框(Ahead(1), box);
        Director.屏幕抖动("上下", 1);
    }

    /// <summary>
    /// Takes down the guard and its flag together. The half second given to Parry would last 15
    /// frames, but this comes after 6 or 7.
    /// </summary>
    void LowerParry()
    {
        护盾解除();
        是否普攻格挡 = false;
    }

    /// <summary>
    /// The skill passes 0.5 seconds and 5 blocks, its counter 0.55 and 10, so the counter's landing
    /// holds out longer.
    /// </summary>
    void Land(float blockSeconds, int blocks)
    {
        格挡(blockSeconds, blocks, 1);
        落地();
        播放音效(9);
        Crater(0);
        生成攻击框(Ground, 落地掌);
        Director.屏幕抖动("上下", 2);
    }

    /// <summary>The shield goes first, then the closing blow lands.</summary>
    void Release()
    {
        播放音效(23, 24, 25);
        护盾解除();
        Director.屏幕抖动("上下", 2);
        生成攻击框(Ground, 收掌);
    }

    /// <summary>The statue rises in the middle of the stage, and the view draws back to take it in.</summary>
    void Awaken()
    {
        护盾(0.99f);
        Ground = new(0, 1);
        // With two people playing the view stays as it is; otherwise it is widened around the
        // stage.
        if (!WoodFighters.TwoPeoplePlay)
        {
            Director.原始镜头大小 = 20;
            镜头跟随脚本.Instance.重设镜头范围(8, 12, 12, 0);
        }

        角色碰撞.Size = GiantBody;
        // The extension is added to the basic time when the statue wakes, so a later change to it
        // does not lengthen a statue already standing.
        奥义大佛持续计时 = 大佛持续延长 + GiantSeconds;
        特殊形态 = Giant;
    }

    /// <summary>
    /// Turning is off, so the statue faces the same way after each attack.
    /// </summary>
    void BackToStatue() => 攻击转阶段("待机（奥义）", "待机（奥义）", 0, turn: false);

    /// <summary>The statue's fists fall on every foe; with none, they fall before it so that the move still shows.</summary>
    void OnEveryFoe(bool living, string clip, params ReadOnlySpan<(string Clip, float Ahead)> flanks)
    {
        bool any = false;
        foreach (var other in Scene.All<Character>())
        {
            // Skips his own side, himself included, and with living set also those at zero health
            // or below.
            if (other.角色归属 == 角色归属 || (living && other.当前血量 <= 0)) continue;
            any = true;
            StrikeAround(other.Ground, clip, flanks);
        }

        // Also the case when living has ruled out everyone. The blow then falls at his own X on
        // height -2.
        if (!any) StrikeAround(new(Ground.X, -2), clip, flanks);
    }

    void StrikeAround(Vector2 at, string clip, ReadOnlySpan<(string Clip, float Ahead)> flanks)
    {
        Send(clip, at);
        // Offsets count along his facing: with Facing at -1, a flank of 5 lands 5 to the left. The
        // main clip stays on the target.
        foreach (var (flank, ahead) in flanks) Send(flank, at + new Vector2(ahead * Facing, 0));
    }

    /// <summary>The statue breaks apart around the nearest foe.</summary>
    void Scatter()
    {
        var centre = 追踪最近敌方() is { } foe ? foe.Ground : new Vector2(Ground.X, -2);
        // Five fists in all, at 0, 10 and 20 to either side, so the spread covers 40 across.
        StrikeAround(centre, "大佛普攻1", [("大佛普攻2", 20), ("大佛普攻3", -20), ("大佛普攻3", 10), ("大佛普攻2", -10)]);
    }

    /// <summary>
    /// Undoes Awaken's body and view but leaves the shield up, which Release drops two events
    /// later. With no foe he steps down to the middle of the stage.
    /// </summary>
    void StepDown()
    {
        Ground = 追踪最近敌方() is { } foe ? foe.Ground : new Vector2(0, -2);
        角色碰撞.Size = OwnBody;
        WoodFighters.RestoreCamera();
    }

    /// <summary>
    /// The number is a distance ahead, not a size as in the effects' method of the same name.
    /// </summary>
    void Crater(float ahead) => Show("砸地坑", Ahead(ahead));

    /// <summary>
    /// For pictures only: the clip must be one of Visuals, and boxes are spawned separately by the
    /// caller.
    /// </summary>
    void Show(string clip, Vector2 position) => 生成纯特效(Visuals, clip, position);

    /// <summary>
    /// The clip must be one of Attacks. The cast holds because the Effects template is made with
    /// this script type. Level stays 0 except for the forest ultimate.
    /// </summary>
    Morvasse特效脚本 Send(string clip, Vector2 position, int level = 0) => (Morvasse特效脚本)生成攻击特效(Effects, clip, position, 特殊序号: level);
}
