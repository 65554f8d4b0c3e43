using static ScrollArena.Game.Roster.SovrandikBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>Sovrandik's needle volley, his poison pools, the shells of his first skill and the ultimate's host of contraptions.</summary>
public sealed class Sovrandik技能特效脚本 : 攻击特效脚本
{
    /// <summary>Where a shell that meets a foe jumps to: the start of its burst.</summary>
    public const int BurstFrame = 8;

    /// <summary>The shell has burst. A pooled shell keeps it until its next flight clears it.</summary>
    public bool 一技能是否爆炸;

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("普攻千本", 1): 生成攻击框(Ahead(8.5f), 千本); break;
            case ("普攻千本", 2): 生成攻击框(Ahead(8.5f), 千本终); break;
            case ("普攻毒坑", 1): 特效单次限位(0); break;
            case ("普攻毒坑", 2): Director.屏幕抖动("上下", 2); 生成攻击框(Ground, 普攻毒坑); break;
            case ("二技能毒坑", 1): 特效单次限位(0); break;
            case ("二技能毒坑", 2): 播放音效(3); Director.屏幕抖动("上下", 2); 生成攻击框(Ground, 二技能毒坑); break;

            case ("一技能地面", 1):
                (特效限位, 是否飞行物, 一技能是否爆炸) = (true, true, false);
                生成攻击框(Ahead(-1), 壳探);
                水平移动(18, 60);
                break;
            case ("一技能地面", 2): Burst(地壳爆, ground: true); break;
            case ("一技能地面", 3): 生成攻击框(Ground, 地壳刺); break;
            case ("一技能地面", 4): 生成攻击框(Ground, 地壳刺终); break;

            case ("一技能空中", 1): (是否飞行物, 一技能是否爆炸) = (true, false); break;
            case ("一技能空中", 11): DropOnNearestFoe(); break;
            case ("一技能空中", 2): Burst(空壳爆, ground: false); break;
            case ("一技能空中", 3): 生成攻击框(Ground, 空壳刺); break;
            case ("一技能空中", 4): 生成攻击框(Ground, 空壳刺终); break;

            case ("一技能组合技", 1): (特效限位, 是否飞行物) = (true, true); 生成抓取框(Ahead(-2.5f), 壳抓一); 水平移动(15, 50); break;
            case ("一技能组合技", 12): 生成抓取框(Ahead(-2), 壳抓二); break;
            case ("一技能组合技", 2): Burst(组合壳爆, ground: true); break;
            case ("一技能组合技", 3): 生成攻击框(Ground, 地壳刺); break;
            case ("一技能组合技", 4): 生成攻击框(Ground, 地壳刺终); break;

            case ("奥义百机", 2): Director.屏幕抖动("上下", 1); 生成攻击框(Ground, 百机一); break;
            case ("奥义百机", 3): Director.屏幕抖动("上下", 2); 生成攻击框(Ground, 百机二); break;
            case ("奥义百机", 4): Director.屏幕抖动("上下", 2); 生成攻击框(Ground, 百机终); break;
            case ("奥义百机", 5): Director.镜头恢复(); break;
        }
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            // Only the first foe it meets sets it off: a second contact must not start the burst over.
            case "一技能地面命中" when !一技能是否爆炸:
                一技能是否爆炸 = true;
                水平移动(0.1f, 20);
                特效转阶段("一技能地面", BurstFrame);
                break;
            case "中毒效果": Sovrandik.Sovrandik中毒(命中目标); break;
        }
    }

    void Burst(攻击框参数 box, bool ground)
    {
        if (ground) 播放音效(0);
        播放音效(2);
        一技能是否爆炸 = true;
        生成攻击框(Ground, box);
        Director.屏幕抖动("单次", 2);
    }

    // The air shell comes down on the nearest foe; with none it bursts where it is.
    void DropOnNearestFoe()
    {
        播放音效(1);
        if (绑定角色.Exists() && 绑定角色.追踪最近敌方() is { } foe) Ground = foe.Ground;
    }
}
