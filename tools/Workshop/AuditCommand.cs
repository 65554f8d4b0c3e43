/*
 * Plays the chosen entries through the auditor and turns what it finds into console lines and an
 * exit code. The constructor declares the argument and options and registers Run, which takes
 * subjects from Auditor.Audit one at a time, may store a subject's ledger, and prints its findings
 * before the next.
 */
using System.CommandLine;

namespace ScrollArena.Workshop;

sealed class AuditCommand : Command
{
    readonly Argument<string[]> keys = new("keys")
    {
        Description = "Fighters, scrolls and summons by their catalogue keys; with none, all",
    };

    readonly Option<bool> ledger = new("--ledger")
    {
        Description = "Also prints, move by move, the boxes that each made, their damage and the damage landed, in each try, and each way it went",
    };

    readonly Option<bool> record = new("--record") { Description = "Keeps each ledger as it now stands, as the one to hold the moves to" };

    public AuditCommand() : base("audit", "Plays entries by key presses and reports what is missing, unreachable or left behind.")
    {
        Add(keys);
        Add(ledger);
        Add(record);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        int entries = 0, total = 0;
        foreach (var (subject, all, kept) in Auditor.Audit(Subject.Holding(given.GetValue(keys)!)))
        {
            var findings = all;
            // A subject with a fault keeps its old ledger, since a play that threw stopped short
            // and its account may lack moves.
            if (given.GetValue(record) && !all.Exists(finding => finding.Check == Check.Fault))
            {
                string file = Ledger.FileOf(subject.Entries[0].图标名称);
                Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                File.WriteAllText(file, kept);
                // Findings against the ledger just replaced no longer count towards the output,
                // total or exit code.
                findings = all.FindAll(finding => finding.Check != Check.Ledger);
            }

            Console.WriteLine($"{subject.Name}: {(findings.Count == 0 ? "clean" : "")}");
            foreach (var finding in findings) Console.WriteLine($"  {finding}");
            if (given.GetValue(ledger)) Console.Write(kept);
            (entries, total) = (entries + subject.Entries.Count, total + findings.Count);
        }

        Console.WriteLine($"{entries} entries, {total} findings");
        return total == 0 ? 0 : 1;
    }
}
