/*
 * Builds a floating emblem over a name plate, picking its icon, title and detail line from the
 * current mode. The texts are read once, at the call; only the icon's bobbing is worked out on
 * drawing.
 */
namespace ScrollArena.Game.Frontend;

static class ModeEmblems
{
    /// <summary>Stands in for the enemy where the player does not choose one: what the mode has in store.</summary>
    public static Widget ModeEmblem(this Widget parent)
    {
        var global = 全局管理脚本.Instance;
        var target = 预制体池.Instance.忍者池.Find(global.强者挑战目标);
        // The floor is capped at TopFloor, so progress beyond it still shows the top. IconOrBlank
        // and ShortName both accept a null target.
        var (icon, title, line) = global.玩法模式 switch
        {
            "无尽试炼" => (HudArt.Tower, ModeNames.Of("无尽试炼"), $"第 {Math.Min(存档读档脚本.存档实例玩法.无尽试炼当前层, 存档类玩法.TopFloor)} 层"),
            "强者挑战" => (target.IconOrBlank, ModeNames.Of("强者挑战"), $"{target.ShortName} · {global.强者挑战难度}"),
            _ => (HudArt.Horde, ModeNames.Of("Ruvalsk"), global.Xevrandil关卡选择),
        };
        var emblem = parent.Group();
        emblem.Radiance(230).At(0, -70);
        emblem.Drawing((list, self) => HudArt.DrawFace(list, icon, new(0, -70 + 6 * MathF.Sin(self.Age * 2)), 104, Theme.Crimson));
        emblem.NamePlate(Theme.Crimson, 270, 36).At(0, 110).Text = $"<size=36><color=#fff6e4>{title}</color></size>\n{line}";
        return emblem;
    }
}
