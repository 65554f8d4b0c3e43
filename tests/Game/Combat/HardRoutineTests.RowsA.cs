namespace ScrollArena.Tests.Game.Combat;

// Both sides of every bound of these fighters' routines, and the move that tells each rule's action from its neighbour's. A
// rule that follows a move up has the move's state and window set, or the move begun ("after="). Where a rule cannot be told
// apart from an earlier one, or its branch is never reached, the comment at its rows says why.
public partial class HardRoutineTests
{
    [Theory]
    // Cirmandel. Skill 1 from afar; skill 2 between 5 and 10; the slides after either first stage; skill 2 close when backing away.
    [InlineData("Cirmandel", "追击", 17.5f, 0, "", Nothing)]
    [InlineData("Cirmandel", "追击", 10f, 2f, "cd2=9", "一技能1段")]
    [InlineData("Cirmandel", "追击", 10f, 2.5f, "cd2=9", Nothing)]
    [InlineData("Cirmandel", "追击", 10.5f, 0, "cd1=9", Nothing)]
    [InlineData("Cirmandel", "追击", 5.5f, 0, "cd1=9", "二技能1段")]
    [InlineData("Cirmandel", "追击", 5f, 0, "cd1=9", Nothing)]
    [InlineData("Cirmandel", "追击", 8f, 2.5f, "cd1=9", "二技能1段")]
    [InlineData("Cirmandel", "追击", 8f, 3f, "cd1=9", Nothing)]
    [InlineData("Cirmandel", "追击", 8f, 0, "cd1=9 cd2=0.1", Nothing)]
    // With a foe hidden, skill 1 is already pressed by the first rule in reach of an attack, so its third rule adds nothing;
    // skill 2's own rule is the only one that presses it so close, and only in an attack.
    [InlineData("Cirmandel", "攻击", 4f, 0, "Tormivask抓取计时=1", "一技能2段")]
    [InlineData("Cirmandel", "攻击", 4f, 0, "cd1=9 Tormivask抓取计时=1", "二技能2段")]
    [InlineData("Cirmandel", "攻击", 4f, 0, "cd1=9 cd2=0.5 Tormivask抓取计时=1", "普攻4段")]
    [InlineData("Cirmandel", "追击", 12f, 0, "cd1=9 Tormivask抓取计时=1", Nothing)]
    [InlineData("Cirmandel", "追击", 12f, 0, "cd1=9 cd2=9 攻击状态=一技能1段 普攻可接=True", "一技能滑普攻")]
    [InlineData("Cirmandel", "追击", 12.5f, 0, "cd1=9 cd2=9 攻击状态=一技能1段 普攻可接=True", Nothing)]
    [InlineData("Cirmandel", "追击", 8f, 2f, "cd1=9 cd2=9 攻击状态=一技能1段 普攻可接=True", "一技能滑普攻")]
    [InlineData("Cirmandel", "追击", 8f, 2.5f, "cd1=9 cd2=9 攻击状态=一技能1段 普攻可接=True", Nothing)]
    [InlineData("Cirmandel", "追击", 6f, 2f, "cd1=9 cd2=9 攻击状态=二技能1段 普攻可接=True", "二技能滑普攻")]
    [InlineData("Cirmandel", "追击", 6.5f, 0, "cd1=9 cd2=9 攻击状态=二技能1段 普攻可接=True", Nothing)]
    [InlineData("Cirmandel", "追击", 6f, 2.5f, "cd1=9 cd2=9 攻击状态=二技能1段 普攻可接=True", Nothing)]
    [InlineData("Cirmandel", "走位", 15f, 0, "攻击状态=一技能1段 普攻可接=True", "一技能滑普攻")]
    [InlineData("Cirmandel", "走位", 4f, 0, "cd2=9 攻击状态=二技能1段 普攻可接=True", Nothing)]
    [InlineData("Cirmandel", "走位", 4.5f, 0, "", Nothing)]
    [InlineData("Cirmandel", "走位", 4f, 1.5f, "", "二技能1段")]
    [InlineData("Cirmandel", "走位", 4f, 2f, "", Nothing)]
    [InlineData("Cirmandel", "走位", 4f, 0, "cd2=0.5", Nothing)]
    public void Each_bound_of_the_routine_holds_on_both_sides(string fighter, string state, float dx, float dy, string set, string move) =>
        Check(fighter, state, dx, dy, set, move);
}
