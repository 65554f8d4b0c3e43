/*
 * Shows a fighter's cooldowns and charges on one button per action. The buttons exist from
 * construction, and OnCreate makes them children and lays them out in a row; LayOutForTouch can
 * then rearrange the same buttons round a corner. Read copies the fighter's current values onto
 * them and leaves the layout alone.
 */
namespace ScrollArena.Game.Battle;

/// <summary>One side's action icons: a row under its health bar or, for touch, buttons round the bottom right corner.</summary>
public sealed class ActionPanel(bool isOwn) : Widget
{
    static readonly FightAction[] Row =
        [FightAction.通灵, FightAction.秘卷, FightAction.替身, FightAction.一技能, FightAction.二技能, FightAction.奥义];

    /// <summary>
    /// The indexer uses the action's number as a position, so the enum's values must run from 0
    /// without gaps.
    /// </summary>
    readonly 手机按键脚本[] buttons = [.. Enum.GetValues<FightAction>().Select(action => new 手机按键脚本(action) { Interactable = isOwn })];

    public 手机按键脚本 this[FightAction action] => buttons[(int)action];

    internal void Read(Character fighter)
    {
        // A skill whose second or third stage can still follow is shown as ready, even while its
        // cooldown runs.
        ShowSkill(FightAction.一技能, fighter.一技能冷却计时, fighter.一技能禁用, fighter.一技能2段可接计时 > 0 || fighter.一技能3段可接计时 > 0);
        ShowSkill(FightAction.二技能, fighter.二技能冷却计时, fighter.二技能禁用, fighter.二技能2段可接计时 > 0 || fighter.二技能3段可接计时 > 0);
        ShowSkill(FightAction.奥义, fighter.奥义冷却计时, fighter.当前奥义点数 < fighter.奥义解锁点数);
        ShowSkill(FightAction.秘卷, fighter.秘卷冷却计时);
        ShowSkill(FightAction.通灵, fighter.通灵冷却计时);
        // An available active substitution lifts the bar from both cooldown and lack of points,
        // but the wait is still passed on.
        this[FightAction.替身].ShowWait(fighter.替身冷却计时, (fighter.替身冷却计时 > 0 || fighter.当前奥义点数 == 0) && !fighter.主动替身可用);
        (this[FightAction.普攻].Charge, this[FightAction.奥义].Charge) = (fighter.普攻黄条值, fighter.奥义黄条值);
        (this[FightAction.一技能].Charge, this[FightAction.二技能].Charge) = (fighter.一技能黄条值, fighter.二技能黄条值);
    }

    internal ActionPanel LayOutInRow()
    {
        // Mirrors the second side, so both rows begin at the outer edge of the screen.
        float inward = isOwn ? 1 : -1;
        this.At(isOwn ? Anchor.TopLeft : Anchor.TopRight, 264 * inward, 108).Sized(0, 0).Scale = 0.48f;
        foreach (var button in buttons) button.Scale = 1.1f;
        // Centres six icons 100 apart, from -250 to 250.
        foreach (var (i, action) in Row.Index()) this[action].At((100 * i - 250) * inward, 0);
        // These two sit beneath the first and second skill, which are fourth and fifth in Row: 100
        // * 3 - 250 = 50, and then 150.
        this[FightAction.子技能一].At(50 * inward, 100);
        this[FightAction.子技能二].At(150 * inward, 100);
        (this[FightAction.普攻].Visible, Alpha) = (false, 1);
        return this;
    }

    internal void LayOutForTouch(Stick stick)
    {
        var global = 全局管理脚本.Instance;
        int count = TouchLayout.Places.Count;
        // A player's own arrangement counts only if both lists cover every place; otherwise both
        // defaults are used, never a mixture.
        bool arranged = global.是否按键修改 && global.手机按键位置.Count >= count && global.手机按键缩放.Count >= count;
        var (places, scales) = arranged ? (global.手机按键位置, global.手机按键缩放) : (TouchLayout.Places, TouchLayout.Scales);
        TouchLayout.MakeCorner(this);
        // The stick takes one of the places, so the button actions are looked up only at the other
        // indices.
        for (int i = 0; i < count; i++) TouchLayout.Place(i == TouchLayout.StickIndex ? stick : this[TouchLayout.Actions[i]], i, places[i], scales[i]);
        (this[FightAction.普攻].Visible, Alpha) = (true, 0.88f);
    }

    protected override void OnCreate()
    {
        foreach (var action in Enum.GetValues<FightAction>())
            Add(this[action], action.ToString()).Visible = action is not (FightAction.子技能一 or FightAction.子技能二);
        LayOutInRow();
    }

    /// <summary>
    /// With 3 seconds left the action shows 3 and is barred, but a possible follow-up makes that 0
    /// and open. Once the wait is over, only the caller's own bar counts.
    /// </summary>
    void ShowSkill(FightAction action, float wait, bool barred = false, bool followsUp = false) =>
        this[action].ShowWait(followsUp ? 0 : wait, wait > 0 ? !followsUp : barred);
}
