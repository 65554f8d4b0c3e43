using static ScrollArena.Game.Roster.YmberaskoBoxes;

namespace ScrollArena.Game.Roster;

/// <summary>
/// Ymberasko's wind: the blasts of both chains, which burst on the first foe they touch, the bolt of skill 1, which turns the
/// other side's projectiles back while it flies, and the storm of his ultimate.
/// </summary>
public sealed class Ymberasko特效脚本 : 攻击特效脚本
{
    /// <summary>Where a blast's clip bursts, when a foe stops it or its flight runs out.</summary>
    public const int Burst = 17;

    /// <summary>A blast has burst on a foe; a second touch does not burst it again.</summary>
    public bool 普攻是否命中;

    /// <summary>The bolt of skill 1 is turning projectiles back.</summary>
    public bool 是否可以反弹;

    public override void B动画事件(int 触发帧)
    {
        switch (当前动画名, 触发帧)
        {
            case ("1a特效" or "2a特效", 1): 普攻是否命中 = false; 生成攻击框(Ground, 一风起); break;
            case ("1a特效", 2): Fly(12, 35); 生成攻击框(Ground, 一风行("普攻命中检测1")); break;
            case ("2a特效", 2): Fly(12, 35); 生成攻击框(Ground, 一风行("普攻命中检测2")); break;
            case ("1a特效", 3): BurstWith(0, 一风爆, ("单次", 2)); break;
            case ("2a特效", 3): BurstWith(1, 一风爆, ("单次", 2)); break;
            case ("3a特效", 1): 普攻是否命中 = false; 生成攻击框(Ground, 三风起); break;
            case ("3a特效", 2): 水平移动(16, 40); 是否飞行物 = true; 生成攻击框(Ground, 三风行); break;
            case ("3a特效", 3): BurstWith(0, 三风爆, ("两次", 1)); break;
            case ("4a特效", 1): 特效单次限位(0); break;
            case ("4a特效", 2): 生成抓取框(Ahead(-1), 四风擒); break;
            case ("4a特效", 3): 播放音效(1); 生成攻击框(Ground, 四风抛); break;

            case ("空中1a特效", 1): 生成攻击框(Ground, 空一起); break;
            case ("空中1a特效", 2): 生成攻击框(Ahead(3), 空一行); break;
            case ("空中1a特效", 3): 普攻是否命中 = true; 生成攻击框(Ahead(7), 空一爆); Director.屏幕抖动("单次", 2); break;
            case ("空中2a特效", 1): 生成攻击框(Ahead(10), 空二起); break;
            case ("空中2a特效", 2): 生成攻击框(Ahead(10), 空二卷); break;
            case ("空中2a特效", 3): 生成攻击框(Ahead(10), 空二爆); Director.屏幕抖动("单次", 2); break;
            case ("空中3a特效", 1): 特效限位 = true; break;
            case ("空中3a特效", 2): 生成攻击框(Ground, 空三起); break;
            case ("空中3a特效", 3): 生成攻击框(Ground, 空三卷(MyTools.生成随机数(0, 1) == 1)); break;
            case ("空中3a特效", 4): 生成攻击框(Ground, 空三爆); Director.屏幕抖动("单次", 2); break;
            case ("空中4a特效", 1): 特效单次限位(0); 生成攻击框(Ahead(10), 空四起); break;
            case ("空中4a特效", 2): 生成抓取框(Ground, 空四擒); Director.屏幕抖动("上下", 2); Director.屏幕抖动("定格", 1); break;
            case ("空中4a特效", 3): 生成攻击框(Ground, 空四抛); break;

            case ("一技能1段特效" or "一技能1段特效2", 1):
                (是否可以反弹, 是否飞行物) = (true, true);
                水平移动(18, 55);
                生成攻击框(Ground, 风弹(当前动画名 == "一技能1段特效2"));
                break;
            case ("一技能1段特效" or "一技能1段特效2", 2): 是否可以反弹 = false; break;

            case ("奥义特效", 1): 特效单次限位(0); break;
            case ("奥义特效", 2): Director.镜头特写不限位(Ahead(0, 6), 100, 5, 1.4f, 60); break;
            case ("奥义特效", 3):
                Director.屏幕抖动("定格", 1);
                Director.镜头特写不限位(Ahead(0, 6), 60, 5, 1.5f, 60);
                RadialBlur.Instance.径向模糊(2, 2.5f);
                break;
            case ("奥义特效", 4): 播放音效(MyTools.生成随机数(0, 1) == 1 ? 3 : 2); break;
            case ("奥义特效", 5): 生成攻击框(Ground, 风暴一); break;
            case ("奥义特效", 6): 生成攻击框(Ground, 风暴二); break;
            case ("奥义特效", 51):
                Director.屏幕抖动("定格", 2);
                Director.屏幕抖动("上下", 2);
                生成攻击框(Ground, 风暴终);
                break;
        }
    }

    void Fly(float distance, float speed)
    {
        水平移动(distance, speed);
        是否飞行物 = true;
    }

    void BurstWith(int sound, 攻击框参数 box, (string Kind, int Level) shake)
    {
        播放音效(sound);
        普攻是否命中 = true;
        生成攻击框(Ground, box);
        Director.屏幕抖动(shake.Kind, shake.Level);
    }

    public override void 命中回调(string 回调效果, Character 特效绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case "普攻命中检测1" when !普攻是否命中: BurstOn("1a特效", 0.3f, 1); break;
            case "普攻命中检测2" when !普攻是否命中: BurstOn("2a特效", 0.3f, 1); break;
            case "普攻命中检测3" when !普攻是否命中: BurstOn("3a特效", 0.5f, 3); break;
            case "一技能命中": Freeze(命中目标); break;
        }
    }

    // The blast all but stops where it touched and bursts at once.
    void BurstOn(string clip, float distance, float speed)
    {
        普攻是否命中 = true;
        水平移动(distance, speed);
        特效转阶段(clip, Burst);
    }

    // The bolt holds what it strikes, unless that stands in the strongest armour.
    void Freeze(Character target)
    {
        RadialBlur.Instance.波动(0.25f, 30);
        if (target.霸体等级 >= 3) return;
        target.生成纯特效(通用特效预制体[0], "一技能命中", target.Node.Position, "跟随角色", 水平方向: 攻击方向);
        target.卡肉(1.6f);
    }

    /// <summary>While the bolt flies, a projectile of the other side that meets it is sent back the way it came.</summary>
    protected override void OnTriggerEnter(Trigger other)
    {
        if (!是否可以反弹 || other.Node.GetInChildren<Attack>() is not { } box || box.归属 == 归属) return;
        if (box.绑定特效 is not { 是否飞行物: true } projectile) return;
        projectile.TurnBack(projectile.绑定角色, box.归属 == "敌方" ? "己方" : "敌方");
        projectile.水平移动(18, 50);
    }
}
