/*
 * Turns the numbered events of Cirmandel's clips into action: sounds, dashes, hit and grab boxes,
 * puffs and thrown effects. A动画事件 picks the action by clip name and event number, handling short
 * ones in place and passing longer ones to the helpers below or to the Release methods. The
 * ultimate is spread over five events and shares the field 封印: SendSeal stores the seal, and
 * HoldForTheSeal reads and clears it later in the same clip.
 */
using static ScrollArena.Game.Roster.CirmandelBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Cirmandel
{
    /// <summary>
    /// The number is the second argument of Event in CirmandelClips, not a frame, and need not rise
    /// with time: in 普攻4段, event 11 comes on frame 4 and event 2 on frame 6. A pair with no case
    /// here does nothing, so a renamed clip or number goes quiet without an error.
    /// </summary>
    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): Show("放大"); 播放音效(27, 28, 29); break;

            case ("普攻1段", 1): 播放音效(0, 1); 生成攻击框(Ahead(0.2f), 短刃); break;
            case ("普攻2段", 1): 水平冲刺(1.5f, 20, 20); 播放音效(2, 3); break;
            case ("普攻2段", 2): 生成攻击框(Ahead(3.3f), 回身刃); break;
            case ("普攻2段", 3): SpringBackCut(); break;
            case ("普攻3段", 1): 播放音效(8, 9, 10, 11); 水平冲刺(2, 20, 15); break;
            case ("普攻3段", 2): 生成抓取框(Ahead(1.2f), 藏身擒近); break;
            case ("普攻4段", 1): 起跳(3, 20, 10); 播放音效(12, 13, 14, 15); break;
            case ("普攻4段", 2): 生成攻击框(Ahead(3), 落刃); break;
            case ("普攻4段", 3): 起跳(5, -20, 10); break;
            case ("普攻4段", 4): 落地(); break;
            // Comes two frames before event 2, so the hidden foes are already back at Ahead(3),
            // the very spot where 落刃 is placed.
            case ("普攻4段", 11): ReleaseIntoFourthStage(); break;

            case ("一技能滑普攻", 1): 定时无敌(0.2f); break;
            case ("一技能滑普攻", 2): 播放音效(8, 9, 10, 11); 水平冲刺(13, 50, 35); 生成抓取框(Ahead(1), 滑步擒); break;
            case ("一技能滑普攻" or "二技能滑普攻", 3): 生成抓取框(Ahead(2.2f), 滑步擒远); SlideOnInTheAir(); break;
            case ("二技能滑普攻", 1): 定时无敌(0.2f); 水平冲刺(3, 30, 25); 起跳(2, 20, 20); break;
            case ("二技能滑普攻", 2): 播放音效(8, 9, 10, 11); 生成抓取框(Ahead(1), 滑步擒); break;
            case ("二技能滑普攻", 4): 落地(); break;

            case ("一技能1段", 1): 播放音效(16, 17); ThrowFire(); break;
            case ("一技能2段", 0): 播放音效(18, 19); RadialBlur.Instance.径向模糊(2, 0.8f); break;
            case ("一技能2段", 1): ReleaseIntoFireCut(); break;
            case ("一技能2段", 2): 生成攻击框(Ahead(7), 火刃); break;
            case ("一技能2段", 3): 生成攻击框(Ahead(7.5f), 火刃重); break;

            case ("二技能1段", 1): 播放音效(20, 21); 滞空(3); 四面瞬移(0, 11, 2); break;
            case ("二技能1段", 2): 生成攻击框(Ground, 瞬身击); break;
            case ("二技能1段", 3): 起跳(5, -25, 25); break;
            case ("二技能1段", 4): 落地(); break;
            case ("二技能1段", 11): WarpOntoFoe(); break;
            case ("二技能1段", 21): Send("起爆符1", Ground); break;
            case ("二技能1段", 22): 生成攻击框(Ground, 瞬身重击); break;
            case ("二技能2段", 1): ReleaseIntoTagCut(); break;
            case ("二技能2段", 2): 生成攻击框(Ahead(3), 符前击); break;
            case ("二技能2段", 3): 生成攻击框(Ahead(3), 符前重击); break;
            case ("二技能2段", 21): Send("起爆符2", Ahead(5)); break;

            case ("奥义", 1): OpenSeal(); break;
            case ("奥义", 2): Director.屏幕抖动("上下", 2); ShowSummoningSeal(); SendSeal(); break;
            case ("奥义", 3): Show("缩小"); break;
            case ("奥义", 4): HoldForTheSeal(); break;
            case ("奥义", 5): Director.镜头恢复(); Show("放大"); 消失解除(); break;
        }
    }

    /// <summary>The shrinking and growing puff in which she leaves and comes back, a little above her base.</summary>
    void Show(string clip) => 生成纯特效(技能预制体[1], clip, new(Ground.X, Node.Position.Y + 1.5f));

    Cirmandel特效脚本 Send(string clip, Vector2 position, Template? template = null) =>
        (Cirmandel特效脚本)生成攻击特效(template ?? 技能预制体[0], clip, position);

    void SpringBackCut()
    {
        if (MyTools.生成随机数(0, 1) == 1) 播放音效(6, 7);
        else 播放音效(4, 5);
        水平冲刺(1.8f, -25, 20);
        生成攻击框(Ahead(1), 退身刃);
    }

    void SlideOnInTheAir()
    {
        // Event 3 is shared by both slides; only the one out of the warp is airborne, so the
        // ground slide stops here and keeps its own dash.
        if (当前动画名 != "二技能滑普攻") return;
        水平冲刺(4, 30, 20);
        起跳(5, -25, 25);
    }

    /// <summary>The boss throws two fireballs, one above the other.</summary>
    void ThrowFire()
    {
        // The boss's pair uses 双火球爆 at 700 a ball, so both landing add up to 1400 against the
        // single ball's 1300.
        if (!IsBoss)
        {
            Send("一技能火", Ahead(5));
            return;
        }

        Send("一技能双火", Ahead(5, 1));
        Send("一技能双火", Ahead(5, -1));
    }

    /// <summary>
    /// Runs on frame 8, before the cut on frame 10 puts its box at Ground; the strike therefore
    /// falls wherever this has moved her. The boss searches with larger limits, 7 and 3 instead of
    /// 5 and 1.5.
    /// </summary>
    void WarpOntoFoe()
    {
        if (IsBoss) 追踪范围内敌方(7, 3);
        else 追踪范围内敌方(5, 1.5f);
        Show("放大");
    }

    /// <summary>
    /// The vanishing and the close-up started here are ended by event 5 on frame 18, through 消失解除
    /// and 镜头恢复, so the two events must be changed together.
    /// </summary>
    void OpenSeal()
    {
        时停(3.2f);
        消失();
        // An offset of 0 to 2 stays within keys 24 to 26, the ultimate's three spoken lines.
        播放音效(24 + MyTools.生成随机数(0, 2));
        Director.镜头特写(AheadOfBody(0, 4), 20, 2, 0.7f, 20);
    }

    void ShowSummoningSeal()
    {
        // If the template can't be loaded, only this picture is skipped and the ultimate goes on.
        if (Resources.Load<Template>("通灵印") is { } seal) 生成纯特效(seal, "通灵印", Ground, 生成大小: new(1.2f));
    }

    /// <summary>
    /// Sent on frame 8 and kept, because HoldForTheSeal on frame 16 needs this very effect to
    /// decide whether she waits.
    /// </summary>
    void SendSeal() => 封印 = Send("奥义特效", Ahead(2), 技能预制体[2]);

    /// <summary>She holds still until her seal lets her go; a seal that is already done, or gone, lets her go on at once.</summary>
    void HoldForTheSeal()
    {
        if (封印 is { 奥义待解除: true }) 动画停止();
        封印 = null;
    }
}
