using System.Globalization;
using System.Reflection;
using ScrollArena.Game.Combat;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Combat;

/// <summary>
/// Each fighter's own hard routine, one frame at a time: the fighter stands idle at a distance from a foe in a state of the
/// computer's, with its cooldowns and gauges set, and the first move it starts is the one its routine must ask for.
/// </summary>
public partial class HardRoutineTests
{
    /// <summary>Nothing started: the fighter still stands.</summary>
    const string Nothing = "";

    /// <summary>A skill that begins with no clip of its own, seen by the cooldown it starts.</summary>
    const string Skill1 = "一技能冷却", Skill2 = "二技能冷却";

    // A row: the fighter, the computer's state, the gap along the stage and in depth, what is set before the frame
    // ("name=value" on the fighter, "foe.name=value" on the foe; cd1 and cd2 are its skills' cooldowns, "busy" has the foe
    // in the middle of a move, "after=KEY@SECONDS" has the fighter in the middle of its own), and the clip that it must start
    // or Nothing.
    // "攻击" is within 4.5 and 1, "追击" beyond; "走位" has the foe shielded, so the computer backs away. The scroll and the
    // summon are kept on cooldown, so that nothing but the routine and the plain attack of "攻击" asks for anything.
    [Theory]
    [InlineData("Gostavel", "追击", 17.5f, 0, "cd1=9", "二技能1段")]
    [InlineData("Gostavel", "追击", 18f, 0, "", "一技能1段")]
    [InlineData("Gostavel", "攻击", 3.5f, 0, "cd2=9", "一技能1段")]
    [InlineData("Gostavel", "攻击", 4f, 0, "cd2=9", "普攻1段")]
    [InlineData("Esvarond", "追击", 13f, 0, "当前能量=50", "一技能十字斩")]
    [InlineData("Esvarond", "追击", 13f, 0, "当前能量=49", Nothing)]
    [InlineData("Halmorvex", "攻击", 4f, 0, "当前奥义点数=4 foe.替身冷却计时=1 foe.当前血量=1200", "奥义")]
    [InlineData("Halmorvex", "攻击", 4f, 0, "当前奥义点数=4 foe.替身冷却计时=1 foe.当前血量=1201", "一技能1段")]
    [InlineData("Halmorvex", "追击", 18f, 0, "", "一技能1段")]
    [InlineData("Halmorvex", "追击", 12f, 0, "cd1=9 foe.替身冷却计时=6", "二技能1段")]
    [InlineData("Halmorvex", "追击", 12f, 0, "cd1=9 foe.替身冷却计时=5", Nothing)]
    [InlineData("Lendrovik", "追击", 16.5f, 0, "", "一技能1段")]
    [InlineData("Lendrovik", "追击", 17f, 0, "", Nothing)]
    [InlineData("Lendrovik", "走位", 4f, 0, "二技能强化计时=3", "移动（虚化）")]
    [InlineData("Lendrovik", "走位", 4f, 0, "", Nothing)]
    [InlineData("Wendrisk", "追击", 16f, 0, "", "一技能1段")]
    [InlineData("Wendrisk", "追击", 16f, 1.5f, "cd1=9 foe.替身冷却计时=13", Skill2)]
    [InlineData("Wendrisk", "追击", 16f, 1.5f, "cd1=9 foe.替身冷却计时=12", Nothing)]
    [InlineData("Qorvelle", "追击", 10f, 0, "", "一技能1段")]
    [InlineData("Qorvelle", "追击", 10.5f, 0, "", Nothing)]
    [InlineData("Cirmandel", "追击", 17f, 0, "", "一技能1段")]
    [InlineData("Cirmandel", "追击", 10f, 0, "cd1=9", "二技能1段")]
    [InlineData("Cirmandel", "攻击", 4f, 0, "cd1=9", "普攻1段")]
    [InlineData("Cirmandel", "走位", 4f, 0, "", "二技能1段")]
    [InlineData("Lumbrec", "追击", 19f, 0, "", "一技能1段")]
    [InlineData("Lumbrec", "追击", 19.5f, 0, "", Nothing)]
    [InlineData("Lumbrec", "追击", 8f, 0, "cd1=9", "二技能1段")]
    [InlineData("Lumbrec", "追击", 7.5f, 0, "cd1=9", Nothing)]
    [InlineData("Morvasse", "追击", 20f, 0, "", "一技能1段")]
    [InlineData("Forvadel", "追击", 19f, 0, "", "一技能1段")]
    [InlineData("Forvadel", "追击", 19.5f, 0, "", Nothing)]
    [InlineData("Forvadel", "走位", 4f, 0, "", "二技能1段")]
    [InlineData("Yorvanne", "追击", 9f, 0, "", "一技能1段")]
    [InlineData("Yorvanne", "追击", 10f, 0, "cd1=9", "二技能1段")]
    [InlineData("Yorvanne", "追击", 10.5f, 0, "cd1=9", Nothing)]
    [InlineData("Jostremir", "攻击", 4f, 0, "当前奥义点数=4 foe.替身冷却计时=2.5 foe.当前血量=1600", "奥义")]
    [InlineData("Jostremir", "攻击", 4f, 0, "当前奥义点数=4 foe.替身冷却计时=2.4 foe.当前血量=1600", "一技能火")]
    [InlineData("Jostremir", "追击", 18f, 0, "", "一技能火")]
    [InlineData("Jostremir", "追击", 14f, 0, "cd1=9 busy", "二技能荡")]
    [InlineData("Jostremir", "追击", 14f, 0, "cd1=9", Nothing)]
    [InlineData("Isvarkel", "追击", 12f, 0, "cd2=9 当前能量=25", "一技能1段")]
    [InlineData("Isvarkel", "追击", 12f, 0, "cd2=9 当前能量=24", Nothing)]
    [InlineData("Isvarkel", "走位", 4f, 0, "cd2=9 当前能量=50", "一技能1段")]
    [InlineData("Isvarkel", "走位", 4f, 0, "cd2=9 当前能量=49", Nothing)]
    [InlineData("Kelvorast", "追击", 10f, 0, "", "二技能1段")]
    [InlineData("Kelvorast", "追击", 18f, 0, "", "一技能1段")]
    [InlineData("Kelvorast", "追击", 18.5f, 0, "", Nothing)]
    [InlineData("Malvesto", "追击", 15f, 0, "", "一技能1段")]
    [InlineData("Malvesto", "追击", 15.5f, 0, "二技能能量=0", Nothing)]
    [InlineData("Malvesto", "追击", 20f, 0, "强化能量=3", "一技能5段")]
    [InlineData("Prosvandel", "追击", 17f, 0, "", "一技能1段")]
    [InlineData("Prosvandel", "追击", 16f, 0, "cd2=9", Nothing)]
    [InlineData("Prosvandel", "追击", 16f, 0, "cd1=9", "二技能1段")]
    [InlineData("Ildamor", "追击", 14f, 0, "", "一技能1段")]
    [InlineData("Ildamor", "追击", 16f, 0, "", "二技能雷遁")]
    [InlineData("Ildamor", "追击", 16.5f, 0, "", Nothing)]
    [InlineData("Jurnavost", "追击", 19f, 0, "", "一技能结印")]
    [InlineData("Jurnavost", "追击", 17f, 0, "cd1=9", "二技能1段")]
    [InlineData("Jurnavost", "追击", 19.5f, 0, "", Nothing)]
    [InlineData("Jurnavost", "攻击", 4f, 0, "cd2=9 foe.替身冷却计时=13", "一技能结印")]
    [InlineData("Jurnavost", "攻击", 4f, 0, "cd2=9 foe.替身冷却计时=12", "普攻1段")]
    [InlineData("Yulmarvid", "追击", 20f, 0, "", "一技能1段")]
    [InlineData("Yulmarvid", "追击", 12f, 0, "cd1=9", "二技能1段")]
    [InlineData("Yulmarvid", "追击", 7.5f, 0, "cd1=9", Nothing)]
    [InlineData("Drathel", "追击", 14f, 0, "cd1=9", Nothing)]
    [InlineData("Drathel", "追击", 12.5f, 0, "cd1=9", "二技能1段")]
    [InlineData("Drathel", "追击", 16f, 0, "一技能充能=6", "一技能1段")]
    [InlineData("Kovrasdel", "追击", 12.5f, 0, "cd1=9", "二技能1段")]
    [InlineData("Kovrasdel", "追击", 13.5f, 0, "cd1=9", Nothing)]
    [InlineData("Kovrasdel", "走位", 8f, 0, "当前能量=60", "秘卷防反")]
    [InlineData("Kovrasdel", "走位", 8f, 0, "当前能量=59", Nothing)]
    [InlineData("Askelmor", "追击", 16f, 0, "", "二技能1段")]
    [InlineData("Askelmor", "追击", 17f, 0, "cd2=9", "一技能1段")]
    [InlineData("Askelmor", "追击", 17.5f, 0, "cd2=9", Nothing)]
    [InlineData("Dalvorik", "攻击", 4f, 0, "", Skill2)]
    [InlineData("Dalvorik", "追击", 16f, 0, "", "一技能1")]
    [InlineData("Dalvorik", "追击", 15f, 0, "cd1=9", "二技能1")]
    [InlineData("Dalvorik", "追击", 15.5f, 0, "cd1=9", Nothing)]
    [InlineData("Ymberasko", "追击", 17f, 0, "", "一技能1段")]
    [InlineData("Ymberasko", "追击", 14f, 0, "cd1=9", "二技能1段")]
    [InlineData("Ymberasko", "攻击", 4.5f, 0, "cd1=9", "普攻1段")]
    [InlineData("Ymberasko", "走位", 4f, 0, "", "二技能1段")]
    [InlineData("Sovrandik", "追击", 15.5f, 0, "", "二技能1段")]
    [InlineData("Sovrandik", "追击", 16f, 0, "cd1=9", Nothing)]
    [InlineData("Sovrandik", "追击", 19f, 0, "", "一技能1段")]
    [InlineData("Sovrandik", "走位", 6f, 0, "", "一技能1段")]
    [InlineData("Sovrandik", "走位", 6.5f, 0, "", Nothing)]
    [InlineData("Wistrabel", "攻击", 3.5f, 0, "", "二技能1段")]
    [InlineData("Wistrabel", "攻击", 4f, 0, "", "普攻1段")]
    [InlineData("Wistrabel", "追击", 17.5f, 0, "", "二技能风")]
    [InlineData("Wistrabel", "追击", 18f, 0, "", Nothing)]
    [InlineData("Wistrabel", "走位", 6f, 0, "busy", "一技能1段")]
    [InlineData("Wistrabel", "走位", 6f, 0, "", Nothing)]
    [InlineData("Ferlomask", "追击", 16f, 0, "", "一技能1段")]
    [InlineData("Ferlomask", "追击", 14f, 0, "cd1=9", "二技能1段")]
    [InlineData("Ferlomask", "追击", 14.5f, 0, "cd1=9", Nothing)]
    [InlineData("Ferlomask", "攻击", 4f, 0, "", "一技能1段")]
    [InlineData("Ruskalvin", "追击", 8f, 0, "", "一技能1段")]
    [InlineData("Ruskalvin", "追击", 8.5f, 0, "", "二技能1段")]
    [InlineData("Ruskalvin", "追击", 16.5f, 0, "", Nothing)]
    [InlineData("Felmarisk", "追击", 18f, 0, "", "一技能1段")]
    [InlineData("Felmarisk", "追击", 15f, 0, "cd1=9", "二技能1段")]
    [InlineData("Felmarisk", "攻击", 4f, 0, "cd1=9", "普攻1段")]
    [InlineData("Selmirak", "追击", 15.5f, 0, "", "二技能1段")]
    [InlineData("Selmirak", "追击", 16f, 0, "", "一技能1段")]
    [InlineData("Selmirak", "追击", 19.5f, 0, "", Nothing)]
    [InlineData("Elskarin", "追击", 17f, 0, "", "一技能1段")]
    [InlineData("Elskarin", "追击", 14f, 0, "cd1=9", "二技能1段")]
    [InlineData("Elskarin", "追击", 5f, 0, "cd1=9", Nothing)]
    [InlineData("Zendolvar", "追击", 16.5f, 0, "", "二技能1段")]
    [InlineData("Zendolvar", "追击", 12f, 0, "cd2=9", "一技能1段")]
    [InlineData("Zendolvar", "追击", 12.5f, 0, "cd2=9", Nothing)]
    [InlineData("Zendolvar", "攻击", 4f, 0, "cd2=9", "一技能1段")]
    [InlineData("Umbrasil", "攻击", 4f, 0, "", "二技能1段")]
    [InlineData("Umbrasil", "攻击", 4.5f, 0, "", "普攻1段")]
    [InlineData("Umbrasil", "追击", 17f, 0, "", "一技能1段")]
    [InlineData("Umbrasil", "追击", 15f, 0, "cd1=9", "二技能1段")]
    [InlineData("Umbrasil", "追击", 15.5f, 0, "cd1=9", Nothing)]
    [InlineData("Nolmastrik", "追击", 16f, 0, "", "二技能1段")]
    [InlineData("Nolmastrik", "追击", 14f, 0, "cd2=9 当前能量=90", "一技能1段")]
    [InlineData("Nolmastrik", "追击", 14f, 0, "cd2=9 当前能量=89", Nothing)]
    [InlineData("Nolmastrik", "追击", 16.5f, 0, "", Nothing)]
    [InlineData("Yorbastel", "追击", 20f, 0, "", "一技能1段")]
    [InlineData("Yorbastel", "追击", 13f, 0, "cd1=9", "二技能1段")]
    [InlineData("Yorbastel", "追击", 13.5f, 0, "cd1=9", Nothing)]
    [InlineData("Vernostak", "追击", 21f, 0, "", "一技能")]
    [InlineData("Vernostak", "追击", 16f, 0, "cd1=9", "二技能1段")]
    [InlineData("Vernostak", "追击", 16.5f, 0, "cd1=9", Nothing)]
    [InlineData("Vernostak", "攻击", 4f, 0, "cd2=9 当前奥义点数=0", "一技能")]
    [InlineData("Vernostak", "攻击", 4f, 0, "cd2=9 当前奥义点数=1 foe.替身冷却计时=12", "普攻1段")]
    [InlineData("Norvelle", "追击", 17f, 0, "", "一技能1段")]
    [InlineData("Norvelle", "追击", 12f, 0, "cd1=9", "二技能1段")]
    [InlineData("Norvelle", "追击", 12.5f, 0, "cd1=9", Nothing)]
    [InlineData("Dunmorvik", "追击", 14f, 0, "", "一技能1段")]
    [InlineData("Dunmorvik", "追击", 13f, 0, "cd1=9 当前能量=75 奥义冷却计时=9", Skill2)]
    [InlineData("Dunmorvik", "追击", 13f, 0, "cd1=9 当前能量=74 奥义冷却计时=9", Nothing)]
    [InlineData("Xandrel", "追击", 16f, 0, "", "一技能1段")]
    [InlineData("Xandrel", "追击", 16f, 1.5f, "cd1=9 foe.替身冷却计时=13", Skill2)]
    [InlineData("Xandrel", "追击", 16f, 1.5f, "cd1=9 foe.替身冷却计时=12", Nothing)]
    [InlineData("Yelmorak", "追击", 16f, 0, "", "一技能1段")]
    [InlineData("Yelmorak", "追击", 16.5f, 0, "", Nothing)]
    [InlineData("Yelmorak", "追击", 5f, 0, "cd1=9", "二技能1段")]
    [InlineData("Yelmorak", "追击", 5.5f, 0, "cd1=9", Nothing)]
    [InlineData("Abvalrick", "追击", 15f, 0, "", "普攻1段")]
    [InlineData("Abvalrick", "追击", 18f, 0, "", "一技能1段")]
    [InlineData("Abvalrick", "追击", 18.5f, 0, "", Nothing)]
    [InlineData("Abvalrick", "走位", 12f, 0, "", "二技能1段")]
    [InlineData("Abvalrick", "走位", 12.5f, 0, "", Nothing)]
    [InlineData("Jorvalis", "攻击", 4f, 0, "二技能能量数=2", "二技能1段")]
    [InlineData("Jorvalis", "攻击", 4f, 0, "二技能能量数=1", "普攻1段")]
    [InlineData("Jorvalis", "追击", 14f, 0, "一技能能量数=1", "一技能1段")]
    [InlineData("Jorvalis", "追击", 17f, 0, "一技能能量数=0 二技能能量数=1", "二技能1段")]
    [InlineData("Jorvalis", "追击", 17.5f, 0, "一技能能量数=0 二技能能量数=1", Nothing)]
    [InlineData("Imvardosk", "追击", 15f, 0, "当前能量=50", "一技能1段")]
    [InlineData("Imvardosk", "追击", 15f, 0, "当前能量=49", Nothing)]
    [InlineData("Imvardosk", "追击", 8f, 0, "当前能量=0", "普攻1段")]
    [InlineData("Qastremel", "追击", 13f, 0, "", "一技能1段")]
    [InlineData("Qastremel", "追击", 16f, 0, "cd1=9", "二技能1段")]
    [InlineData("Qastremel", "追击", 16.5f, 0, "", Nothing)]
    [InlineData("Qastremel", "追击", 13f, 0, "cd1=9 cd2=9", "普攻1段")]
    [InlineData("Bolmirand", "追击", 20f, 0, "", "一技能1段")]
    [InlineData("Bolmirand", "追击", 20.5f, 0, "", Nothing)]
    [InlineData("Bolmirand", "追击", 16f, 0, "cd1=9", Skill2)]
    [InlineData("Bolmirand", "走位", 12f, 0, "busy", Skill2)]
    [InlineData("Bolmirand", "走位", 12f, 0, "", Nothing)]
    [InlineData("Falvoren", "追击", 5f, 0, "", "一技能1段")]
    [InlineData("Falvoren", "追击", 14.5f, 0, "cd1=9", "二技能1段")]
    [InlineData("Falvoren", "追击", 15f, 0, "cd1=9", Nothing)]
    [InlineData("Falvoren", "追击", 16f, 0, "当前技能形态=1", "重岩一技能")]
    [InlineData("六道天道", "追击", 14f, 0, "", "一技能1段")]
    [InlineData("六道天道", "追击", 14.5f, 0, "", Nothing)]
    [InlineData("六道天道", "攻击", 3f, 0, "", "二技能1段")]
    [InlineData("六道天道", "攻击", 3.5f, 0, "", "普攻1段")]
    [InlineData("六道修罗道", "追击", 8f, 0, "cd1=9", "二技能1段")]
    [InlineData("Wirvalden", "追击", 15.5f, 0, "", "二技能1段")]
    [InlineData("Wirvalden", "追击", 16f, 0, "", Nothing)]
    [InlineData("Wirvalden", "追击", 14f, 0, "cd2=9", "一技能1段")]
    [InlineData("Wirvalden", "攻击", 4f, 0, "", "一技能1段")]
    [InlineData("Quarvith", "追击", 15.5f, 0, "cd1=9", "二技能1段")]
    [InlineData("Quarvith", "追击", 16f, 0, "cd1=9", Nothing)]
    [InlineData("Quarvith", "追击", 12f, 0, "cd2=9", "一技能1段")]
    public void The_routine_starts_what_its_rule_asks_for(string fighter, string state, float dx, float dy, string set, string move) =>
        Check(fighter, state, dx, dy, set, move);

