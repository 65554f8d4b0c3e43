namespace ScrollArena.Game.Frontend;

/// <summary>Chooses the enemy in the modes where the player does not. Locks do not apply to it.</summary>
public static class LineUps
{
    static 全局管理脚本 Global => 全局管理脚本.Instance;

    public static void ForFloor(int floor)
    {
        int? boss = floor switch { 25 => 0, 50 => MyTools.Xostrevil序号, 75 or 150 => MyTools.魔像序号, 100 => 12, 200 => 31, _ => null };
        int end = Global.是否无尽匹配乱入 ? MyTools.Restalvik序号 : MyTools.Rimbastel序号常量;
        Choose(E_选择目标.角色, boss, end, first: floor >= 80 ? 8 : 0);
        Global.敌方登场角色 = Global.敌方阵容.EntryAt(0)?.图标绑定对象;
        Choose(E_选择目标.秘卷, null, 22);
        Choose(E_选择目标.通灵, null, 16);
    }

    public static void ForChallenge()
    {
        string target = Global.强者挑战目标;
        if (预制体池.Instance.忍者池.Find(target) is { } fighter) (Global.敌方阵容[0], Global.敌方登场角色) = (fighter.序号, fighter.图标绑定对象);
        int? scroll = target switch
        {
            "Cirmandel" => 7,
            "Lendrovik" or "Ferlomask" or "Malvesto" => 10,
            "Prosvandel" => 16,
            "Ruskalvin" => 4,
            _ => null,
        };
        Choose(E_选择目标.秘卷, scroll, 20);
        Choose(E_选择目标.通灵, target == "Ruskalvin" ? 5 : null, 14);
    }

    /// <summary>Takes the set position if there is one, or else draws from the positions before <paramref name="end"/>.</summary>
    static void Choose(E_选择目标 kind, int? set, int end, int first = 0) =>
        Global.敌方阵容[kind.SlotOf(0)] = set ?? first + Dice.Range(0, end - first);
}
