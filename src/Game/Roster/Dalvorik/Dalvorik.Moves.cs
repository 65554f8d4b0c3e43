/*
 * Acts out Dalvorik's clips: the pair of current clip name and trigger number picks the box, dash,
 * sound, effect or teleport that belongs to that moment. The key handlers and callbacks elsewhere
 * in the class start the clips and set the state that is read here, 抓1, fangfan and the marked
 * foe, so those must be settled before the clip reaches its trigger. Boxes come ready-made from
 * DalvorikBoxes and are only placed here, while thrown effects carry triggers and boxes of their
 * own in Dalvorik一技能. The helpers below the table work out where effects appear and where he lands
 * after a teleport.
 */
using static ScrollArena.Game.Roster.DalvorikBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Dalvorik
{
    // What each of his templates holds.
    const int SkillEffect = 0, Visual = 1, Filter = 2, UltimateEffect = 3, NormalVisual = 4;

    /// <summary>How far behind a foe he lands: the marked one for skill 1, the nearest for the counter.</summary>
    public const float BehindMarked = 1.5f, BehindNearest = 2;

    /// <summary>How far inside the stage's edge the combination's blast is set down, the way he faces.</summary>
    public const float BlastInset = 12;

    /// <summary>
    /// Matches on the clip that is playing, not on 攻击状态. There is no default arm, so a pair without
    /// one does nothing: trigger 2 of 二技能3 passes silently. A renamed clip or a renumbered trigger
    /// would therefore lose its action without any error.
    /// </summary>
    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 0): 播放音效(4); break;

            case ("奥义", 1): 水平冲刺(2, 80, 30); break;
            case ("奥义", 2): 时停(4.3f); Director.镜头特写(AheadOfBody(5, 4), 20, 6, 0.8f, 20); break;
            case ("奥义", 3): WashScreen(技能预制体[Filter], "Dalvorik滤镜"); break;
            case ("奥义", 4): 播放音效(19); break;
            // Eight seconds: he is still untouchable for some three after the ultimate has ended.
            case ("奥义", 5): 定时无敌(8); break;
            case ("奥义", 6): 播放音效(21); break;
            case ("奥义", 7): 播放音效(20); break;
            case ("奥义", 8): Director.镜头特写不限位(AheadOfBody(0, 6), 20, 4.5f, 1.1f, 20); break;
            // This only spawns the effect. Its damage comes from the effect's own clip, whose
            // triggers 0 to 2 place 奥义一, 奥义二 and 奥义三.
            case ("奥义", 9): 生成攻击特效(技能预制体[UltimateEffect], "Dalvorik奥义", Ground, Vector2.One); break;
            case ("奥义", 10): 播放音效(22); break;
            case ("奥义", 11): Show(Visual, "Dalvorik二技能4"); break;
            case ("奥义", 12): 播放音效(31); break;
            case ("奥义", 13): 播放音效(32); break;

            case ("转刀", 1): 生成攻击框(Ground, 转刀一); break;
            case ("转刀", 2): 生成攻击框(Ahead(2), 转刀二); break;
            case ("转刀", 3): 生成攻击框(Ahead(2), 转刀三); break;
            case ("转刀", 4): 播放音效(33); 水平冲刺(3, 30, 10); break;
            case ("转刀", 5): 播放音效(23, 24); break;

            case ("普攻1", 0): 生成攻击框(Ahead(1.54f), 一斩); break;
            case ("普攻1", 1): 水平冲刺(2, 12, 20); break;
            case ("普攻1", 2): 播放音效(27); break;
            case ("普攻2", 0): 生成攻击框(Ahead(1.96f), 二斩); break;
            case ("普攻2", 1): 水平冲刺(3.4f, 22, 20); break;
            case ("普攻2", 2): 播放音效(28); break;
            case ("普攻3", 0): Show(Visual, "一追二a"); RadialBlur.Instance.径向模糊(3, 0.3f); break;
            // Ahead takes a signed distance along his facing, so -1.2 sets the box behind him.
            // 普攻4, 普攻5, 二技能1 and 二技能4 use negative distances as well.
            case ("普攻3", 1): 生成攻击框(Ahead(-1.2f), 回身斩); break;
            case ("普攻3", 2): 水平冲刺(3, 60, 26); break;
            case ("普攻3", 3): 播放音效(30); break;
            case ("普攻3", 4): 定时无敌(0.33333334f); break;
            case ("普攻4", 0): 起跳(6, 30, 10); break;
            case ("普攻4", 1): 起跳(7, -38, 10); break;
            case ("普攻4", 2): 生成攻击框(Ahead(-0.13f), 落斩); break;
            case ("普攻4", 3): Show(NormalVisual, "Dalvorik普攻4"); break;
            case ("普攻4", 4): 水平冲刺(3, 30, 10); break;
            case ("普攻4", 5): 定时无敌(0.2f); break;
            case ("普攻4", 6): 播放音效(26); 播放音效(29); break;
            case ("普攻5", 0): 起跳(7, -45, 10); RadialBlur.Instance.径向模糊(3, 0.3f); break;
            case ("普攻5", 1): 生成攻击框(Ahead(-2), 穿斩); break;
            case ("普攻5", 2): Show(NormalVisual, "Dalvorik普攻5"); break;
            case ("普攻5", 3): 水平冲刺(4.5f, 65, 25); break;
            case ("普攻5", 4): 定时无敌(0.35f); break;
            case ("普攻5", 5): 播放音效(5); break;
            case ("普攻5", 6): 播放音效(3); break;

            case ("子技能1", 0): RadialBlur.Instance.径向模糊(3, 0.3f); break;
            case ("子技能1", 1): Throw("Dalvorik子技能1", 85); break;

            // The slash carries its own box. Its hit callback fills 一技能追踪目标, which
            // LandBehindMarked reads in the second stage.
            case ("一技能1", 0): Throw("Dalvorik一技能", 55); break;
            case ("一技能1", 1): 播放音效(1); break;
            case ("一技能1", 2): 播放音效(2); break;
            case ("一技能2", 0): 生成抓取框(Ahead(1.4f), 落位擒); break;
            case ("一技能2", 1): 播放音效(29); LandBehindMarked(); break;
            // Both arms match the same pair and are tried from the top. With 抓1 set by the grab
            // callback the blur plays and the clip runs on; otherwise the next arm ends the
            // attack, so a missed grab never reaches the strike's follow-through. The key handler
            // clears 抓1 as the stage starts, so an old catch does not count.
            case ("一技能2", 2) when 抓1: RadialBlur.Instance.径向模糊(3, 0.3f); break;
            case ("一技能2", 2): 攻击结束(); break;
            case ("一技能2", 3): 生成攻击框(Ahead(1.4f), 落位斩); break;
            case ("一技能2", 4): 定时无敌(0.4f); break;
            case ("一技能2", 5): 播放音效(0); break;

            case ("二技能1", 0): 生成攻击框(Ahead(-1.6f), 突进一); break;
            case ("二技能1", 1): Show(Visual, "Dalvorik二技能1"); break;
            case ("二技能1", 2): 生成攻击框(Ahead(-1.6f), 突进吸一); break;
            case ("二技能1", 3): 水平冲刺(3.5f, 65, 20); break;
            case ("二技能1", 4): 定时无敌(0.4f); break;
            case ("二技能1", 5): 播放音效(5, 15); break;
            case ("二技能1", 6): 播放音效(3); break;
            case ("二技能2", 0): 生成攻击框(Ahead(1), 突进二); break;
            case ("二技能2", 1): Show(Visual, "一追二a"); break;
            case ("二技能2", 2): 生成攻击框(Ahead(1), 突进吸二); break;
            case ("二技能2", 3): 水平冲刺(3.5f, 70, 20); break;
            case ("二技能2", 4): 定时无敌(0.4f); break;
            case ("二技能2", 5): 播放音效(13); break;
            // The callback tagged Dalvorik抓2 is what moves him on to 二技能4. Without a catch those
            // arms are not reached from here.
            case ("二技能3", 0): 生成抓取框(Ahead(1.4f), 突进擒); break;
            case ("二技能3", 1): 水平冲刺(4, 65, 16); break;
            case ("二技能3", 3): 定时无敌(0.2f); break;
            case ("二技能3", 4): 播放音效(3); break;
            case ("二技能4", 0): 生成攻击框(Ahead(-2.25f), 斩离); break;
            case ("二技能4", 1): 水平冲刺(4, 80, 40); break;
            case ("二技能4", 2): 生成抓取框(Ahead(1.4f), 再擒); break;
            case ("二技能4", 3): Show(Visual, "Dalvorik二技能4"); break;
            case ("二技能4", 4): 播放音效(16); break;

            case ("二接a", 0): 生成攻击框(Ahead(4.25f), 回撤斩); break;
            case ("二接a", 1): 生成攻击框(Ahead(4.25f), 回撤吸); break;
            case ("二接a", 2): 水平冲刺(3.5f, -70, 26); break;
            case ("二接a", 3): 播放音效(30); 定时无敌(0.25f); break;
            case ("二接a", 4): 播放音效(18); break;

            // The combination and the counter share only their first two triggers. From 2 on the
            // numbers part: the teleport is trigger 2 of 二技能z2 but trigger 5 of 防反1.
            case ("二技能z2" or "防反1", 0): 生成攻击框(Ahead(12.03f), 反斩); break;
            case ("二技能z2" or "防反1", 1): 生成攻击框(Ahead(12.03f), 反斩飞); break;
            case ("二技能z2", 2): CounterTeleport(); break;
            case ("二技能z2", 3): 水平冲刺(2, -45, 16); break;
            case ("二技能z2", 4): 定时无敌(0.25f); break;
            case ("二技能z2", 5): 播放音效(2); break;
            case ("防反1", 2): 播放音效(2); break;
            case ("防反1", 3): 定时无敌(0.35f); break;
            case ("防反1", 4): 水平冲刺(2, -30, 6); break;
            case ("防反1", 5): CounterTeleport(); break;
            case ("防反1", 6): 播放音效(11); break;

            case ("二技能z1", 0): 生成攻击框(Ground, 连浮); break;
            case ("二技能z1", 1): 生成攻击框(Ground, 连斩); break;
            case ("二技能z1", 2): 水平瞬移(-4); 四面瞬移(0, 1.5f); break;
            case ("二技能z1", 3): 水平冲刺(3, 110, 50); break;
            // The blast marks whoever it hits, so the second stage of skill 1 can land behind that
            // foe too.
            case ("二技能z1", 4): 生成攻击特效(技能预制体[SkillEffect], "Dalvorik组合技1", BlastSpot(), Vector2.One); break;
            case ("二技能z1", 5): 水平冲刺(1.5f, 50, 30); break;
            case ("二技能z1", 6): 角色翻转(); break;
            case ("二技能z1", 7): 定时无敌(2); break;
            case ("二技能z1", 8): 播放音效(8, 9); break;
            case ("二技能z1", 9): 四面瞬移(0.5f, 1.5f); break;
        }
    }

    /// <summary>
    /// The size follows the scale of his base, unlike the attack effects, which are spawned at
    /// Vector2.One. The template must be one of the indices at the top.
    /// </summary>
    void Show(int template, string clip) => 生成纯特效(技能预制体[template], clip, Ground, 生成大小: 底座位置.Scale);

    // The thrown cut starts a little behind him and flies a hundred units ahead.
    void Throw(string clip, float speed) => 生成攻击特效(技能预制体[SkillEffect], clip, Ahead(-2.5f), Vector2.One).水平移动(100, speed);

    /// <summary>Lands behind the foe, looking the way it looks. A foe that faces neither way leaves his facing as it was.</summary>
    public void TeleportBehind(Character foe, float distance)
    {
        // He takes over the foe's facing first, because the next line measures the distance along
        // his own 攻击方向.
        if (foe.攻击方向.X is 1 or -1) Face(foe.攻击方向.X);
        // With the foe at x 10 and a distance of 1.5, he lands at 8.5 when facing 1 and at 11.5
        // when facing -1. Y is the foe's own, so both stand on the same line.
        Ground = new(foe.Ground.X - distance * 攻击方向.X, foe.Ground.Y);
    }

    // Behind the marked foe; with none, onto the point ahead of him, from which he looks back the way he came.
    void LandBehindMarked()
    {
        if (Marked is { } foe)
        {
            // Returning here skips the turn below, since TeleportBehind has already settled his
            // facing.
            TeleportBehind(foe, BehindMarked);
            return;
        }

        // The point is read before he turns, because t3 lies ahead of him and a flip first could
        // carry it to the other side.
        Ground = GroundAt(t3);
        自身翻转();
    }

    // A counter from skill 1 lands behind the nearest foe; the combination, whose entry cleared the counter, steps to t2.
    void CounterTeleport()
    {
        // fangfan stays 1 after the first counter, so each re-counter from the same stance also
        // lands behind the nearest foe. If no foe is found then, he strikes from where he stands.
        if (fangfan != 1) Ground = GroundAt(t2);
        else if (追踪最近敌方() is { } foe) TeleportBehind(foe, BehindNearest);
    }

    // Where the base would stand under a point that hangs on his sprite, which may be in the air.
    Vector2 GroundAt(Node point) => point.Position - (Node.Position - Ground);

    /// <summary>
    /// Gives the combination's blast his own spot, drawn back from the edge he faces when he stands
    /// too near it. Only that edge is tested; the one behind him does not matter.
    /// </summary>
    Vector2 BlastSpot()
    {
        var edges = Director.地图x轴边缘;
        // With edges at -40 and 40, facing 1 at x 35 gives 28, and at x 10 stays 10; facing -1 at
        // x -35 gives -28.
        float x = Facing == 1 ? MathF.Min(Ground.X, edges[1] - BlastInset) : MathF.Max(Ground.X, edges[0] + BlastInset);
        return new(x, Ground.Y);
    }
}
