namespace ScrollArena.Game.Art;

/// <summary>
/// A stateless drawing that plays over a span of time, in stage units with y up, facing right. <see cref="Fx"/> makes them; each
/// operation here wraps one in another, so they apply in the order written: scale and rotate first, then place.
/// </summary>
public sealed class Effect(Action<Brush, Moment> draw)
{
    public static implicit operator Effect(Picture picture) => Fx.Drawing(picture);

    /// <summary>Both, the second in front.</summary>
    public static Effect operator +(Effect back, Effect front) => Fx.Layers(back, front);

    public void Draw(Brush brush, Moment moment) => draw(brush, moment);

    public Picture ToPicture(float fps, float frames, bool held = false) => Picture.From((list, frame) =>
    {
        using var units = list.Placed(Matrix3x2.CreateScale(Picture.PixelsPerUnit, -Picture.PixelsPerUnit));
        draw(new(list), new(held ? frame % frames : frame, frames, fps, held));
    });

    /// <summary>Frozen at one progress, for an icon or a finisher picture.</summary>
    public Effect Still(float progress = 0.35f) => new((brush, _) => draw(brush, new(progress * 15, 15, 30)));

    public Effect At(float x, float y = 0) => Placed(_ => Matrix3x2.CreateTranslation(x, y));

    /// <param name="degrees">Anticlockwise.</param>
    public Effect Rotated(float degrees) => Placed(_ => Turn(degrees));

    public Effect Scaled(float scale) => Scaled(scale, scale);

    public Effect Scaled(float x, float y) => Placed(_ => Matrix3x2.CreateScale(x, y));

    public Effect FlippedX() => Scaled(-1, 1);

    public Effect FlippedY() => Scaled(1, -1);

    /// <summary>Itself and its mirror image, for what strikes to both sides.</summary>
    public Effect BothWays() => this + FlippedX();

    /// <summary>Laid flat on the ground and seen in perspective.</summary>
    public Effect OnGround() => Scaled(1, Fx.GroundSquash);

    public Effect Tinted(Color tint) => Tinted(_ => tint);

    public Effect Faded(float alpha) => Tinted(Color.White.Fade(alpha));

    public Effect Additive() => new((brush, moment) =>
    {
        using var light = brush.Light();
        draw(brush, moment);
    });

    /// <summary>Plays wholly within these frames and shows nothing outside them. The drawing inside counts its frames from
    /// <paramref name="from"/>, so its keys lie between 0 and <c>until - from</c>.</summary>
    public Effect Between(float from, float until) => new((brush, moment) =>
    {
        if (moment.Frame < from || moment.Frame >= until) return;
        if (misfits is null)
        {
            draw(brush, new(moment.Frame - from, until - from, moment.Fps));
            return;
        }

        // Within another span it plays no further than that one's end.
        var outer = span;
        span = (from, outer is var (outerFrom, outerUntil) ? Math.Min(until, outerUntil - outerFrom) : until);
        try { draw(brush, new(moment.Frame - from, until - from, moment.Fps)); }
        finally { span = outer; }
    });

    [ThreadStatic] static HashSet<string>? misfits;
    [ThreadStatic] static (float From, float Until)? span;

    /// <summary>
    /// Draws and lists each drawing inside a <see cref="Between"/> whose keys were counted as the outer frames: its last key lies
    /// past the end of its span, or its first key is the span's own start (a key that, counted from the start, would be 0).
    /// </summary>
    public static IReadOnlyCollection<string> MisfitKeys(Action draw)
    {
        misfits = [];
        try
        {
            draw();
            return misfits;
        }
        finally { (misfits, span) = (null, null); }
    }

    static void Keys(float first, float last)
    {
        if (misfits is null || span is not var (from, until)) return;
        if (last > until - from + 0.01f || from > 0 && first == from) misfits.Add($"keys {first}..{last} inside Between({from}, {until})");
    }

    static float Keyed(float frame, (float Frame, float Value)[] keys)
    {
        Keys(keys[0].Frame, keys[^1].Frame);
        return Fx.Keyed(frame, keys);
    }

