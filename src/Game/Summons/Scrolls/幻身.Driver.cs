namespace ScrollArena.Game.Summons;

/// <summary>Holds one attack key for a phantom until it has made that attack once, and then removes it.</summary>
public sealed class 幻身脚本 : Component
{
    const float LongestLife = 9;

    string 攻击类型 = "";
    bool 是否生效, 是否开始攻击, 是否长按;
    float 最长持续计时, facing;
    Character 绑定角色 = null!;

    public void 幻身初始化(Character 绑定角色, string 攻击类型)
    {
        (this.绑定角色, this.攻击类型, facing) = (绑定角色, 攻击类型, 绑定角色.输入方向.X);
        绑定角色.冷却重置();
        (绑定角色.移动速度, 绑定角色.输入方向.Y) = (0, 0);
        显示UI脚本.Instance.字幕显示("幻身之术！", 2);

        // These three only tap a skill key: held, it would lead them on into something else.
        是否长按 = 绑定角色.底座位置.Name is not ("Elskarin(Clone)(Clone)" or "Isvarkel(Clone)(Clone)" or "Esvarond(Clone)(Clone)");
        是否生效 = true;
    }

    // The fighter's own start has just turned it the way its side faces when a fight opens.
    protected override void OnStart() => 绑定角色.Face(facing);

    protected override void PhysicsStep()
    {
        if (!是否生效) return;
        最长持续计时 += Clock.PhysicsDelta;
        Press();
        string state = 绑定角色.攻击状态;
        bool atTheStart = 攻击类型 == "普攻" ? state.Contains("普攻1段") : state == "无";
        是否开始攻击 |= state != "无" && !atTheStart;
        if ((是否开始攻击 && atTheStart) || 最长持续计时 > LongestLife) Vanish();
    }

    void Press()
    {
        if (攻击类型 == "普攻") 绑定角色.使用普攻();
        else if (是否开始攻击 && !是否长按) return;
        else if (攻击类型 == "一技能") 绑定角色.使用一技能();
        else 绑定角色.使用二技能();
    }

    void Vanish()
    {
        是否生效 = false;
        绑定角色.生成纯特效(CommonEffects.Dust, "分身烟雾", 绑定角色.AheadOfBody(0, 1), 生成大小: new(1.4f));
        音频管理脚本.Instance.播放音频(Sfx.Smoke);
        绑定角色.底座位置.Destroy();
    }
}
