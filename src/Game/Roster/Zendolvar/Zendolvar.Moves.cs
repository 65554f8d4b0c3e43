using static ScrollArena.Game.Roster.ZendolvarBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Zendolvar
{
    // His templates, by their place in his list: the flame (also the slash, the aura and the ultimate), the ultimate's filter,
    // the thrust and the lightning ball.
    const int FlameTemplate = 0, FilterTemplate = 1, BallTemplate = 2;

    /// <summary>Where the combination's caught grab goes on, and where its looped slash starts again.</summary>
    public const int CaughtFrame = 20, LoopFrame = 25, MostLoops = 2;

    // The ultimate's effect, which lets his frozen clip go on.
    Handle<Zendolvar特效脚本> ultimate;

    /// <summary>How near the detonated flame must be to him for the empowerment, along and across the stage.</summary>
    public static readonly Vector2 AuraReach = new(7, 2);

    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(0, 1); break;

            case ("普攻1段", 1): 播放音效(2, 3, 4, 5); 水平冲刺(0.5f, 16, 20); break;
            case ("普攻1段", 2): 生成攻击框(Ahead(0.6f), 刺斩); break;
            case ("普攻1段", 3): 播放音效(6); break;
            case ("普攻2段", 1): 水平冲刺(1, 15, 20); 播放音效(7, 8); break;
            case ("普攻2段", 2): 水平冲刺(1.5f, 20, 20); 生成攻击框(Ahead(0.5f), 回斩); break;
            case ("普攻3段", 1): 水平冲刺(6.6f, 50, 45); 播放音效(9, 10, 11, 12); break;
            case ("普攻3段", 2): 生成攻击框(Ahead(2), 穿斩); break;
            case ("普攻3段", 3): 播放音效(37); break;
            case ("普攻3段", 4): 播放音效(6); break;

            case ("新普攻4段1", 1): 变速启动(移动速度 * 1.4f); 播放音效(40); 定时无敌(0.45f); break;
            case ("新普攻4段1", 2): 变速解除(); break;
            case ("新普攻4段1", 3): 水平瞬移(5); break;
            case ("新普攻4段1", 4): 生成攻击框(Ahead(-5), 回旋斩); 水平冲刺(5, 27, 20); break;
            case ("新普攻4段1", 5): 播放音效(6); break;
            case ("新普攻4段2", 1): 播放音效(41); break;
            case ("新普攻4段2", 2): 水平冲刺(1, 20, 25); break;
            case ("新普攻4段2", 3):
                生成攻击框(Ahead(2.5f), 扎刀);
                生成攻击特效(技能预制体[BallTemplate], "普攻扎刀", Ahead(2.5f));
                雷球追踪位置 = Ahead(2.5f);
                Director.屏幕抖动("上下", 1);
                break;
            case ("新普攻4段3", 1): 播放音效(42, 43); 定时消失(0.4f); break;
            case ("新普攻4段3", 2): 四面瞬移(0, 6, 1.5f); break;
            case ("新普攻4段3", 3): Director.屏幕抖动("上下", 1); 生成攻击特效(技能预制体[BallTemplate], "普攻雷球", Ground); break;
            case ("新普攻4段3", 4): 水平冲刺(4, -15, 25); 起跳(3, 25, 20); break;
            case ("新普攻4段3", 5): 起跳(5, -35, 20); break;
            case ("新普攻4段3", 6): 落地(); break;
            case ("新普攻4段3", 21): 四面瞬移(0, 4, 1.5f); break;

            case ("一技能1段" or MovingSkill1, 1):
                播放音效(20, 21);
                RaiseGuard(3.1f, GuardSeconds);
                Director.屏幕抖动("上下", 1);
                break;
            case ("一技能1段", 2): 生成攻击框(Ahead(1), 骨斩); break;
            case (MovingSkill1, 2): 生成攻击框(Ahead(0.5f), 行斩); break;
            case ("一技能2段", 1):
                if (黑炎强化计时 > 0.4f) 播放音效(26);
                else 播放音效(22, 23, 24, 25);
                定时无敌(0.43f);
                break;
            case ("一技能2段", 2): 水平冲刺(4, 25, 15); 生成攻击框(Ahead(-1.5f), 突斩); break;
            case ("一技能2段", 3):
                水平瞬移(8.5f);
                Flame(黑炎强化计时 > 0 ? "一技能黑炎刀光" : "一技能刀光", Ahead(-3));
                break;
            case ("一技能2段", 4): 水平冲刺(2, 20, 10); break;
            case ("一技能2段", 5): 播放音效(37); 卡单刀计时 = 1.2f; break;
            case ("一技能2段", 6): 播放音效(38); 卡双刀计时 = 1.2f; break;

            case ("二技能1段", 0): 二技能黑炎 = null; 播放音效(27, 28); break;
            case ("二技能1段", 1): Flame("二技能生成", Ahead(0.5f)); break;
            case ("二技能2段", 1): 播放音效(29, 30); break;
            case ("二技能2段", 2): Detonate(二技能是否滑普攻); break;

            case ("组合技1", 1):
                组合技抓取是否命中 = false;
                RaiseGuard(3.1f, GuardSeconds);
                播放音效(15);
                break;
            case ("组合技1", 2): 生成抓取框(Ahead(7), 缚抓); break;
            case ("组合技1", 3):
                if (!组合技抓取是否命中) break;
                StartStage("组合技1", CaughtFrame, turn: false);
                组合技循环次数 = 0;
                播放音效(31, 32);
                break;
            case ("组合技1", 5):
                if (++组合技循环次数 <= MostLoops) StartStage("组合技1", LoopFrame, turn: false);
                break;
            case ("组合技1", 6):
                骨架持续计时 = Math.Min(骨架持续计时, 0.1f);
                Director.镜头恢复();
                break;
            case ("组合技1", 40):
                RadialBlur.Instance.径向模糊(3, 1.3f);
                Director.镜头特写(AheadOfBody(6, 2.5f), 12, 1.3f, 0.8f, 15);
                break;
            case ("组合技1", 41): 生成抓取框(Ahead(7), 缚抓二); break;
            case ("组合技1", 42): 生成攻击框(Ahead(7), 缚斩); break;
            case ("组合技1", 43): 生成攻击框(Ahead(8.7f), 缚斩终); break;
            case ("组合技2", 1): RaiseGuard(3.6f, 3.5f); break;
            case ("组合技2", 2): 生成攻击框(Ahead(1), 炎斩); break;
            case ("组合技2", 3):
                Explode(pulled: true);
                Empower(5);
                break;

            case ("奥义", 1):
                时停(1.5f);
                播放音效(33);
                Director.镜头特写(AheadOfBody(0, 3.5f), 20, 2, 0.8f, 20);
                break;
            case ("奥义", 2): Director.屏幕抖动("上下", 2); Director.屏幕抖动("定格", 1); 生成攻击框(Ground, 奥义斩); break;
            case ("奥义", 3):
                ultimate = ((Zendolvar特效脚本)Flame("奥义特效", Ground)).Hold();
                Director.镜头特写不限位(AheadOfBody(0, 15), 100, 2, 0.8f, 80);
                break;
            case ("奥义", 4):
                生成抓取框(Ground, 奥义抓);
                // Only an effect that is still to let him go may freeze him: one cut short, or already past that point, never will.
                if (ultimate.Value is { 奥义待解除: true }) 动画停止();
                消失();
                break;
            case ("奥义", 5): 消失解除(); Director.镜头恢复(); 播放音效(34, 35); break;
            case ("奥义", 21): WashScreen(技能预制体[FilterTemplate], "奥义滤镜"); break;
        }
    }

    void RaiseGuard(float seconds, float form)
    {
        格挡(seconds, 3, 2);
        (特殊形态, 骨架持续计时) = (Guard, form);
    }

    攻击特效脚本 Flame(string clip, Vector2 at) => 生成攻击特效(技能预制体[FlameTemplate], clip, at);

    // The detonation of the second press: the flame explodes, and one that then lies close to him gives him the empowerment.
    void Detonate(bool pulled)
    {
        if (Explode(pulled) is not { } exploded) return;
        var gap = exploded.Ground - Ground;
        if (Math.Abs(gap.X) <= AuraReach.X && Math.Abs(gap.Y) <= AuraReach.Y) Empower(6);
    }

    /// <summary>
    /// Explodes the lingering flame, if there is one: pulled onto him first, or left where it lies and free to leap onto the first
    /// foe its blast finds. He lets go of it.
    /// </summary>
    Zendolvar特效脚本? Explode(bool pulled)
    {
        if (二技能黑炎 is not { } lingering) return null;
        if (pulled) lingering.Ground = Ground;
        lingering.是否可以追踪 = !pulled;
        lingering.特效转阶段("二技能2段爆炸");
        二技能黑炎 = null;
        return lingering;
    }

    void Empower(float seconds)
    {
        黑炎强化计时 = seconds;
        播放音效(14);
        Flame("黑炎附着", Node.Position);
    }
}
