using System.Reflection;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Setup;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Combat;

/// <summary>
/// What a fighter's hard routine asks for in one frame: the actions it calls, in order, whether they start anything or not.
/// </summary>
// The table of moves (HardRoutineTests) watches what a routine starts, which is what a player meets. But a routine only asks:
// the action it calls keeps its own guards, so a rule can be wrong and still start the same move. Skill 1 that tests its own
// cooldown again cannot tell a rule that forgot to; a rule that presses the key the rule before it has just pressed starts
// nothing more; the computer presses the plain attack itself after every routine in an attack, so a rule that presses it
// there too is lost in that press. None of those slips shows on the screen today, and each would the day an action's guard
// or an earlier rule changes. This table reads the asks themselves, so that every rule answers for its own bounds.
//
// A row stands the fighter as the table of moves does (the same words, the same harness), lets the computer find its target
// on the first frame, then has it size up the second and set its stick, and runs the routine from a watched copy of it
// (RoutineWatch): the list is every action the routine called, and nothing of the computer's own presses after it. The
// values a row names are set again just before the routine runs, so a gauge that fills or a cooldown that runs between
// frames is read as the row says, and "more than 50" is told from "at least 50". "held" leaves the fighter in a move that no
// rule names and every action refuses to leave, so a press starts nothing and the rules after it see it as though it had not
// been made: two rules that press one key then show as two asks.
public partial class RoutineAsksTests
{
    /// <summary>Nothing asked.</summary>
    const string Nothing = "";

    /// <summary>The move of "held": a name no routine tests, and no window open.</summary>
    const string Held = "攻击状态=定身";

    public static TheoryData<string> Fighters => [.. Catalogues.Fighters.Entries.Select(entry => entry.图标名称)];

    // The watch copies every routine of the roster and runs it: one it cannot copy faithfully it refuses, and so fails here.
    [Theory]
    [MemberData(nameof(Fighters))]
    public void Every_routine_can_be_watched(string fighter)
    {
        foreach (string state in (string[])["攻击", "追击"])
        {
            var bout = HardRoutineTests.Ready(fighter, state, state == "攻击" ? 4 : 12, 0, "");
            // One with no routine of its own plays by the computer's generic choices, which have no table here.
            if (bout.Hero.GetType().GetMethod(nameof(Character.困难人机自定义))!.DeclaringType == typeof(Character)) return;
            Asks(bout, "");
        }
    }

    // A routine the watch cannot carry over whole is refused, never watched in part.
    [Theory]
    [InlineData(typeof(GuardedRoutine))]
    [InlineData(typeof(RoutineCallingPastOverrides))]
    public void A_routine_it_cannot_copy_faithfully_is_refused(Type fighter) =>
        Assert.Throws<NotSupportedException>(() => RoutineWatch.Copy(fighter));

    sealed class GuardedRoutine : Character
    {
        public override void 困难人机自定义(人机控制脚本 人机)
        {
            try
            {
                使用普攻();
            }
            finally
            {
                使用一技能();
            }
        }
    }

    sealed class RoutineCallingPastOverrides : Character
    {
        public override void 使用普攻() => 使用一技能();

        public override void 困难人机自定义(人机控制脚本 人机) => base.使用普攻();
    }

