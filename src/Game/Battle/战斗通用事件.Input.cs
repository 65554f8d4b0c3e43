namespace ScrollArena.Game.Battle;

/// <summary>What a button asks of a fighter, in the order of each player's key bindings.</summary>
public enum FightAction { 普攻, 一技能, 二技能, 奥义, 秘卷, 通灵, 子技能一, 子技能二, 替身 }

// The keyboard. A held key asks for its action in every step, and the fighter decides whether it can be done.
public sealed partial class 战斗通用事件
{
    const int KeysPerPlayer = 9, OwnEmoteKey = 18, EnemyEmoteKey = 19;

    public Vector2 己方移动按键输入 { get; private set; }

    public Vector2 敌方移动按键输入 { get; private set; }

    /// <summary>Whether keys and touch buttons reach the fighters.</summary>
    public bool TakesInput => 是否战斗状态 && !Paused && !是否正在奥义图;

    /// <summary>Does what one button does. A fighter that is gone does nothing.</summary>
    public void Perform(FightAction action, Character? fighter)
    {
        if (!TakesInput || !fighter.Exists()) return;
        bool switchesMembers = Mode is EndlessMode { IsTeam: true } && fighter == Global.己方角色实例;
        switch (action)
        {
            case FightAction.普攻: fighter.使用普攻(); break;
            case FightAction.一技能: fighter.使用一技能(); break;
            case FightAction.二技能: fighter.使用二技能(); break;
            case FightAction.奥义: fighter.使用奥义(); break;
            case FightAction.秘卷 when switchesMembers: 秘卷通灵功能.Instance.小队秘卷切人(fighter); break;
            case FightAction.通灵 when switchesMembers: 秘卷通灵功能.Instance.小队通灵切人(fighter); break;
            case FightAction.秘卷: fighter.使用秘卷(); break;
            case FightAction.通灵: fighter.使用通灵(); break;
            case FightAction.子技能一: fighter.使用子技能一(); break;
            case FightAction.子技能二: fighter.使用子技能二(); break;
            case FightAction.替身: fighter.使用替身(); break;
        }
    }

    void 按键检测()
    {
        var global = Global;
        if (TakesInput && global.玩法模式 == "测试模式" && Input.IsHeld(Key.T) && global.己方角色实例.Exists()) 显示奥义图(global.己方角色实例);
        if (!TakesInput)
        {
            己方移动按键输入 = 敌方移动按键输入 = Vector2.Zero;
            return;
        }

        // The fighter is looked up for each key, since an action may put another in its place.
        var keys = global.电脑按键;
        己方移动按键输入 = Direction(Key.A, Key.D, Key.W, Key.S);
        for (int i = 0; i < KeysPerPlayer; i++)
            if (Input.IsHeld(keys[i])) Perform((FightAction)i, global.己方角色实例);

        敌方移动按键输入 = Direction(Key.Left, Key.Right, Key.Up, Key.Down);
        for (int i = 0; i < KeysPerPlayer; i++)
            if (Input.IsHeld(keys[KeysPerPlayer + i])) Perform((FightAction)i, global.敌方角色实例);

        if (Input.IsHeld(keys[OwnEmoteKey])) 显示UI脚本.Instance.己方表情();
        if (Input.IsHeld(keys[EnemyEmoteKey])) 显示UI脚本.Instance.敌方表情();
    }

    static Vector2 Direction(Key left, Key right, Key up, Key down) =>
        new(Input.IsHeld(left) ? -1 : Input.IsHeld(right) ? 1 : 0, Input.IsHeld(up) ? 1 : Input.IsHeld(down) ? -1 : 0);
}
