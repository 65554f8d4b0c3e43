/*
 * Paints the moving pictures behind the menus, each worked out afresh from the time in seconds. A
 * Backdrop pairs a sheet of images with a paint method; the painters lay their layers from back to
 * front, so the order of calls decides what covers what. Nothing is stored between frames: a star,
 * leaf or spark gets its place from its index, Noise and the time. The helpers below the painters
 * draw these swarms, and Rays and Glow serve other screens too.
 */
namespace ScrollArena.Game.Frontend;

/// <summary>A living picture that fills a menu's screen: 1280 by 720 from its top left corner, its frame in seconds.</summary>
public sealed class Backdrop(string sheetName, Action<DrawList, Sheet, float> paint) : Picture
{
    public static readonly Vector2 Size = new(1280, 720);

    public Sheet Sheet { get; } = Sheets.Get(sheetName);

    public override void Draw(DrawList list, float frame) => paint(list, Sheet, frame);
}

public static class Backdrops
{
    public static Sheet Bits { get; } = Sheets.Get("BackdropBits");

    public static Backdrop Title { get; } = new("TitlePicture", PaintTitle);

    /// <summary>The main menu's, in the order of its setting.</summary>
    public static IReadOnlyList<Backdrop> Menu { get; } =
        [new("MoonBackdrop", PaintMoon), new("RiverBackdrop", PaintRiver), new("FallsBackdrop", PaintFalls), new("ForgeBackdrop", PaintForge)];

    /// <summary>Wedges of light that turn slowly about a point.</summary>
    public static void Rays(DrawList list, Vector2 centre, float length, Color color, float time)
    {
        const int count = 14;
        for (int i = 0; i < count; i++)
        {
            // The 14 wedges start about 25.7 degrees apart and are 11 wide, which leaves dark gaps
            // between them. They turn 3 degrees for each unit of time, a full turn in 120, so a
            // caller that wants them faster passes a scaled time. Colour fades to nothing at the
            // rim.
            var ray = new Vector2(length, 0).Rotated(i * 360f / count + time * 3);
            list.Triangle(new(centre, color), new(centre + ray, color.Fade(0)), new(centre + ray.Rotated(11), color.Fade(0)));
        }
    }

    public static void Glow(DrawList list, Vector2 at, float scale, Color color)
    {
        // Additive blending brightens what is already painted, so a glow must come after the layer
        // it lights. The using ends the blend before the next draw.
        using (list.Blended(Blend.Additive)) list.Image(Bits["glow"], at, 0, scale, color);
    }

    static void PaintTitle(DrawList list, Sheet sheet, float time)
    {
        list.Image(sheet["sky"]);
        Twinkle(list, 26, 200, time);
        Rays(list, new(640, 400), 620, Color.Hex(0xffe2a0, 0.3f), time);
        Drift(list, Bits["cloud"], 5, (230, 430), (0.6f, 1), 9, Color.Hex(0xffb08a, 0.45f), time);
        list.Image(sheet["land"]);
        Drift(list, Bits["mist"], 6, (570, 690), (1, 1.5f), 18, Color.Hex(0xffc9a0, 0.5f), time);
        list.Image(sheet["cliffs"]);

        // Both duellists breathe by stretching a little from the soles up.
        float breath = 1 + 0.008f * MathF.Sin(time * 2.4f);
        // The soles stand at y 596, and the ribbon's root, 268 above them, takes the same stretch
        // as the figure. It therefore shifts by up to about 2 units with the breath and stays tied
        // on. The ribbons come before the figures, which cover their roots, and the added seconds
        // keep them out of step.
        Ribbon(list, new(312, 596 - 268 * breath), new(-230, -16), 13, Color.Hex(0xe23b4e), time);
        Ribbon(list, new(246, 596 - 168 * breath), new(-120, 6), 7, Color.Hex(0xb02440), time + 1);
        Ribbon(list, new(1046, 596 - 174 * breath), new(170, 4), 11, Color.Hex(0xd9952e), time + 2);
        using (list.Placed(new(272, 596), 0, new Vector2(1, breath))) list.Image(sheet["blade"]);
        using (list.Placed(new(1010, 596), 0, new Vector2(1, breath))) list.Image(sheet["fist"]);
        Aura(list, new(440, 288), Color.Hex(0x3ab8ff), time);
        Aura(list, new(822, 334), Color.Hex(0xff4a1e), time + 5);
        Flurry(list, Bits["leaf"], 22, new(-70, 46), (0.35f, 0.8f), Color.Hex(0xffb0a8), time, spin: 110);
    }

