namespace ScrollArena.Tests.Game.Combat;

// Most rules of a routine test a skill's cooldown, and the skill tests it again, so a rule whose cooldown test slipped starts
// the same move and the table of moves cannot tell. Here each such rule has a pair of rows: the cooldown at 0, where the rule
// asks, and at 0.01, where it does not, with the rule's other conditions met and the other skills kept cooling (9) so that the
// list is short. Where another rule asks the same action in the same frame, the row's state keeps that rule out.
public partial class RoutineAsksTests
{
    [Theory]
    // Abvalrick. Skill 1 within 18 and 2 in an attack and a chase; skill 2 against a busy foe within 12 and 3 in a chase, and
    // within 12 and 2.5 backing away. The guard that skill 2 starts asks the attack key at once.
    [InlineData("Abvalrick", "攻击", 4f, 0, "cd2=9 当前能量=0 cd1=0", "一技能 普攻")]
    [InlineData("Abvalrick", "攻击", 4f, 0, "cd2=9 当前能量=0 cd1=0.01", "普攻")]
    [InlineData("Abvalrick", "追击", 18f, 2f, "cd2=9 当前能量=0 cd1=0", "一技能")]
    [InlineData("Abvalrick", "追击", 18f, 2f, "cd2=9 当前能量=0 cd1=0.01", Nothing)]
    [InlineData("Abvalrick", "追击", 12f, 3f, "cd1=9 当前能量=0 busy cd2=0", "二技能 普攻")]
    [InlineData("Abvalrick", "追击", 12f, 3f, "cd1=9 当前能量=0 busy cd2=0.01", Nothing)]
    [InlineData("Abvalrick", "走位", 12f, 2.5f, "cd1=9 当前能量=0 cd2=0", "二技能 普攻")]
    [InlineData("Abvalrick", "走位", 12f, 2.5f, "cd1=9 当前能量=0 cd2=0.01", Nothing)]
    // Askelmor. Skill 2 within 16 and 2.5 in an attack and a chase, skill 1 within 17 and 2 in a chase, the guard on two
    // points against a busy foe; the counter out of a struck guard takes skill 2, else skill 1, else the attack key; on a kill
    // the guard with either skill ready, and out of the guard the true ultimate by the skill that is ready.
    [InlineData("Askelmor", "攻击", 4f, 0, "cd1=9 cd2=0", "二技能 普攻")]
    [InlineData("Askelmor", "攻击", 4f, 0, "cd1=9 cd2=0.01", Nothing)]
    [InlineData("Askelmor", "追击", 16f, 2.5f, "cd1=9 cd2=0", "二技能")]
    [InlineData("Askelmor", "追击", 16f, 2.5f, "cd1=9 cd2=0.01", Nothing)]
    [InlineData("Askelmor", "追击", 17f, 2f, "cd2=9 cd1=0", "一技能")]
    [InlineData("Askelmor", "追击", 17f, 2f, "cd2=9 cd1=0.01", Nothing)]
    [InlineData("Askelmor", "追击", 16f, 2f, "cd1=9 cd2=9 当前奥义点数=2 busy 奥义冷却计时=0", "奥义")]
    [InlineData("Askelmor", "追击", 16f, 2f, "cd1=9 cd2=9 当前奥义点数=2 busy 奥义冷却计时=0.01", Nothing)]
    [InlineData("Askelmor", "走位", 8f, 2f, "cd1=9 cd2=9 当前奥义点数=2 busy 奥义冷却计时=0", "奥义")]
    [InlineData("Askelmor", "走位", 8f, 2f, "cd1=9 cd2=9 当前奥义点数=2 busy 奥义冷却计时=0.01", Nothing)]
    [InlineData("Askelmor", "走位", 4f, 0, "攻击状态=防御成功 cd1=9 cd2=0", "二技能")]
    [InlineData("Askelmor", "走位", 4f, 0, "攻击状态=防御成功 cd1=9 cd2=0.01", "普攻")]
    [InlineData("Askelmor", "走位", 4f, 0, "攻击状态=防御成功 cd2=9 cd1=0", "一技能")]
    [InlineData("Askelmor", "走位", 4f, 0, "攻击状态=防御成功 cd2=9 cd1=0.01", "普攻")]
    [InlineData("Askelmor", "攻击", 4f, 0, "当前奥义点数=3 foe.替身冷却计时=3 foe.当前血量=1 cd2=9 cd1=0", "奥义")]
    [InlineData("Askelmor", "攻击", 4f, 0, "当前奥义点数=3 foe.替身冷却计时=3 foe.当前血量=1 cd2=9 cd1=0.01", Nothing)]
    [InlineData("Askelmor", "攻击", 4f, 0, "攻击状态=防御 当前奥义点数=2 奥义可接计时=1 foe.替身冷却计时=3 foe.当前血量=1 cd2=9 cd1=0", "一技能")]
    [InlineData("Askelmor", "攻击", 4f, 0, "攻击状态=防御 当前奥义点数=2 奥义可接计时=1 foe.替身冷却计时=3 foe.当前血量=1 cd2=9 cd1=0.01", Nothing)]
    [InlineData("Askelmor", "追击", 8f, 1f, "攻击状态=防御 当前奥义点数=2 奥义可接计时=1 foe.替身冷却计时=3 foe.当前血量=1 cd1=9 cd2=0", "二技能 二技能")]
    [InlineData("Askelmor", "追击", 8f, 1f, "攻击状态=防御 当前奥义点数=2 奥义可接计时=1 foe.替身冷却计时=3 foe.当前血量=1 cd1=9 cd2=0.01", Nothing)]
    // Bolmirand. In an attack the ultimate on four points while skill 1 is at most 6 from ready, and skill 1 ready on a foe far
    // from its substitution; in a chase the same ultimate within 18 and 2, skill 1 ready within 20 and 1.6, skill 2 only while
    // skill 1 cools; backing away skill 2 against a busy foe within 12 and 2; out of the guard's window skill 1 when ready.
    [InlineData("Bolmirand", "攻击", 4f, 0, "cd2=9 当前奥义点数=4 foe.替身冷却计时=8 cd1=6", "奥义")]
    [InlineData("Bolmirand", "攻击", 4f, 0, "cd2=9 当前奥义点数=4 foe.替身冷却计时=8 cd1=6.01", Nothing)]
    [InlineData("Bolmirand", "攻击", 4f, 0, "cd2=9 foe.替身冷却计时=13 cd1=0", "一技能")]
    [InlineData("Bolmirand", "攻击", 4f, 0, "cd2=9 foe.替身冷却计时=13 cd1=0.01", Nothing)]
    [InlineData("Bolmirand", "追击", 18f, 1.6f, "cd2=9 当前奥义点数=4 foe.替身冷却计时=8 cd1=6", "奥义")]
    [InlineData("Bolmirand", "追击", 18f, 1.6f, "cd2=9 当前奥义点数=4 foe.替身冷却计时=8 cd1=6.01", Nothing)]
    [InlineData("Bolmirand", "追击", 20f, 1.6f, "cd2=9 cd1=0", "一技能")]
    [InlineData("Bolmirand", "追击", 20f, 1.6f, "cd2=9 cd1=0.01", Nothing)]
    [InlineData("Bolmirand", "追击", 16f, 2f, "cd1=0.01 cd2=0", "二技能")]
    [InlineData("Bolmirand", "追击", 16f, 2f, "cd1=0.01 cd2=0.01", Nothing)]
    [InlineData("Bolmirand", "追击", 16f, 2f, "cd1=0 cd2=0", Nothing)]
    [InlineData("Bolmirand", "走位", 12f, 2f, "cd1=9 busy cd2=0", "二技能")]
    [InlineData("Bolmirand", "走位", 12f, 2f, "cd1=9 busy cd2=0.01", Nothing)]
    [InlineData("Bolmirand", "走位", 4f, 0, "cd2=9 攻击状态=二技能2段 组合技可接=True cd1=0", "一技能")]
    [InlineData("Bolmirand", "走位", 4f, 0, "cd2=9 攻击状态=二技能2段 组合技可接=True cd1=0.01", "普攻")]
    // Cirmandel. His rules read each cooldown as the frame began. Skill 1 within 17 and 2, and in an attack again on a hidden
    // foe; skill 2 from beyond 5 to 10 within 2.5, in an attack again on a hidden foe, and backing away within 4 and 1.5.
    [InlineData("Cirmandel", "追击", 17f, 2f, "cd2=9 cd1=0", "一技能")]
    [InlineData("Cirmandel", "追击", 17f, 2f, "cd2=9 cd1=0.01", Nothing)]
    [InlineData("Cirmandel", "追击", 10f, 2.5f, "cd1=9 cd2=0", "二技能")]
    [InlineData("Cirmandel", "追击", 10f, 2.5f, "cd1=9 cd2=0.01", Nothing)]
    [InlineData("Cirmandel", "攻击", 4f, 0, "cd2=9 Tormivask抓取计时=1 cd1=0", "一技能 一技能")]
    [InlineData("Cirmandel", "攻击", 4f, 0, "cd2=9 Tormivask抓取计时=1 cd1=0.01", Nothing)]
    [InlineData("Cirmandel", "攻击", 4f, 0, "cd1=9 Tormivask抓取计时=1 cd2=0", "二技能")]
    [InlineData("Cirmandel", "攻击", 4f, 0, "cd1=9 Tormivask抓取计时=1 cd2=0.01", Nothing)]
    [InlineData("Cirmandel", "走位", 4f, 1.5f, "cd1=9 cd2=0", "二技能")]
    [InlineData("Cirmandel", "走位", 4f, 1.5f, "cd1=9 cd2=0.01", Nothing)]
    // Dalvorik. Skill 2 anywhere in an attack; in a chase skill 1 within 16 and 1.5 and skill 2 within 15 and 1.5; backing away
    // from a busy foe, either skill within 8 and 2.
    [InlineData("Dalvorik", "攻击", 4f, 0, "cd1=9 cd2=0", "二技能")]
    [InlineData("Dalvorik", "攻击", 4f, 0, "cd1=9 cd2=0.01", Nothing)]
    [InlineData("Dalvorik", "追击", 16f, 1.5f, "cd2=9 cd1=0", "一技能")]
    [InlineData("Dalvorik", "追击", 16f, 1.5f, "cd2=9 cd1=0.01", Nothing)]
    [InlineData("Dalvorik", "追击", 15f, 1.5f, "cd1=9 cd2=0", "二技能 二技能")]
    [InlineData("Dalvorik", "追击", 15f, 1.5f, "cd1=9 cd2=0.01", Nothing)]
    [InlineData("Dalvorik", "走位", 8f, 2f, "cd1=9 busy cd2=0", "二技能")]
    [InlineData("Dalvorik", "走位", 8f, 2f, "cd1=9 busy cd2=0.01", Nothing)]
    [InlineData("Dalvorik", "走位", 8f, 2f, "cd2=9 busy cd1=0", "一技能")]
    [InlineData("Dalvorik", "走位", 8f, 2f, "cd2=9 busy cd1=0.01", Nothing)]
    // Fostremar. His rules read his cooldowns as the frame began. In an attack skill 2 short of 10 and skill 1 on a charge of
    // more than 6, within 10 and 1.5; in a chase each skill far (beyond 15 along or 1.5 in depth) and near (skill 2 short of
    // 13, skill 1 within 17 and 1.5); backing away skill 1 within 8 and 2.
    [InlineData("Drathel", "攻击", 4f, 1f, "cd1=9 一技能充能=0 cd2=0", "二技能")]
    [InlineData("Drathel", "攻击", 4f, 1f, "cd1=9 一技能充能=0 cd2=0.01", Nothing)]
    [InlineData("Drathel", "攻击", 4f, 1f, "cd2=9 一技能充能=7 cd1=0", "一技能")]
    [InlineData("Drathel", "攻击", 4f, 1f, "cd2=9 一技能充能=7 cd1=0.01", Nothing)]
    [InlineData("Drathel", "追击", 18f, 0, "cd2=9 一技能充能=6 cd1=0", "一技能")]
    [InlineData("Drathel", "追击", 18f, 0, "cd2=9 一技能充能=6 cd1=0.01", Nothing)]
    [InlineData("Drathel", "追击", 15f, 1.5f, "cd2=9 一技能充能=6 cd1=0", "一技能")]
    [InlineData("Drathel", "追击", 15f, 1.5f, "cd2=9 一技能充能=6 cd1=0.01", Nothing)]
    [InlineData("Drathel", "追击", 18f, 0, "cd1=9 一技能充能=0 cd2=0", "二技能")]
    [InlineData("Drathel", "追击", 18f, 0, "cd1=9 一技能充能=0 cd2=0.01", Nothing)]
    [InlineData("Drathel", "追击", 12.5f, 1.5f, "cd1=9 一技能充能=0 cd2=0", "二技能")]
    [InlineData("Drathel", "追击", 12.5f, 1.5f, "cd1=9 一技能充能=0 cd2=0.01", Nothing)]
    [InlineData("Drathel", "走位", 8f, 2f, "cd2=9 一技能充能=7 cd1=0", "一技能")]
    [InlineData("Drathel", "走位", 8f, 2f, "cd2=9 一技能充能=7 cd1=0.01", Nothing)]
    // Dunmorvik. Skill 1 and the ultimate each with his counter window shut and with it open, skill 2 on his energy; the foe's
    // scroll is kept cooling so that the attack key out of the open window stays out of a chase.
    [InlineData("Dunmorvik", "攻击", 4f, 0, "奥义冷却计时=9 二技能虚化计时=0 foe.替身冷却计时=1 cd1=0", "一技能")]
    [InlineData("Dunmorvik", "攻击", 4f, 0, "奥义冷却计时=9 二技能虚化计时=0 foe.替身冷却计时=1 cd1=0.01", Nothing)]
    [InlineData("Dunmorvik", "攻击", 4f, 0, "奥义冷却计时=9 二技能虚化计时=1 cd1=0", "一技能")]
    [InlineData("Dunmorvik", "攻击", 4f, 0, "奥义冷却计时=9 二技能虚化计时=1 cd1=0.01", Nothing)]
    [InlineData("Dunmorvik", "攻击", 4f, 0, "cd1=9 二技能虚化计时=1 奥义冷却计时=0", "奥义")]
    [InlineData("Dunmorvik", "攻击", 4f, 0, "cd1=9 二技能虚化计时=1 奥义冷却计时=0.01", Nothing)]
    [InlineData("Dunmorvik", "攻击", 4f, 0, "cd1=9 二技能虚化计时=0 奥义冷却计时=0", "奥义")]
    [InlineData("Dunmorvik", "攻击", 4f, 0, "cd1=9 二技能虚化计时=0 奥义冷却计时=0.01", Nothing)]
    [InlineData("Dunmorvik", "追击", 14f, 2f, "cd2=9 奥义冷却计时=9 cd1=0", "一技能")]
    [InlineData("Dunmorvik", "追击", 14f, 2f, "cd2=9 奥义冷却计时=9 cd1=0.01", Nothing)]
    [InlineData("Dunmorvik", "追击", 9f, 1.3f, "cd2=9 奥义冷却计时=9 二技能虚化计时=1 foe.秘卷冷却计时=9 cd1=0", "一技能")]
    [InlineData("Dunmorvik", "追击", 9f, 1.3f, "cd2=9 奥义冷却计时=9 二技能虚化计时=1 foe.秘卷冷却计时=9 cd1=0.01", Nothing)]
    [InlineData("Dunmorvik", "追击", 13f, 1.8f, "cd1=9 奥义冷却计时=9 当前能量=75 cd2=0", "二技能 子技能二")]
    [InlineData("Dunmorvik", "追击", 13f, 1.8f, "cd1=9 奥义冷却计时=9 当前能量=75 cd2=0.01", Nothing)]
    [InlineData("Dunmorvik", "追击", 18f, 0.9f, "cd1=9 奥义冷却计时=9 当前能量=51 busy cd2=0", "二技能")]
    [InlineData("Dunmorvik", "追击", 18f, 0.9f, "cd1=9 奥义冷却计时=9 当前能量=51 busy cd2=0.01", Nothing)]
    [InlineData("Dunmorvik", "追击", 16f, 1.6f, "cd1=9 cd2=9 奥义冷却计时=0", "奥义")]
    [InlineData("Dunmorvik", "追击", 16f, 1.6f, "cd1=9 cd2=9 奥义冷却计时=0.01", Nothing)]
    [InlineData("Dunmorvik", "追击", 12f, 2f, "cd1=9 cd2=9 二技能虚化计时=1 foe.秘卷冷却计时=9 奥义冷却计时=0", "奥义")]
    [InlineData("Dunmorvik", "追击", 12f, 2f, "cd1=9 cd2=9 二技能虚化计时=1 foe.秘卷冷却计时=9 奥义冷却计时=0.01", Nothing)]
    [InlineData("Dunmorvik", "走位", 6f, 1.5f, "cd2=9 奥义冷却计时=9 cd1=0", "一技能")]
    [InlineData("Dunmorvik", "走位", 6f, 1.5f, "cd2=9 奥义冷却计时=9 cd1=0.01", Nothing)]
    [InlineData("Dunmorvik", "走位", 16f, 1.5f, "cd1=9 奥义冷却计时=9 当前能量=25 busy cd2=0", "二技能")]
    [InlineData("Dunmorvik", "走位", 16f, 1.5f, "cd1=9 奥义冷却计时=9 当前能量=25 busy cd2=0.01", Nothing)]
    [InlineData("Dunmorvik", "走位", 6f, 1.5f, "cd2=9 奥义冷却计时=9 二技能虚化计时=1 当前能量=0 busy cd1=0", "一技能 普攻")]
    [InlineData("Dunmorvik", "走位", 6f, 1.5f, "cd2=9 奥义冷却计时=9 二技能虚化计时=1 当前能量=0 busy cd1=0.01", "普攻")]
    [InlineData("Dunmorvik", "走位", 6f, 1.5f, "cd1=9 cd2=9 当前奥义点数=0 busy 奥义冷却计时=0", "奥义")]
    [InlineData("Dunmorvik", "走位", 6f, 1.5f, "cd1=9 cd2=9 当前奥义点数=0 busy 奥义冷却计时=0.01", Nothing)]
    // Elskarin. Skill 1 within 17 and 2.5, skill 2 beyond 5 to 14 within 1.5, skill 2 backing away within 4 and 1.5; in
    // flight, held, skill 1 when ready, else skill 2 when ready, after the states' rules.
    [InlineData("Elskarin", "追击", 17f, 2.5f, "cd2=9 cd1=0", "一技能")]
    [InlineData("Elskarin", "追击", 17f, 2.5f, "cd2=9 cd1=0.01", Nothing)]
    [InlineData("Elskarin", "追击", 14f, 1.5f, "cd1=9 cd2=0", "二技能")]
    [InlineData("Elskarin", "追击", 14f, 1.5f, "cd1=9 cd2=0.01", Nothing)]
    [InlineData("Elskarin", "走位", 4f, 1.5f, "cd1=9 cd2=0", "二技能 二技能")]
    [InlineData("Elskarin", "走位", 4f, 1.5f, "cd1=9 cd2=0.01", Nothing)]
    [InlineData("Elskarin", "追击", 10f, 2.5f, "cd2=9 特殊形态=飞行 held cd1=0", "一技能 一技能")]
    [InlineData("Elskarin", "追击", 10f, 2.5f, "cd2=9 特殊形态=飞行 held cd1=0.01", Nothing)]
    [InlineData("Elskarin", "追击", 10f, 2.5f, "cd1=9 特殊形态=飞行 held cd2=0", "二技能")]
    [InlineData("Elskarin", "追击", 10f, 2.5f, "cd1=9 特殊形态=飞行 held cd2=0.01", Nothing)]
    // Falvoren. In an attack skill 2 within 4 and 2; in a chase each skill within its form's reach (sky 18 and 1.5, short of 4
    // and 1.5; rock 16 and 1.5, short of 18 and 2; plain 5 and 2, short of 15 and 2); backing away in the sky or the rock form
    // skill 1 within 5 and 2 (in the rock form on a busy foe), and skill 2 there on a busy foe.
    [InlineData("Falvoren", "攻击", 4f, 1f, "cd1=9 cd2=0", "二技能")]
    [InlineData("Falvoren", "攻击", 4f, 1f, "cd1=9 cd2=0.01", Nothing)]
    [InlineData("Falvoren", "追击", 18f, 1.5f, "当前形态=2 当前技能形态=2 cd2=9 cd1=0", "一技能")]
    [InlineData("Falvoren", "追击", 18f, 1.5f, "当前形态=2 当前技能形态=2 cd2=9 cd1=0.01", Nothing)]
    [InlineData("Falvoren", "追击", 3.5f, 1.5f, "当前形态=2 当前技能形态=2 cd1=9 cd2=0", "二技能")]
    [InlineData("Falvoren", "追击", 3.5f, 1.5f, "当前形态=2 当前技能形态=2 cd1=9 cd2=0.01", Nothing)]
    [InlineData("Falvoren", "追击", 16f, 1.5f, "当前形态=1 当前技能形态=1 cd2=9 cd1=0", "一技能")]
    [InlineData("Falvoren", "追击", 16f, 1.5f, "当前形态=1 当前技能形态=1 cd2=9 cd1=0.01", Nothing)]
    [InlineData("Falvoren", "追击", 17.5f, 2f, "当前形态=1 当前技能形态=1 cd1=9 cd2=0", "二技能")]
    [InlineData("Falvoren", "追击", 17.5f, 2f, "当前形态=1 当前技能形态=1 cd1=9 cd2=0.01", Nothing)]
    [InlineData("Falvoren", "追击", 5f, 2f, "当前形态=0 当前技能形态=0 cd2=9 cd1=0", "一技能")]
    [InlineData("Falvoren", "追击", 5f, 2f, "当前形态=0 当前技能形态=0 cd2=9 cd1=0.01", Nothing)]
    [InlineData("Falvoren", "追击", 14.5f, 2f, "当前形态=0 当前技能形态=0 cd1=9 cd2=0", "二技能")]
    [InlineData("Falvoren", "追击", 14.5f, 2f, "当前形态=0 当前技能形态=0 cd1=9 cd2=0.01", Nothing)]
    [InlineData("Falvoren", "走位", 5f, 2f, "当前形态=2 当前技能形态=2 cd2=9 cd1=0", "一技能")]
    [InlineData("Falvoren", "走位", 5f, 2f, "当前形态=2 当前技能形态=2 cd2=9 cd1=0.01", Nothing)]
    [InlineData("Falvoren", "走位", 5f, 2f, "当前形态=1 当前技能形态=1 cd2=9 busy cd1=0", "一技能")]
    [InlineData("Falvoren", "走位", 5f, 2f, "当前形态=1 当前技能形态=1 cd2=9 busy cd1=0.01", Nothing)]
    [InlineData("Falvoren", "走位", 5f, 2f, "当前形态=2 当前技能形态=2 cd1=9 busy cd2=0", "二技能")]
    [InlineData("Falvoren", "走位", 5f, 2f, "当前形态=2 当前技能形态=2 cd1=9 busy cd2=0.01", Nothing)]
    // Felmarisk. Skill 1 within 18 and 3 on the ground and within 16 and 2 in the air, skill 2 beyond 4 to 15 within 1.5,
    // skill 1 again out of skill 2's rebound within 22 and 2; backing away skill 2 within 4 and 1.5.
    [InlineData("Felmarisk", "攻击", 4f, 0, "cd2=9 cd1=0", "一技能")]
    [InlineData("Felmarisk", "攻击", 4f, 0, "cd2=9 cd1=0.01", Nothing)]
    [InlineData("Felmarisk", "攻击", 4.5f, 1f, "cd1=9 cd2=0", "二技能 普攻")]
    [InlineData("Felmarisk", "攻击", 4.5f, 1f, "cd1=9 cd2=0.01", Nothing)]
    [InlineData("Felmarisk", "追击", 18f, 3f, "cd2=9 cd1=0", "一技能")]
    [InlineData("Felmarisk", "追击", 18f, 3f, "cd2=9 cd1=0.01", Nothing)]
    [InlineData("Felmarisk", "追击", 16f, 2f, "cd2=9 浮空高度=1 cd1=0", "一技能")]
    [InlineData("Felmarisk", "追击", 16f, 2f, "cd2=9 浮空高度=1 cd1=0.01", Nothing)]
    [InlineData("Felmarisk", "追击", 15f, 1.5f, "cd1=9 cd2=0", "二技能")]
    [InlineData("Felmarisk", "追击", 15f, 1.5f, "cd1=9 cd2=0.01", Nothing)]
    [InlineData("Felmarisk", "追击", 22f, 2f, "cd2=9 攻击状态=二技能反弹 cd1=0", "一技能")]
    [InlineData("Felmarisk", "追击", 22f, 2f, "cd2=9 攻击状态=二技能反弹 cd1=0.01", Nothing)]
    [InlineData("Felmarisk", "走位", 4f, 1.5f, "cd1=9 cd2=0", "二技能")]
    [InlineData("Felmarisk", "走位", 4f, 1.5f, "cd1=9 cd2=0.01", Nothing)]
    // Ferlomask. Each skill ready within its reach in an attack and in a chase, in the armour and out of it; backing away the
    // ultimate in its window on four points while either skill is at most 6 from ready.
    [InlineData("Ferlomask", "攻击", 4f, 0, "cd2=9 cd1=0", "一技能 一技能")]
    [InlineData("Ferlomask", "攻击", 4f, 0, "cd2=9 cd1=0.01", Nothing)]
    [InlineData("Ferlomask", "攻击", 4f, 0, "cd1=9 cd2=0", "二技能")]
    [InlineData("Ferlomask", "攻击", 4f, 0, "cd1=9 cd2=0.01", Nothing)]
    [InlineData("Ferlomask", "追击", 18f, 3f, "特殊形态=Ostervald cd2=9 cd1=0", "一技能")]
    [InlineData("Ferlomask", "追击", 18f, 3f, "特殊形态=Ostervald cd2=9 cd1=0.01", Nothing)]
    [InlineData("Ferlomask", "追击", 24f, 3f, "特殊形态=Ostervald cd1=9 cd2=0", "二技能")]
    [InlineData("Ferlomask", "追击", 24f, 3f, "特殊形态=Ostervald cd1=9 cd2=0.01", Nothing)]
    [InlineData("Ferlomask", "追击", 16f, 2f, "cd2=9 cd1=0", "一技能 一技能")]
    [InlineData("Ferlomask", "追击", 16f, 2f, "cd2=9 cd1=0.01", Nothing)]
    [InlineData("Ferlomask", "追击", 14f, 2f, "cd1=9 cd2=0", "二技能")]
    [InlineData("Ferlomask", "追击", 14f, 2f, "cd1=9 cd2=0.01", Nothing)]
    [InlineData("Ferlomask", "走位", 4f, 0, "奥义可接=True 当前奥义点数=4 cd2=9 cd1=6", "奥义")]
    [InlineData("Ferlomask", "走位", 4f, 0, "奥义可接=True 当前奥义点数=4 cd2=9 cd1=6.01", Nothing)]
    [InlineData("Ferlomask", "走位", 4f, 0, "奥义可接=True 当前奥义点数=4 cd1=9 cd2=6", "奥义")]
    [InlineData("Ferlomask", "走位", 4f, 0, "奥义可接=True 当前奥义点数=4 cd1=9 cd2=6.01", Nothing)]
    // Forvadel, by the wood fighters' routine out of the form: in a chase skill 1 within 19 and 2, skill 2 from 8 to 12 within
    // 2.5, the ultimate in its window on four points while either skill is at most 4 from ready; backing away skill 2 within 4
    // and 2, and that ultimate against a busy foe.
    [InlineData("Forvadel", "追击", 19f, 2f, "cd2=9 cd1=0", "一技能")]
    [InlineData("Forvadel", "追击", 19f, 2f, "cd2=9 cd1=0.01", Nothing)]
    [InlineData("Forvadel", "追击", 12f, 2.5f, "cd1=9 cd2=0", "二技能")]
    [InlineData("Forvadel", "追击", 12f, 2.5f, "cd1=9 cd2=0.01", Nothing)]
    [InlineData("Forvadel", "追击", 25f, 0, "奥义可接=True 当前奥义点数=4 cd2=9 cd1=4", "奥义")]
    [InlineData("Forvadel", "追击", 25f, 0, "奥义可接=True 当前奥义点数=4 cd2=9 cd1=4.01", Nothing)]
    [InlineData("Forvadel", "追击", 25f, 0, "奥义可接=True 当前奥义点数=4 cd1=9 cd2=4", "奥义")]
    [InlineData("Forvadel", "追击", 25f, 0, "奥义可接=True 当前奥义点数=4 cd1=9 cd2=4.01", Nothing)]
    [InlineData("Forvadel", "走位", 4f, 2f, "cd1=9 cd2=0", "二技能")]
    [InlineData("Forvadel", "走位", 4f, 2f, "cd1=9 cd2=0.01", Nothing)]
    [InlineData("Forvadel", "走位", 8f, 0, "奥义可接=True 当前奥义点数=4 busy cd2=9 cd1=4", "奥义")]
    [InlineData("Forvadel", "走位", 8f, 0, "奥义可接=True 当前奥义点数=4 busy cd2=9 cd1=4.01", Nothing)]
    [InlineData("Forvadel", "走位", 8f, 0, "奥义可接=True 当前奥义点数=4 busy cd1=9 cd2=4", "奥义")]
    [InlineData("Forvadel", "走位", 8f, 0, "奥义可接=True 当前奥义点数=4 busy cd1=9 cd2=4.01", Nothing)]
    // Gostavel. In an attack skill 2 within 8 and 2 and skill 1 within 3.5 and 2; in a chase skill 2 short of 18 within 2 and
    // skill 1 within 18 and 3.
    [InlineData("Gostavel", "攻击", 4f, 0, "cd1=9 当前能量=0 cd2=0", "二技能")]
    [InlineData("Gostavel", "攻击", 4f, 0, "cd1=9 当前能量=0 cd2=0.01", Nothing)]
    [InlineData("Gostavel", "攻击", 3.5f, 1f, "cd2=9 当前能量=0 cd1=0", "一技能 一技能")]
    [InlineData("Gostavel", "攻击", 3.5f, 1f, "cd2=9 当前能量=0 cd1=0.01", Nothing)]
    [InlineData("Gostavel", "追击", 17.5f, 2f, "cd1=9 cd2=0", "二技能 二技能")]
    [InlineData("Gostavel", "追击", 17.5f, 2f, "cd1=9 cd2=0.01", Nothing)]
    [InlineData("Gostavel", "追击", 18f, 3f, "cd2=9 cd1=0", "一技能")]
    [InlineData("Gostavel", "追击", 18f, 3f, "cd2=9 cd1=0.01", Nothing)]
    // Halmorvex. In a chase skill 1 within 18 and 2, and skill 2 within 12 and 3 on a foe far from its substitution; backing
    // away skill 2 within 6 and 2.5. Each stands deeper than 2 or further than 12, out of her slots' reach; in skill 2 both
    // slots, held ready, are asked.
    [InlineData("Halmorvex", "追击", 18f, 2f, "cd2=9 cd1=0", "一技能 普攻")]
    [InlineData("Halmorvex", "追击", 18f, 2f, "cd2=9 cd1=0.01", Nothing)]
    [InlineData("Halmorvex", "追击", 12f, 3f, "cd1=9 foe.替身冷却计时=6 子技能一可接=True 子技能二可接=True cd2=0", "二技能 普攻 子技能一 子技能二")]
    [InlineData("Halmorvex", "追击", 12f, 3f, "cd1=9 foe.替身冷却计时=6 子技能一可接=True 子技能二可接=True cd2=0.01", Nothing)]
    [InlineData("Halmorvex", "走位", 6f, 2.5f, "cd1=9 cd2=0", "二技能 普攻")]
    [InlineData("Halmorvex", "走位", 6f, 2.5f, "cd1=9 cd2=0.01", Nothing)]
    public void A_rule_asks_once_its_cooldown_is_out(string fighter, string state, float dx, float dy, string set, string asks)
    {
        var bout = HardRoutineTests.Ready(fighter, state, dx, dy, set.Replace("held", Held));
        string seen = Asks(bout, set);
        Assert.Equal((state, asks), (bout.Hero.人机控制器.人机状态, seen));
    }
}
