namespace ScrollArena.Engine;

/// <summary>
/// Something that can be drawn at any frame: a still, a puppet in motion, an effect. It keeps no state, so it costs nothing
/// until it is drawn. Pictures are drawn in pixels with y down, as in their SVG files, around their own origin.
/// </summary>
public abstract class Picture
{
    public const float PixelsPerUnit = 100;

    /// <summary>Made of overlapping opaque parts, which must be faded as one picture or they show through each other.</summary>
    public virtual bool IsLayered => false;

    public static Picture From(Action<DrawList, float> draw) => new Drawn(draw);

    public abstract void Draw(DrawList list, float frame);

    sealed class Drawn(Action<DrawList, float> draw) : Picture
    {
        public override void Draw(DrawList list, float frame) => draw(list, frame);
    }
}

/// <summary>A picture at one frame. It is a value: a copy keeps that pose whatever the original does next.</summary>
public readonly record struct Sprite(Picture? Picture, float Frame = 0)
{
    public static implicit operator Sprite(Picture? picture) => new(picture);

    public void Draw(DrawList list) => Picture?.Draw(list, Frame);
}

/// <summary>Whatever an <see cref="Animator"/> can show its clips on.</summary>
public interface ISpriteHolder
{
    Sprite Sprite { get; set; }
}