    static void PaintMoon(DrawList list, Sheet sheet, float time)
    {
        list.Image(sheet["sky"]);
        Twinkle(list, 90, 460, time);
        // A shooting star every 5 seconds, seen while fall is below 1, that is for the first 0.8
        // seconds; after that its light is 0. At time 5.4 fall is 0.5, so the head has moved by
        // (-190, 85) at half strength. The whole number of 5 second spans seeds its starting
        // point, which holds still during one flight.
        float fall = time % 5 / 0.8f;
        var head = new Vector2(Noise.Between(500, 900, (int)(time / 5)), 20) + fall * new Vector2(-380, 170);
        var light = Color.White.Fade(Math.Max(0, 1 - fall));
        list.Triangle(new(head, light), new(head + new Vector2(2, 4), light), new(head + new Vector2(130, -58), Color.Clear));
        list.Image(sheet["land"]);

        Vector2 gate = new(690, 390);
        var cyan = Color.Hex(0x58d8ff);
        Glow(list, gate, 2.4f, cyan.Fade(0.35f + 0.12f * MathF.Sin(time * 1.6f)));
        for (int i = 0; i < 36; i++)
        {
            // Each mote spirals into the gate in 5 seconds: as pull goes from 0 to 1 the radius
            // shrinks from 118 to 0 while the angle turns by 300 degrees. Steps of 120 degrees set
            // the motes on three arms. The sine makes them dark at both ends, which hides the jump
            // back to the rim.
            float pull = (Noise.At(i) + time * 0.2f) % 1;
            Glow(list, gate + new Vector2(118 * (1 - pull), 0).Rotated(i * 120 + pull * 300), 0.13f, cyan.Fade(MathF.Sin(pull * MathF.PI)));
        }

        for (int i = 0; i < 7; i++)
        {
            // The first rock has a fixed place and full size; the rest are scattered and shrink by
            // 0.11 each, down to 0.34 for the seventh. A longer loop would soon bring the size to
            // zero.
            var at = i == 0 ? new(790, 284) : new Vector2(Noise.Between(430, 1100, i, 3), Noise.Between(300, 470, i, 4));
            list.Image(sheet["rock"], at + new Vector2(0, 9 * MathF.Sin(time * 0.8f + i)), time * 6 + i * 50, 1 - i * 0.11f);
        }
    }

    static void PaintRiver(DrawList list, Sheet sheet, float time)
    {
        list.Image(sheet["sky"]);
        Twinkle(list, 36, 220, time);
        Drift(list, Bits["cloud"], 4, (90, 260), (0.6f, 1), 7, Color.Hex(0x8fd8d0, 0.16f), time);
        Flurry(list, sheet["lantern"], 30, new(7, -16), (0.2f, 0.8f), Color.White, time);
        list.Image(sheet["land"]);
        Ripples(list, 556, Color.Hex(0xffd98a), time);
        // The boat starts at x 600, sails off to 1440 and comes back in at -160. Both ends lie 160
        // outside the picture, so the jump happens out of sight.
        Vector2 boat = new((760 + time * 14) % 1600 - 160, 650 + 3 * MathF.Sin(time * 1.3f));
        list.Image(sheet["boat"], boat, 1.5f * MathF.Sin(time));
        Glow(list, boat + new Vector2(126, -60), 0.7f, Color.Hex(0xff9a4a, 0.7f));
        list.Image(sheet["willow"], new Vector2(1290, -10), 1.5f * MathF.Sin(time * 0.7f));
    }

