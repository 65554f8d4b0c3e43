using static ScrollArena.Game.Roster.JurnavostBoxes;

namespace ScrollArena.Game.Roster;

public sealed partial class Jurnavost
{
    public override void A动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("出场", 1): 播放音效(29); break;

            case ("普攻1段", 1): 水平冲刺(1, 25, 15); 播放音效(0, 1, 2, 3); break;
            case ("普攻1段", 2): 生成攻击框(Ahead(1), 顺水斩); break;
            case ("普攻2段", 1): 水平冲刺(1.2f, 20, 20); 播放音效(4, 5, 6, 7); break;
            case ("普攻2段", 2): Show(5, "冲刺烟雾2", Ground, 0.6f); Send(0, "普攻苦无", Ahead(3)); break;
            case ("普攻3段", 0): 播放音效(8, 9, 10, 11); break;
            case ("普攻3段", 1): Flash(); 定时消失(0.35f); 水平瞬移(8); break;
            case ("普攻3段", 2): BlinkBehindTheMark(); break;
            case ("普攻3段", 3): Flash(); 水平冲刺(4, 20, 12); break;
            case ("普攻3段", 4): Show(5, "冲刺烟雾1", Ahead(2)); 生成攻击框(Ahead(-1), 闪身斩); break;
            case ("普攻4段", 1): 水平冲刺(1.5f, 20, 20); 播放音效(12, 13, 14); break;
            case ("普攻4段", 2): 生成攻击框(Ahead(0.6f), 回浪斩); break;
            case ("普攻4段", 3): 水平冲刺(1.8f, 25, 20); break;
            case ("普攻4段", 4): 生成攻击框(Ground, 叠浪斩); break;
            case ("普攻5段", 2): 播放音效(15, 16); SendTheFarClone(); break;
            case ("普攻6段", 1): 定时消失(0.25f); 播放音效(15, 16); Flash(); 水平瞬移(10); 滞空(4); 自身翻转(); break;
            case ("普攻6段", 2): Director.屏幕抖动("上下", 2); 生成攻击框(Ahead(7), 落潮斩); break;
            case ("普攻6段", 3): 水平冲刺(2, -20, 15); 起跳(6, -25, 20); break;
            case ("普攻6段", 4): 落地(); Show(6, "落地烟雾", Ground, 1.5f); break;
            case ("普攻6段", 11): Show(1, "Yastrevik闪光", Ahead(0, 4)); break;
            case ("普攻6段", 12): Show(1, "水滩", Ahead(11)); break;

            case ("一技能结印", 1): 落地(); 当前分身 = null; break;
            case ("一技能结印", 2): SendTheSkillClone(); break;

            case ("一技能1段", 1): 播放音效(23); 定时消失(0.25f); Flash(); break;
            case ("一技能2段", 1): 定时消失(0.3f); 播放音效(24, 25); Flash(); break;
            case ("一技能3段", 1): 定时消失(0.3f); 播放音效(26, 27); Flash(); break;
            case ("一技能1段", 2): Flash(); 水平冲刺(7, 45, 25); break;
            case ("一技能2段" or "一技能3段", 2): Flash(); 水平冲刺(6, 45, 25); break;
            case ("一技能1段", 3): 生成攻击框(Ahead(-3), 分水斩); break;
            case ("一技能2段", 3): 生成攻击框(Ahead(-4), 断流斩); break;
            case ("一技能3段", 3): 生成攻击框(Ahead(-4), 逆浪斩); break;
            case ("一技能1段" or "一技能2段", 4): Show(5, "冲刺烟雾2", Ahead(1)); break;
            case ("一技能3段", 4): Show(5, "冲刺烟雾2", Ahead(1)); Send(2, "剑气特效", Ahead(-6)); break;
            case ("一技能1段", 11): BlinkBehindTheMark(orAhead: 6); break;
            case ("一技能2段" or "一技能3段", 11): BlinkBehindTheMark(orAhead: 7); break;