    // A row: the fighter, the computer's state, the gap along the stage and in depth, the set-up words of the table of moves
    // (and "held"), and the actions asked, by their keys: "一技能", "普攻 一技能", or Nothing.
    [Theory]
    // Imvardosk. In an attack skill 1 tests its own cooldown again, and the plain attack after the points is the computer's own
    // press too; energy is read as set, so "more than 50" is told from "at least 50".
    [InlineData("Imvardosk", "攻击", 4f, 0, "cd1=0 当前能量=51 当前奥义点数=1", "一技能")]
    [InlineData("Imvardosk", "攻击", 4f, 0, "cd1=0.01 当前能量=51 当前奥义点数=1", Nothing)]
    [InlineData("Imvardosk", "攻击", 4f, 0, "cd1=0 当前能量=50 当前奥义点数=1", Nothing)]
    [InlineData("Imvardosk", "追击", 15f, 2f, "当前能量=50", "一技能")]
    [InlineData("Imvardosk", "追击", 15f, 2f, "当前能量=49.9", Nothing)]
    // Ildamor. Each skill, his ultimate and his sub-skill test again what his rules test; his skill 1 from standing reaches 3
    // in depth, which no stage here has room to leave.
    [InlineData("Ildamor", "追击", 12f, 0, "cd2=9 cd1=0", "一技能")]
    [InlineData("Ildamor", "追击", 12f, 0, "cd2=9 cd1=0.01", Nothing)]
    [InlineData("Ildamor", "追击", 12f, 0, "cd1=9 cd2=0", "二技能")]
    [InlineData("Ildamor", "追击", 12f, 0, "cd1=9 cd2=0.01", Nothing)]
    [InlineData("Ildamor", "攻击", 4f, 0, "cd1=9 cd2=4.5 当前奥义点数=4 foe.替身冷却计时=5", "奥义")]
    [InlineData("Ildamor", "攻击", 4f, 0, "cd1=9 cd2=4.5 当前奥义点数=3 foe.替身冷却计时=5", Nothing)]
    [InlineData("Ildamor", "攻击", 1.5f, 0, "cd1=9 cd2=9 子技能一可接=True", "子技能一")]
    [InlineData("Ildamor", "攻击", 1.4f, 0, "cd1=9 cd2=9 子技能一可接=True", Nothing)]
    [InlineData("Ildamor", "追击", 6f, 0, "cd1=9 cd2=9 子技能一可接=True", "子技能一")]
    [InlineData("Ildamor", "追击", 6.5f, 0, "cd1=9 cd2=9 子技能一可接=True", Nothing)]
    [InlineData("Ildamor", "追击", 6f, 0, "cd1=9 cd2=9 子技能一可接=False", Nothing)]
    // Quarvith. His ultimate tests its points and cooldown again, released or not. Held, his two rules for skill 1 ready
    // split at 12 and 2 with one ask on each side, and the re-press in the first stage wants that stage.
    [InlineData("Quarvith", "攻击", 4f, 0, "当前奥义点数=4", "奥义")]
    [InlineData("Quarvith", "攻击", 4f, 0, "当前奥义点数=3", Nothing)]
    [InlineData("Quarvith", "追击", 8f, 1.5f, "cd1=9 cd2=9 当前奥义点数=4 奥义冷却计时=0", "奥义")]
    [InlineData("Quarvith", "追击", 8f, 0, "cd1=9 cd2=9 当前奥义点数=4 奥义冷却计时=0.01", Nothing)]
    [InlineData("Quarvith", "追击", 8f, 0, "cd1=9 cd2=9 当前奥义点数=3 奥义冷却计时=0", Nothing)]
    [InlineData("Quarvith", "追击", 12f, 2f, "cd2=9 held", "一技能")]
    [InlineData("Quarvith", "追击", 12.5f, 0, "cd2=9 held", "一技能")]
    [InlineData("Quarvith", "追击", 12f, 2.5f, "cd2=9 held", "一技能")]
    [InlineData("Quarvith", "追击", 12.5f, 0, "cd1=9 cd2=9 held", Nothing)]
    [InlineData("Quarvith", "走位", 5f, 2f, "cd2=9 奥义强化=True 当前奥义点数=3 busy", "奥义")]
    [InlineData("Quarvith", "走位", 5f, 0, "cd2=9 奥义强化=True 当前奥义点数=2 busy", Nothing)]
    [InlineData("Quarvith", "走位", 5f, 0, "cd2=9 奥义强化=True 当前奥义点数=3 奥义冷却计时=0.01 busy", Nothing)]
    // Kovrasdel. In an attack his plain attack out of the ultimate and out of skill 1 is also the computer's own press; a full
    // gauge buys sub-skill 1 anywhere in a chase, and 60 the counter when backing away.
    [InlineData("Kovrasdel", "攻击", 4f, 0, "cd2=9 攻击状态=奥义", "普攻")]
    [InlineData("Kovrasdel", "攻击", 4f, 0, "cd2=9 攻击状态=一技能1段", "普攻")]
    [InlineData("Kovrasdel", "攻击", 4f, 0, "cd2=9 攻击状态=一技能2段", Nothing)]
    [InlineData("Kovrasdel", "攻击", 4f, 0, "held 当前能量=100", "子技能一 二技能")]
    [InlineData("Kovrasdel", "攻击", 4f, 0, "held 当前能量=99.9", "二技能")]
    [InlineData("Kovrasdel", "攻击", 4f, 0, "held 当前能量=100 cd2=0.01", Nothing)]
    [InlineData("Kovrasdel", "追击", 20f, 0, "cd1=9 cd2=9 当前能量=100", "子技能一")]
    [InlineData("Kovrasdel", "追击", 20f, 0, "cd1=9 cd2=9 当前能量=99.9", Nothing)]
    [InlineData("Kovrasdel", "走位", 8f, 0, "当前能量=60", "替身")]
    [InlineData("Kovrasdel", "走位", 8f, 0, "当前能量=59.9", Nothing)]
    // Jurnavost. His first chase rule for skill 1 (within 18) is his third (within 19) with a shorter reach: held, both ask.
    [InlineData("Jurnavost", "追击", 18f, 1.5f, "cd2=9 held", "一技能 一技能")]
    [InlineData("Jurnavost", "追击", 18.5f, 0, "cd2=9 held", "一技能")]
    [InlineData("Jurnavost", "追击", 18f, 1.6f, "cd2=9 held", Nothing)]
    [InlineData("Jurnavost", "追击", 19.5f, 0, "cd2=9 held", Nothing)]
    [InlineData("Jurnavost", "追击", 18f, 0, "cd2=9 攻击状态=一技能1段", Nothing)]
    // Askelmor. In an attack his plain attack out of skill 2 is the computer's own press too.
    [InlineData("Askelmor", "攻击", 4f, 1f, "cd2=9 攻击状态=二技能1段", "普攻")]
    [InlineData("Askelmor", "攻击", 4f, 0, "cd2=9 攻击状态=二技能2段", Nothing)]
    // Malvesto. In an attack his plain attack out of the throw is the computer's own press too. His enhancement is read as
    // set: at most 2 in reach of 18, more than 2 in reach of 20. Skill 1 opens its second stage as it starts, so the rule
    // for that stage asks after each.
    [InlineData("Malvesto", "攻击", 4f, 0, "cd1=9 二技能能量=0 攻击状态=二技能1", "普攻")]
    [InlineData("Malvesto", "攻击", 4f, 0, "cd1=9 二技能能量=0 攻击状态=二技能2", Nothing)]
    [InlineData("Malvesto", "追击", 18f, 1.5f, "二技能能量=0 强化能量=2", "一技能 一技能")]
    [InlineData("Malvesto", "追击", 19f, 0, "二技能能量=0 强化能量=2", Nothing)]
    [InlineData("Malvesto", "追击", 19f, 0, "二技能能量=0 强化能量=2.01", "一技能 一技能")]
    // Jorvalis. In an attack his plain attack out of skill 2 is the computer's own press too. Boosted and held, skill 2 in
    // reach of 13 is asked by the rule for a foe not homed on or by the one for a foe homed on, never by both; backing away,
    // by the boosted rule and not by the plain one.
    [InlineData("Jorvalis", "攻击", 4f, 0, "一技能能量数=0 二技能能量数=0 攻击状态=二技能1段", "普攻")]
    [InlineData("Jorvalis", "追击", 13f, 1.5f, "一技能能量数=0 二技能能量数=1 强化技能计时=1 held", "二技能")]
    [InlineData("Jorvalis", "追击", 13f, 0, "一技能能量数=0 二技能能量数=1 强化技能计时=1 二技能是否追踪命中=True held", "二技能")]
    [InlineData("Jorvalis", "追击", 13.5f, 0, "一技能能量数=0 二技能能量数=1 强化技能计时=1 held", Nothing)]
    [InlineData("Jorvalis", "走位", 6f, 1.5f, "当前奥义点数=0 一技能能量数=0 二技能能量数=1 强化技能计时=1 held busy", "二技能")]
    [InlineData("Jorvalis", "走位", 6f, 0, "当前奥义点数=0 一技能能量数=0 二技能能量数=1 held busy", "二技能")]
    [InlineData("Jorvalis", "走位", 6.5f, 0, "当前奥义点数=0 一技能能量数=0 二技能能量数=1 held busy", Nothing)]
    // Bolmirand. In an attack the rush (skill 2's dash, standing) is the computer's own press too.
    [InlineData("Bolmirand", "攻击", 4f, 0, "cd1=9 二技能冲刺计时=1", "普攻")]
    [InlineData("Bolmirand", "攻击", 4f, 0, "cd1=9 二技能冲刺计时=0", Nothing)]
    [InlineData("Bolmirand", "攻击", 4f, 0, "cd1=9 二技能冲刺计时=1 held", Nothing)]
    // Gostavel. Skill 2 again in its first stage, in an attack, on his energy; his strong chain's attack key in a chase, on
    // its window.
    [InlineData("Gostavel", "攻击", 4f, 1f, "cd1=9 cd2=9 当前能量=50 攻击状态=二技能1段", "二技能")]
    [InlineData("Gostavel", "攻击", 4f, 0, "cd1=9 cd2=9 当前能量=49.9 攻击状态=二技能1段", Nothing)]
    [InlineData("Gostavel", "攻击", 4f, 0, "cd1=9 cd2=9 当前能量=50 攻击状态=二技能2段", Nothing)]
    [InlineData("Gostavel", "追击", 19f, 1.5f, "cd1=9 cd2=9 攻击状态=强化普攻1段 普攻可接=True", "普攻")]
    [InlineData("Gostavel", "追击", 19f, 0, "cd1=9 cd2=9 攻击状态=强化普攻1段 普攻可接=False", Nothing)]
    [InlineData("Gostavel", "追击", 19.5f, 0, "cd1=9 cd2=9 攻击状态=强化普攻1段 普攻可接=True", Nothing)]
    [InlineData("Gostavel", "追击", 19f, 1.6f, "cd1=9 cd2=9 攻击状态=强化普攻1段 普攻可接=True", Nothing)]
    // Jostremir. Out of a leap the second check of skill 1 lies within the first: held, both ask within 10 and 2. In an attack
    // his press out of his moves is the computer's own press too. Backing away, skill 2 within 8 lies within the check after it:
    // held, both ask. His press of 40 reaches past the stage's 40, so that bound has no far side.
    [InlineData("Jostremir", "追击", 10f, 2f, "cd2=9 攻击状态=普攻4段", "一技能 一技能")]
    [InlineData("Jostremir", "追击", 10.5f, 0, "cd2=9 攻击状态=普攻4段", "一技能")]
    [InlineData("Jostremir", "追击", 10f, 2.5f, "cd2=9 攻击状态=普攻4段", "一技能")]
    [InlineData("Jostremir", "追击", 10f, 0, "cd2=9 held", "一技能")]
    [InlineData("Jostremir", "攻击", 4f, 0, "cd1=9 cd2=9 攻击状态=一技能火", "普攻")]
    [InlineData("Jostremir", "攻击", 4f, 0, "cd1=9 cd2=9 攻击状态=普攻4段", Nothing)]
    [InlineData("Jostremir", "走位", 8f, 2.5f, "cd1=9 held busy", "二技能 二技能")]
    [InlineData("Jostremir", "走位", 8.5f, 0, "cd1=9 held busy", "二技能")]
    [InlineData("Jostremir", "走位", 16.5f, 0, "cd1=9 held busy", Nothing)]
    // Yorvanne. In an attack the sapling's hit carries skill 1 on into the plain attack, as the computer's own press does. In a
    // chase the slide's attack key, and the holds out of either skill on four points.
    [InlineData("Yorvanne", "攻击", 4f, 0, "cd1=9 cd2=9 攻击状态=一技能1段 小树苗是否命中list=True 小树苗普攻可接=True", "普攻")]
    [InlineData("Yorvanne", "攻击", 4f, 0, "cd1=9 cd2=9 攻击状态=一技能1段 小树苗是否命中list=True 小树苗普攻可接=False", Nothing)]
    [InlineData("Yorvanne", "攻击", 4f, 0, "cd1=9 cd2=9 攻击状态=一技能1段 小树苗是否命中list=False 小树苗普攻可接=True", Nothing)]
    [InlineData("Yorvanne", "追击", 12f, 0, "cd1=9 cd2=9 攻击状态=二技能滑普攻sp 普攻可接=True", "普攻")]
    [InlineData("Yorvanne", "追击", 12f, 0, "cd1=9 cd2=9 攻击状态=二技能滑普攻sp 普攻可接=False", Nothing)]
    [InlineData("Yorvanne", "追击", 12f, 0, "cd1=9 cd2=9 攻击状态=一技能1段 组合技可接=True 当前奥义点数=4", "一技能")]
    [InlineData("Yorvanne", "追击", 12f, 0, "cd1=9 cd2=9 攻击状态=一技能1段 组合技可接=True 当前奥义点数=3", Nothing)]
    [InlineData("Yorvanne", "追击", 12f, 0, "cd1=9 cd2=9 攻击状态=二技能1段 组合技可接=True 当前奥义点数=4", "二技能")]
    [InlineData("Yorvanne", "追击", 12f, 0, "cd1=9 cd2=9 攻击状态=二技能1段 组合技可接=True 当前奥义点数=3", Nothing)]
    // Esvarond. In an attack his plain attack out of a parry he cannot afford to cut from, and out of each cut, is the
    // computer's own press too; backing away, out of a parry that was struck, within 8, on his energy up to a cut's 25. A cut
    // begun in a chase is followed by the attack key at once. Each rule tests the cooldown and the energy it needs itself,
    // though the action tests them again: cd1 and cd2 at 0 and 0.01, the energy at 25 and 24.9 (50 and 49.9, 60 and 59.9), the
    // boss's scroll at 0 and 0.01. Backing away, the cut out of a parry tests no cooldown. A boss in his second phase has two
    // rules for the ultimate, and held, both ask.
    [InlineData("Esvarond", "攻击", 4f, 0, "当前能量=50 busy", "二技能")]
    [InlineData("Esvarond", "攻击", 4f, 0, "当前能量=50 cd2=0.01 busy", Nothing)]
    [InlineData("Esvarond", "攻击", 4f, 0, "当前能量=49.9 busy", Nothing)]
    [InlineData("Esvarond", "攻击", 4f, 0, "当前能量=25 攻击状态=二技能持续防反", "一技能")]
    [InlineData("Esvarond", "攻击", 4f, 0, "当前能量=24.9 攻击状态=二技能持续防反", "普攻")]
    [InlineData("Esvarond", "攻击", 4f, 0, "当前能量=0 攻击状态=二技能持续防反", "普攻")]
    [InlineData("Esvarond", "攻击", 4f, 0, "当前能量=25 cd1=0.01 攻击状态=二技能持续防反", Nothing)]
    [InlineData("Esvarond", "攻击", 4f, 0, "当前能量=0 cd1=0.01 攻击状态=二技能持续防反", Nothing)]
    [InlineData("Esvarond", "攻击", 4f, 0, "当前能量=50 攻击状态=普攻3段", "一技能")]
    [InlineData("Esvarond", "攻击", 4f, 0, "当前能量=50 cd1=0.01 攻击状态=普攻3段", Nothing)]
    [InlineData("Esvarond", "攻击", 4f, 0, "当前能量=49.9 攻击状态=普攻3段", Nothing)]
    [InlineData("Esvarond", "攻击", 4f, 0, "攻击状态=一技能十字斩", "普攻")]
    [InlineData("Esvarond", "攻击", 4f, 0, "攻击状态=一技能突刺斩", "普攻")]
    [InlineData("Esvarond", "攻击", 4f, 0, "攻击状态=普攻2段", Nothing)]
    [InlineData("Esvarond", "攻击", 4f, 0, "强化形态=强者 是否二阶段=True 当前能量=0 当前奥义点数=4 foe.当前血量=2000 held", "奥义 奥义")]
    [InlineData("Esvarond", "攻击", 4f, 0, "强化形态=强者 是否二阶段=True 当前能量=50", "二技能")]
    [InlineData("Esvarond", "攻击", 4f, 0, "强化形态=强者 是否二阶段=True 当前能量=50 cd2=0.01", Nothing)]
    [InlineData("Esvarond", "攻击", 4f, 0, "强化形态=强者 当前能量=25 攻击状态=二技能持续防反", "一技能")]
    [InlineData("Esvarond", "攻击", 4f, 0, "强化形态=强者 当前能量=24.9 攻击状态=二技能持续防反", "普攻")]
    [InlineData("Esvarond", "攻击", 4f, 0, "强化形态=强者 当前能量=25 cd1=0.01 攻击状态=二技能持续防反", Nothing)]
    [InlineData("Esvarond", "攻击", 4f, 0, "强化形态=强者 当前能量=50 busy", "二技能")]
    [InlineData("Esvarond", "攻击", 4f, 0, "强化形态=强者 当前能量=50 cd2=0.01 busy", Nothing)]
    [InlineData("Esvarond", "攻击", 4f, 0, "强化形态=强者 当前能量=49.9 busy", Nothing)]
    [InlineData("Esvarond", "攻击", 4f, 0, "强化形态=强者 当前能量=60 攻击状态=普攻3段", "一技能")]
    [InlineData("Esvarond", "攻击", 4f, 0, "强化形态=强者 当前能量=60 cd1=0.01 攻击状态=普攻3段", Nothing)]
    [InlineData("Esvarond", "攻击", 4f, 0, "强化形态=强者 当前能量=59.9 攻击状态=普攻3段", Nothing)]
    [InlineData("Esvarond", "攻击", 4f, 0, "强化形态=强者 当前能量=49.9 秘卷冷却计时=0", "秘卷")]
    [InlineData("Esvarond", "攻击", 4f, 0, "强化形态=强者 当前能量=49.9 秘卷冷却计时=0.01", Nothing)]
    [InlineData("Esvarond", "追击", 13f, 0, "当前能量=50", "一技能 普攻")]
    [InlineData("Esvarond", "追击", 13f, 0, "当前能量=49.9", Nothing)]
    [InlineData("Esvarond", "追击", 13f, 0, "当前能量=50 cd1=0.01", Nothing)]
    [InlineData("Esvarond", "追击", 15f, 0, "强化形态=强者 是否二阶段=True 当前能量=50", "二技能")]
    [InlineData("Esvarond", "追击", 15f, 0, "强化形态=强者 是否二阶段=True 当前能量=50 cd2=0.01", Nothing)]
    [InlineData("Esvarond", "追击", 10f, 0, "强化形态=强者 当前能量=49.9 秘卷冷却计时=0", "秘卷")]
    [InlineData("Esvarond", "追击", 10f, 0, "强化形态=强者 当前能量=49.9 秘卷冷却计时=0.01", Nothing)]
    [InlineData("Esvarond", "追击", 15f, 0, "当前能量=25 busy", "二技能")]
    [InlineData("Esvarond", "追击", 15f, 0, "当前能量=25 cd2=0.01 busy", Nothing)]
    [InlineData("Esvarond", "追击", 20f, 0, "当前能量=25 攻击状态=完美防反", "一技能")]
    [InlineData("Esvarond", "追击", 20f, 0, "当前能量=24.9 攻击状态=完美防反", Nothing)]
    [InlineData("Esvarond", "追击", 20f, 0, "当前能量=25 cd1=0.01 攻击状态=完美防反", Nothing)]
    [InlineData("Esvarond", "追击", 14f, 0, "当前能量=25 攻击状态=二技能持续防反", "一技能")]
    [InlineData("Esvarond", "追击", 14f, 0, "当前能量=24.9 攻击状态=二技能持续防反", Nothing)]
    [InlineData("Esvarond", "追击", 14f, 0, "当前能量=25 cd1=0.01 攻击状态=二技能持续防反", Nothing)]
    [InlineData("Esvarond", "走位", 10f, 0, "强化形态=强者 当前能量=50 秘卷冷却计时=0", "秘卷")]
    [InlineData("Esvarond", "走位", 10f, 0, "强化形态=强者 当前能量=50 秘卷冷却计时=0.01", Nothing)]
    [InlineData("Esvarond", "走位", 15f, 0, "当前能量=25 busy", "二技能")]
    [InlineData("Esvarond", "走位", 15f, 0, "当前能量=25 cd2=0.01 busy", Nothing)]
    [InlineData("Esvarond", "走位", 8f, 0, "当前能量=25 攻击状态=普通防反受击", "一技能 普攻")]
    [InlineData("Esvarond", "走位", 8f, 0, "当前能量=25.1 攻击状态=普通防反受击", "一技能")]
    [InlineData("Esvarond", "走位", 8.5f, 0, "当前能量=25 攻击状态=普通防反受击", "一技能")]
    [InlineData("Esvarond", "走位", 8.5f, 0, "当前能量=25 cd1=0.01 攻击状态=普通防反受击", "一技能")]
    [InlineData("Esvarond", "走位", 8.5f, 0, "当前能量=24.9 攻击状态=普通防反受击", Nothing)]
    [InlineData("Esvarond", "走位", 8.5f, 0, "当前能量=0 攻击状态=普通防反受击", Nothing)]
    [InlineData("Esvarond", "挨打", 4f, 0, "强化形态=强者 当前能量=100 受击状态=僵直", "一技能")]
    [InlineData("Esvarond", "挨打", 4f, 0, "强化形态=强者 当前能量=100 cd1=0.01 受击状态=僵直", Nothing)]
    // Lumbrec. In an attack the grab's follow-up and the giant's plain attack are the computer's own press too. Forvadel has no
    // grab to hold, so his follow-up of it is never reached.
    [InlineData("Lumbrec", "攻击", 4f, 0, "cd1=9 cd2=9 攻击状态=二技能1段 普攻可接=True 二技能抓取命中=True", "普攻")]
    [InlineData("Lumbrec", "攻击", 4f, 0, "cd1=9 cd2=9 攻击状态=二技能1段 普攻可接=True 二技能抓取命中=False", Nothing)]
    [InlineData("Lumbrec", "攻击", 4f, 0, "cd1=9 cd2=9 攻击状态=二技能1段 普攻可接=False 二技能抓取命中=True", Nothing)]
    [InlineData("Lumbrec", "攻击", 4f, 0, "特殊形态=木人 奥义木人持续计时=5 cd1=9 cd2=9", "普攻")]
    [InlineData("Lumbrec", "攻击", 4f, 0, "特殊形态=木人 奥义木人持续计时=5 cd1=9 cd2=9 攻击状态=二技能1段（木人）", "普攻 普攻")]
    // Out of the form in a chase the grab's follow-up waits on its window too, and reads the stage as the rules before it left
    // it: skill 1 begun out of skill 2 has closed the window and left the stage, so nothing follows it.
    [InlineData("Lumbrec", "追击", 10f, 1.5f, "cd1=9 cd2=9 攻击状态=二技能1段 普攻可接=True 二技能抓取命中=True", "普攻")]
    [InlineData("Lumbrec", "追击", 10f, 0, "cd1=9 cd2=9 攻击状态=二技能1段 普攻可接=False 二技能抓取命中=True", Nothing)]
    [InlineData("Lumbrec", "追击", 10f, 0, "cd2=9 攻击状态=二技能1段 一技能可接=True 普攻可接=True 二技能抓取命中=True", "一技能")]
    // Morvasse plays the same way, and his grab never holds: whether its window is open or shut, nothing follows skill 2.
    [InlineData("Morvasse", "攻击", 4f, 0, "cd1=9 cd2=9 攻击状态=二技能1段 普攻可接=True", Nothing)]
    [InlineData("Morvasse", "攻击", 4f, 0, "cd1=9 cd2=9 攻击状态=二技能1段 普攻可接=False", Nothing)]
    [InlineData("Morvasse", "追击", 10f, 0, "cd1=9 cd2=9 攻击状态=二技能1段 普攻可接=False", Nothing)]
    // Yulmarvid, by the same routine, asks for the attack key out of skill 2 on its stage and its reach alone, window open or
    // shut, in an attack as in a chase; skill 1 begun out of skill 2 leaves the stage, and nothing follows it.
    [InlineData("Yulmarvid", "攻击", 4f, 1f, "cd1=9 cd2=9 攻击状态=二技能1段 普攻可接=False", "普攻")]
    [InlineData("Yulmarvid", "攻击", 4f, 0, "cd1=9 cd2=9 攻击状态=二技能1段 普攻可接=True", "普攻")]
    [InlineData("Yulmarvid", "攻击", 4f, 0, "cd1=9 cd2=9 攻击状态=一技能1段 普攻可接=False", Nothing)]
    [InlineData("Yulmarvid", "追击", 10f, 1.5f, "cd1=9 cd2=9 攻击状态=二技能1段 普攻可接=False", "普攻")]
    [InlineData("Yulmarvid", "追击", 10.5f, 0, "cd1=9 cd2=9 攻击状态=二技能1段 普攻可接=False", Nothing)]
    [InlineData("Yulmarvid", "追击", 10f, 1.6f, "cd1=9 cd2=9 攻击状态=二技能1段 普攻可接=False", Nothing)]
    [InlineData("Yulmarvid", "追击", 10f, 0, "cd2=9 攻击状态=二技能1段 一技能可接=True", "一技能")]
    // Wendrisk. The sub-skills ask on their marks, skill 1 on its fire and the ultimate out of a counter on two points, each
    // action testing the same again. In an attack the dive's 7 along and more than 1.2 in depth is never in reach.
    [InlineData("Wendrisk", "走位", 4f, 1f, "cd2=9 子技能一可接=True", "子技能一")]
    [InlineData("Wendrisk", "走位", 4f, 1f, "cd2=9 子技能一可接=False", Nothing)]
    [InlineData("Wendrisk", "走位", 4f, 0.9f, "cd2=9 子技能一可接=True", Nothing)]
    [InlineData("Wendrisk", "走位", 8f, 0.9f, "cd2=9 子技能二可接=True", "子技能二")]
    [InlineData("Wendrisk", "走位", 8f, 1f, "cd2=9 子技能二可接=True", Nothing)]
    [InlineData("Wendrisk", "走位", 8f, 0, "cd2=9 子技能二可接=False", Nothing)]
    [InlineData("Wendrisk", "追击", 16f, 1.2f, "cd1=9 cd2=9 子技能一可接=True", "子技能一")]
    [InlineData("Wendrisk", "追击", 16f, 1.2f, "cd1=9 cd2=9 子技能一可接=True 攻击状态=子技能二", Nothing)]
    [InlineData("Wendrisk", "追击", 10f, 1.5f, "cd1=9 cd2=9 子技能二可接=True", "子技能二")]
    [InlineData("Wendrisk", "追击", 10f, 1.5f, "cd1=9 cd2=9 子技能二可接=False", Nothing)]
    [InlineData("Wendrisk", "追击", 15f, 2f, "cd1=9 cd2=9 一技能2段可接计时=1", "一技能")]
    [InlineData("Wendrisk", "追击", 15f, 2f, "cd1=9 cd2=9 一技能2段可接计时=0", Nothing)]
    [InlineData("Wendrisk", "攻击", 4f, 0, "cd1=9 攻击状态=子技能一 二技能是否触发完美防反=True 子技能抓取是否命中=True 当前奥义点数=2", "奥义")]
    [InlineData("Wendrisk", "攻击", 4f, 0, "cd1=9 攻击状态=子技能一 二技能是否触发完美防反=True 子技能抓取是否命中=True 当前奥义点数=1", Nothing)]
    [InlineData("Wendrisk", "攻击", 4f, 0, "cd1=9 攻击状态=子技能一 二技能是否触发完美防反=True 子技能抓取是否命中=False 当前奥义点数=2", Nothing)]
    // Isvarkel. In an attack or a chase the held ultimate asks in the ultimate's window, which the ultimate tests again. Skill
    // 2 of his first group wants more than 5 along, which an attack never has.
    [InlineData("Isvarkel", "追击", 12f, 0, "cd1=9 cd2=9 攻击状态=奥义 组合技可接=True", "奥义")]
    [InlineData("Isvarkel", "追击", 12f, 0, "cd1=9 cd2=9 攻击状态=奥义 组合技可接=False", Nothing)]
    [InlineData("Isvarkel", "攻击", 4f, 0, "cd1=9 cd2=9 攻击状态=奥义 组合技可接=True", "奥义")]
    // Halmorvex. Skill 1 again while its second stage's window runs, within 16 and 2, which none of her moves opens. A slot
    // key is asked only while its slot holds an element: out of any move of skill 2 wherever the foe is, and within 12 and 2.
    // In skill 2's leap, with no window open, no press starts anything, so each of the four slot rules asks; a slot spent by
    // one rule is empty for the rules after it. An attack stands the foe within 1 in depth, so there a slot held is always in
    // reach. Backing away she has no slot rule.
    [InlineData("Halmorvex", "追击", 16f, 2f, "cd1=9 cd2=9 一技能2段可接计时=1", "一技能")]
    [InlineData("Halmorvex", "追击", 16.5f, 0, "cd1=9 cd2=9 一技能2段可接计时=1", Nothing)]
    [InlineData("Halmorvex", "追击", 16f, 2.5f, "cd1=9 cd2=9 一技能2段可接计时=1", Nothing)]
    [InlineData("Halmorvex", "追击", 20f, 0, "cd1=9 cd2=9 攻击状态=二技能2段 子技能一可接=True", "子技能一")]
    [InlineData("Halmorvex", "追击", 20f, 0, "cd1=9 cd2=9 攻击状态=二技能2段 子技能二可接=True", "子技能二")]
    [InlineData("Halmorvex", "追击", 20f, 0, "cd1=9 cd2=9 攻击状态=二技能2段", Nothing)]
    [InlineData("Halmorvex", "追击", 20f, 0, "cd1=9 cd2=9 子技能一可接=True 子技能二可接=True held", Nothing)]
    [InlineData("Halmorvex", "追击", 12f, 2f, "cd1=9 cd2=9 攻击状态=二技能2段 子技能一可接=True 子技能二可接=True", "子技能一 子技能二 子技能一 子技能二")]
    [InlineData("Halmorvex", "追击", 12f, 2f, "cd1=9 cd2=9 子技能一可接=True held", "子技能一")]
    [InlineData("Halmorvex", "追击", 12.5f, 0, "cd1=9 cd2=9 子技能一可接=True held", Nothing)]
    [InlineData("Halmorvex", "追击", 12f, 2.5f, "cd1=9 cd2=9 子技能一可接=True held", Nothing)]
    [InlineData("Halmorvex", "追击", 12f, 2f, "cd1=9 cd2=9 子技能二可接=True held", "子技能二")]
    [InlineData("Halmorvex", "追击", 12.5f, 0, "cd1=9 cd2=9 子技能二可接=True held", Nothing)]
    [InlineData("Halmorvex", "追击", 12f, 2.5f, "cd1=9 cd2=9 子技能二可接=True held", Nothing)]
    [InlineData("Halmorvex", "追击", 12f, 2f, "cd1=9 cd2=9 held", Nothing)]
    [InlineData("Halmorvex", "追击", 12f, 2f, "cd1=9 cd2=9 子技能内容=Fire 子技能一可接=True 攻击状态=二技能2段 秘卷通灵可接=True", "子技能一")]
    [InlineData("Halmorvex", "攻击", 4f, 0, "cd1=9 cd2=9 held", Nothing)]
    [InlineData("Halmorvex", "攻击", 4f, 0, "cd1=9 cd2=9 子技能一可接=True held", "子技能一")]
    [InlineData("Halmorvex", "攻击", 4f, 0, "cd1=9 cd2=9 子技能二可接=True held", "子技能二")]
    [InlineData("Halmorvex", "攻击", 4f, 0, "cd1=9 cd2=9 攻击状态=二技能2段 子技能一可接=True 子技能二可接=True", "子技能一 子技能二 子技能一 子技能二")]
    [InlineData("Halmorvex", "攻击", 4f, 0, "cd1=9 cd2=9 攻击状态=二技能2段 子技能二可接=True", "子技能二 子技能二")]
    [InlineData("Halmorvex", "走位", 4f, 0, "cd2=9 子技能一可接=True 子技能二可接=True held", Nothing)]
    // Abvalrick. In the air, held, his press within 12 and 2 follows the one within 15 that always comes first; his volley
    // asks from 50 energy; his finisher wants more than 3 points, where the ultimate itself wants 4.
    [InlineData("Abvalrick", "追击", 12f, 2f, "cd1=9 cd2=9 当前能量=0 攻击状态=一技能空中", "普攻 普攻")]
    [InlineData("Abvalrick", "追击", 12.5f, 0, "cd1=9 cd2=9 当前能量=0 攻击状态=一技能空中", "普攻")]
    [InlineData("Abvalrick", "追击", 12f, 0, "cd1=9 cd2=9 当前能量=0 held", "普攻")]
    [InlineData("Abvalrick", "追击", 18f, 2f, "cd1=9 cd2=9 子技能一可接=True 当前能量=50", "子技能一")]
    [InlineData("Abvalrick", "追击", 18f, 0, "cd1=9 cd2=9 子技能一可接=True 当前能量=49.9", Nothing)]
    [InlineData("Abvalrick", "追击", 18.5f, 0, "cd1=9 cd2=9 子技能一可接=True 当前能量=50", Nothing)]
    [InlineData("Abvalrick", "攻击", 4f, 0, "cd1=9 当前能量=0 当前奥义点数=4 foe.当前血量=1 foe.替身冷却计时=1", "奥义 普攻")]
    [InlineData("Abvalrick", "攻击", 4f, 0, "cd1=9 当前能量=0 当前奥义点数=3 foe.当前血量=1 foe.替身冷却计时=1", "普攻")]
    // Umbrasil. Backing away, the slide out of each stage of skill 1 in the chain's window.
    [InlineData("Umbrasil", "走位", 4f, 0, "攻击状态=一技能2段 普攻可接=True", "普攻")]
    [InlineData("Umbrasil", "走位", 4f, 0, "攻击状态=一技能3段 普攻可接=True", "普攻")]
    [InlineData("Umbrasil", "走位", 4f, 0, "攻击状态=一技能3段 普攻可接=False", Nothing)]
    [InlineData("Umbrasil", "走位", 4f, 0, "攻击状态=普攻3段 普攻可接=True", Nothing)]
    // Ymberasko. Backing away, the attack key in either skill's first stage, and skill 2 again in its own. His skill 2 wants
    // more than 5 along, which an attack never has.
    [InlineData("Ymberasko", "走位", 8f, 0, "cd2=9 攻击状态=一技能1段", "普攻")]
    [InlineData("Ymberasko", "走位", 4f, 1.5f, "cd2=9 攻击状态=二技能1段", "普攻 二技能")]
    [InlineData("Ymberasko", "走位", 4.5f, 0, "cd2=9 攻击状态=二技能1段", "二技能")]
    [InlineData("Ymberasko", "走位", 4f, 1.6f, "cd2=9 攻击状态=二技能1段", "二技能")]
    [InlineData("Ymberasko", "走位", 4f, 0, "cd2=9 攻击状态=二技能2段", Nothing)]
    // Falvoren. In a chase the third blow's attack key, in its window.
    [InlineData("Falvoren", "追击", 7f, 1.5f, "cd1=9 cd2=9 攻击状态=普攻3段 普攻可接=True", "普攻")]
    [InlineData("Falvoren", "追击", 7f, 0, "cd1=9 cd2=9 攻击状态=普攻3段 普攻可接=False", Nothing)]
    [InlineData("Falvoren", "追击", 7.5f, 0, "cd1=9 cd2=9 攻击状态=普攻3段 普攻可接=True", Nothing)]
    [InlineData("Falvoren", "追击", 7f, 1.6f, "cd1=9 cd2=9 攻击状态=普攻3段 普攻可接=True", Nothing)]
    // Felmarisk. In an attack, and only there, the plain attack in skill 2's dash, and in its flight within 8 and 2.5.
    [InlineData("Felmarisk", "攻击", 4f, 0, "cd1=9 cd2=9 攻击状态=二技能1段", "普攻")]
    [InlineData("Felmarisk", "攻击", 4f, 0, "cd1=9 cd2=9 攻击状态=二技能空中", "普攻")]
    [InlineData("Felmarisk", "攻击", 4f, 0, "cd1=9 cd2=9 攻击状态=二技能2段", Nothing)]
    [InlineData("Felmarisk", "追击", 8f, 0, "cd1=9 cd2=9 攻击状态=二技能1段", Nothing)]
    // Ferlomask. In an attack the armour's plain attack is the computer's own press too.
    [InlineData("Ferlomask", "攻击", 4f, 0, "cd1=9 cd2=9 特殊形态=Ostervald", "普攻")]
    [InlineData("Ferlomask", "攻击", 4f, 0, "cd1=9 cd2=9", Nothing)]
    // Nolmastrik. In an attack skill 2 from a grab follows the rule for skill 2 at any reach; held in the blow, both ask. In a
    // chase, held, skill 1 asks once on either side of a full gauge.
    [InlineData("Nolmastrik", "攻击", 4f, 0, "cd1=9 攻击状态=普攻4段 普攻抓取命中=True", "二技能 二技能")]
    [InlineData("Nolmastrik", "攻击", 4f, 0, "cd1=9 攻击状态=普攻4段 普攻抓取命中=False", "二技能")]
    [InlineData("Nolmastrik", "攻击", 4f, 0, "cd1=9 攻击状态=一技能1段 一技能抓取命中=True", "二技能 二技能")]
    [InlineData("Nolmastrik", "追击", 11f, 2.5f, "cd2=9 当前能量=90 held", "一技能")]
    [InlineData("Nolmastrik", "追击", 11f, 2.5f, "cd2=9 当前能量=89.9 held", "一技能")]
    [InlineData("Nolmastrik", "追击", 14f, 2.5f, "cd2=9 当前能量=90 held", "一技能")]
    [InlineData("Nolmastrik", "追击", 14f, 0, "cd2=9 当前能量=89.9 held", Nothing)]
    // Selmirak. His follow-up's attack key in its window, from the stages it names.
    [InlineData("Selmirak", "追击", 10f, 2.5f, "cd1=9 cd2=9 攻击状态=二技能2段 普攻可接=True", "普攻")]
    [InlineData("Selmirak", "追击", 10f, 0, "cd1=9 cd2=9 攻击状态=二技能2段 普攻可接=False", Nothing)]
    [InlineData("Selmirak", "追击", 10f, 0, "cd1=9 cd2=9 攻击状态=一技能3段 普攻可接=True", "普攻")]
    [InlineData("Selmirak", "追击", 10.5f, 0, "cd1=9 cd2=9 攻击状态=一技能3段 普攻可接=True", Nothing)]
    [InlineData("Selmirak", "追击", 10f, 0, "cd1=9 cd2=9 攻击状态=普攻2段 普攻可接=True", Nothing)]
    [InlineData("Selmirak", "走位", 5f, 2f, "cd2=9 攻击状态=一技能2段 普攻可接=True", "普攻")]
    [InlineData("Selmirak", "走位", 5f, 0, "cd2=9 攻击状态=一技能2段 普攻可接=False", Nothing)]
    [InlineData("Selmirak", "走位", 5.5f, 0, "cd2=9 攻击状态=一技能2段 普攻可接=True", Nothing)]
    // Sovrandik. Held, skill 1 ready asks once within 18 and 1.5 and once beyond them along; deeper than 1.5 both rules after
    // it ask. In an attack his own finisher on the foe's substitution, and skill 1 out of the throw that caught.
    [InlineData("Sovrandik", "追击", 18f, 1.5f, "cd2=9 held", "一技能")]
    [InlineData("Sovrandik", "追击", 18.5f, 0, "cd2=9 held", "一技能")]
    [InlineData("Sovrandik", "追击", 18f, 2f, "cd2=9 held", "一技能 一技能")]
    [InlineData("Sovrandik", "追击", 18.5f, 0, "cd1=9 cd2=9 攻击状态=一技能1段", "一技能")]
    [InlineData("Sovrandik", "追击", 18f, 0, "cd1=9 cd2=9 攻击状态=一技能1段", Nothing)]
    [InlineData("Sovrandik", "攻击", 4f, 0, "cd1=9 cd2=9 当前奥义点数=4 foe.替身冷却计时=7 foe.当前血量=1", "奥义")]
    [InlineData("Sovrandik", "攻击", 4f, 0, "cd1=9 cd2=9 当前奥义点数=4 foe.替身冷却计时=6.9 foe.当前血量=1", Nothing)]
    [InlineData("Sovrandik", "攻击", 4f, 0, "cd1=9 cd2=9 当前奥义点数=3 foe.替身冷却计时=7 foe.当前血量=1", Nothing)]
    [InlineData("Sovrandik", "攻击", 4f, 0, "cd2=9 攻击状态=普攻5段 组合技可接=True 普攻抓取命中=True", "一技能")]
    [InlineData("Sovrandik", "攻击", 4f, 0, "cd2=9 攻击状态=普攻5段 组合技可接=True 普攻抓取命中=False", Nothing)]
    [InlineData("Sovrandik", "攻击", 4f, 0, "cd2=9 攻击状态=普攻5段 组合技可接=False 普攻抓取命中=True", Nothing)]
    // Qorvelle. Each way skill 1 carries the combination on reads its cooldown as the way before it left it: out of skill 2's
    // first stage in her second phase, the first way starts the slash and sets the cooldown, so the second asks no more.
    [InlineData("Qorvelle", "攻击", 4f, 0, "cd2=9 攻击状态=二技能1段 特殊形态=红虚化二段 二技能可接=True 二技能2段可接计时=1 二技能3段可接计时=1", "一技能 二技能")]
    [InlineData("Qorvelle", "攻击", 4f, 0, "cd2=9 攻击状态=普攻1段 特殊形态=红虚化二段 二技能可接=True 二技能3段可接计时=1", "一技能")]
    // The wood fighters. The attack key after a held grab reads her as the rules before it left her: skill 1 begun in a chase
    // has left skill 2's stage.
    [InlineData("Lumbrec", "追击", 10f, 0, "cd2=9 cd1=0 攻击状态=二技能1段 普攻可接=True 一技能可接=True 二技能抓取命中=True", "一技能")]
    [InlineData("Lumbrec", "追击", 10f, 0, "cd2=9 cd1=9 攻击状态=二技能1段 普攻可接=True 一技能可接=True 二技能抓取命中=True", "普攻")]
    [InlineData("Yulmarvid", "追击", 10f, 0, "cd2=9 cd1=0 攻击状态=二技能1段 普攻可接=True 一技能可接=True", "一技能")]
    [InlineData("Yulmarvid", "追击", 10f, 0, "cd2=9 cd1=9 攻击状态=二技能1段 普攻可接=True 一技能可接=True", "普攻")]
    // Wistrabel. In an attack the plain attack from her guard is the computer's own press too; in a chase the sub-skills ask
    // on their marks and skill 1 again on its window, wherever the foe is. Out of her guard skill 2 starts its first stage,
    // and the attack key's rule reads her as skill 2 left her.
    [InlineData("Wistrabel", "攻击", 4f, 0, "cd2=9 攻击状态=一技能格挡", "普攻")]
    [InlineData("Wistrabel", "攻击", 4f, 0, "cd2=9 攻击状态=一技能1段", "普攻")]
    [InlineData("Wistrabel", "攻击", 4f, 0, "cd2=9 攻击状态=普攻1段", Nothing)]
    [InlineData("Wistrabel", "攻击", 3f, 0, "cd2=0 攻击状态=一技能格挡 二技能可接=True", "二技能")]
    [InlineData("Wistrabel", "追击", 12f, 0, "cd1=9 cd2=9 子技能一可接=True", "子技能一")]
    [InlineData("Wistrabel", "追击", 12f, 0, "cd1=9 cd2=9 子技能一可接=False", Nothing)]
    [InlineData("Wistrabel", "追击", 15f, 1.5f, "cd1=9 cd2=9 子技能二可接=True", "子技能二")]
    [InlineData("Wistrabel", "追击", 15.5f, 0, "cd1=9 cd2=9 子技能二可接=True", Nothing)]
    [InlineData("Wistrabel", "追击", 25f, 0, "cd1=9 cd2=9 一技能2段可接计时=1", "一技能")]
    [InlineData("Wistrabel", "追击", 25f, 0, "cd1=9 cd2=9 一技能2段可接计时=0", Nothing)]
    // Zendolvar. Out of the first fourth stage his attack key asks only while the draw runs. In an attack the detonation
    // from 10 on is never in reach.
    [InlineData("Zendolvar", "追击", 9f, 2f, "cd1=9 cd2=9 攻击状态=新普攻4段1 卡双刀计时=1 普攻可接=True", "普攻")]
    [InlineData("Zendolvar", "追击", 9f, 0, "cd1=9 cd2=9 攻击状态=新普攻4段1 卡双刀计时=0 普攻可接=True", Nothing)]
    [InlineData("Zendolvar", "追击", 9f, 0, "cd1=9 cd2=9 攻击状态=普攻3段 卡双刀计时=1 普攻可接=True", Nothing)]
    [InlineData("Zendolvar", "走位", 5f, 2f, "cd1=9 攻击状态=新普攻4段1 卡双刀计时=1 普攻可接=True", "普攻")]
    [InlineData("Zendolvar", "走位", 5f, 0, "cd1=9 攻击状态=新普攻4段1 卡双刀计时=0 普攻可接=True", Nothing)]
    [InlineData("Zendolvar", "走位", 5.5f, 0, "cd1=9 攻击状态=新普攻4段1 卡双刀计时=1 普攻可接=True", Nothing)]
    // Yorbastel. In an attack the combination out of skill 2 within 4, now read from outside too; in a chase the re-press of
    // skill 1 from its second stage, and, held, skill 1 ready once within 15 and 2 and once beyond 15.
    [InlineData("Yorbastel", "攻击", 4f, 1f, "攻击状态=二技能1段 组合技可接=True", "一技能")]
    [InlineData("Yorbastel", "攻击", 4.5f, 0, "攻击状态=二技能1段 组合技可接=True", Nothing)]
    [InlineData("Yorbastel", "攻击", 4f, 0, "攻击状态=二技能1段 组合技可接=False", Nothing)]
    [InlineData("Yorbastel", "追击", 16f, 0, "cd1=9 cd2=9 攻击状态=一技能2段", "一技能")]
    [InlineData("Yorbastel", "追击", 15f, 2f, "cd1=9 cd2=9 攻击状态=一技能2段", "一技能")]
    [InlineData("Yorbastel", "追击", 15f, 1.5f, "cd1=9 cd2=9 攻击状态=一技能2段", Nothing)]
    [InlineData("Yorbastel", "追击", 15f, 2f, "cd2=9 held", "一技能")]
    [InlineData("Yorbastel", "追击", 15.5f, 0, "cd2=9 held", "一技能")]
    [InlineData("Yorbastel", "追击", 15f, 2.5f, "cd2=9 held", Nothing)]
    // Qastremel. His skills, his attack key, the small execution and the ultimate each test again what his rules test.
    [InlineData("Qastremel", "攻击", 4f, 0, "cd1=0 cd2=9 当前奥义点数=0", "一技能")]
    [InlineData("Qastremel", "攻击", 4f, 0, "cd1=0.01 cd2=9 当前奥义点数=0", Nothing)]
    [InlineData("Qastremel", "攻击", 4f, 0, "cd1=9 cd2=0 当前奥义点数=0", "二技能")]
    [InlineData("Qastremel", "攻击", 4f, 0, "cd1=9 cd2=0.01 当前奥义点数=0", Nothing)]
    [InlineData("Qastremel", "攻击", 4f, 0, "cd1=9 cd2=9 子技能二可接=True 当前奥义点数=2", "子技能二")]
    [InlineData("Qastremel", "攻击", 4f, 0, "cd1=9 cd2=9 子技能二可接=True 当前奥义点数=1", Nothing)]
    [InlineData("Qastremel", "攻击", 4f, 0, "cd1=9 cd2=9 子技能二可接=False 当前奥义点数=2", Nothing)]
    [InlineData("Qastremel", "攻击", 4f, 0, "cd1=9 cd2=9 当前奥义点数=4 foe.替身冷却计时=9.1", "奥义")]
    [InlineData("Qastremel", "攻击", 4f, 0, "cd1=9 cd2=9 当前奥义点数=4 foe.替身冷却计时=9", Nothing)]
    [InlineData("Qastremel", "攻击", 4f, 0, "cd1=9 cd2=9 当前奥义点数=3 foe.替身冷却计时=9.1", Nothing)]
    // The small execution reads the points as the ultimate left them, and so asks nothing after it; held, the points stay.
    [InlineData("Qastremel", "攻击", 4f, 0, "cd1=9 cd2=9 当前奥义点数=4 foe.替身冷却计时=9.1 子技能二可接=True", "奥义")]
    [InlineData("Qastremel", "攻击", 4f, 0, "cd1=9 cd2=9 当前奥义点数=4 foe.替身冷却计时=9.1 子技能二可接=True held", "奥义 子技能二")]
    [InlineData("Qastremel", "追击", 12f, 0, "cd1=9 cd2=9 当前奥义点数=4 foe.替身冷却计时=9.1 子技能二可接=True", "奥义")]
    [InlineData("Qastremel", "追击", 15f, 1f, "cd1=9 cd2=9 当前奥义点数=0 攻击状态=普攻2段 普攻可接=True", "普攻")]
    [InlineData("Qastremel", "追击", 15f, 1f, "cd1=9 cd2=9 当前奥义点数=0 攻击状态=普攻2段 普攻可接=False", Nothing)]
    [InlineData("Qastremel", "追击", 9f, 1f, "cd1=9 cd2=9 当前奥义点数=0 攻击状态=普攻3段 普攻可接=True", "普攻")]
    [InlineData("Qastremel", "追击", 9f, 1f, "cd1=9 cd2=9 当前奥义点数=0 攻击状态=普攻3段 普攻可接=False", Nothing)]
    [InlineData("Qastremel", "走位", 4f, 0, "子技能一可接=True", "子技能一")]
    [InlineData("Qastremel", "走位", 4f, 0, "子技能一可接=False", Nothing)]
    // Wirvalden. His skills test their cooldowns again, his form switch and his execution their windows.
    [InlineData("Wirvalden", "追击", 15.5f, 2f, "cd1=9 cd2=0 后台一技能冷却计时=9 后台二技能冷却计时=9", "二技能")]
    [InlineData("Wirvalden", "追击", 15.5f, 0, "cd1=9 cd2=0.01 后台一技能冷却计时=9 后台二技能冷却计时=9", Nothing)]
    [InlineData("Wirvalden", "追击", 14f, 1.5f, "cd1=0 cd2=9 后台一技能冷却计时=9 后台二技能冷却计时=9", "一技能")]
    [InlineData("Wirvalden", "追击", 14f, 0, "cd1=0.01 cd2=9 后台一技能冷却计时=9 后台二技能冷却计时=9", Nothing)]
    [InlineData("Wirvalden", "追击", 20f, 0, "cd1=9 cd2=9 后台一技能冷却计时=0 后台二技能冷却计时=9", "奥义")]
    [InlineData("Wirvalden", "追击", 20f, 0, "cd1=9 cd2=9 后台一技能冷却计时=0.01 后台二技能冷却计时=9", Nothing)]
    [InlineData("Wirvalden", "追击", 20f, 0, "cd1=9 cd2=9 后台一技能冷却计时=9 后台二技能冷却计时=9 当前奥义点数=4 奥义可接=True foe.替身冷却计时=4 foe.当前血量=1", "子技能一")]
    [InlineData("Wirvalden", "追击", 20f, 0, "cd1=9 cd2=9 后台一技能冷却计时=9 后台二技能冷却计时=9 当前奥义点数=4 奥义可接=False foe.替身冷却计时=4 foe.当前血量=1", Nothing)]
    [InlineData("Wirvalden", "追击", 20f, 0, "cd1=9 cd2=9 后台一技能冷却计时=9 后台二技能冷却计时=9 当前奥义点数=4 奥义可接=True foe.替身冷却计时=3.9 foe.当前血量=1", Nothing)]
    // Dunmorvik. In an attack, held, skill 1 asks once for a foe about to recover with his window shut, and once with it
    // open by the rule after; backing away, skill 2 from 25 energy.
    [InlineData("Dunmorvik", "攻击", 4f, 0, "held 奥义冷却计时=9 二技能虚化计时=0 foe.替身冷却计时=1", "一技能")]
    [InlineData("Dunmorvik", "攻击", 4f, 0, "held 奥义冷却计时=9 二技能虚化计时=1 foe.替身冷却计时=1", "一技能")]
    [InlineData("Dunmorvik", "攻击", 4f, 0, "held 奥义冷却计时=9 二技能虚化计时=0 foe.替身冷却计时=2.1", Nothing)]
    [InlineData("Dunmorvik", "攻击", 4f, 0, "held 奥义冷却计时=9 二技能虚化计时=0 foe.替身冷却计时=0.4", Nothing)]
    [InlineData("Dunmorvik", "走位", 16f, 1.5f, "cd1=9 当前能量=25 busy", "二技能")]
    [InlineData("Dunmorvik", "走位", 16f, 0, "cd1=9 当前能量=24.9 busy", Nothing)]
    // Norvelle. In an attack the plain attack out of skill 2 is the computer's own press too. Her finisher's test that the
    // foe can be hit is never met false in an attack, which faces no such foe.
    [InlineData("Norvelle", "攻击", 4f, 0, "cd1=9 攻击状态=二技能斜跳", "普攻")]
    [InlineData("Norvelle", "攻击", 4f, 0, "cd1=9 攻击状态=二技能1段", "普攻")]
    [InlineData("Norvelle", "攻击", 4f, 0, "cd1=9 攻击状态=二技能2段反弹", Nothing)]
    // Cirmandel. With a foe hidden in an attack, skill 1 begun by the first rule has set its cooldown, so the third, which
    // reads it afresh, asks nothing more; out of either skill's first stage the attack key is the computer's own press too,
    // and it follows skill 1 begun by the first rule at once.
    [InlineData("Cirmandel", "攻击", 4f, 0, "cd2=9 Tormivask抓取计时=1", "一技能")]
    [InlineData("Cirmandel", "攻击", 4f, 0, "cd2=9", "一技能 普攻")]
    [InlineData("Cirmandel", "攻击", 4f, 0, "cd1=9 Tormivask抓取计时=1", "二技能")]
    [InlineData("Cirmandel", "攻击", 4f, 0, "cd1=9 cd2=9 攻击状态=一技能1段", "普攻")]
    [InlineData("Cirmandel", "攻击", 4f, 0, "cd1=9 cd2=9 攻击状态=二技能1段", "普攻")]
    [InlineData("Cirmandel", "攻击", 4f, 0, "cd1=9 cd2=9 攻击状态=二技能2段", Nothing)]
    // Elskarin. In flight, held, skill 1 is asked by the first rule and by the flight's rule after the states; backing away,
    // the attack key in either skill's first stage and skill 2 again in its own.
    [InlineData("Elskarin", "追击", 10f, 2.5f, "cd2=9 特殊形态=飞行 held", "一技能 一技能")]
    [InlineData("Elskarin", "追击", 10.5f, 0, "cd2=9 特殊形态=飞行 held", "一技能")]
    [InlineData("Elskarin", "追击", 10f, 0, "cd2=9 held", "一技能")]
    [InlineData("Elskarin", "走位", 8f, 0, "cd2=9 攻击状态=一技能1段", "普攻")]
    [InlineData("Elskarin", "走位", 4f, 1.5f, "cd2=9 攻击状态=二技能1段", "普攻 二技能")]
    [InlineData("Elskarin", "走位", 4.5f, 0, "cd2=9 攻击状态=二技能1段", "二技能")]
    // Dalvorik. His sub-skills ask from 6 of his gauge, and the second in an attack only on all 12.
    [InlineData("Dalvorik", "追击", 15f, 1f, "cd1=9 cd2=9 子技能二可接=True 当前能量=6", "子技能二")]
    [InlineData("Dalvorik", "追击", 15f, 1f, "cd1=9 cd2=9 子技能二可接=True 当前能量=5.9", Nothing)]
    [InlineData("Dalvorik", "追击", 15f, 1f, "cd1=9 cd2=9 子技能二可接=False 当前能量=6", Nothing)]
    [InlineData("Dalvorik", "走位", 10f, 1f, "cd1=9 cd2=9 子技能一可接=True 当前能量=6 busy", "子技能一")]
    [InlineData("Dalvorik", "走位", 10f, 1f, "cd1=9 cd2=9 子技能一可接=True 当前能量=5.9 busy", Nothing)]
    [InlineData("Dalvorik", "攻击", 4f, 0, "cd2=9 子技能二可接=True 当前能量=12", "子技能二")]
    [InlineData("Dalvorik", "攻击", 4f, 0, "cd2=9 子技能二可接=True 当前能量=11.9", Nothing)]
    // Fostremar. His charge is read as set: more than 6 in an attack, at least 6 in a chase. Each rule reads the charge as the
    // rules before it left it, so between 15 and 17 the shot of his far rule spends the 6 his rule within 17 would need, and
    // only one is asked; held, the charge stays, and both ask. Skill 1 out of skill 2's first stage in an attack asks on the
    // combination's window.
    [InlineData("Drathel", "攻击", 4f, 0, "cd2=9 一技能充能=6.1", "一技能")]
    [InlineData("Drathel", "攻击", 4f, 0, "cd2=9 一技能充能=6", Nothing)]
    [InlineData("Drathel", "追击", 16f, 0, "cd2=9 一技能充能=6", "一技能")]
    [InlineData("Drathel", "追击", 16f, 0, "cd2=9 一技能充能=6 held", "一技能 一技能")]
    [InlineData("Drathel", "追击", 16f, 0, "cd2=9 一技能充能=5.9", Nothing)]
    [InlineData("Drathel", "追击", 17f, 1.5f, "cd2=9 一技能充能=6", "一技能")]
    [InlineData("Drathel", "追击", 17.5f, 0, "cd2=9 一技能充能=6", "一技能")]
    [InlineData("Drathel", "攻击", 4f, 0, "cd1=9 cd2=9 一技能充能=7 攻击状态=二技能1段 组合技可接=True", "一技能")]
    [InlineData("Drathel", "攻击", 4f, 0, "cd1=9 cd2=9 一技能充能=7 攻击状态=二技能1段 组合技可接=False", Nothing)]
    [InlineData("Drathel", "攻击", 4f, 0, "cd1=9 cd2=9 一技能充能=6 攻击状态=二技能1段 组合技可接=True", Nothing)]
    // Kovrasdel, in a chase out of skill 2: the attack key within 16 and 1.5, and within 18 against a reeling foe.
    [InlineData("Kovrasdel", "追击", 16f, 1.5f, "cd1=9 cd2=9 攻击状态=二技能1段", "普攻")]
    [InlineData("Kovrasdel", "追击", 16.5f, 0, "cd1=9 cd2=9 攻击状态=二技能1段", Nothing)]
    [InlineData("Kovrasdel", "追击", 18f, 1.5f, "cd1=9 cd2=9 攻击状态=二技能1段 foe.受击状态=僵直", "普攻")]
    [InlineData("Kovrasdel", "追击", 16f, 0, "cd1=9 cd2=9 攻击状态=二技能1段 foe.受击状态=僵直", "普攻 普攻")]
    [InlineData("Kovrasdel", "追击", 18.5f, 0, "cd1=9 cd2=9 攻击状态=二技能1段 foe.受击状态=僵直", Nothing)]
    // Jorvalis, his upward chain: in a chase the attack key after a homing hit, in its window; backing away, close by, skill 1
    // while a charge is left and then the attack key.
    [InlineData("Jorvalis", "追击", 20f, 0, "一技能能量数=0 二技能能量数=0 普攻是否追踪命中=True 攻击状态=上普攻3段 普攻可接=True", "普攻")]
    [InlineData("Jorvalis", "追击", 20f, 0, "一技能能量数=0 二技能能量数=0 普攻是否追踪命中=True 攻击状态=上普攻3段 普攻可接=False", Nothing)]
    [InlineData("Jorvalis", "追击", 20f, 0, "一技能能量数=0 二技能能量数=0 普攻是否追踪命中=False 攻击状态=上普攻4段 普攻可接=True", Nothing)]
    [InlineData("Jorvalis", "走位", 5f, 2f, "一技能能量数=1 二技能能量数=0 攻击状态=上普攻4段", "一技能 普攻")]
    [InlineData("Jorvalis", "走位", 5f, 0, "一技能能量数=0 二技能能量数=0 攻击状态=上普攻3段", "普攻")]
    [InlineData("Jorvalis", "走位", 5.5f, 0, "一技能能量数=1 二技能能量数=0 攻击状态=上普攻4段", Nothing)]
    // Yorvanne. In an attack her finisher on a foe at least 10 from its substitution and within 2600 of its end. Backing away,
    // and in a chase out of the slide, the plain attack out of her stages waits on its window as the action does.
    [InlineData("Yorvanne", "攻击", 4f, 0, "cd1=9 cd2=9 当前奥义点数=4 foe.替身冷却计时=10 foe.当前血量=2600", "奥义")]
    [InlineData("Yorvanne", "攻击", 4f, 0, "cd1=9 cd2=9 当前奥义点数=4 foe.替身冷却计时=9.99 foe.当前血量=2600", Nothing)]
    [InlineData("Yorvanne", "攻击", 4f, 0, "cd1=9 cd2=9 当前奥义点数=4 foe.替身冷却计时=10 foe.当前血量=2601", Nothing)]
    [InlineData("Yorvanne", "走位", 10f, 0, "cd1=9 cd2=9 攻击状态=一技能1段 普攻可接=True", "普攻")]
    [InlineData("Yorvanne", "走位", 10f, 0, "cd1=9 cd2=9 攻击状态=一技能1段 普攻可接=False", Nothing)]
    // Yulmarvid, by the wood fighters' routine. In a chase each skill at the edges of its reach, the third blow's attack key
    // within 14 and 1.5, and the ultimate on four points with a skill nearly ready, or on five whatever the skills; backing
    // away the ultimate only against a busy foe.
    [InlineData("Yulmarvid", "追击", 20.5f, 0, "cd2=9", Nothing)]
    [InlineData("Yulmarvid", "追击", 20f, 2.1f, "cd2=9", Nothing)]
    [InlineData("Yulmarvid", "追击", 12f, 2.5f, "cd1=9", "二技能")]
    [InlineData("Yulmarvid", "追击", 12.5f, 0, "cd1=9", Nothing)]
    [InlineData("Yulmarvid", "追击", 8f, 2.6f, "cd1=9", Nothing)]
    [InlineData("Yulmarvid", "追击", 14f, 1.5f, "cd1=9 cd2=9 攻击状态=普攻3段", "普攻")]
    [InlineData("Yulmarvid", "追击", 14.5f, 0, "cd1=9 cd2=9 攻击状态=普攻3段", Nothing)]
    [InlineData("Yulmarvid", "追击", 14f, 1.6f, "cd1=9 cd2=9 攻击状态=普攻3段", Nothing)]
    [InlineData("Yulmarvid", "追击", 14f, 0, "cd1=9 cd2=9 攻击状态=普攻2段", Nothing)]
    [InlineData("Yulmarvid", "追击", 25f, 0, "奥义可接=True 当前奥义点数=3 cd2=9 cd1=4", Nothing)]
    [InlineData("Yulmarvid", "追击", 25f, 0, "奥义可接=False 当前奥义点数=5 cd2=9 cd1=4", Nothing)]
    [InlineData("Yulmarvid", "追击", 25f, 0, "奥义可接=True 当前奥义点数=5 cd1=9 cd2=9", "奥义")]
    [InlineData("Yulmarvid", "追击", 25f, 0, "奥义可接=True 当前奥义点数=4 cd1=9 cd2=9", Nothing)]
    [InlineData("Yulmarvid", "走位", 4.5f, 0, "cd1=9", Nothing)]
    [InlineData("Yulmarvid", "走位", 4f, 2.1f, "cd1=9", Nothing)]
    [InlineData("Yulmarvid", "走位", 8f, 0, "奥义可接=True 当前奥义点数=4 cd1=9 cd2=4", Nothing)]
    [InlineData("Yulmarvid", "走位", 8f, 0, "奥义可接=True 当前奥义点数=3 busy cd1=9 cd2=4", Nothing)]
    // Zendolvar. Out of the first fourth stage his attack key waits on its window, as the action does.
    [InlineData("Zendolvar", "追击", 9f, 2f, "cd1=9 cd2=9 攻击状态=新普攻4段1 卡双刀计时=1 普攻可接=False", Nothing)]
    [InlineData("Zendolvar", "走位", 5f, 2f, "cd1=9 攻击状态=新普攻4段1 卡双刀计时=1 普攻可接=False", Nothing)]
    // The rules a boss alone follows, each on both sides of its conditions, the boss's among them. Ruskalvin's skills reach
    // further for the boss, and within the plain rule's reach only the boss's rule asks.
    [InlineData("Ruskalvin", "追击", 15f, 3f, "强化形态=强者 cd2=9 held", "一技能")]
    [InlineData("Ruskalvin", "追击", 15.5f, 0, "强化形态=强者 cd2=9 held", Nothing)]
    [InlineData("Ruskalvin", "追击", 15f, 3.1f, "强化形态=强者 cd2=9 held", Nothing)]
    [InlineData("Ruskalvin", "追击", 15f, 3f, "强化形态=强者 cd1=0.01 cd2=9 held", Nothing)]
    [InlineData("Ruskalvin", "追击", 15f, 3f, "cd2=9 held", Nothing)]
    [InlineData("Ruskalvin", "追击", 8f, 1.5f, "强化形态=强者 cd2=9 held", "一技能")]
    [InlineData("Ruskalvin", "追击", 8f, 1.5f, "cd2=9 held", "一技能")]
    [InlineData("Ruskalvin", "追击", 17f, 2f, "强化形态=强者 cd1=9 held", "二技能")]
    [InlineData("Ruskalvin", "追击", 17.5f, 0, "强化形态=强者 cd1=9 held", Nothing)]
    [InlineData("Ruskalvin", "追击", 17f, 2.1f, "强化形态=强者 cd1=9 held", Nothing)]
    [InlineData("Ruskalvin", "追击", 17f, 2f, "强化形态=强者 cd1=9 cd2=0.01 held", Nothing)]
    [InlineData("Ruskalvin", "追击", 17f, 2f, "cd1=9 held", Nothing)]
    [InlineData("Ruskalvin", "追击", 16f, 1.2f, "强化形态=强者 cd1=9 held", "二技能")]
    [InlineData("Ruskalvin", "追击", 16f, 1.2f, "cd1=9 held", "二技能")]
    // Gostavel. In a chase the boss presses the attack key within 17 and 1.5 as a charged fighter does, and so never the
    // sub-skill from afar, which only a plain, uncharged fighter presses between 10 and 19.
    [InlineData("Gostavel", "追击", 17f, 1.5f, "强化形态=强者 cd1=9 cd2=9 held", "普攻")]
    [InlineData("Gostavel", "追击", 17.5f, 0, "强化形态=强者 cd1=9 cd2=9 held", Nothing)]
    [InlineData("Gostavel", "追击", 17f, 2f, "强化形态=强者 cd1=9 cd2=9 held", Nothing)]
    [InlineData("Gostavel", "追击", 17f, 1.5f, "cd1=9 cd2=9 held", Nothing)]
    [InlineData("Gostavel", "追击", 15f, 0, "cd1=9 cd2=9 子技能一可接=True held", "子技能一")]
    [InlineData("Gostavel", "追击", 15f, 0, "强化形态=强者 cd1=9 cd2=9 子技能一可接=True held", "普攻")]
    [InlineData("Gostavel", "追击", 15f, 0, "cd1=9 cd2=9 一技能2段可接计时=3 子技能一可接=True held", "普攻")]
    [InlineData("Gostavel", "追击", 10f, 0, "cd1=9 cd2=9 子技能一可接=True held", "子技能一")]
    [InlineData("Gostavel", "追击", 9.5f, 0, "cd1=9 cd2=9 子技能一可接=True held", Nothing)]
    [InlineData("Gostavel", "追击", 19f, 0, "cd1=9 cd2=9 子技能一可接=True held", "子技能一")]
    [InlineData("Gostavel", "追击", 19.5f, 0, "cd1=9 cd2=9 子技能一可接=True held", Nothing)]
    // Umbrasil. The boss calls up his double free, or in the ultimate's window, on 4 points in a chase and 3 backing away.
    [InlineData("Umbrasil", "追击", 15f, 3f, "强化形态=强者 cd1=9 cd2=9 子技能一可接=True 当前奥义点数=4", "子技能一")]
    [InlineData("Umbrasil", "追击", 15f, 3f, "强化形态=强者 cd1=9 cd2=9 子技能一可接=True 当前奥义点数=3", Nothing)]
    [InlineData("Umbrasil", "追击", 15f, 3f, "cd1=9 cd2=9 子技能一可接=True 当前奥义点数=4", Nothing)]
    [InlineData("Umbrasil", "追击", 15f, 3f, "强化形态=强者 cd1=9 cd2=9 子技能一可接=False 当前奥义点数=4", Nothing)]
    [InlineData("Umbrasil", "追击", 15.5f, 0, "强化形态=强者 cd1=9 cd2=9 子技能一可接=True 当前奥义点数=4", Nothing)]
    [InlineData("Umbrasil", "追击", 15f, 3.2f, "强化形态=强者 cd1=9 cd2=9 子技能一可接=True 当前奥义点数=4", Nothing)]
    [InlineData("Umbrasil", "追击", 15f, 0, "强化形态=强者 cd1=9 cd2=9 子技能一可接=True 当前奥义点数=4 held", Nothing)]
    [InlineData("Umbrasil", "追击", 15f, 0, "强化形态=强者 cd1=9 cd2=9 子技能一可接=True 当前奥义点数=4 held 奥义可接=True", "子技能一")]
    [InlineData("Umbrasil", "走位", 6f, 2.5f, "强化形态=强者 子技能一可接=True 当前奥义点数=3", "子技能一")]
    [InlineData("Umbrasil", "走位", 6f, 2.5f, "强化形态=强者 子技能一可接=True 当前奥义点数=2", Nothing)]
    [InlineData("Umbrasil", "走位", 6f, 2.5f, "子技能一可接=True 当前奥义点数=3", Nothing)]
    [InlineData("Umbrasil", "走位", 6f, 2.5f, "强化形态=强者 子技能一可接=False 当前奥义点数=3", Nothing)]
    [InlineData("Umbrasil", "走位", 6.5f, 0, "强化形态=强者 子技能一可接=True 当前奥义点数=3", Nothing)]
    [InlineData("Umbrasil", "走位", 6f, 2.6f, "强化形态=强者 子技能一可接=True 当前奥义点数=3", Nothing)]
    [InlineData("Umbrasil", "走位", 6f, 0, "强化形态=强者 子技能一可接=True 当前奥义点数=3 held", Nothing)]
    [InlineData("Umbrasil", "走位", 6f, 0, "强化形态=强者 子技能一可接=True 当前奥义点数=3 held 奥义可接=True", "子技能一")]
    // Isvarkel. The boss's fifth blow goes on in its window at a marked foe wherever it is, else within 14 and 1.5, in a
    // chase on 25 energy; backing away, at any reach and on any energy.
    [InlineData("Isvarkel", "追击", 14f, 1.5f, "强化形态=强者 cd1=9 cd2=9 当前能量=25 攻击状态=普攻5段 普攻可接=True", "普攻")]
    [InlineData("Isvarkel", "追击", 14.5f, 0, "强化形态=强者 cd1=9 cd2=9 当前能量=25 攻击状态=普攻5段 普攻可接=True", Nothing)]
    [InlineData("Isvarkel", "追击", 14f, 2f, "强化形态=强者 cd1=9 cd2=9 当前能量=25 攻击状态=普攻5段 普攻可接=True", Nothing)]
    [InlineData("Isvarkel", "追击", 14f, 0, "强化形态=强者 cd1=9 cd2=9 当前能量=24.9 攻击状态=普攻5段 普攻可接=True", Nothing)]
    [InlineData("Isvarkel", "追击", 14f, 0, "强化形态=强者 cd1=9 cd2=9 当前能量=25 攻击状态=普攻5段 普攻可接=False", Nothing)]
    [InlineData("Isvarkel", "追击", 14f, 0, "cd1=9 cd2=9 当前能量=25 攻击状态=普攻5段 普攻可接=True", Nothing)]
    [InlineData("Isvarkel", "追击", 20f, 2f, "强化形态=强者 cd1=9 cd2=9 当前能量=25 callback=Isvarkel普攻标记 攻击状态=普攻5段 普攻可接=True", "普攻")]
    [InlineData("Isvarkel", "走位", 20f, 0, "强化形态=强者 cd1=9 cd2=9 当前能量=0 攻击状态=普攻5段 普攻可接=True", "普攻")]
    [InlineData("Isvarkel", "走位", 20f, 0, "强化形态=强者 cd1=9 cd2=9 当前能量=0 攻击状态=普攻5段 普攻可接=False", Nothing)]
    [InlineData("Isvarkel", "走位", 20f, 0, "cd1=9 cd2=9 当前能量=0 攻击状态=普攻5段 普攻可接=True", Nothing)]
    // Ferlomask. The boss's ultimate in its window on 4 points, in an attack and backing away; his attack key in a chase out
    // of the form within 14 and 1.5; the combination out of skill 2's leap on 2 points. Each rule reads the leap afresh: the
    // combination begun by the rule before, or the attack key's cut out of the leap, closes it for the rules after.
    [InlineData("Ferlomask", "攻击", 4f, 0, "强化形态=强者 cd1=9 cd2=9 当前奥义点数=4 held 奥义可接=True", "奥义")]
    [InlineData("Ferlomask", "攻击", 4f, 0, "强化形态=强者 cd1=9 cd2=9 当前奥义点数=3 held 奥义可接=True", Nothing)]
    [InlineData("Ferlomask", "攻击", 4f, 0, "强化形态=强者 cd1=9 cd2=9 当前奥义点数=4 held 奥义可接=False", Nothing)]
    [InlineData("Ferlomask", "攻击", 4f, 0, "cd1=9 cd2=9 当前奥义点数=4 held 奥义可接=True", Nothing)]
    [InlineData("Ferlomask", "追击", 14f, 1.5f, "强化形态=强者 cd1=9 cd2=9 held", "普攻")]
    [InlineData("Ferlomask", "追击", 14.5f, 0, "强化形态=强者 cd1=9 cd2=9 held", Nothing)]
    [InlineData("Ferlomask", "追击", 14f, 1.6f, "强化形态=强者 cd1=9 cd2=9 held", Nothing)]
    [InlineData("Ferlomask", "追击", 14f, 1.5f, "cd1=9 cd2=9 held", Nothing)]
    [InlineData("Ferlomask", "追击", 5f, 1.6f, "强化形态=强者 cd1=9 cd2=9 攻击状态=二技能1段 组合技可接=True 当前奥义点数=2", "奥义")]
    [InlineData("Ferlomask", "追击", 5f, 1.6f, "强化形态=强者 cd1=9 cd2=9 攻击状态=二技能1段 组合技可接=True 当前奥义点数=1", Nothing)]
    [InlineData("Ferlomask", "追击", 5f, 1.6f, "强化形态=强者 cd1=9 cd2=9 攻击状态=二技能1段 组合技可接=False 当前奥义点数=2", Nothing)]
    [InlineData("Ferlomask", "追击", 5f, 1.6f, "cd1=9 cd2=9 攻击状态=二技能1段 组合技可接=True 当前奥义点数=2", Nothing)]
    [InlineData("Ferlomask", "追击", 5.5f, 1.6f, "强化形态=强者 cd1=9 cd2=9 攻击状态=二技能1段 组合技可接=True 当前奥义点数=2", Nothing)]
    [InlineData("Ferlomask", "追击", 5f, 1.7f, "强化形态=强者 cd1=9 cd2=9 攻击状态=二技能1段 组合技可接=True 当前奥义点数=2", Nothing)]
    [InlineData("Ferlomask", "追击", 5f, 1.6f, "强化形态=强者 cd1=9 cd2=9 攻击状态=二技能1段 组合技可接=True 当前奥义点数=3", "奥义")]
    [InlineData("Ferlomask", "追击", 5f, 1.5f, "强化形态=强者 cd1=9 cd2=9 攻击状态=二技能1段 组合技可接=True 当前奥义点数=2", "普攻")]
    [InlineData("Ferlomask", "走位", 5f, 2f, "强化形态=强者 cd1=9 cd2=9 攻击状态=二技能1段 组合技可接=True 当前奥义点数=2", "奥义")]
    [InlineData("Ferlomask", "走位", 5f, 2f, "cd1=9 cd2=9 攻击状态=二技能1段 组合技可接=True 当前奥义点数=2", Nothing)]
    [InlineData("Ferlomask", "走位", 5.5f, 0, "强化形态=强者 cd1=9 cd2=9 攻击状态=二技能1段 组合技可接=True 当前奥义点数=2", Nothing)]
    [InlineData("Ferlomask", "走位", 5f, 2.1f, "强化形态=强者 cd1=9 cd2=9 攻击状态=二技能1段 组合技可接=True 当前奥义点数=2", Nothing)]
    [InlineData("Ferlomask", "走位", 5f, 2f, "强化形态=强者 cd1=9 cd2=9 攻击状态=二技能1段 组合技可接=True 当前奥义点数=3", "奥义")]
    [InlineData("Ferlomask", "走位", 10f, 0, "强化形态=强者 cd1=9 cd2=9 当前奥义点数=4 held 奥义可接=True", "奥义")]
    [InlineData("Ferlomask", "走位", 10f, 0, "强化形态=强者 cd1=9 cd2=9 当前奥义点数=3 held 奥义可接=True", Nothing)]
    [InlineData("Ferlomask", "走位", 10f, 0, "强化形态=强者 cd1=9 cd2=9 当前奥义点数=4 held 奥义可接=False", Nothing)]
    [InlineData("Ferlomask", "走位", 10f, 0, "cd1=9 cd2=9 当前奥义点数=4 held 奥义可接=True", Nothing)]
    [InlineData("Ferlomask", "走位", 10f, 0, "强化形态=强者 cd1=6 cd2=9 当前奥义点数=4 held 奥义可接=True", "奥义")]
    // Esvarond, as the boss. The ultimate on a foe worn down to 4500 in his second phase and 2000 in either in an attack, to
    // 5000 in a chase and 3000 backing away, in reach of 14 and 3; the scroll on at most 50 energy within 10 and 3, in a chase
    // and backing away; the cut out of skill 1 within 10; the escape on a full gauge when struck. None is a plain fighter's.
    // A foe that cannot be struck turns the computer away, so the ultimate spares it only where it backs away.
    [InlineData("Esvarond", "攻击", 4f, 0, "强化形态=强者 是否二阶段=True 当前能量=0 当前奥义点数=4 foe.当前血量=4500 held", "奥义")]
    [InlineData("Esvarond", "攻击", 4f, 0, "强化形态=强者 是否二阶段=True 当前能量=0 当前奥义点数=4 foe.当前血量=4501 held", Nothing)]
    [InlineData("Esvarond", "攻击", 4f, 0, "强化形态=强者 当前能量=0 当前奥义点数=4 foe.当前血量=2000 held", "奥义")]
    [InlineData("Esvarond", "攻击", 4f, 0, "强化形态=强者 当前能量=0 当前奥义点数=4 foe.当前血量=2001 held", Nothing)]
    [InlineData("Esvarond", "攻击", 4f, 0, "强化形态=强者 当前能量=0 当前奥义点数=3 foe.当前血量=2000 held", Nothing)]
    [InlineData("Esvarond", "攻击", 4f, 0, "强化形态=强者 当前能量=50 是否二阶段=False", Nothing)]
    [InlineData("Esvarond", "攻击", 4f, 0, "强化形态=强者 当前能量=49.9 是否二阶段=True 秘卷冷却计时=9", Nothing)]
    [InlineData("Esvarond", "攻击", 4f, 0, "强化形态=强者 攻击状态=一技能十字斩", "普攻")]
    [InlineData("Esvarond", "攻击", 4f, 0, "当前能量=49.9 秘卷冷却计时=0", Nothing)]
    [InlineData("Esvarond", "追击", 14f, 3f, "强化形态=强者 是否二阶段=True cd1=9 cd2=9 当前能量=60 当前奥义点数=4 foe.当前血量=5000 held", "奥义")]
    [InlineData("Esvarond", "追击", 14f, 0, "强化形态=强者 是否二阶段=True cd1=9 cd2=9 当前能量=60 当前奥义点数=4 foe.当前血量=5001 held", Nothing)]
    [InlineData("Esvarond", "追击", 14.5f, 0, "强化形态=强者 是否二阶段=True cd1=9 cd2=9 当前能量=60 当前奥义点数=4 foe.当前血量=5000 held", Nothing)]
    [InlineData("Esvarond", "追击", 14f, 0, "强化形态=强者 cd1=9 cd2=9 当前能量=60 当前奥义点数=4 foe.当前血量=5000 held", Nothing)]
    [InlineData("Esvarond", "追击", 15f, 0, "强化形态=强者 是否二阶段=False cd1=9 当前能量=50", Nothing)]
    [InlineData("Esvarond", "追击", 15f, 0, "强化形态=强者 是否二阶段=True cd1=9 当前能量=49.9 秘卷冷却计时=9", Nothing)]
    [InlineData("Esvarond", "追击", 15.5f, 0, "强化形态=强者 是否二阶段=True cd1=9 当前能量=50", Nothing)]
    [InlineData("Esvarond", "追击", 10f, 3f, "强化形态=强者 cd1=9 cd2=9 当前能量=50 秘卷冷却计时=0", "秘卷")]
    [InlineData("Esvarond", "追击", 10f, 0, "强化形态=强者 cd1=9 cd2=9 当前能量=50.1 秘卷冷却计时=0", Nothing)]
    [InlineData("Esvarond", "追击", 10.5f, 0, "强化形态=强者 cd1=9 cd2=9 当前能量=50 秘卷冷却计时=0", Nothing)]
    [InlineData("Esvarond", "追击", 10f, 3.1f, "强化形态=强者 cd1=9 cd2=9 当前能量=50 秘卷冷却计时=0", Nothing)]
    [InlineData("Esvarond", "追击", 10f, 0, "cd1=9 cd2=9 当前能量=50 秘卷冷却计时=0", Nothing)]
    [InlineData("Esvarond", "走位", 14f, 3f, "强化形态=强者 是否二阶段=True cd2=9 当前能量=60 当前奥义点数=4 foe.当前血量=3000 held", "奥义")]
    [InlineData("Esvarond", "走位", 14f, 0, "强化形态=强者 是否二阶段=True cd2=9 当前能量=60 当前奥义点数=4 foe.当前血量=3001 held", Nothing)]
    [InlineData("Esvarond", "走位", 14.5f, 0, "强化形态=强者 是否二阶段=True cd2=9 当前能量=60 当前奥义点数=4 foe.当前血量=3000 held", Nothing)]
    [InlineData("Esvarond", "走位", 14f, 0, "强化形态=强者 cd2=9 当前能量=60 当前奥义点数=4 foe.当前血量=3000 held", Nothing)]
    [InlineData("Esvarond", "走位", 14f, 0, "强化形态=强者 是否二阶段=True cd2=9 当前能量=60 当前奥义点数=4 foe.当前血量=3000 foe.是否无敌=True held", Nothing)]
    [InlineData("Esvarond", "走位", 10f, 3f, "强化形态=强者 cd2=9 当前能量=50 秘卷冷却计时=0", "秘卷")]
    [InlineData("Esvarond", "走位", 10f, 0, "强化形态=强者 cd2=9 当前能量=50.1 秘卷冷却计时=0", Nothing)]
    [InlineData("Esvarond", "走位", 10.5f, 0, "强化形态=强者 cd2=9 当前能量=50 秘卷冷却计时=0", Nothing)]
    [InlineData("Esvarond", "走位", 10f, 3.1f, "强化形态=强者 cd2=9 当前能量=50 秘卷冷却计时=0", Nothing)]
    [InlineData("Esvarond", "走位", 10f, 0, "cd2=9 当前能量=50 秘卷冷却计时=0", Nothing)]
    [InlineData("Esvarond", "挨打", 4f, 0, "强化形态=强者 当前能量=99.9 受击状态=僵直", Nothing)]
    [InlineData("Esvarond", "挨打", 4f, 0, "当前能量=100 受击状态=僵直", Nothing)]
    public void The_routine_asks_for_what_its_rule_says(string fighter, string state, float dx, float dy, string set, string asks) =>
        Check(fighter, state, dx, dy, set, asks);

