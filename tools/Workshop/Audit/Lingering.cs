namespace ScrollArena.Workshop;

/// <summary>
/// Watches for what a move gives its fighter for a time and then leaves running: once the fighter stands idle and free again, an
/// invincibility, vanish, freeze or shield that the move set may go on for no longer than the move held it, unless a form holds it.
/// </summary>
sealed class Lingering
{
    /// <summary>For the steps by which a state and the move's end may miss each other.</summary>
    const float Slack = 0.05f;

    static readonly (string Field, string Text, Func<Character, bool> Holds)[] States =
    [
        ("是否无敌", "stays invincible", fighter => fighter.是否无敌), ("是否消失", "stays hidden", fighter => fighter.是否消失),
        ("是否时停", "stays frozen", fighter => fighter.是否时停), ("是否护盾", "keeps its shield", fighter => fighter.是否护盾),
    ];

    string? move;
    bool[] before = [], left = [];
    float[] since = [];
    float took, idle;

    /// <summary>Follows the hero by a step, and tells each state that has now outlasted its move by more than the move took.</summary>
    public IEnumerable<Finding> Step(Character hero, float seconds)
    {
        bool[] now = [.. States.Select(state => hero.IsAlive && state.Holds(hero))];
        if (!hero.IsAlive || !hero.IsFree)
        {
            (move, left) = (null, []);
        }
        else if (hero.攻击状态 is not ("无" or "起身" or "出场"))
        {
            // What the fighter held as the move began is not the move's to end.
            if (move is null || left.Length > 0) (move, before, left, since, took) = (hero.角色动画.ClipName, now, [], [.. now.Select(_ => -1f)], 0);
            took += seconds;
            for (int i = 0; i < States.Length; i++) since[i] = !now[i] ? -1 : since[i] < 0 ? took : since[i];
        }
        else if (hero.特殊形态 != "暂无")
        {
            // A form may keep them for as long as it lasts, and the audit sees what stays after it.
            left = [.. left.Select(_ => false)];
        }
        else if (move is not null)
        {
            if (left.Length == 0) (left, idle) = ([.. now.Zip(before, (holds, held) => holds && !held)], 0);
            idle += seconds;
            for (int i = 0; i < States.Length; i++)
            {
                left[i] &= now[i];
                float held = took - Math.Max(since[i], 0);
                if (!left[i] || idle <= held + Slack) continue;
                left[i] = false;
                yield return new(Check.Leftover, $"{move}/{States[i].Field}", $"the fighter {States[i].Text} for more than {idle:0.##} s after "
                    + $"{move} has ended, which held it for {held:0.##} s: what ends it as the move ends is missing, or note why it lasts");
            }
        }
    }
}