            case ("二技能1段", 1): 落地(); 二技能抓取命中 = false; 播放音效(17, 18, 19, 20); break;
            case ("二技能1段", 2): Show(5, "冲刺烟雾1", Ground); 水平冲刺(12, 75, 60); 定时无敌(0.2f); 生成抓取框(Ground, 激流擒); break;
            case ("二技能1段", 3) when !二技能抓取命中: 攻击转阶段("二技能1段", "二技能1段", MissedGrab, false); break;
            case ("二技能1段", 4):
                播放音效(21);
                生成抓取框(Ahead(1), 摔水擒);
                Send(0, "二技能地面水", Ahead(6));
                break;
            case ("二技能1段", 5): Show(5, "冲刺烟雾2", Ground); 水平冲刺(2, 20, 25); 起跳(4, 25, 20); break;
            case ("二技能1段", 6): 起跳(1.5f, -25, 20); break;
            case ("二技能1段", 8): 水平冲刺(2, -20, 15); 落地(); break;
            case ("二技能1段", 71): 生成攻击框(Ahead(2), 浪尖挑); break;
            case ("二技能1段", 72): 生成攻击框(Ahead(2), 浪尖斩); break;

            case ("组合技", 1): 组合技分身 = null; 播放音效(10, 11); break;
            case ("组合技", 2): 组合技分身 = Send(0, "组合技", Ahead(1)); break;

            case ("二技能换位", 1): 落地(); 播放音效(22); break;
            case ("二技能换位", 2): Flash(); 定时消失(0.35f); break;
            case ("二技能换位", 3): StepOntoTheClone(); break;

            case ("奥义", 1): 时停(0.8f); Director.镜头特写(AheadOfBody(0, 3), 20, 2, 0.9f, 20); 播放音效(28); break;
            case ("奥义", 2): 奥义特效 = Send(3, "奥义特效", Ground); break;
            case ("奥义", 21): 消失(); break;
            case ("奥义", 3): HoldForTheTide(); break;
            case ("奥义", 4): Flash(); break;
            case ("奥义", 5): Director.镜头恢复(); break;
            case ("奥义", 6): 消失解除(); break;
        }
    }

    /// <summary>The frame of "二技能1段" at which a dash that caught nobody goes on.</summary>
    internal const int MissedGrab = 66;

    Handle<Jurnavost特效脚本> 奥义特效;

    /// <summary>The flash of water in which he, or a clone, leaves or comes back.</summary>
    void Flash() => Show(1, "Yastrevik闪光", Ground);

    void Show(int template, string clip, Vector2 at, float size = 1) => 生成纯特效(技能预制体[template], clip, at, 生成大小: new(size));

    Jurnavost特效脚本 Send(int template, string clip, Vector2 at, int? facing = null) =>
        (Jurnavost特效脚本)生成攻击特效(技能预制体[template], clip, at, 水平方向: facing);

    /// <summary>Behind the marked foe's back, looking at it; with no mark, the plain blink, if the move has one.</summary>
    void BlinkBehindTheMark(float orAhead = 0)
    {
        if (MarkedFoe is not { } foe)
        {
            if (orAhead != 0) 水平瞬移(orAhead);
            return;
        }

        Face(foe.攻击方向.X);
        Ground = new(foe.Ground.X - 3 * Facing, foe.Ground.Y);
    }

    void SendTheSkillClone()
    {
        if (攻击状态 is "一技能1段" or "一技能2段" or "一技能3段") 当前分身 = Send(0, 攻击状态, Ahead(1));
    }

    /// <summary>The fifth stage's clone strikes from the far side; with a wall ahead, from behind him instead.</summary>
    void SendTheFarClone()
    {
        var edges = Director.地图x轴边缘;
        bool walled = (Ground.X < edges[0] + 2 && Facing == -1) || (Ground.X > edges[1] - 2 && Facing == 1);
        if (walled) Send(0, "普攻分身", Ahead(-6));
        else Send(0, "普攻分身", Ahead(12), -Facing);
    }

    /// <summary>He steps into the combination's clone, which melts away; only he moves.</summary>
    void StepOntoTheClone()
    {
        if (SwappableClone is not { } clone) return;
        Ground = clone.Ground;
        Flash();
        clone.特效转阶段("分身消失");
    }

    /// <summary>His clip holds still while the tide does its work; a tide that is already gone lets him go on at once.</summary>
    void HoldForTheTide()
    {
        if (奥义特效.Value is { 当前动画名: "奥义特效", 奥义待解除: true }) 动画停止();
        else Resume();
    }

    /// <summary>Where the tide lets him go: the rest of his ultimate, if he is still in it, and in every case his clip and his body back.</summary>
    internal void Resume()
    {
        bool still = IsIn("奥义");
        if (still) 攻击转阶段("奥义", "奥义", UltimateResumes, false);
        动画停止解除();
        Director.镜头恢复();
        if (!still) 消失解除();
    }

    /// <summary>The frame of "奥义" from which he comes back out of the tide.</summary>
    internal const int UltimateResumes = 40;
}
