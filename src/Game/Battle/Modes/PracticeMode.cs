namespace ScrollArena.Game.Battle;

/// <summary>"演练模式" and the makers' "测试模式": no opening, no clock, and whoever falls comes back.</summary>
public sealed class PracticeMode : BattleMode
{
    const float RespawnSeconds = 4;

    static readonly string[] Maps = ["地图（Corvelmast毁灭雨）", "地图（决斗场）", "地图（月球）", "地图（雪地）", "地图（Ambrosk）"];

    protected override float StageHalfWidth => IsTest ? 15 : 18;

    protected override bool ShowsSecondPanel => true;

    static bool IsTest => Global.玩法模式 == "测试模式";

    internal override void OnDeath(Character fallen)
    {
        // A minion or a double that falls must not bring a second fighter onto its side.
        if (fallen == Own || fallen == Other) Director.After(RespawnSeconds, () => 角色生成(fallen.角色归属));
    }

    protected override string? ChooseMap()
    {
        if (Global.演练模式地图序号 == Maps.Length) Global.演练模式地图序号 = 0;
        return Maps.ElementAtOrDefault(Global.演练模式地图序号);
    }

    protected override void Open()
    {
        if (IsTest && Global.玩法模式细分 == "无尽小队") EndlessMode.角色生成in无尽小队();
        else 角色生成("己方");
        角色生成("敌方");
        SidesAreOn = true;
        (Director.战斗倒计时, Director.是否战斗状态) = (战斗通用事件.NoTimeLimit, true);
    }

    protected override Reward Settle(bool won) => new(0, [EndButton.Leave]);

    static void 角色生成(string 归属)
    {
        if (Entrants.SpawnChosen(归属) is not { } fighter) return;
        if (IsTest && Global.是否设置强者) fighter.强化形态 = "强者";
        fighter.Enlist(归属);
        if (归属 == "己方") return;
        fighter.Pose("无", "待机");
        fighter.人机控制器.人机难度 = E_人机难度.困难;
        fighter.人机控制器.是否启用人机 = Menu.是否人机启用;
    }
}
