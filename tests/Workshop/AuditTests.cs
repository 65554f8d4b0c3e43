using ScrollArena.Game.State;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Workshop;

public class AuditTests
{
    [Fact]
    public void EveryEntryPassesTheAudit()
    {
        var findings =
            Auditor.Examine(Subject.Holding([])).SelectMany(done => done.Findings.Select(finding => $"{done.Subject.Name}: {finding}"));
        Assert.True(findings.ToList() is var all && all is [], string.Join('\n', all));
    }

    [Fact]
    public void ABrokenFighterFailsItOnEveryCount()
    {
        var source = new SourceText([("Broken.cs", BrokenFighter.Source)]);
        var findings = Auditor.Examine(new Subject([new 角色信息类("Broken", "Broken") { Template = () => BrokenFighter.Template }], source));

        (Check, string)[] planted =
        [
            (Check.Unraised, "jab/7"), (Check.Unreached, "secret"), (Check.Chain, "cross"), (Check.Endless, "stuck"),
            (Check.Missing, "absent"), (Check.Missing, "hit #5"), (Check.Missing, "图标贴图"),
            (Check.Leftover, "litter"), (Check.Leftover, "是否护盾"), (Check.Leftover, "是否动画停止"),
        ];
        Assert.Empty(planted.Except(findings.Select(finding => (finding.Check, finding.Subject))));
        Assert.Contains(findings, finding => finding.Check == Check.Fault && finding.Text.Contains("BrokenFighter.cs"));

        // What is sound is left alone, however deep it lies.
        Assert.Equal(["secret"], findings.Where(finding => finding.Check == Check.Unreached).Select(finding => finding.Subject));
        Assert.Single(findings, finding => finding.Check == Check.Unraised);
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