    static void PaintFalls(DrawList list, Sheet sheet, float time)
    {
        list.Image(sheet["sky"]);
        Rays(list, new(330, 190), 520, Color.Hex(0xfffbe0, 0.3f), time);
        Drift(list, Bits["cloud"], 5, (60, 330), (0.6f, 1.1f), 10, Color.White.Fade(0.85f), time);
        list.Image(sheet["land"]);
        for (int i = 0; i < 40; i++)
        {
            // Squaring fallen makes the water speed up as it drops from y 230 to 585. Halfway
            // through its time a streak is at about 319, and its length has grown from 12 to 42.
            // The sheet also widens on the way, from 56 to 74 on either side.
            float fallen = (Noise.At(i) + time * 0.7f) % 1;
            Vector2 tip = new(710 + Noise.Between(-1, 1, i, 1) * (56 + 18 * fallen), 230 + 355 * fallen * fallen);
            var foam = i % 3 == 0 ? Color.Hex(0x5ab0e6, 0.6f) : Color.White;
            list.Rectangle(tip - new Vector2(2, 12 + 60 * fallen), tip + new Vector2(2, 0), foam.Fade(0), foam);
        }

        // Spray along the foot of the falls, drawn over the lower ends of the streaks.
        for (int i = 0; i < 14; i++)
            list.Image(Bits["glow"], new Vector2(620 + i * 14, 580 - 8 * MathF.Sin(time * 4 + i * 2)), 0, 0.7f + 0.15f * MathF.Sin(time * 5 + i));
        Ripples(list, 604, Color.White, time);
        for (int i = 0; i < 5; i++)
        {
            // Each bird flies 34 behind the one before, and the offsets 0, 9, -18, 27, -36 put
            // them in turn below and above the leader, which forms a wedge.
            Vector2 bird = new((420 + time * 36 - i * 34) % 1500 - 100, 130 + (i % 2 * 2 - 1) * i * 9);
            // The height scale swings through zero to negative, which turns the wing over and
            // reads as a beat.
            using (list.Placed(bird, 0, new Vector2(0.5f, 0.6f * MathF.Sin(time * 6 + i))))
                list.Image(Bits["wing"], default, tint: Color.Hex(0x2e3a62));
        }

        list.Image(sheet["bough"], new Vector2(1290, -6), 1.2f * MathF.Sin(time * 0.8f));
        Flurry(list, Bits["leaf"], 24, new(-46, 44), (0.4f, 1), Color.Hex(0xe8542e), time, spin: 90);
    }

    static void PaintForge(DrawList list, Sheet sheet, float time)
    {
        list.Image(sheet["sky"]);
        for (int i = 0; i < 16; i++)
        {
            // The puffs are spaced evenly over a climb of about 17 seconds. They bend left with
            // the square of their height, grow fivefold and are clear at both ends of the climb.
            float risen = (i / 16f + time * 0.06f) % 1;
            Vector2 at = new(1000 - 260 * risen * risen + Noise.Between(-24, 24, i), 240 - 280 * risen);
            var smoke = Color.Lerp(Color.Hex(0x9a3420), Color.Hex(0x24101e), risen).Fade(MathF.Sin(risen * MathF.PI));
            list.Image(Bits["cloud"], at, 0, 0.25f + risen, smoke);
        }

        list.Image(sheet["land"]);
        var fire = Color.Hex(0xffa03c);
        // Each rune runs one radian ahead of the one above it, so the light climbs from the lowest
        // to the highest.
        for (int rune = 0; rune < 6; rune++)
            Glow(list, new(696 - rune * 4, 188 + rune * 57), 0.8f, fire.Fade(0.3f + 0.3f * MathF.Sin(time * 2.2f + rune)));
        Drift(list, Bits["mist"], 4, (520, 570), (1, 1.4f), 16, fire.Fade(0.3f), time);
        using (list.Blended(Blend.Additive)) Flurry(list, Bits["glow"], 60, new(-24, -70), (0.04f, 0.14f), fire, time);
    }

    static void Twinkle(DrawList list, int count, float lowest, float time)
    {
        for (int i = 0; i < count; i++)
        {
            // The extra argument to Noise separates the draws for one star, so that place, pace
            // and size do not go together. Light stays between 0.2 and 1.
            var light = Color.White.Fade(0.6f + 0.4f * MathF.Sin(time * Noise.Between(1, 3, i, 2) + i));
            Vector2 at = new(Noise.At(i) * Backdrop.Size.X, Noise.At(i, 1) * lowest);
            list.Image(Bits["star"], at, 0, Noise.Between(0.12f, 0.4f, i, 3), light);
        }
    }