    // The harness every table of asks calls: the fighter stood as the row says, in the computer's state it names, and the asks
    // of its routine on the second frame.
    static void Check(string fighter, string state, float dx, float dy, string set, string asks)
    {
        var bout = HardRoutineTests.Ready(fighter, state, dx, dy, set.Replace("held", Held));
        string seen = Asks(bout, set);
        Assert.Equal((state, asks), (bout.Hero.人机控制器.人机状态, seen));
    }

    // The first frame finds the target; on the second the computer sizes up the fight and sets its stick as its frame does (a
    // move begun turns to the stick), and the routine runs.
    static string Asks(Bout bout, string set)
    {
        bout.Step();
        foreach (string word in set.Replace("held", Held).Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(IsValue))
            HardRoutineTests.Prepare(bout, word);
        var computer = bout.Hero.人机控制器;
        foreach (string step in (string[])["更新位置状态", "更新攻击状态", "更新人机状态", "Move"])
            typeof(人机控制脚本).GetMethod(step, BindingFlags.NonPublic | BindingFlags.Instance)!.Invoke(computer, null);
        return string.Join(' ', RoutineWatch.Asks(bout.Hero, computer));
    }

    /// <summary>A word that only sets a value ("name=value", "foe.name=value"), which may be set again at no cost.</summary>
    static bool IsValue(string word) => word.IndexOf('=') is > 0 and var at
        && word[..at] is not ("hang" or "foe.hang" or "callback" or "press" or "play" or "after" or "until" or "summon");
}
