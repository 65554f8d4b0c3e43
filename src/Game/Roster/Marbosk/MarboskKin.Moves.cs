namespace ScrollArena.Game.Roster;

// Where the copies' frame script differs from the family's: other dashes and leaps, blocks on the fourth and fifth normals,
// no timed invincibility in the thunder chain, and a slower rush for the true ultimate.
public abstract partial class MarboskKin
{
    protected override bool OwnRow(string clip, int frame)
    {
        switch (clip, frame)
        {
            case ("普攻3段", 1): 水平冲刺(2, 20, 15); break;
            case ("普攻3段", 2): 生成攻击框(Ahead(1), Boxes.突斩); break;
            case ("普攻4段", 1): 水平冲刺(2, 20, 15); 格挡(1, 3, 2); break;
            case ("普攻5段", 1): 水平冲刺(2.5f, 20, 15); 格挡(0.5f, 3, 2); break;

            case ("强化普攻2段", 4): 水平冲刺(1.5f, -20, 20); break;
            case ("强化普攻3段", 41): 水平冲刺(2, 20, 20); 起跳(3, 25, 20); 生成攻击框(Ahead(1), Boxes.跃斩); break;
            case ("强化普攻3段", 42): 水平冲刺(1.5f, 20, 20); 起跳(2, 15, 20); 生成攻击框(Ahead(1), Boxes.升斩); break;
            case ("强化普攻4段", 2):
                水平冲刺(1, 20, 20);
                起跳(1, 15, 20);
                生成攻击框(Ahead(1), Boxes.空雷斩 with { 对空范围 = (浮空高度 - 5, 浮空高度 + 5) });
                break;
            case ("强化普攻4段", 3): 水平冲刺(5, -25, 20); 起跳(8, -20, 30); break;
            case ("强化普攻4段", 4): break;

            case (TrueUltimate, 3): 水平冲刺(18, 40, 10); RadialBlur.Instance.径向模糊(3, 0.5f); 生成抓取框(Ahead(2), Boxes.奔雷擒); break;
            default: return false;
        }

        return true;
    }
}