    // The harness every table of rows calls: one frame to see the state, one to act on it.
    static void Check(string fighter, string state, float dx, float dy, string set, string move)
    {
        var bout = Ready(fighter, state, dx, dy, set);
        var hero = bout.Hero;
        var computer = hero.人机控制器;
        var cooldowns = (hero.一技能冷却计时, hero.二技能冷却计时);
        bout.Step();
        int seen = bout.HeroClips.Count;
        var (clip, frame) = (hero.角色动画.Clip, hero.角色动画.Frame);
        bout.Step();
        // A step moves a clip on by half a frame: one that went back, or leapt on, was started again.
        bool replayed = hero.角色动画.Clip == clip && clip is { IsLooping: false } && Math.Abs(hero.角色动画.Frame - frame - 0.5f) > 1;
        string? again = replayed ? clip!.Name : null;

        Assert.Equal((state, move), (computer.人机状态, Started(bout, cooldowns, seen, again, move)));
    }

    /// <summary>A row's fight, set up and with the computer at hard just switched on, before its first frame.</summary>
    internal static Bout Ready(string fighter, string state, float dx, float dy, string set)
    {
        var bout = new Bout(fighter);
        Stand(bout, dx, dy);
        var hero = bout.Hero;
        (hero.秘卷冷却计时, hero.通灵冷却计时) = (99, 99);
        if (state == "走位") bout.Foe.护盾(0.5f);
        bool pressed = false;
        foreach (string word in set.Split(' ', StringSplitOptions.RemoveEmptyEntries)) pressed |= Prepare(bout, word);

        // A move played or pressed to set the row up may have carried either fighter off, and outlasted the shield: stand them
        // at the gap again.
        Stand(bout, dx, dy);
        if (pressed && state == "走位") bout.Foe.护盾(0.5f);

        var computer = hero.人机控制器;
        (computer.是否启用人机, computer.人机难度) = (true, E_人机难度.困难);
        return bout;
    }

