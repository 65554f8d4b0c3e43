namespace ScrollArena.Game.Roster;

// The six together: how the other five are made, and how the fight passes from one body to the next.
public sealed partial class Korvanth
{
    static readonly Vector2 Wings = new(-99, -2);
    static readonly string[] NameClips = ["文字天道", "文字人间道", "文字修罗道", "文字饿鬼道", "文字地狱道", "文字畜生道"];

    /// <summary>Shared by all six bodies. A body that fights alone has none.</summary>
    public 六道管理脚本? 绑定六道管理器;

    /// <summary>Until this body, as the partner, can lend its sub-skill again. Only 饿鬼道, 地狱道 and 畜生道 have one.</summary>
    public float 子技能冷却;

    bool IsPartner => 绑定六道管理器?.Partner == this;

    /// <param name="类型">What brings the body on: "普攻", "二技能", "奥义" or "子技能".</param>
    public void 切换下一道(int 切换道序号, string 类型)
    {
        Log.Write($"{切换道序号}：出场！");
        var next = 绑定六道管理器!.Korvanth实例[切换道序号];
        if (!next.Exists()) return;

        // It may still be on the stage from its last turn, and in a foe's hands.
        next.ShakeOff();
        next.Ground = Ground;
        next.Face(Facing);
        (next.总血量, next.当前血量, next.当前奥义点数) = (总血量, 当前血量, 当前奥义点数);
        (next.二技能冷却计时, next.秘卷冷却计时, next.通灵冷却计时, next.替身冷却计时) = (二技能冷却计时, 秘卷冷却计时, 通灵冷却计时, 替身冷却计时);
        this.YieldPlaceTo(next);

        var (cover, entrance) = 类型 switch
        {
            "普攻" => (0.3f, "六道普攻"),
            "二技能" => (0.45f, "六道出场"),
            "奥义" => (0.3f, "奥义（六道）"),
            _ => (0.25f, "六道子技能"),
        };
        定时无敌(cover);

        // Writing reads the same way whichever way its body faces.
        if (类型 is "二技能" or "子技能") 生成纯特效(Visuals, NameClips[切换道序号], Ground, 水平方向: 1);
        next.StartStage(entrance);
        next.切换上场();
    }

    /// <summary>A puff of smoke for a body that is about to leave the stage.</summary>
    internal void CoverExit()
    {
        if (攻击状态 == "退场" && Ground.X > Wings.X) Show("分身烟雾", size: 2, y: 1.5f);
    }

    // Only a double has a manager when it is made. It has no place among the six, so it fights as its body does alone.
    protected override void OnCreate()
    {
        if (绑定六道管理器 is not null) (绑定六道管理器, 是否六道集结) = (null, false);
    }

    void 六道初始化()
    {
        绑定六道管理器 = 六道管理器预制体.Instantiate(new(0, -2)).Get<六道管理脚本>()!;
        绑定六道管理器.Korvanth实例 = [this, .. 绑定六道管理器.Korvanth预制体.Skip(1).Select(Recruit)];
    }

    Korvanth Recruit(Template template)
    {
        var body = template.Instantiate(Wings).GetInChildren<Korvanth>()!;
        (body.是否六道集结, body.绑定六道管理器, body.是否脱战) = (true, 绑定六道管理器, true);
        (body.角色归属, body.角色控制方, body.强化形态, body.绑定秘卷, body.绑定通灵) = (角色归属, 角色控制方, 强化形态, 绑定秘卷, 绑定通灵);
        (body.总血量, body.当前血量, body.当前奥义点数, body.移动速度, body.叠加防御力) = (总血量, 总血量, 当前奥义点数, 移动速度, 叠加防御力);
        (body.伤害加成, body.普攻伤害加成, body.一技能伤害加成, body.二技能伤害加成) = (伤害加成, 普攻伤害加成, 一技能伤害加成, 二技能伤害加成);
        (body.奥义伤害加成, body.秘卷伤害加成, body.通灵伤害加成, body.暴击率, body.暴击倍率) = (奥义伤害加成, 秘卷伤害加成, 通灵伤害加成, 暴击率, 暴击倍率);
        (body.一技能冷却缩减比例, body.二技能冷却缩减比例) = (一技能冷却缩减比例, 二技能冷却缩减比例);
        (body.替身冷却, body.替身无敌延长时间) = (替身冷却, 替身无敌延长时间);
        body.Pose("退场", "秘卷通灵");
        return body;
    }

    void 六道切人(string 类型)
    {
        if (绑定六道管理器 is not { } manager) return;
        切换下一道(类型 switch { "普攻" => manager.六道切人普攻(), "二技能" => manager.六道切人二技能(), _ => manager.六道切人奥义() }, 类型);
    }

    // The health that counts is the main body's. What another takes on its way out, or behind its shield, is forgotten.
    void FallAsOneOfSix()
    {
        if (绑定六道管理器 is { } manager && manager.Main != this)
        {
            当前血量 = 1;
            return;
        }

        base.角色死亡();
        绑定六道管理器?.Disband();
    }
}