    /// <summary>Plays anew every so many frames.</summary>
    public Effect Every(float frames) => new((brush, moment) => draw(brush, new(moment.Frame % frames, frames, moment.Fps)));

    /// <summary>Stays at full strength from first to last, as in a loop.</summary>
    public Effect Held() => new((brush, moment) => draw(brush, moment with { Held = true }));

    public Effect Reversed() => new((brush, moment) => draw(brush, moment with { Frame = moment.Frames - moment.Frame }));

    /// <summary>Moves through (frame, x, y) keys.</summary>
    public Effect Move(params (float Frame, float X, float Y)[] keys)
    {
        var (xs, ys) = (Array.ConvertAll(keys, key => (key.Frame, key.X)), Array.ConvertAll(keys, key => (key.Frame, key.Y)));
        return Placed(moment => Matrix3x2.CreateTranslation(Keyed(moment.Frame, xs), Keyed(moment.Frame, ys)));
    }

    /// <summary>Scales through (frame, scale) keys.</summary>
    public Effect Grow(params (float Frame, float Scale)[] keys) => Placed(moment => Matrix3x2.CreateScale(Keyed(moment.Frame, keys)));

    /// <summary>Scales each axis through (frame, x, y) keys.</summary>
    public Effect Stretch(params (float Frame, float X, float Y)[] keys)
    {
        var (xs, ys) = (Array.ConvertAll(keys, key => (key.Frame, key.X)), Array.ConvertAll(keys, key => (key.Frame, key.Y)));
        return Placed(moment => Matrix3x2.CreateScale(Keyed(moment.Frame, xs), Keyed(moment.Frame, ys)));
    }

    /// <summary>Rotates through (frame, degrees) keys.</summary>
    public Effect Swing(params (float Frame, float Degrees)[] keys) => Placed(moment => Turn(Keyed(moment.Frame, keys)));

    /// <summary>Fades through (frame, alpha) keys.</summary>
    public Effect Fade(params (float Frame, float Alpha)[] keys) => Tinted(moment => Color.White.Fade(Keyed(moment.Frame, keys)));

    /// <summary>A grip that snaps shut at its start and tightens on each beat, drawn narrower and taller for <paramref name="ramp"/> frames each way.</summary>
    public Effect Tightening(float ramp, params float[] beats) =>
        Stretch([(0, 1.1f, 0.92f), (ramp, 1, 1), .. beats.SelectMany(at => new[] { (at - ramp, 1f, 1f), (at, 0.9f, 1.05f), (at + ramp, 1f, 1f) })]);

    /// <summary>Dims to <paramref name="low"/> before each of the beats and flares back to full on it.</summary>
    public Effect Flaring(float low, float ramp, params float[] beats) =>
        Fade([(0, 1), .. beats.SelectMany(at => new[] { (at - ramp, low), (at, 1f) })]);

    /// <summary>Fades in over its first instants and out over its last.</summary>
    public Effect FadeInOut() => Tinted(moment => Color.White.Fade(moment.Life));

    public Effect FadeOut() => Tinted(moment => Color.White.Fade(moment.Death));

    /// <summary>Springs up to its size and fades at the end.</summary>
    public Effect Pop() => Placed(moment => Matrix3x2.CreateScale(moment.Held ? 1 : Fx.Spring(moment.Seconds / 0.2f))).FadeOut();

    /// <summary>Comes up through the ground at y = 0, stands, and sinks back at the end.</summary>
    public Effect Emerge(float height, float seconds = 0.15f) => new((brush, moment) =>
    {
        float shown = moment.Held ? 1 : Fx.Settle(moment.Seconds / seconds) * Fx.Settle(moment.Death);
        var place = brush.List.Transform;
        using var screen = brush.List.OnScreen();

        // The ground stays level however the thing leans, so the cut is made on the screen.
        float up = MathF.CopySign(Vector2.TransformNormal(Vector2.UnitY, place).Length(), place.M22);
        using var aboveGround = brush.List.Clipped(place.Translation + new Vector2(-100, -0.3f) * up, place.Translation + new Vector2(100 * up));
        using var sunk = brush.List.Placed(Matrix3x2.CreateTranslation(0, (shown - 1) * height) * place);
        draw(brush, moment);
    });

