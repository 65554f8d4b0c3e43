using System.CommandLine;

namespace ScrollArena.Workshop;

sealed class AuditCommand : Command
{
    readonly Argument<string[]> keys = new("keys")
    {
        Description = "Fighters, scrolls and summons by their catalogue keys; with none, all",
    };

    public AuditCommand() : base("audit", "Plays entries by key presses and reports what is missing, unreachable or left behind.")
    {
        Add(keys);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        int entries = 0, total = 0;
        foreach (var (subject, findings) in Auditor.Examine(Subject.Holding(given.GetValue(keys)!)))
        {
            Console.WriteLine($"{subject.Name}: {(findings.Count == 0 ? "clean" : "")}");
            foreach (var finding in findings) Console.WriteLine($"  {finding}");
            (entries, total) = (entries + subject.Entries.Count, total + findings.Count);
        }

        Console.WriteLine($"{entries} entries, {total} findings");
        return total == 0 ? 0 : 1;
    }
}
