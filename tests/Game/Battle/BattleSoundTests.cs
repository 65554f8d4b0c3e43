/*
 * Checks what is heard in a fight: at which volume, when sounds pause, that actions make a sound,
 * and that nothing has to be made while the fight runs. Most tests listen to the world's Started
 * event and then play a script of keys through a Bout. When a test subscribes decides what it
 * counts: before the bout is built to catch the map's music, after the opening to catch only an
 * action. The finisher test instead follows the single player of one long sound.
 */
using ScrollArena.Engine.Synthesis;
using ScrollArena.Game.Art;
using ScrollArena.Game.Combat;
using ScrollArena.Game.Setup;
using ScrollArena.Workshop;

namespace ScrollArena.Tests.Game.Battle;

public class BattleSoundTests : BattleTest
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.4f, 0.7f)]
    [InlineData(0, 0.5f)]
    [InlineData(0.6f, 0)]
    public void The_map_plays_at_the_music_volume_and_blows_at_the_effects_volume(float music, float effects)
    {
        var world = ScrollArenaGame.Create(seed: 1);
        List<(Sound Sound, float Volume)> heard = [];
        world.Sounds.Started += (sound, volume) => heard.Add((sound, volume));
        new Bout("Gostavel", world: world, setUp: global => (global.背景音量, global.音效音量) = (music, effects)).Play("J>普攻4段 ...");

        // A volume of 0 means the tune is not started at all, not that it is started silently;
        // otherwise exactly one tune starts.
        Assert.Equal(music > 0 ? [music] : [], heard.Where(played => played.Sound is Tune).Select(played => played.Volume));
        var blows = heard.Where(played => played.Sound is not Tune).Select(played => played.Volume).ToList();
        if (effects == 0) Assert.Empty(blows);
        else Assert.All(blows, volume => Assert.InRange(volume, 0.01f, effects));
        Assert.True(effects == 0 || blows.Count >= 4, $"{blows.Count} sounds in a chain of four blows");
    }

    [Fact]
    public void A_finisher_holds_the_sounds_of_the_fight_and_lets_them_finish_afterwards()
    {
        var bout = Start("忍术对战");
        音频管理脚本.Instance.播放音频(Sfx.ExplosionHuge);
        // The player is fetched before the finisher begins, so that the same object can be
        // followed through the pause to its end.
        var rumble = Scene.All<音频销毁脚本>().Single(player => player.音频源.Sound == Sfx.ExplosionHuge);
        (bout.Hero.攻击状态, bout.Hero.当前奥义点数) = ("奥义", 0);
        Kill(bout, bout.Foe);

        bout.Run(2);
        Assert.True(bout.Director.是否正在奥义图);
        // The node must stay active while its sound is held: it is stopped but not put away, or
        // there would be nothing to resume.
        Assert.Equal((true, false, true), (rumble.是否全局暂停, rumble.音频源.IsPlaying, rumble.Node.Active));

        bout.Until(() => !bout.Director.是否正在奥义图);
        Assert.Equal((false, true), (rumble.是否全局暂停, rumble.音频源.IsPlaying));
        // Part of the sound was played before the finisher, so its full length is more than enough
        // for the rest to end and the node to be switched off.
        bout.Run(Sfx.ExplosionHuge.Seconds);
        Assert.False(rumble.Node.Active);
    }

    static string[] FighterKeys => [.. Catalogues.Fighters.Entries.Select(entry => entry.图标名称)];

    public static TheoryData<string> Fighters => [.. FighterKeys];

    public static TheoryData<string, string> Pairs
    {
        get
        {
            var (keys, pairs) = (FighterKeys, new TheoryData<string, string>());
            // Each fighter meets the next and the last meets the first, so A, B, C gives A-B, B-C,
            // C-A. Everybody is hero once and foe once without trying all combinations.
            foreach (var (i, key) in keys.Index()) pairs.Add(key, keys[(i + 1) % keys.Length]);
            return pairs;
        }
    }

    [Theory, MemberData(nameof(Fighters))]
    public void Every_action_is_heard(string fighter)
    {
        (string Action, string Keys)[] actions =
            [("普攻", "J ~1"), ("一技能", "U ~1.5"), ("二技能", "I ~1.5"), ("奥义", "O ~3"), ("秘卷", "K ~2"), ("通灵", "L ~3"), ("替身", "hit ~0.2 _ ~1")];
        // Each action gets a fresh bout, so that no sound or cooldown carries over. It counts as
        // silent only if nothing was heard although some move other than a 受击 one was made.
        var silent = actions.Where(action =>
        {
            var bout = new Bout(fighter, "Gostavel") { Strict = false }.Play("!");
            int heard = 0;
            bout.World.Sounds.Started += (_, _) => heard++;
            bout.Play(action.Keys);

            // Giants take blows standing and have no escape to be heard.
            return heard == 0 && bout.Moves.Any(move => !move.Contains("受击"));
        });
        Assert.Empty(silent.Select(action => action.Action));
    }

    /// <summary>Whatever is made on first use, a sound or a sheet of drawings, would hold up the fight at the moment it is used.</summary>
    [Theory, MemberData(nameof(Pairs))]
    public void A_fight_plays_and_draws_only_what_was_made_before_it_began(string hero, string foe)
    {
        var world = ScrollArenaGame.Create(seed: 1);
        world.Sounds.Mixer = new Mixer();
        var bout = new Bout(new Side(hero, Scroll: "雷电击"), foe, world: world) { Strict = false };
        Sound[] asked = [.. SoundLibrary.Effects, .. Scene.All<Character>().SelectMany(fighter => fighter.角色音频.Values)];

        // They are made on the thread pool, which a full test run keeps busy.
        SpinWait.SpinUntil(() => asked.All(sound => sound.IsMade), TimeSpan.FromSeconds(60));
        Assert.Empty(asked.Where(sound => !sound.IsMade).Select(sound => sound.Name));

        // The snapshot is taken once both fighters are in the scene and before any key is played,
        // so a sheet first wanted during the fight is missing from it.
        HashSet<Sheet> baked = [.. world.WantedSheets];
        HashSet<string> heard = [], unmade = [];
        // Whether a sound is made is asked at the moment it starts; later it might be ready and
        // hide the delay.
        world.Sounds.Started += (sound, _) => (sound.IsMade ? heard : unmade).Add(sound.Name);
        var painter = new Painter();
        bout.Stepped += () =>
        {
            // Painting only every fourth step keeps the long script affordable, but a sheet shown
            // for fewer steps can slip through.
            if (world.StepCount % 4 != 0) return;
            foreach (var command in painter.Paint(world).Commands)
                if (command.Content is Image image && !baked.Contains(image.Sheet)) unmade.Add(image.Sheet.Name);
        };
        bout.Play("! J>普攻4段 ... U ~1 ... I ~1 ... O ~3 ... ! 7 ~1 ... 8 ~1 ... K ~3 ... L ~4 ... foe.! foe.U ~1 foe.O ~3 ...");

        Assert.Empty(unmade);
        // Without this, a script that set off hardly anything would pass with an empty unmade
        // list.
        Assert.True(heard.Count > 10, string.Join(' ', heard));
    }
}
