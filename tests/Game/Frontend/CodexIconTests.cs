using ScrollArena.Game.Battle;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Frontend;
using ScrollArena.Game.Setup;
using ScrollArena.Game.State;
using ScrollArena.Tests.State;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Frontend;

/// <summary>
/// Under "一技能", "二技能" and "奥义" the codex shows what the fighter's three buttons show as it comes on, for a fighter
/// whose stances, stage windows or forms keep their icons among the first three of its list shows those only later.
/// </summary>
public class CodexIconTests
{
    public static TheoryData<string> Fighters => [.. Catalogues.Fighters.Entries.Where(entry => entry.图标绑定对象 is not null).Select(entry => entry.图标名称)];

    [Theory, MemberData(nameof(Fighters))]
    public void TheCodexShowsTheIconsTheButtonsShowInTheFirstFrameOfAFight(string key)
    {
        Assert.Equal(ComingOn(key), InTheCodex(key));
    }

    /// <summary>The places in the fighter's icon list of the three pictures under its figure, or nothing.</summary>
    static string InTheCodex(string key)
    {
        var world = ScrollArenaGame.Create(1, new MemoryStorage());
        world.Step();
        world.LoadScene("图鉴");
        world.Run(1);
        int place = 预制体池.Instance.忍者池.Entries.ToList().FindIndex(entry => entry.图标名称 == key);
        world.Click($"{place}");
        var shown = Scene.All<PictureBox>().Where(icon => icon.Parent?.Name == "技能图标").Select(icon => icon.Sprite);
        return Places(Scene.All<Figure>().Single().Fighter!, shown);
    }

    /// <summary>The places of what the hero's skill 1, skill 2 and ultimate buttons show once its start hook has run.</summary>
    static string ComingOn(string key)
    {
        var world = ScrollArenaGame.Create(1);
        var global = Bout.Load(world, key, null, Bout.TestMode, boss: false);
        for (int left = 600; global.己方角色实例 is null; left--)
        {
            Assert.True(left > 0, $"{key} never came on");
            world.Step();
        }

        world.Step();
        var hero = global.己方角色实例;
        if (hero.技能图标.Count <= 2) return "";
        var actions = 显示UI脚本.Instance.Own.Actions;
        return Places(hero, ((FightAction[])[FightAction.一技能, FightAction.二技能, FightAction.奥义]).Select(action => actions[action].Icon));
    }

    /// <summary>
    /// Each icon by the first place in the fighter's list that draws the same, or else by what it draws: a picture made again
    /// for each body, as the six's partner faces are, is the same icon.
    /// </summary>
    static string Places(Character fighter, IEnumerable<Sprite> shown)
    {
        var listed = fighter.技能图标.Select(Drawing).ToList();
        return string.Join(", ", shown.Select(Drawing).Select(drawing => listed.IndexOf(drawing) is >= 0 and var place ? $"[{place}]" : drawing));
    }

    static string Drawing(Sprite icon)
    {
        var list = new DrawList();
        list.Begin(new(200, 200));
        icon.Draw(list);
        return $"drawing {string.Join(" ", list.Commands.ToArray().Select(command => $"{(command.Content is Image image ? image.Id : command.Kind)} {command.Color}"))}";
    }
}
