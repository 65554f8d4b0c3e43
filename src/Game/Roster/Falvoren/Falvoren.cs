namespace ScrollArena.Game.Roster;

/// <summary>
/// A stone monk who fights bare-handed and takes to the air on the rocks he raises. He has three stances: the open hand, the
/// heavy rock (the stick held down) and the sky (the stick held up), chosen inside short windows of his moves. The stance held
/// when a window closes decides where his normal chain branches; the stance that his heavy or sky chain then commits, or that a
/// scroll or summon commits, decides which pair of skills he has and which icons show. A substitution or getting up returns
/// him to the open hand.
/// </summary>
public sealed partial class Falvoren : Character
{
    public const int Neutral = 0, Rock = 1, Sky = 2;

    /// <summary>The height above which the sky skill 2 goes on into the sky chain's second stage.</summary>
    public const float HighEnough = 1.5f;

    /// <summary>Time left in the present stance window.</summary>
    public float 换形态检测时间;

    /// <summary>The stance that the stick chose: where the normal chain branches.</summary>
    public int 当前形态;

    /// <summary>The committed stance: his skills and their icons.</summary>
    public int 当前技能形态;

    /// <summary>The foe that the sweep of the sky skill 1 struck, for the leap onto it. Not his to keep.</summary>
    public Character? Wolstramid1技能命中敌方;

    // What his grabs and the sweep told him, each cleared as the move that reads it starts.
    public bool 是否自动拾取, 是否自动拾取1, 是否自动拾取2, 是否自动拾取3, 是否自动拾取5;

    /// <summary>Skill 2 was pressed in the combination window of the heavy skill 1.</summary>
    public bool 是否组合技;

    public override void 切换上场() => ShowComingOnIcons();

    /// <summary>A clip opens a stance window this long; it replaces any time left.</summary>
    public void 换形态检测(float 时间) => 换形态检测时间 = 时间;

    public void 改变形态(int a) => 当前形态 = a;

    /// <summary>Commits the stance the stick chose.</summary>
    public void 改变技能形态() => 当前技能形态 = 当前形态;

    protected override void Step()
    {
        base.Step();
        ShowStanceIcons();
        if (换形态检测时间 <= 0) return;
        当前形态 = 输入方向.Y switch { > 0 => Sky, < 0 => Rock, _ => Neutral };
        换形态检测时间 -= Clock.Delta;
        if (换形态检测时间 <= 0) 换形态检测时间 = 0;
    }

    void ShowStanceIcons()
    {
        switch (当前技能形态)
        {
            case Neutral: ShowSkillIcons(); break;
            case Rock: ShowSkillIcons(5, 6); break;
            case Sky: ShowSkillIcons(3, 4); break;
        }
    }

    public override void 霸体更新()
    {
        base.霸体更新();
        ArmourByClip(当前动画名 switch
        {
            "奥义" => 3,
            "一技能1段" or "二技能1段" or "重岩一技能命中" or "重岩一技能" or "空中一技能" or "空中一技能命中" or "重岩二技能" or "空中二技能"
                or "空中2技能下落" => 1,
            "普攻1段" or "普攻2段" or "普攻下落" or "普攻3段" or "重岩普攻1段" or "重岩普攻2段" or "重岩普攻3段" or "普攻4段" or "空中普攻1段"
                or "空中普攻2段" or "空中普攻3段" or "空中普攻4段" or "空中普攻4段命中" => 0,
            _ => null,
        });
    }

    public override void 命中回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        if (回调效果 != FalvorenBoxes.AirOneSwept) return;
        是否自动拾取3 = true;
        Wolstramid1技能命中敌方 = 命中目标;
    }

    public override void 抓取回调(string 回调效果, Character 绑定角色, Character 命中目标)
    {
        switch (回调效果)
        {
            case FalvorenBoxes.AirFourCaught: 是否自动拾取 = true; break;
            case FalvorenBoxes.RockOneCaught: 是否自动拾取1 = true; break;
            case FalvorenBoxes.AirOneCaught: 是否自动拾取2 = true; break;
            case FalvorenBoxes.UltimateCaught: 是否自动拾取5 = true; break;
        }
    }

    // A scroll or a summon that starts commits the stance the stick chose.
    public override void 使用秘卷()
    {
        if (秘卷冷却计时 <= 0 && !是否时停 && CanAct(秘卷通灵可接)) 改变技能形态();
        base.使用秘卷();
    }

    public override void 使用通灵()
    {
        if (通灵冷却计时 <= 0 && !是否时停 && CanAct(秘卷通灵可接)) 改变技能形态();
        base.使用通灵();
    }
}
