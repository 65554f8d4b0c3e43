using ScrollArena.Game.State;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Workshop;

public class AuditTests
{
    [Fact]
    public void EveryEntryPassesTheAudit()
    {
        var findings =
            Auditor.Audit(Subject.Holding([])).SelectMany(done => done.Findings.Select(finding => $"{done.Subject.Name}: {finding}"));
        Assert.True(findings.ToList() is var all && all is [], string.Join('\n', all));
    }

    [Fact]
    public void ABrokenFighterFailsItOnEveryCount()
    {
        // The ledger is recorded while the second body's ultimate still strikes four times; then one strike is dropped, and its
        // motion still swings for it.
        var (_, ledger) = Auditor.Audit(Broken(dropped: false, ledger: null));
        var findings = Auditor.Examine(Broken(dropped: true, ledger));

        (Check, string)[] planted =
        [
            (Check.Unraised, "普攻1段/7"), (Check.Unreached, "secret/Broken"), (Check.Chain, "普攻2段/Broken"), (Check.Endless, "stuck"),
            (Check.Missing, "absent"), (Check.Missing, "hit #5"), (Check.Missing, "图标贴图"),
            (Check.Leftover, "litter"), (Check.Leftover, "是否护盾"), (Check.Leftover, "是否动画停止"),

            // The faults of one body among several that share their clip names: a stage that strikes for nothing, and a chain that
            // stops short because its window is gone, which leaves the body's second stage unplayed.
            (Check.Harmless, "BrokenFighter.Feint"), (Check.Chain, "普攻2段/Broken2"), (Check.Unreached, "普攻2段/Broken2"),
            (Check.Late, "普攻1段/Broken"),

            // The guard's timed vanish outlasts it by far, and the blow that the ultimate lost still swings.
            (Check.Leftover, "guard/是否消失"), (Check.Leftover, "guard/是否无敌"), (Check.Pose, "barrage@16"),

            // The finisher's dart, cut short as a counter would, flies on.
            (Check.Unending, "dart/Dart"),
        ];
        Assert.Empty(planted.Except(findings.Select(finding => (finding.Check, finding.Subject))));
        Assert.Contains(findings, finding => finding.Check == Check.Fault && finding.Text.Contains("BrokenFighter.cs"));
        Assert.Contains(findings, finding => finding.Check == Check.Fault && finding.Text.Contains("spark ends or puts its object away at frame 5"));
        Assert.Equal(["barrage  (Broken2)"], findings.Where(finding => finding.Check == Check.Ledger).Select(finding => finding.Subject));

        // What is sound is left alone, however deep it lies; but the second body's finisher follows only its lost second stage.
        Assert.Equal(["finisher/Broken2", "secret/Broken", "secret/Broken2", "普攻2段/Broken2"],
            findings.Where(finding => finding.Check == Check.Unreached).Select(finding => finding.Subject).Order());
        Assert.Single(findings, finding => finding.Check == Check.Unraised);
        Assert.DoesNotContain(findings, finding => finding.Check is Check.Unlanded);
    }

    static Subject Broken(bool dropped, string? ledger)
    {
        角色信息类[] bodies =
        [
            new("Broken", "Broken") { Template = () => BrokenFighter.Template },
            new("Broken2", "Broken2") { Template = () => BrokenFighter.Second(dropped) },
        ];
        return new(bodies, new SourceText([("Broken.cs", BrokenFighter.Source)])) { Ledger = ledger };
    }

    /// <summary>
    /// Against its like, the foe brings doubles that fight on until beaten just as the hero's do: a trial that left them standing
    /// had them juggle the hero through all its settling, and took what they kept out for leftovers of the move.
    /// </summary>
    [Fact]
    public void A_trial_against_its_like_beats_the_doubles_of_both_sides_as_it_settles()
    {
        var mirror = new Trial("Umbrasil", "foe.points:4 ~0.1 foe.7 ~1") { Foe = "Umbrasil", Boss = true };
        var run = new TrialRun(mirror, excused: (_, _) => false, paints: false);

        // The double comes on in the clip of a cast, which the hero, standing still with nothing to cast, never plays.
        Assert.Contains(run.PlayedBy, played => played.Clip == "秘卷通灵");
        Assert.True(run.Findings is [], string.Join('\n', run.Findings));
    }

    [Fact]
    public void HandledEventsAreReadInEveryFormOfCase()
    {
        const string Script = """
            switch (当前动画名, 触发帧)
            {
                case ("a" or "b", 1 or -2): if (x) { Play("c", 9); } break;
                case ("c", 3) or ("d", 4) when ready: break;
                case (_, 5): case ("e", _): break;
            }
            switch (回调效果, count) { case ("f", 6): break; }
            switch (触发帧) { case 7 or 8: break; }
            """;
        var handled = new SourceText([("X.cs", Script)]).Handled;
        Assert.Equal("a/1 a/-2 b/1 b/-2 c/3 d/4 /5 /7 /8", string.Join(' ', handled.Select(at => $"{at.Clip}/{at.Value}")));
    }
}