    static void Drift(DrawList list, Image image, int count, (float Top, float Bottom) band, (float Min, float Max) scale, float speed,
        Color tint, float time)
    {
        // A lap reaches 400 beyond either side, so a wide cloud can leave before it wraps from x
        // 1680 to -400. Speed and time must not be negative, because % keeps the sign and the
        // piece would drift away to the left.
        const float margin = 400, lap = 1280 + 2 * margin;
        for (int i = 0; i < count; i++)
        {
            float size = Noise.Between(scale.Min, scale.Max, i, 5);
            Vector2 at = new((lap * i / count + time * speed * size) % lap - margin, Noise.Between(band.Top, band.Bottom, i, 6));
            list.Image(image, at, 0, size, tint);
        }
    }

    /// <summary>Small things carried across the whole picture. The larger are nearer, and so faster.</summary>
    static void Flurry(DrawList list, Image image, int count, Vector2 velocity, (float Min, float Max) scale, Color tint,
        float time, float spin = 0)
    {
        Vector2 margin = new(30), lap = Backdrop.Size + 2 * margin;
        for (int i = 0; i < count; i++)
        {
            float near = (float)i / count, sway = MathF.Sin(time + i);
            // Position is counted in laps of the picture plus its margin, and taking off the floor
            // keeps the fraction in 0 to 1 for either direction: -0.25 becomes 0.75. That is why
            // velocity may be negative here, unlike the speed in Drift.
            var laps = new Vector2(Noise.At(i, 7), Noise.At(i, 8)) + (velocity * time * (0.5f + near) + new Vector2(sway * 10, 0)) / lap;
            var at = new Vector2(laps.X - MathF.Floor(laps.X), laps.Y - MathF.Floor(laps.Y)) * lap - margin;
            list.Image(image, at, spin * (time + i) + sway * 5, float.Lerp(scale.Min, scale.Max, near), tint);
        }
    }

    static void Ripples(DrawList list, float top, Color color, float time)
    {
        for (int i = 0; i < 36; i++)
        {
            Vector2 at = new(Noise.Between(220, 1060, i, 9) + 12 * MathF.Sin(time * 0.7f + i), Noise.Between(top, 716, i, 10));
            list.Rectangle(at, at + new Vector2(Noise.Between(16, 60, i, 11), 2), color.Fade(0.22f + 0.22f * MathF.Sin(time * 1.7f + i * 2)));
        }
    }

    static void Aura(DrawList list, Vector2 hand, Color color, float time)
    {
        Glow(list, hand, 0.95f + 0.1f * MathF.Sin(time * 7), color);
        for (int i = 0; i < 14; i++)
        {
            // A spark climbs 100 units in 1.25 seconds, draws in toward the middle and shrinks to
            // nothing, so its return to the bottom is not seen as a jump.
            float risen = (Noise.At(i) + time * 0.8f) % 1;
            Glow(list, hand + new Vector2(Noise.Between(-26, 26, i, 1) * (1 - risen * 0.6f), 10 - 90 * risen), 0.3f * (1 - risen), color);
        }
    }

    static void Ribbon(DrawList list, Vector2 root, Vector2 reach, float halfWidth, Color color, float time)
    {
        const int segments = 24;
        for (int i = 0; i < segments; i++)
        {
            // Neighbouring pieces work out their shared edge from the same fraction, so they meet
            // without a gap.
            var (a, b) = (Edge((float)i / segments), Edge((i + 1f) / segments));
            list.Quad(a.Top, b.Top, b.Bottom, a.Bottom);
        }

        (Vertex Top, Vertex Bottom) Edge(float along)
        {
            // Taking time away sends the wave from root to tip. Its height grows with along and is
            // 0 at the root, which holds the ribbon in place. The width stays near full at first,
            // 87.5% at the middle, and closes to a point at the end.
            float phase = along * 9 - time * 6;
            var middle = root + reach * along + new Vector2(0, 20 * along * MathF.Sin(phase));
            var half = new Vector2(0, halfWidth * (1 - along * along * along));
            var lit = Color.Lerp(color, Color.Black, 0.18f + 0.18f * MathF.Cos(phase));
            return (new(middle - half, lit), new(middle + half, lit));
        }
    }
}
