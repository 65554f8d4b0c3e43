namespace ScrollArena.Game.Roster;

/// <summary>
/// A swordsman of lightning and fire breath. Skill 1 is a long thrust of four hits; skill 2 comes in three stages, each its own
/// press within four seconds of the one before whatever the cooldown: a dash cut, a stab that marks the ground, and a leap that
/// throws a thunder ball homing on the mark. Out of skill 1 or any skill-2 stage, the other skill is a dashing grab with a long
/// follow-up; after skill 1 or the second stage the normal attack is a hop back breathing fire. As a boss his skill 2 is the grab
/// itself, and his third normal hit goes on into the three skill-2 stages, each within six seconds, shown on his energy bar.
/// </summary>
public sealed partial class Vernostak : Character
{
    /// <summary>The skill-2 stage windows, and the boss chain's, in seconds.</summary>
    public const float StageWindow = 4, BossWindow = 6;

    /// <summary>His icons by their place: skill 1, skill 2, skill 2 in its second and third stage windows, the ultimate.</summary>
    public const int Skill1Icon = 0, Skill2Icon = 1, SecondStageIcon = 2, ThirdStageIcon = 3, UltimateIcon = 4;

    public bool 组合技抓取是否命中;

    /// <summary>The skill-2 button shows a stage icon, to be put back when the windows close.</summary>
    public bool 二技能2段图标是否改变;

    public int 组合技循环次数;

    /// <summary>A further skill-2 press replays the third stage's leap.</summary>
    public bool 二技能3段长按可接;

    /// <summary>Where the third stage's thunder ball flies to; marked by the second stage's stab.</summary>
    public Vector2 雷球追踪位置;

    /// <summary>The boss chain's windows: after its first skill-2 stage, and after its second.</summary>
    public float 普攻4段2可接计时, 普攻4段3可接计时;

    /// <summary>His list keeps the skill-2 stage windows before the ultimate.</summary>
    public override (Sprite 一技能, Sprite 二技能, Sprite 奥义) ComingOnIcons => IconsAt(Skill1Icon, Skill2Icon, UltimateIcon);

    public override void 切换上场() => ShowComingOnIcons();

    protected override void Step()
    {
        base.Step();
        float dt = Clock.Delta;
        // The speed-ups of the dash cut and the grab end with them.
        if (是否变速 && 攻击状态 is not ("二技能1段" or "组合技")) 变速解除();
        Countdown.Ends(ref 组合技可接计时, dt);
        二技能黄条值 = 二技能3段可接计时 > 0 ? 二技能3段可接计时 / StageWindow : 二技能2段可接计时 > 0 ? 二技能2段可接计时 / StageWindow : 0;
        if (二技能2段图标是否改变 && 二技能2段可接计时 <= 0 && 二技能3段可接计时 <= 0)
        {
            StageIcon(Skill2Icon);
            二技能2段图标是否改变 = false;
        }

        // The energy bar shows how long the boss chain's open window has left, and nothing else.
        ShowWindowOnEnergyBar(ref 普攻4段2可接计时, ref 普攻4段3可接计时, BossWindow, dt);
    }

    /// <summary>Shows one of his icons on the skill-2 button and leaves the other two as they are.</summary>
    void StageIcon(int icon) => Hud.技能图标更新(this, 角色控制方, null, 技能图标[icon], null);

    public override void 霸体更新()
    {
        base.霸体更新();
        if (霸体等级 <= 2 && 当前动画名 == "奥义") 霸体等级 = 3;
        if (是否霸体) return;
        if (当前动画名 is "一技能" or "二技能1段" or "二技能2段" or "二技能3段" or "二技能3段长按" or "组合技" or "一技能滑普攻" or "二技能滑普攻") 霸体等级 = 1;
        if (当前动画名 is "普攻1段" or "普攻2段" or "普攻3段" or "普攻4段" or "普攻5段") 霸体等级 = 0;
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 != VernostakBoxes.ComboCaught) return;
        组合技抓取是否命中 = true;
        if (命中目标.Node.Parent?.Name == "Zendolvar" + Template.CloneSuffix) Hud.字幕显示(ZendolvarLine, 2);
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标) { }
}
