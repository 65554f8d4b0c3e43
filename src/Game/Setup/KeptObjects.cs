namespace ScrollArena.Game.Setup;

/// <summary>The objects that outlive every scene.</summary>
static class KeptObjects
{
    public static void Create(ISaveStorage storage)
    {
        SaveFolder.Current = new(storage);
        Scene.Add("预制体池").Add(new 预制体池
        {
            忍者池 = Catalogues.Fighters, 秘卷池 = Catalogues.Scrolls, 通灵池 = Catalogues.Summons, 强者挑战信息 = Catalogues.ChallengeTargets,
        });
        Scene.Add("存档读档").Add<存档读档脚本>();
        var global = Scene.Add("全局管理").Add<全局管理脚本>();
        FillTeam(global.己方阵容, first: 0);
        FillTeam(global.敌方阵容, first: 1);
    }

    // The first three of each catalogue are free, so a newcomer can confirm a team without choosing anything.
    static void FillTeam(List<int> team, int first)
    {
        for (int slot = 0; slot < team.Count; slot++) team[slot] = (first + slot) % 3;
    }
}
