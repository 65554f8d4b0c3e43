namespace ScrollArena.Game.Battle;

// How a fight ends: deaths, the finisher and the verdict, which is given once and never taken back.
public sealed partial class 战斗通用事件
{
    /// <summary>"胜利", "失败" or "平局" from the own side's view, once the fight is decided.</summary>
    public string? 战斗结果 { get; private set; }

    public bool IsDecided => 战斗结果 is not null;

    public bool 是否正在奥义图 { get; private set; }

    /// <summary>Every fighter reports its death here.</summary>
    public void 角色死亡结算(Character 角色)
    {
        // A death under the finisher is not lost: the verdict that follows it looks at both fighters.
        if (!IsDecided && !是否正在奥义图) Mode.OnDeath(角色);
    }

    /// <summary>Ends the fight in favour of the side that is standing, or else of the one with the greater share of its health.</summary>
    public void 战斗结束()
    {
        // Health and not the hit state, so that the second of two who fall in one step counts as fallen too.
        float own = Global.己方角色实例.HealthShare(), enemy = Global.敌方角色实例.HealthShare();
        Decide(own > enemy ? "胜利" : own < enemy ? "失败" : "平局");
    }

    /// <summary>Freezes the fight under one of the killer's finisher pictures, and then ends it.</summary>
    public async Routine 显示奥义图(Character 击杀方)
    {
        if (是否正在奥义图 || IsDecided) return;
        if (击杀方.奥义图信息.Count > 0)
        {
            var finisher = Dice.Pick(击杀方.奥义图信息);
            bool shattered = 击杀方.当前血量 * 5 <= 击杀方.总血量;
            var silenced = Scene.All<音频销毁脚本>().Where(player => player.音频源.IsPlaying).ToList();
            Freeze(true, silenced);
            RadialBlur.Instance.Clear();
            战斗UI管理脚本.Instance.ShowFinisher(finisher, shattered);
            if (shattered) Cues.Sound("奥义图镜面破碎音效");
            await Clock.Delay(0.3f);
            音频管理脚本.Instance.播放音频(finisher.奥义图音频);
            await Clock.Delay(4.5f);
            战斗UI管理脚本.Instance.HideFinisher();
            Freeze(false, silenced);
        }

        战斗结束();
    }

    internal void Decide(string result)
    {
        if (IsDecided) return;
        (战斗结果, 是否战斗状态) = (result, false);
        EndSlowMotion();
        foreach (var fighter in Scene.All<Character>())
            if (!Mode.FightsOnAfterTheEnd(fighter)) fighter.人机控制器.是否启用人机 = false;
        战斗UI管理脚本.Instance.ShowBanner("胜负已分");
        Mode.Conclude(result);
    }

    void Freeze(bool frozen, List<音频销毁脚本> players)
    {
        是否正在奥义图 = frozen;
        ApplyTimeScale();
        foreach (var player in players)
        {
            player.是否全局暂停 = frozen;
            if (frozen) player.音频源.Pause();
            else player.音频源.Resume();
        }
    }
}
