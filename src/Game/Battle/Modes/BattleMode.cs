namespace ScrollArena.Game.Battle;

/// <summary>What a fight pays and how the end panel goes on from it.</summary>
public readonly record struct Reward(int Gold, EndButton[] Buttons, int? Score = null);

/// <summary>The end panel's buttons, by their positions.</summary>
public enum EndButton { Rematch, Leave, Revive, Continue }

/// <summary>The rules of one mode: its stage, who enters, what happens meanwhile, what a death means and what the fight pays.</summary>
/// <remarks>A mode never keeps a side's fighter, since a team switch or a change of body may put another in its place.</remarks>
public abstract class BattleMode
{
    protected static readonly EndButton[] RematchOrLeave = [EndButton.Rematch, EndButton.Leave];

    static readonly string[] RandomMaps =
        ["地图（决斗场）", "地图（决斗场）", "地图（草地）", "地图（大桥）", "地图（雪地）", "地图（Corvelmast毁灭雨）", "地图（月球）", "地图（Ambrosk）"];

    public virtual Framing Framing => Framing.Following;

    public virtual CloseUps CloseUps => CloseUps.AsAsked;

    /// <summary>The seconds that the clock starts from once the fight begins.</summary>
    public virtual float TimeLimit => 战斗通用事件.NoTimeLimit;

    protected static 全局管理脚本 Global => 全局管理脚本.Instance;

    protected static 战斗通用事件 Director => 战斗通用事件.Instance;

    protected static 显示UI脚本 Hud => 显示UI脚本.Instance;

    protected static 战斗UI管理脚本 Menu => 战斗UI管理脚本.Instance;

    protected static Character? Own => Global.己方角色实例;

    /// <summary>The enemy, or player 2 in the wave battle.</summary>
    protected static Character? Other => Global.敌方角色实例;

    protected virtual float StageHalfWidth => 18;

    /// <summary>Whether the fighters that open the fight have been brought on, so that there is a fight to show.</summary>
    public bool SidesAreOn { get; protected set; }

    /// <summary>Whether a second player needs the right-hand panel of action icons.</summary>
    protected virtual bool ShowsSecondPanel => false;

    /// <summary>Real seconds from "胜负已分" to the result.</summary>
    protected virtual float Suspense => 1;

    internal static BattleMode For(全局管理脚本 choices) => choices.玩法模式 switch
    {
        "忍术对战" => choices.是否小队模式 ? new TeamVersusMode() : new VersusMode(),
        "强者挑战" => new ChallengeMode(),
        "无尽试炼" => new EndlessMode(),
        "Ruvalsk" => choices.Xevrandil关卡选择 == "Jaskelin" ? new JaskelinStage() : new VarnokeStage(),
        _ => new PracticeMode(),
    };

    internal void Begin()
    {
        (Director.地图x轴边缘[0], Director.地图x轴边缘[1]) = (-StageHalfWidth, StageHalfWidth);
        BuildMap();
        镜头跟随脚本.Instance.Frame(Framing);
        Camera.Main!.Node.Y = Framing.Height;
        Camera.Main.Size = Framing.Size;
        Menu.辅助功能面板.Active = Global.玩法模式 == "演练模式";
        Hud.敌方UI面板.Active = ShowsSecondPanel;
        Open();
    }

    internal virtual void PhysicsStep() { }

    /// <summary>Called only while the fight is undecided.</summary>
    internal abstract void OnDeath(Character fallen);

    internal virtual bool FightsOnAfterTheEnd(Character fighter) => false;

    /// <summary>What follows the verdict.</summary>
    internal virtual async Routine Conclude(string result)
    {
        await Clock.Delay(Suspense);
        Menu.ShowBanner(result);
        await Clock.Delay(1.5f);
        结束面板(Settle(won: result == "胜利"));
    }

    protected static string RandomMap() => Dice.Pick(RandomMaps);

    protected static void ShowEndButtons(EndButton[] buttons) => Menu.ShowEndButtons([.. buttons.Cast<int>()]);

    /// <summary>The name of the map, or null for a bare stage.</summary>
    protected abstract string? ChooseMap();

    /// <summary>Brings on the fighters and starts the fight, at once or after an opening in real time.</summary>
    protected abstract void Open();

    /// <summary>Records the mode's own progress and says what the fight pays.</summary>
    protected abstract Reward Settle(bool won);

    static void 结束面板(Reward reward)
    {
        Global.金币数量 += reward.Gold;
        存档读档脚本.保存存档("基本");
        Menu.ShowReward(reward.Score is { } score ? $"分数：{score}\n金币+{reward.Gold}" : $"金币+{reward.Gold}");
        ShowEndButtons(reward.Buttons);
    }

    void BuildMap()
    {
        if (ChooseMap() is not { } name) return;
        Director.场景地图实例 = Resources.Load<Template>(name)?.Instantiate();
        if (Global.背景音量 == 0 || Director.场景地图实例?.GetInChildren<SoundSource>() is not { } music) return;
        music.Volume *= Global.背景音量;
        music.Play();
    }
}
