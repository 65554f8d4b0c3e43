using static ScrollArena.Game.Roster.FostremarBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Fostremar
{
    /// <summary>Where a normal press takes up the flight of the second combination: the shot from the air.</summary>
    public const int FlightShot = 28;

    /// <summary>Where the flight loops back to while it lasts, and where it comes down once it is over.</summary>
    public const int FlightLoop = 15, FlightLanding = 58;

    /// <summary>Where a caught foe is held and struck in the second skill, and where the sidestep's counter begins.</summary>
    public const int SkillHold = 32, CounterFrame = 50;

    /// <summary>Where the fifth blow starts out of the sidestep: after its wind-up, before its strike.</summary>
    public const int SidestepBlow = 4;

    const string UltimateLine = "炮口所指，无处可逃。";

    public override void A动画事件(int 触发帧)
    {
        var marked = Marked;
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(15); break;
            case ("替身", 1): 播放音效(7); break;

            case ("普攻1段", 1): 播放音效(0); Shoot(Ground, "1a"); break;
            case ("普攻1段", 2): Shoot(Ground, "1a2"); break;
            // While a foe is marked, the cannon's later blows come down on it, wherever it stands.
            case ("普攻2段", 1): 播放音效(1); Shoot(marked is null ? Ahead(6) : At(marked, 0), "2a"); break;
            case ("普攻3段", 1): 播放音效(2); Shoot(marked is null ? Ground : At(marked, -6), "3a"); break;
            case ("普攻4段", 1): 播放音效(3); break;
            case ("普攻4段", 2): Shoot(marked is null ? Ahead(8.5f) : At(marked, 0), "4a"); break;
            case ("普攻5段", 1):
                播放音效(4);
                定时无敌(0.25f);
                水平冲刺(9, 40, 20);
                生成攻击框(Ground, 五段探);
                break;
            case ("普攻5段", 2): 生成攻击框(Ground, 五段撞); break;

            case ("一技能1段", 0): (组合技可接, 一技能可长按, 一技能命中) = (false, true, false); break;
            case ("一技能1段", 1):
                一技能可长按 = false;
                播放音效(5);
                播放音效(8);
                Shoot(Ground, "一技能小炮");
                break;
            case ("一技能2段", 1): 播放音效(6); 播放音效(9); Shoot(Ahead(-0.5f), "一技能大炮"); break;

            case ("主动替身", 1): 播放音效(14); break;

            case ("二技能1段", 1): 播放音效(10); 二技能抓取命中 = false; break;
            case ("二技能1段", 2):
                RadialBlur.Instance.波动(0.4f, 30);
                Director.屏幕抖动("上下", 2);
                Shoot(Ahead(6.5f), "二技能");
                break;
            case ("二技能1段", 3) when 二技能抓取命中: StartStage("二技能1段", SkillHold, turn: false); break;
            case ("二技能1段", 5): 生成边缘墙(近墙, 中墙, 远墙, 极远墙); break;
            case ("二技能1段", 41): 播放音效(11); 生成抓取框(Ahead(5.5f), 二技能拖); break;
            case ("二技能1段", 42): 播放音效(11); 生成抓取框(Ahead(5.5f), 二技能拉); break;
            case ("二技能1段", 43): 播放音效(12); 生成攻击框(Ahead(5.5f), 二技能轰); break;

            case ("嘲讽", 1): 播放音效(13); break;
            case ("嘲讽", 2): Drathel回能(); break;

            case ("组合技一", 1): 播放音效(17); 生成抓取框(Ahead(6), 组合技一擒); break;
            case ("组合技一", 2): 播放音效(9); 播放音效(9); Shoot(Ahead(7.5f), "组合技一"); break;

            case ("组合技二", 1): 起跳(3.5f, 20, 0); 播放音效(6); break;
            case ("组合技二", 2):
                格挡(3, 3, 1);
                组合技飞行计时 = FlightSeconds;
                变速启动(移动速度 * 0.8f);
                break;
            case ("组合技二", 3): StartStage("组合技二", 组合技飞行计时 > 0 ? FlightLoop : FlightLanding, turn: false); break;
            case ("组合技二", 4): 播放音效(5); 播放音效(8); Shoot(Ground, "组合技小炮"); break;
            case ("组合技二", 5) when 组合技飞行计时 > 0: StartStage("组合技二", FlightLoop, turn: false); 变速启动(移动速度 * 0.8f); break;
            case ("组合技二", 5): StartStage("组合技二", FlightLanding, turn: false); break;
            case ("组合技二", 6): 播放音效(20); 变速解除(); 起跳(4, -30, 10); break;
            case ("组合技二", 7): 落地(); break;

            case ("奥义", 1):
                播放音效(14);
                时停(0.5f);
                Director.镜头特写(AheadOfBody(3, 3), 30, 2, 0.9f, 30);
                break;
            case ("奥义", 2) when marked is not null:
                Director.屏幕抖动("上下", 2);
                Director.镜头特写(At(marked, 0, 3), 65, 7, 1, 60);
                奥义特效 = Ultimate(At(marked, 0));
                break;
            case ("奥义", 2):
                Director.屏幕抖动("上下", 2);
                Director.镜头特写(AheadOfBody(12, 3), 65, 7, 1, 60);
                Ultimate(Ahead(12));
                奥义特效 = default;
                break;
            case ("奥义", 3):
                // Sent to a marked foe, he comes out of the air twelve behind the blast, on its line.
                if (奥义特效.Value is { 当前动画名: "奥义特效" } blast) Ground = new(blast.Ground.X - 12 * Facing, blast.Ground.Y);
                播放音效(18);
                滞空(7);
                水平瞬移(-3);
                break;
            case ("奥义", 4): 落地(); break;
            case ("奥义", 5):
                播放音效(16);
                Director.镜头恢复();
                if (MyTools.生成随机数(1, 3) == 1) Hud.字幕显示(UltimateLine, 2);
                break;
        }
    }

    /// <summary>The marked foe's ground base, so far ahead of it the way he faces.</summary>
    Vector2 At(Character foe, float ahead, float up = 0) => new(foe.Ground.X + ahead * Facing, foe.Ground.Y + up);

    Fostremar技能特效脚本 Ultimate(Vector2 position) => (Fostremar技能特效脚本)生成攻击特效(Blast, "奥义特效", position);
}