    /// <summary>Falls ever faster from an offset and arrives on a frame.</summary>
    public Effect Fall(float height, float landsAt, float fromX = 0) =>
        Placed(moment =>
        {
            Keys(0, landsAt);
            return Matrix3x2.CreateTranslation(new Vector2(fromX, height) * (1 - MathF.Pow(Math.Min(1, moment.Frame / landsAt), 2)));
        });

    /// <summary>Travels evenly by an offset over its whole time, over a bow of that height.</summary>
    public Effect Fly(float x, float y = 0, float bow = 0) =>
        Placed(moment => Matrix3x2.CreateTranslation(x * moment.T, y * moment.T + bow * Fx.Hump(moment.T)));

    /// <param name="turnsPerSecond">Positive rolls forward, which is clockwise.</param>
    public Effect Spin(float turnsPerSecond) => Placed(moment => Turn(-360 * moment.Cycles(turnsPerSecond)));

    public Effect Bob(float height = 0.2f, float perSecond = 1) =>
        Placed(moment => Matrix3x2.CreateTranslation(0, height * moment.Wave(perSecond)));

    public Effect Sway(float degrees, float perSecond = 1) => Placed(moment => Turn(degrees * moment.Wave(perSecond)));

    public Effect Pulse(float amount = 0.08f, float perSecond = 3) =>
        Placed(moment => Matrix3x2.CreateScale(1 + amount * moment.Wave(perSecond)));

    public Effect Shake(float amount = 0.1f) =>
        Placed(moment => Matrix3x2.CreateTranslation(amount * moment.Wave(17), amount * moment.Wave(23, 0.3f)));

    /// <summary>Followed by fading copies of where it was some frames ago.</summary>
    public Effect Trail(int copies = 3, float framesApart = 1) => new((brush, moment) =>
    {
        for (int i = copies; i > 0; i--)
        {
            using var faint = brush.Faded(0.45f * (1 - i / (copies + 1f)));
            if (moment.Frame >= i * framesApart) draw(brush, moment with { Frame = moment.Frame - i * framesApart });
        }

        draw(brush, moment);
    });

    /// <summary>Copies a step apart, each starting some frames after the one before.</summary>
    public Effect Row(int count, float stepX, float stepY = 0, float delay = 0) => new((brush, moment) =>
    {
        for (int i = 0; i < count; i++)
        {
            var own = moment with { Frame = moment.Frame - i * delay, Frames = moment.Frames - (count - 1) * delay };
            using var placed = brush.List.Placed(new Vector2(stepX, stepY) * i);
            if (own.Frame >= 0 && own.Frame <= own.Frames) draw(brush, own);
        }
    });

    /// <summary>Copies turned evenly about the origin.</summary>
    public Effect Around(int count) => Fx.Many(count, i => Rotated(360f * i / count));

    /// <summary>Upright copies circling the origin on a level ring.</summary>
    public Effect Orbit(int count, float radius, float turnsPerSecond = 1) => Fx.Many(count, i => Placed(moment =>
    {
        var (depth, side) = (moment.Wave(turnsPerSecond, (float)i / count), moment.Wave(turnsPerSecond, (float)i / count + 0.25f));
        return Matrix3x2.CreateScale(1 - 0.15f * depth) * Matrix3x2.CreateTranslation(side * radius, depth * radius * Fx.GroundSquash);
    }));

    public Effect Placed(Func<Moment, Matrix3x2> place) => new((brush, moment) =>
    {
        using var placed = brush.List.Placed(place(moment));
        draw(brush, moment);
    });

    public Effect Tinted(Func<Moment, Color> tint) => new((brush, moment) =>
    {
        using var tinted = brush.List.Tinted(tint(moment));
        if (brush.List.Tint.A > 0) draw(brush, moment);
    });

    static Matrix3x2 Turn(float degrees) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
}
