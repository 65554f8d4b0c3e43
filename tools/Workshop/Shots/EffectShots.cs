/*
 * Lays out effects, shared visuals and icons in grids, to be judged side by side. Gallery draws
 * clips at chosen points of their progress, with Once and Lasting supplying effects wrapped as
 * clips; the icon shots place their cells themselves. Gallery takes its clips as a function, so
 * they are built when a shot is drawn and not when All is listed.
 */
using ScrollArena.Game.Combat;
using ScrollArena.Game.Setup;
using ScrollArena.Game.Art;
using static ScrollArena.Game.Art.Palette;

namespace ScrollArena.Workshop.Shots;

/// <summary>Galleries of the effect kit, the shared visuals and the skill icons.</summary>
public sealed class EffectShots : IShots
{
    static readonly TextStyle Caption = new(13);

    public IEnumerable<Shot> All =>
    [
        Gallery("fx/once", () => Once.Select(entry => Fx.Clip(entry.Name, 30, 15, entry.Effect)), 0.22f, 0.6f),
        Gallery("fx/lasting", () => Lasting.Select(entry => Fx.Clip(entry.Name, 30, 30, entry.Effect)), 0.5f),
        Gallery("fx/common", () => CommonEffects.All.SelectMany(template => template.Prototype.Get<Animator>()!.Clips!), 0.25f),
        Shot.Drawing("fx/icons", (list, _) =>
        {
            foreach (var glyph in Enum.GetValues<Glyph>())
            {
                // Eleven to a row, by the number of the glyph. On a list of 1110 by 520, glyph 12
                // is in column 1 of row 1 and lands at (155, 160). The height holds five rows, so
                // a glyph numbered 55 or more would fall off the bottom.
                using var cell = list.Placed(new Vector2((int)glyph % 11 + 0.55f, (int)glyph / 11 + 0.6f) * list.Size / new Vector2(11.1f,
                    5.2f), 0, 0.5f);
                // The seven colours go round by number, so glyph 7 is in Fire again, as glyph 0
                // is.
                Icons.Skill(glyph, new[] { Fire, Water, Wood, Poison, Steel, Holy, Blood }[(int)glyph % 7]).Draw(list, 0);
                // Still inside the cell's half scale, so 120 down is 60 on the list.
                list.Text(glyph.ToString(), new(0, 120), new(28), Color.White, 0.5f);
            }
        }),
        .. FighterIcons,
    ];

    /// <summary>Each fighter's skill icons as the codex shows them, and beneath at the size of the fight's buttons.</summary>
    public static IEnumerable<Shot> FighterIcons => Catalogues.Fighters.Entries.Select(entry => Shot.Drawing($"icons/{entry.图标名称}", (list, _) =>
    {
        var icons = entry.图标绑定对象!.Prototype.GetInChildren<Character>()!.技能图标;
        // Icons stand 112 apart, so icon 3 is at x 406. There is no second row, and a longer list
        // runs on to the right.
        for (int i = 0; i < icons.Count; i++)
        {
            foreach (var (y, scale) in new[] { (150f, 0.5f), (330f, 0.3f) })
            {
                using var cell = list.Placed(new(70 + i * 112, y), 0, scale);
                icons[i].Draw(list);
            }

            // The number is the icon's index in the fighter's own list, counted from 0.
            list.Text($"{i}", new(70 + i * 112, 440), Caption, Color.White, 0.5f);
        }
    }));

    /// <summary>
    /// Built anew at each reading. Gallery shows each of these twice, early and late in its course,
    /// since one moment would not tell how it plays out.
    /// </summary>
    static (string Name, Effect Effect)[] Once =>
    [
        ("Arc", Fx.Arc(Spirit, 3.5f)), ("Sweep", Fx.Sweep(Wind, 4)), ("Cross", Fx.Cross(Blood, 8)), ("Claw", Fx.Claw(Shadow, 7)),
        ("Flurry", Fx.Flurry(Steel, 7, 5)), ("Thrust", Fx.Thrust(Holy, 7, 1.4f).At(-3.5f)), ("Burst", Fx.Burst(Impact, 3)),
        ("Shockwave", Fx.Shockwave(Spirit, 4)), ("Explosion", Fx.Explosion(Fire, 3.3f)), ("Slam", Fx.Slam(Fire, 4).At(0, -1)),
        ("Thunder", Fx.Thunder(Lightning, 7).At(0, -3)), ("Smoke", Fx.Smoke(3)), ("Splash", Fx.Splash(Water, 3.5f).At(0, -2)),
        ("Scatter", Fx.Scatter(Stamps.Petal, Blossom, 4) + Fx.Glint(Holy, 2)),
    ];