    // The foe stands dy deeper; where the stage's far edge would stop it, the fighter stands nearer instead.
    static void Stand(Bout bout, float dx, float dy)
    {
        bout.Place(dx);
        float far = bout.Director.地图y轴边缘[1];
        bout.Foe.Ground = new(bout.Foe.Ground.X, Math.Min(bout.Foe.Ground.Y + dy, far));
        bout.Hero.Ground = new(bout.Hero.Ground.X, bout.Foe.Ground.Y - dy);
    }

    // Walking is no move, but a walk of a form of its own is, unless it is named as a way of walking ("潜水移动"). A skill that
    // plays no clip of its own, or that the same call carries on into a sub-skill, shows by the cooldown it starts, and so does
    // a hold that puts its cooldown off: neither is Nothing. On the first frame the computer only finds its target: what plays
    // until then (a move begun before, a form's own stance or walk) is not counted. A press that only holds a move on shows by
    // the flag it sets: "set:name" has that field of the fighter's set after the frame, "unset:name" not; and a stance that
    // plays no clip by the field it sets: "name=value". A move that starts the clip it is already in, from its start or from a
    // frame of its own, shows by that clip's name.
    static string Started(Bout bout, (float Skill1, float Skill2) before, int seen, string? again, string expected) => expected switch
    {
        Skill1 when bout.Hero.一技能冷却计时 > before.Skill1 => Skill1,
        Skill2 when bout.Hero.二技能冷却计时 > before.Skill2 => Skill2,
        _ when expected.StartsWith("set:") || expected.StartsWith("unset:") =>
            (IsOpen(bout.Hero, expected[(expected.IndexOf(':') + 1)..]) ? "set:" : "unset:") + expected[(expected.IndexOf(':') + 1)..],
        _ when expected.Contains('=') => $"{expected[..expected.IndexOf('=')]}={Get(bout.Hero, expected[..expected.IndexOf('=')])}",
        _ => bout.HeroClips.Skip(seen).FirstOrDefault(clip => !clip.StartsWith("待机") && clip != "移动" && !clip.EndsWith("移动"))
            ?? again ?? (bout.Hero.一技能冷却计时 > before.Skill1 ? Skill1 : bout.Hero.二技能冷却计时 > before.Skill2 ? Skill2 : Nothing),
    };

