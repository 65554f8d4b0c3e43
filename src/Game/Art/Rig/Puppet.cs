namespace ScrollArena.Game.Art;

/// <summary>What a part hangs on, from back to front. <see cref="Back"/> is the torso, behind everything.</summary>
public enum Mount { Back, OffWeapon, FarHand, Hip, Torso, Head, Weapon, NearHand }

/// <summary>A further group of the sheet, drawn over its mount and in that mount's space.</summary>
/// <param name="Trail">How much it swings round its origin as hair does: 0 is rigid, 1 a ponytail.</param>
public sealed record Extra(string Id, Mount On, float X = 0, float Y = 0, float Trail = 0);

/// <summary>
/// A cut-out figure: an SVG file with one group a part, each with its origin at its joint. Parts that the file lacks are skipped.
/// <list type="bullet">
/// <item>At the neck: head, head-hurt, hair-back.</item>
/// <item>At the hip: torso, skirt, collar, back (rigid, behind all), cape (trailing, behind all), tail.</item>
/// <item>Hanging down: upper-arm, forearm, thigh, shin; and foot. A "far-" in front of the id gives the far limb its own drawing.</item>
/// <item>At the grip, pointing right: weapon, off-weapon.</item>
/// </list>
/// </summary>
public sealed record Puppet(string SheetName)
{
    public Sheet Sheet => Sheets.Get(SheetName);

    public Pose Stance { get; init; } = Poses.Ready;

    /// <summary>
    /// The stance it idles in on show, where its fighting stance would reach so far to one side that a showcase's frame could hold
    /// it only small: a needle levelled ahead is borne raised. In a fight it keeps its own.
    /// </summary>
    public Pose? OnShow { get; init; }

    public Physique Physique { get; init; } = Physique.Standard;

    public float Scale { get; init; } = 1;

    /// <summary>A form's prefix: with "fury", the group "fury-head" stands in for "head", and "fury-cape" adds a cape.</summary>
    public string? Variant { get; init; }

    public IReadOnlyList<Extra> Extras { get; init; } = [];

    /// <summary>Ids of parts left out.</summary>
    public IReadOnlyList<string> Without { get; init; } = [];

    /// <summary>The middle of the portrait, measured from the neck.</summary>
    public Vector2 PortraitCentre { get; init; } = new(2, -62);

    /// <summary>Head and shoulders, filling 200 × 200 px round the origin.</summary>
    public Picture Portrait => new PuppetPicture(this, Motion.Still(Poses.Sitter), 30, 1).Bust(1.12f, new(100, 100), PortraitCentre);

    /// <summary>From the waist up and ready to strike, within 1280 × 640 px round the origin.</summary>
    public Picture Finisher => new PuppetPicture(this, Motion.Still(Poses.Showdown), 30, 1).Bust(2, new(640, 320), new(20, -24));

    /// <param name="effects">Drawn over the body as part of its picture, so they end when the clip is left: trails, glints, auras.</param>
    public Clip Clip(string name, float fps, float frames, Motion motion, params Effect[] effects) =>
        new(name, fps, frames, new PuppetPicture(this, motion, fps, frames, effects is [] ? null : Fx.Layers(effects).ToPicture(fps, frames)));

    public Picture Picture(Motion motion, float fps, float frames) => new PuppetPicture(this, motion, fps, frames);

    public Picture Picture(Pose pose) => Picture(Motion.Still(pose), 30, 1);

    /// <summary>The drawing of a part in this form, if there is one.</summary>
    public Image? Part(string id) =>
        Without.Contains(id) ? null
        : Variant is not null && Sheet.Ids.Contains($"{Variant}-{id}") ? Sheet[$"{Variant}-{id}"]
        : Sheet.Ids.Contains(id) ? Sheet[id] : null;
}
