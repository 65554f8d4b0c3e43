/*
 * Turns the events of Yorvanne's animations into boxes, effects, dashes and sounds. A动画事件 matches
 * the clip's name with an event number, and one move is usually spread over several cases that
 * rely on each other: an early event opens a window or finds the foe, and a later one closes the
 * window or uses the foe kept in 反弹追踪敌方. The helpers below it hold steps shared by several moves,
 * while Show and Send spawn from the scenery template and the attack template.
 */
using static ScrollArena.Game.Roster.YorvanneBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Yorvanne
{
    /// <summary>Where a level-5 ultimate takes up the clip of the four-point one.</summary>
    public const int UltimateJoin = 150;

    /// <summary>
    /// 触发帧 is the number an event carries, not a frame count, which is why 55 and 555 occur. A pair
    /// without a case does nothing.
    /// </summary>
    public override void A动画事件(int 触发帧)
    {
        // The ultimates look for the foe again at each event, so the health test at event 7 uses a
        // current target.
        if (当前动画名 is "奥义" or "奥义2") 反弹追踪敌方 = 追踪最近敌方();
        switch (当前动画名, 触发帧)
        {
            case ("出场", 0): 播放音效(13); break;
            case ("出场", 1): Director.屏幕抖动("上下", 1); Landing(); break;

            case ("普攻1段", 1): 播放音效(0, 1); 水平冲刺(0.38f, 20, 30); break;
            case ("普攻1段", 2): GuardedBlow(0.5f, 普攻一); break;
            case ("普攻2段", 1): 播放音效(2, 3); 水平冲刺(0.5f, 20, 30); break;
            case ("普攻2段", 2): GuardedBlow(0.38f, 普攻二); break;
            // Ends the guard that GuardedBlow raised; Step also lifts it if the stage is left
            // before this event.
            case ("普攻1段" or "普攻2段", 6): 格挡解除(); break;

            case ("普攻3段", 1): Send("3A小树苗", Ground); break;
            case ("普攻3段", 2):
                Show("冲刺烟雾1", Ahead(-1));
                // The grab box comes before the leap, so it stands where she took off and not
                // along her path.
                生成抓取框(Ahead(1), 普攻3段吸附);
                起跳(3, 15, 4);
                播放音效(4, 5);
                四面瞬移(0, 0.6f);
                水平冲刺(14.5f, 40, 12);
                break;
            // Upward values turn negative here: this is the dive that ends the leap of event 2.
            case ("普攻3段", 5): 起跳(3, -20, -6); 四面瞬移(0, 0.6f); 水平冲刺(3.2f, 40, 12); break;
            case ("普攻3段", 7):
                落地();
                水平冲刺(0, 0, 40);
                Director.屏幕抖动("两次", 2);
                Show("烟土", Ahead(1.6f, 0.1f), 2);
                Show("石块", Ahead(1.5f), 0.45f);
                Show("飞溅石块", Ahead(1.5f), 2);
                生成抓取框(Ahead(1), 普攻3段抓);
                break;

            case ("普攻4段", 3):
                BossHeals(0.03f);
                // Lets 延迟缓降协程 keep the foe afloat; event 13 clears it, and the loop then stops at
                // its next check, at most about 0.1 s later.
                isA4有效 = true;
                Send("4A地面n", Ahead(0, 0.45f));
                Send("4A石块f", Ahead(0, 0.2f));
                Show("烟土", Ahead(0, 0.1f), 2);
                播放音效(6, 7);
                生成攻击框(Ahead(0.1f), 普攻四石起);
                Director.屏幕抖动("两次", 2);
                break;
            case ("普攻4段", 13):
                BossHeals(0.03f);
                // There may be no stone, hence the null test; the blast box below appears either
                // way.
                A4石头动画?.Play("4A爆发n", 0);
                (A4石头动画, isA4有效) = (null, false);
                生成攻击框(Ahead(0.1f), 普攻四石爆);
                Director.屏幕抖动("上下", 3);
                break;

            case ("格挡1" or "格挡2", 2): 格挡解除(); 霸体等级 = 0; break;

            // Opens the short window for the held version and for the sapling follow-up.
            // SkillBegins closes it at event 1, so a later press gets neither.
            case ("一技能1段" or "二技能1段", 0): 前摇组合技可接(1); 小树苗普攻可接 = true; break;
            case ("一技能1段", 1):
                SkillBegins(8, 9);
                Show("落地烟雾", Ahead(-4, 0.1f), 4.4f);
                Send("1技能木人", Ahead(-8));
                break;
            case ("二技能1段", 1):
                SkillBegins(10, 11);
                Show("烟土", Ground, 2.2f);
                Director.屏幕抖动("单次", 2);
                Pillars("2技能Elvandrik");
                break;

            case ("格挡一技能", 0): CounterOpens(1.2f, 0.5f, 34); break;
            case ("格挡一技能", 1):
                定时无敌(0.6f);
                格挡解除();
                护盾解除();
                if (Track() is not { } target) break;
                // Kept because the foe may be moved before event 4, which sets her down beside
                // this spot and not beside the foe's new place.
                敌人位置 = target.Ground;
                // Starts 11 behind the foe and faces as it does: a foe at 20 facing right (1) puts
                // the figure at 9, striking its back.
                Send("格挡1技能木人", new(敌人位置.X - 11 * target.Facing, 敌人位置.Y), target.Facing);
                break;
            case ("格挡一技能" or "一技能滑普攻sp", 2): Send("格挡1技能分身", Ground); break;
            case ("格挡一技能", 3):
                RadialBlur.Instance.ClearPicture();
                生成攻击框(Ahead(0.1f), 格挡一技能下砸);
                Director.屏幕抖动("上下", 1);
                Crater();
                break;
            case ("格挡一技能", 4) when 反弹追踪敌方.Exists():
                // She must turn first, as the next line reads her new Facing: with the foe stored
                // at 20 and facing 1, she lands at 20.5, in front of it.
                Face(反弹追踪敌方.Facing);
                Ground = new(敌人位置.X + 0.5f * Facing, 敌人位置.Y);
                break;

            case ("格挡二技能", 0): CounterOpens(0.85f, 0.7f, 35); break;
            case ("格挡二技能", 1):
                格挡解除();
                护盾解除();
                if (Track() is { } bound) Send("2技能树捆绑格挡", new(bound.Ground.X + 0.1f * bound.Facing, bound.Ground.Y), bound.Facing);
                break;
            case ("格挡二技能", 2): RadialBlur.Instance.ClearPicture(); break;

            case ("一技能滑普攻" or "二技能滑普攻", 1): 定时无敌(0.5f); Send("木人分身", Ground); break;
            case ("一技能滑普攻" or "二技能滑普攻", 3):
                // Both slams share these events and differ in the box alone.
                生成攻击框(Ahead(0.1f), 当前动画名 == "一技能滑普攻" ? 一技能下砸 : 二技能下砸);
                Director.屏幕抖动("上下", 1);
                Landing();
                break;
            case ("一技能滑普攻" or "二技能滑普攻", 4): 播放音效(28, 29); 定时无敌(0.2f); 角色翻转(); 四面瞬移(0.5f, 9.5f, 2.5f); break;

            case ("一技能滑普攻sp", 0): 播放音效(8, 9); break;
            case ("一技能滑普攻sp", 1):
                // The foe is looked up here and kept for event 3; if there is none, no figure is
                // sent and event 3 is skipped.
                if (Track() is { } behind) Send("格挡1技能木人", new(behind.Ground.X - 11 * behind.Facing, behind.Ground.Y), behind.Facing);
                定时无敌(0.6f);
                break;
            case ("一技能滑普攻sp", 3) when 反弹追踪敌方.Exists():
                Face(反弹追踪敌方.Facing);
                // Unlike the counter, this uses the foe's present place and stands behind it: 19.5
                // for a foe at 20 facing 1.
                Ground = new(反弹追踪敌方.Ground.X - 0.5f * Facing, 反弹追踪敌方.Ground.Y);
                break;
            case ("一技能滑普攻sp", 4):
                生成攻击框(Ahead(0.1f), 滑普攻下砸);
                Director.屏幕抖动("上下", 1);
                Crater();
                RadialBlur.Instance.径向模糊(2, 0.35f);
                break;
            case ("二技能滑普攻sp", 0):
                播放音效(10, 11);
                if (Track() is { } tree) Send("2技能树捆绑", new(tree.Ground.X + 0.1f * tree.Facing, tree.Ground.Y));
                break;

            case ("一技能长按", 0): HeldSkillBegins(15, 16, "两次"); Send("一技能Elvandrik长按", Ahead(-5)); break;
            case ("二技能长按", 0): HeldSkillBegins(17, 18, "单次"); Pillars("2技能Elvandrik长按"); break;

            case ("奥义", 0): Send("奥义特效", Ahead(4)); break;
            case ("奥义2", 0): Send("奥义特效2", Ahead(4)); break;
            case ("奥义" or "奥义2", 5): 播放音效(28, 29); Director.屏幕抖动("上下", 1); Landing(); break;
            case ("奥义" or "奥义2", 6): 播放音效(26); 护盾解除(); Director.屏幕抖动("上下", 1); Show("木头碎裂", Ahead(0, 5), 8); break;
            // The victory clip cuts the ultimate short only if the foe is down; otherwise the move
            // plays on.
            case ("奥义" or "奥义2", 7) when 反弹追踪敌方.Exists() && 反弹追踪敌方.当前血量 < 1: 攻击转阶段("胜利", "胜利"); break;
            case ("奥义" or "奥义2", 55): 生成攻击框(Ahead(1), 奥义金刚拳一); break;
            case ("奥义" or "奥义2", 555): 生成攻击框(Ahead(1), 奥义金刚拳二); break;

            case ("秘卷Brasquel", 1): 播放音效(20, 21); 生成攻击特效(Brasquel.Gates, "Brasquel", Ahead(9)); break;

            case ("胜利", 1): 播放音效(39); break;
        }
    }

    /// <summary>
    /// Stores the result even when it is null, so later events never act on a foe from an earlier
    /// move.
    /// </summary>
    Character? Track() => 反弹追踪敌方 = 追踪最近敌方();

    void BossHeals(float share)
    {
        // Does nothing for an ordinary fighter. The cast drops fractions: 0.03 of 1050 heals 31.
        if (IsBoss) 血量回复((int)(总血量 * share));
    }

    /// <summary>The first two blows guard from the moment they land until the blow is over.</summary>
    void GuardedBlow(float guard, 攻击框参数 box)
    {
        // Raised before the blow's own box, so she is already guarded when her strike can meet the
        // foe's.
        格挡(guard, 5, 1);
        Show("圆形坑", Ahead(1.6f), 1.1f);
        Show("烟土", Ahead(1.6f));
        Show("飞溅石块2", Ahead(1), 1.5f);
        生成攻击框(Ahead(1), box);
        Director.屏幕抖动("单次", 1);
        if (!IsBoss) return;
        // For a boss, each of the two blows takes half a second off both skills. The value may
        // pass below zero, which still counts as ready because cooldowns are tested with <= 0.
        技能冷却("一技能", 一技能冷却计时 - 0.5f);
        技能冷却("二技能", 二技能冷却计时 - 0.5f);
    }

    /// <summary>
    /// Closes both windows that event 0 opened, which commits her to the plain skill.
    /// </summary>
    void SkillBegins(int sound1, int sound2)
    {
        播放音效(sound1, sound2);
        前摇组合技可接(0);
        小树苗普攻可接 = false;
    }

    void HeldSkillBegins(int sound1, int sound2, string shake)
    {
        BossHeals(0.05f);
        播放音效(sound1, sound2);
        Show("烟土", Ground, 2.2f);
        Director.屏幕抖动(shake, 2);
    }

    // A boss raises two rows of pillars, one on each side of her line.
    void Pillars(string clip)
    {
        if (!IsBoss)
        {
            Send(clip, Ground);
            return;
        }

        // The rows lie 1.5 above and below her line, so none runs along the line itself.
        Send(clip, Ahead(0, 1.5f));
        Send(clip, Ahead(0, -1.5f));
    }

    void CounterOpens(float wave, float stop, int sound)
    {
        BossHeals(0.05f);
        RadialBlur.Instance.波动(wave, 70);
        Director.镜头特写(AheadOfBody(0, 1), 25, 1, 0.75f, 25);
        // Each counter passes one length for both arguments: 0.5 for skill 1 and 0.7 for skill 2.
        时停(stop, stop);
        播放音效(sound);
        WashScreen(Visuals, "格挡滤镜");
    }

    void Crater()
    {
        Show("砸地大坑1烟雾", Ground, 1.1f);
        Show("落地烟雾", Ahead(0, 0.1f), 2.4f);
    }

    void Landing()
    {
        Crater();
        Show("冲刺烟", Ground);
    }

    /// <summary>
    /// One number scales both axes, so a clip keeps its proportions.
    /// </summary>
    void Show(string clip, Vector2 position, float size = 1) => 生成纯特效(Visuals, clip, position, 生成大小: new(size));

    /// <summary>
    /// The cast holds because the Effects template is built with this script. A null facing leaves
    /// the direction to 生成攻击特效; strikes from behind pass the foe's own.
    /// </summary>
    Yorvanne特效脚本 Send(string clip, Vector2 position, int? facing = null) =>
        (Yorvanne特效脚本)生成攻击特效(Effects, clip, position, 水平方向: facing);
}
