/*
 * Opens the codex scene, clicks a fighter and compares the texts on screen with that fighter's
 * catalogue text.
 */
using ScrollArena.Game.Frontend;
using ScrollArena.Game.Setup;
using ScrollArena.Game.State;
using ScrollArena.Tests.State;

namespace ScrollArena.Tests.Frontend;

/// <summary>The codex over the real catalogue, whose texts are what is read here.</summary>
public class CodexTests
{
    readonly World world = ScrollArenaGame.Create(1, new MemoryStorage());

    [Theory]
    [InlineData("魔像", false)]
    [InlineData("Restalvik", false)]
    [InlineData("Gostavel", true)]
    public void TheMovesHeadingShowsOnlyOverMovesText(string key, bool shown)
    {
        world.Step();
        world.LoadScene("图鉴");
        world.Run(1);
        var entries = 预制体池.Instance.忍者池.Entries;
        // The codex names its buttons by place in the pool, so the index serves as the name to
        // click.
        int place = entries.ToList().FindIndex(entry => entry.图标名称 == key);
        // Confirms the inline data against the real text before the screen is judged by it.
        Assert.Equal(shown, 图鉴脚本.SplitText(entries[place].介绍文案).Moves.Length > 0);

        world.Click($"{place}");
        Assert.Equal(shown, world.Texts().Contains("招式"));
        // The texts are joined first, so an opening split over several labels is still found.
        Assert.Contains(entries[place].介绍文案[..4], string.Concat(world.Texts()));
    }
}