    // A word of the set column readies the row, and tells the caller whether a move is under way:
    //   name=value, foe.name=value   sets a field of the fighter's or the foe's ("foe" as a value stands for the foe itself);
    //   busy                         has the foe in the middle of a move;
    //   hang=1                       holds the fighter that high in the air, as in a jump still on its way up;
    //   callback=key                 lands one of the fighter's own hits on the foe, as a box with that callback key would;
    //   apart                        stands the two out of reach, so that the presses after it land no blow;
    //   press=普攻                    presses that key as a player would;
    //   play=J,~0.2                  plays keys before the computer takes over;
    //   after=二技能@0.3              presses the key, lets the move run so long, then stands the two where they were;
    //   until=普攻可接                steps on until that window, timer or flag of the fighter's is open,
    // so that a rule for the middle of a move finds the fighter there;
    //   summon=12                    stands a summon of the foe's that far along from the fighter, on its line and towards
    //                                the foe, doing nothing but stand there, so that the computer keeps away from it;
    //   foe.hang=5                   holds the foe that high in the air, as the fighter's "hang=" does.
    internal static bool Prepare(Bout bout, string word)
    {
        if (word == "busy")
        {
            bout.Foe.攻击状态 = "普攻1段";
            return false;
        }

        if (word.StartsWith("hang="))
        {
            bout.Hero.滞空(float.Parse(word[5..], CultureInfo.InvariantCulture));
            Set(bout.Hero, "跳跃高度", "99");
            return false;
        }

        if (word == "apart")
        {
            bout.Place(30);
            return true;
        }

        if (word.StartsWith("press="))
        {
            Press(bout.Hero, word["press=".Length..]);
            bout.Step();
            return true;
        }

        if (word.StartsWith("until="))
        {
            string window = word[6..];
            bout.Until(() => IsOpen(bout.Hero, window), within: 3, what: window);
            return true;
        }

        if (word.StartsWith("play="))
        {
            bout.Play(word["play=".Length..].Replace(',', ' '));
            return true;
        }

        if (word.StartsWith("callback="))
        {
            bout.Hero.命中回调(word["callback=".Length..], bout.Hero, bout.Foe);
            return false;
        }

        if (word.StartsWith("after="))
        {
            var (key, seconds) = (word[6..word.IndexOf('@')], word[(word.IndexOf('@') + 1)..]);
            var (here, there) = (bout.Hero.Ground, bout.Foe.Ground);
            Press(bout.Hero, key);
            bout.Run(float.Parse(seconds, CultureInfo.InvariantCulture));
            (bout.Hero.Ground, bout.Foe.Ground) = (here, there);
            return true;
        }

        if (word.StartsWith("summon="))
        {
            var summon = Scene.Add("summon").Add<StandingSummon>();
            (summon.特效底座, summon.归属, summon.Bout) = (summon.Node, bout.Foe.角色归属, bout);
            summon.Gap = float.Parse(word["summon=".Length..], CultureInfo.InvariantCulture);
            summon.Keep();
            return false;
        }

        if (word.StartsWith("foe.hang="))
        {
            bout.Foe.滞空(float.Parse(word["foe.hang=".Length..], CultureInfo.InvariantCulture));
            Set(bout.Foe, "跳跃高度", "99");
            return false;
        }

        var (name, value) = (word[..word.IndexOf('=')], word[(word.IndexOf('=') + 1)..]);
        bool foe = name.StartsWith("foe.");
        object target = foe ? bout.Foe : bout.Hero;
        name = (foe ? name[4..] : name) switch { "cd1" => "一技能冷却计时", "cd2" => "二技能冷却计时", var other => other };
        if (value == "foe") Set(target, name, bout.Foe);
        else Set(target, name, value);
        return false;
    }

