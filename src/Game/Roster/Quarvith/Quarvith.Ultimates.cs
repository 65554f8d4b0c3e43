/*
 * Plays out the three ultimates, event by event, for pairs that A动画事件 has not matched. The press
 * has already settled points, energy and 奥义强化 in Release, PlainUltimate or FinalUltimate, so what
 * follows is mostly view, sound and boxes. The wind aura outlives the flag on purpose, and the
 * events here switch it off. The final ultimate also depends on its grab: 抓取回调 sets 奥义抓取命中, and
 * the camera reads it later.
 */
using static ScrollArena.Game.Roster.QuarvithBoxes;

namespace ScrollArena.Game.Roster;

// The release, the plain ultimate and the final one.
public sealed partial class Quarvith
{
    void UltimateEvent(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("奥义1段", 1):
                播放音效(32, 33);
                时停(0.8f);
                Director.镜头特写(AheadOfBody(0, 4), 20, 1.2f, 0.8f, 20);
                WashScreen(Visuals, "奥义1段滤镜");
                break;
            case ("奥义1段", 2):
                生成攻击框(Ground, 解放斩);
                // Takes 4 seconds off what is left: 7 becomes 3, and 3 becomes -1, which is passed
                // on as it is. The skill methods test for <= 0, not for exactly zero.
                技能冷却("一技能", 一技能冷却计时 - 4);
                技能冷却("二技能", 二技能冷却计时 - 4);
                break;
            case ("奥义1段", 3): 普攻大强化计时 = BoostSeconds; break;

            case ("奥义", 0):
                播放音效(34, 35);
                时停(1.2f);
                Director.镜头特写(AheadOfBody(0, 4), 15, 1.8f, 0.8f, 20);
                WashScreen(Visuals, "奥义2段滤镜");
                break;
            case ("奥义", 1):
                if (IsBoss)
                {
                    技能冷却("一技能", 一技能冷却计时 - 5);
                    技能冷却("二技能", 二技能冷却计时 - 5);
                }

                Director.镜头特写(AheadOfBody(8, 5.5f), 15, 1.8f, 1.1f, 20);
                break;
            case ("奥义", 2): 生成攻击框(Ahead(12), 风阵起); break;
            // Only stars at this event; the boxes start with event 31.
            case ("奥义", 30): Stars((8, 3), (12, 7)); break;
            case ("奥义", 31): Stars((15, 6), (10, 14)); 生成攻击框(Ahead(12), 风阵一); break;
            case ("奥义", 32): Stars((4, 5), (17, 9)); 生成攻击框(Ahead(12), 风阵二); break;
            case ("奥义", 33): Stars((15, 13), (7, 10)); 生成攻击框(Ahead(12), 风阵三); break;
            case ("奥义", 34):
                Stars((20, 3), (9, 13));
                生成攻击框(Ahead(12), 风阵四);
                // The boss stays released, so he keeps the wind and gains the boosted blow. For
                // others 奥义强化 went false at the press, and Step spares the wind while this clip
                // plays, so it has to be put out here.
                if (IsBoss) 普攻大强化计时 = BoostSeconds;
                else 解放粒子特效.Active = false;
                break;
            case ("奥义", 35): 生成攻击框(Ahead(12), 风阵终); Director.镜头恢复(); break;

            case ("终极奥义", 1):
                时停(5);
                播放音效(41, 42);
                // Must be cleared before the grab box of event 4, or event 40 would follow a foe
                // caught in an earlier use.
                奥义抓取命中 = false;
                Director.镜头特写(AheadOfBody(0, 4), 15, 3, 0.8f, 20);
                WashScreen(Visuals, "奥义3段滤镜");
                break;
            case ("终极奥义", 2): Director.镜头特写不限位(AheadOfBody(0, 4), 10, 3, 0.8f, 8); break;
            case ("终极奥义", 3): Director.镜头特写不限位(AheadOfBody(0, 3), 5, 3, 0.55f, 2); break;
            case ("终极奥义", 4): Director.镜头特写(AheadOfBody(5, 5.5f), 15, 1.8f, 1, 20); 生成抓取框(Ahead(10), 终极擒); break;
            case ("终极奥义", 5): if (!IsBoss) 解放粒子特效.Active = false; break;
            case ("终极奥义", 6): Director.镜头恢复(); 播放音效(43, 44); break;
            case ("终极奥义", 40): FollowTheHeldFoe(); break;
            case ("终极奥义", 41): 生成攻击框(Ahead(12), IsBoss ? 强者终极斩 : 终极斩); break;
            case ("终极奥义", 42): 生成攻击框(Ahead(12), 终极断); break;
        }
    }

    // Held, the foe hangs far out ahead of him, and the view goes there for the rest of the show; never closer than 3 to an edge.
    void FollowTheHeldFoe()
    {
        // After a miss the view stays near him, 8 ahead, since there is no held foe to show.
        if (!奥义抓取命中)
        {
            Director.镜头特写(AheadOfBody(8, 2), 15, 2, 1.1f, 20);
            return;
        }

        // With edges at -40 and 40 the view may go from -37 to 37. Standing at 25 with Facing 1,
        // he would send it to 43, so it stops at 37.
        float left = Director.地图x轴边缘[0] + 3, right = Director.地图x轴边缘[1] - 3;
        float x = Node.Position.X + 18 * Facing;
        x = x < left ? left : x > right ? right : x;
        Director.镜头特写不限位(new(x, Node.Position.Y + 3), 25, 5, 0.6f, 20);
    }

    /// <summary>
    /// Each pair is a distance ahead of him and a height, so the pattern turns with his facing. The
    /// clip name must exist in the Visuals set.
    /// </summary>
    void Stars(params ReadOnlySpan<(float Ahead, float Up)> stars)
    {
        foreach (var (ahead, up) in stars) 生成纯特效(Visuals, "奥义星光", Ahead(ahead, up));
    }
}
