namespace ScrollArena.Workshop;

sealed class UmbrasilAudit : AuditNotes
{
    public UmbrasilAudit() : base("Umbrasil")
    {
        // Every damage, size, reach and cooldown of his tables stands in the code as given. The boxes' labels "二技能推丸", "二技能吸附",
        // "奥义推丸" and "奥义吸附" name nothing in the game: a box here is named for what it is (推丸, 吸丸, 奥义推, 奥义吸 and their kin).
        // The ultimate stops time for 4.5 s from its opening. A foe frozen so keeps every push it is given until the stop ends, and
        // only pulls move it meanwhile; the pushing blows and the drive carry no pull. Its gathering and pounding therefore fill the
        // stop, and the pushes (from event 60, at 4.75 s) and the drive come only after it: the drive then carries the foe ahead of him
        // into the box at event 76 and the blast at 7 ahead. Put inside the stop, the drive took him through a foe standing fast,
        // and all that came after it missed.

        Doubles(because: "the boss's double fights on by itself, under its computer, until it is beaten");

        Allow(Check.Unlanded, "UmbrasilBoxes.分身踢", because: "the second clone's low kick reaches 3 up only, and comes only in the chain's "
            + "fourth stage, after the uppercut and the first clone's punch have lifted the foe above that: its heel back, which reaches higher, lands");

        Chain("Umbrasil", "普攻1段", "普攻2段", "普攻3段", "普攻4段", "普攻5段");

        // The three stages of skill 1, each with the slide after it; the rush of skill 2 tapped and held; the ultimate.
        Play("gap:6 U ...");
        Play("gap:6 U ~0.6 U ~0.6 U ...");
        Play("gap:6 U ~0.3 J ...");
        Play("gap:6 U ~0.6 U ~0.3 J ...");
        Play("gap:6 U ~0.6 U ~0.6 U ~0.3 J ...");
        Play("gap:4 I ...");
        Play("gap:4 I:1 ...");
        Play("points:4 O ... ~2");
    }
}