    /// <summary>A summon of the foe's that only stands so far along from the fighter, towards the foe, wherever the two are.</summary>
    sealed class StandingSummon : 攻击特效脚本
    {
        public Bout Bout = null!;
        public float Gap;

        public override bool IsSummon => true;

        public void Keep() =>
            Ground = Bout.Hero.Ground + new Vector2(Bout.Foe.Ground.X >= Bout.Hero.Ground.X ? Gap : -Gap, 0);

        protected override void Step() => Keep();
    }

    /// <summary>Calls the action of that key, as the director does for a key held.</summary>
    static void Press(Character fighter, string key) =>
        (typeof(Character).GetMethod("使用" + key) ?? throw new ArgumentException($"No action 使用{key}.")).Invoke(fighter, null);

    /// <summary>A string is parsed to the member's type; "foe" stands for the foe itself.</summary>
    static void Set(object target, string name, object value)
    {
        const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;
        for (var type = target.GetType(); type is not null; type = type.BaseType)
        {
            // A list is made to hold that one value, and every place of an array is given it.
            if (type.GetField(name, Any | BindingFlags.DeclaredOnly) is { FieldType.IsGenericType: true } list
                && list.GetValue(target) is System.Collections.IList items)
            {
                items.Clear();
                items.Add(Parse(value, list.FieldType.GetGenericArguments()[0]));
                return;
            }

            if (type.GetField(name, Any | BindingFlags.DeclaredOnly) is { FieldType.IsArray: true } array
                && array.GetValue(target) is Array places)
            {
                for (int i = 0; i < places.Length; i++) places.SetValue(Parse(value, array.FieldType.GetElementType()!), i);
                return;
            }

            if (type.GetField(name, Any | BindingFlags.DeclaredOnly) is { } field)
            {
                field.SetValue(target, Parse(value, field.FieldType));
                return;
            }

            if (type.GetProperty(name, Any | BindingFlags.DeclaredOnly) is { CanWrite: true } property)
            {
                property.SetValue(target, Parse(value, property.PropertyType));
                return;
            }
        }

        throw new ArgumentException($"{target.GetType().Name} has no field {name} to set.");
    }

    static object? Get(object target, string name)
    {
        const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;
        for (var type = target.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetField(name, Any | BindingFlags.DeclaredOnly) is { } field) return field.GetValue(target);
            if (type.GetProperty(name, Any | BindingFlags.DeclaredOnly) is { CanRead: true } property) return property.GetValue(target);
        }

        throw new ArgumentException($"{target.GetType().Name} has no field {name} to read.");
    }

    /// <summary>Whether a window, timer or flag of the fighter's is open: set, running, or a clip other than "无".</summary>
    static bool IsOpen(object target, string name) => Get(target, name) switch
    {
        null => false,
        bool open => open,
        string clip => clip != "无",
        IConvertible number => Convert.ToSingle(number, CultureInfo.InvariantCulture) > 0,
        _ => true,
    };

    static object Parse(object value, Type type) => value is not string text ? value
        : type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
}
