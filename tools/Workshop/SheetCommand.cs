/*
 * Films the moves of one catalogue entry and saves them as numbered pages. Run first turns the key
 * and the wanted clips into takes, then FilmStrips paints those page by page; each page is saved
 * and let go before the next is asked for, and its path is printed.
 */
using System.CommandLine;

namespace ScrollArena.Workshop;

sealed class SheetCommand : Command
{
    readonly Argument<string> key = new("key") { Description = "A fighter, scroll or summon by its catalogue key" };
    readonly Argument<string> output = new("out") { Description = "The PNG file; further pages go to NAME-2.png and so on" };
    readonly Option<bool> seen = new("--seen") { Description = "Through the game's own camera and under its HUD, as a player sees the moves" };
    readonly Option<string[]> only = new("--only") { Description = "Just these clips, and larger", AllowMultipleArgumentsPerToken = true };

    public SheetCommand() : base("sheet", "Saves film strips of an entry's moves as played against a foe, with the live boxes outlined.")
    {
        Add(key);
        Add(output);
        Add(only);
        Add(seen);
        SetAction(Run);
    }

    void Run(ParseResult given)
    {
        var takes = FilmStrips.TakesOf(given.GetValue(key)!, given.GetValue(only) ?? []);
        using var studio = new Studio();
        string first = given.GetValue(output)!;
        // Strips are large for a single take, or whenever --only names at least one clip.
        foreach (var (index, page) in new FilmStrips(studio, large: takes.Count == 1 || given.GetValue(only) is [_, ..], given.GetValue(seen)).Pages(takes)
            .Index())
        {
            // With out/a.png the pages are out/a.png, out/a-2.png, out/a-3.png.
            string path = index == 0 ? first : $"{Path.ChangeExtension(first, null)}-{index + 1}.png";
            using (page) Studio.Save(page, path);
            Console.WriteLine(path);
        }
    }
}
