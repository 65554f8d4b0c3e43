using static ScrollArena.Game.Roster.NorvelleBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>
/// Norvelle's fire and the rest of her effects: the fireballs and the burning ground they leave, the magatama, the breath of
/// fire, the big winds and the feeler that lets fire into them, and the sword of her ultimate with its finish.
/// </summary>
public sealed class Norvelle特效脚本 : 攻击特效脚本
{
    /// <summary>The tag of the feeler ahead of the big wind.</summary>
    public const string WindFeeler = "Norvelle大风检测";

    const string BigWind = "子技能2段大风";

    Norvelle? Owner => 绑定角色 as Norvelle;

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("火球地面", 1): Burn(燃烧小, 0); break;
            case ("火球地面", 2): 生成攻击框(Ground, 燃烧小); break;
            case ("火球地面" or "大火球地面", 3): 特殊功能 = "暂无"; break;
            case ("大火球地面", 1): Burn(燃烧大, 8); break;
            case ("大火球地面", 2): 生成攻击框(Ahead(8), 燃烧大); break;

            case ("组合技火焰", 2) when 特殊功能 == "一段": 生成攻击框(Ahead(13, 0.6f), 喷火一段); break;
            case ("组合技火焰", 2) when 特殊功能 == "二段": 生成攻击框(Ahead(13, 0.6f), 喷火二段); break;
            case ("组合技火焰", 3) when 特殊功能 == "一段": 生成攻击框(Ahead(13, 0.6f), 烈焰一段); break;
            case ("组合技火焰", 3) when 特殊功能 == "二段": 生成攻击框(Ahead(7, 0.6f), 烈焰二段); break;

            case ("火球1", 1): Throw(10, 40, 0.6f); break;
            case ("火球1", 2): Owner?.生成火坑(Ahead(1, 2)); break;
            case ("火球1", 11): 特效单次限位(0); 生成攻击框(Ahead(1, 1.2f), 大火球一); break;
            case ("火球2", 1): Throw(12, 45, 0); break;
            case ("火球2", 2): Owner?.生成火坑(Ahead(1)); break;
            case ("火球2", 11): 特效单次限位(0); 生成攻击框(Ahead(1), 大火球二); break;
            case ("火球3", 1): Throw(10, 40, -0.6f); break;
            case ("火球3", 2): Owner?.生成火坑(Ahead(1, -2)); break;
            case ("火球3", 11): 生成攻击框(Ahead(1, -1.2f), 大火球三); break;

            case ("Ostervald勾玉", 1): 是否飞行物 = true; 水平移动(18, 60); 特效单次限位(0); 生成攻击框(Ground, 勾玉旋转一); break;
            case ("Ostervald勾玉", 2): 特效单次限位(0); 生成攻击框(Ground, 勾玉旋转二); break;
            case ("Ostervald勾玉", 4): 特效单次限位(0); 生成攻击框(Ground, 勾玉爆炸一); break;
            case ("Ostervald勾玉", 5): 特效单次限位(0); 生成攻击框(Ground, 勾玉爆炸二); break;

            case ("一技能滑普攻吐火", 1): 水平移动(10, 30); 生成攻击框(Ground, 吐火); break;
            case ("一技能滑普攻吐火", 2): 特效限位 = true; break;
            case ("一技能滑普攻吐火", 3): Director.屏幕抖动("上下", 2); 生成攻击框(Ahead(2), 吐火二); break;
            case ("一技能滑普攻吐火", 4): 生成攻击框(Ahead(10), 吐火三); break;
            case ("一技能滑普攻吐火", 5): 生成攻击框(Ahead(10), 吐火四); break;

            case ("子技能大火风", 2): 生成攻击框(Ground, 大火风一); break;
            case ("子技能大火风", 3): 生成攻击框(Ground, 大火风二); break;
            case ("子技能大火风", 4): Flash("Norvelle白色滤镜"); 生成攻击框(Ground, 大火风终); break;
            case ("子技能大火风", 11): Hold(); break;
            case ("子技能大火龙卷风", 33): 生成攻击框(Ground, 大火龙卷); break;
            case ("子技能大火龙卷风", 44): Flash("Norvelle金色滤镜"); 生成攻击框(Ground, 大火龙卷终); break;
            case ("子技能大火龙卷风", 333): Hold(); 生成攻击框(Ground, 大火龙卷); break;

            case ("Ostervald剑气模型", 2): 生成攻击框(Ground, 剑气); break;
            case ("Ostervald剑气模型", 3): Director.镜头特写不限位(Ground + new Vector2(0, 6), 60, 1, 1.8f, 10); 生成攻击框(Ground, 剑气); break;
            case ("Ostervald剑气模型", 4): Director.镜头特写不限位(Ground + new Vector2(0, 6), 60, 2, 2, 20); 生成抓取框(Ground, 剑气抓); break;
            case ("奥义收尾", 1): 生成攻击框(Ground, 收尾一); break;
            case ("奥义收尾", 2): 生成攻击框(Ground, 收尾二); break;
        }
    }

    // While it burns, the ground carries the tag that lets it light a tornado or the big wind.
    void Burn(攻击框参数 box, float ahead)
    {
        特效单次限位(0);
        特殊功能 = Norvelle火龙卷.OwnFire;
        生成攻击框(Ahead(ahead), box);
    }

    void Throw(float distance, float speed, float depth)
    {
        是否飞行物 = true;
        特效单次限位(0);
        水平移动(distance, speed);
        生成攻击框(Ahead(1, depth), 小火球);
    }

    void Hold()
    {
        水平移动(0.1f, 20);
        特效限位 = true;
        特效单次限位(0);
    }

    void Flash(string clip) => 生成纯特效(通用特效预制体[0], clip, Ground, 水平方向: 攻击方向);

    // Her burning ground inside the feeler of the big wind lets the fire into it, once, unless she is being hit. The feeler
    // outlives the frame at which she may leave the big wind for another move, and taking up the big wind again would break that
    // move off half done, with the fan's shield of the first skill still up: so it only turns a big wind that is still blowing.
    protected override void OnTriggerEnter(Trigger other)
    {
        if (特殊功能 != WindFeeler || other.Node.Get<攻击框>() is not { 绑定特效: Norvelle特效脚本 { 特殊功能: Norvelle火龙卷.OwnFire } } fire
            || fire.绑定角色 != 绑定角色 || 绑定角色.受击状态 != "无" || 绑定角色.攻击状态 != BigWind) return;
        绑定角色.攻击转阶段(BigWind, BigWind, Norvelle.FireWindFrame, turn: false);
        特殊功能 = "暂无";
        Log.Write("火遁强化");
    }

    public override void 抓取回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        if (回调效果 == SwordWaveCatch) Owner?.HideInSword(命中目标);
    }
}