    /// <summary>
    /// One moment is enough for these. The long ones are moved back by half their length to sit in
    /// the middle of the cell, as the Beam of 8 by -4. A name is only a caption, so it may repeat.
    /// </summary>
    static (string Name, Effect Effect)[] Lasting =>
    [
        ("Crescent", Fx.Crescent(Wind, 3)), ("Orb", Fx.Orb(Spirit, 2)), ("Orb", Fx.Orb(Shadow, 2)), ("Comet", Fx.Comet(Fire, 1.5f).At(2)),
        ("Charge", Fx.Charge(Holy, 3.5f)), ("Beam", Fx.Beam(Spirit, 8, 1.8f).At(-4)), ("Pillar", Fx.Pillar(Holy, 2.5f, 7).At(0, -3)),
        ("Bolt", Fx.Bolt(Lightning, 8).At(-4)), ("Crackle", Fx.Crackle(Lightning, 3)), ("Flames", Fx.Flames(Fire, 7, 4).At(0, -2)),
        ("Flames", Fx.Flames(Shadow, 3, 6).At(0, -3)), ("Breath", Fx.Breath(Fire, 8, 4).At(-4)), ("Aura", Fx.Aura(Blood).At(0, -3)),
        ("Tornado", Fx.Tornado(Wind, 5, 7).At(0, -3.5f)), ("Vortex", Fx.Vortex(Poison, 3)), ("Seal", Fx.Seal(Holy, 3.4f)),
        ("Barrier", Fx.Barrier(Spirit, 3)), ("Cloud", Fx.Cloud(Poison, 7, 4)),
        ("Rain", Fx.Rain(Fx.Stamp(Stamps.Arrow, Steel), 6, 6).At(0, -3)),
        ("Spikes", Fx.Spikes(Ice, 6, 5).At(0, -3)), ("Spikes", Fx.Spikes(IronSand, 6, 5, 3, 25).At(-1, -3)), ("Crack", Fx.Crack(Fire, 4)),
        ("Wave", Fx.Wave(Water, 7, 6).At(0, -3)), ("Pool", Fx.Pool(Poison, 3.5f)), ("Tendril", Fx.Tendril(Wood, 8, 2).At(-4)),
        ("Chain", Fx.Chain(Steel, 8, 2).At(-4)), ("Emerge", Fx.Stamp(Stamps.Spike, Earth, 3).Emerge(6, 3).At(0, -3)),
        ("Orbit", Fx.Orb(Fire, 0.6f).Orbit(5, 3)),
    ];

    /// <summary>Each clip at each progress, in cells about nine units wide.</summary>
    static Shot Gallery(string name, Func<IEnumerable<Clip>> clips, params float[] progresses) => Shot.Drawing(name, (list, _) =>
    {
        // All the moments of one clip come next to each other, before the next clip.
        var cells = clips().SelectMany(clip => progresses.Select(progress => (clip, progress))).ToArray();
        // Gives about 1.7 columns to a row, which keeps cells roughly square on a wide picture.
        // The 14 effects of Once at two moments make 28 cells: the root of 47.6 rounds up to 7
        // columns, and the rows, also rounded up, are 4.
        int columns = (int)MathF.Ceiling(MathF.Sqrt(cells.Length * 1.7f));
        var size = list.Size / new Vector2(columns, (cells.Length + columns - 1) / columns);
        list.Rectangle(default, list.Size, Color.Hex(0x7A5070), Color.Hex(0x50406A));
        foreach (var (i, (clip, progress)) in cells.Index())
        {
            var middle = new Vector2(i % columns + 0.5f, i / columns + 0.5f) * size;
            // Scaled so that 900 of the clip's own points span the cell's width; the height is not
            // looked at. Progress is a share of the frames: 0.22 of 30 draws frame 6.6.
            using (list.Placed(middle, 0, size.X / 900)) clip.Picture!.Draw(list, clip.Frames * progress);
            list.Text(clip.Name, middle + new Vector2(0, size.Y * 0.44f), Caption, Color.White, 0.5f);
        }
    });
}
