namespace ScrollArena.Engine;

/// <summary>Back to front. All but the last are seen through the camera and its filter.</summary>
public enum Layer { Scenery, Ground, Actors, Effects, Foreground, Interface }

/// <summary>A component that is drawn: by layer, then by order, then in creation order. Drawing only reads.</summary>
public abstract class Visual : Component
{
    public Layer Layer { get; set; } = Layer.Actors;

    public int Order { get; set; }

    /// <summary>
    /// When set, this is drawn just under that visual of its layer wherever its order would put it over that one, and whatever else has
    /// that one's order is drawn under both, made before or after them: a thing that belongs to a figure never hides it, and stands
    /// towards the others as before.
    /// </summary>
    public Visual? Beneath { get; set; }

    /// <summary>Draws in picture space around the node; on <see cref="Layer.Interface"/>, in window pixels.</summary>
    protected internal abstract void Draw(DrawList list);
}

public class SpriteRenderer : Visual, ISpriteHolder
{
    public Sprite Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>How much of <see cref="FlashColor"/> is mixed into the picture, from 0 to 1.</summary>
    public float FlashAmount { get; set; }

    public Color FlashColor { get; set; } = Color.White;

    public Material Material { get; set; }

    /// <summary>The rim's colour while <see cref="Material"/> is <see cref="Material.Outline"/>. A hit flash leaves it alone.</summary>
    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>When set, the sprite shows only within this renderer's sprite.</summary>
    public SpriteRenderer? Mask { get; set; }

    Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    protected internal override void Draw(DrawList list)
    {
        if (Sprite.Picture is not { } picture || Color.A <= 0) return;
        bool asOne = FlashAmount > 0 || Material != Material.Plain || Mask is not null || (picture.IsLayered && Color.A < 1);
        var flash = Material == Material.Outline ? OutlineColor : FlashColor with { A = FlashAmount };
        using var look = asOne ? list.Grouped(new(Color, flash, Material)) : list.Tinted(Color);
        if (Mask is not null && Matrix3x2.Invert(Painter.PictureToWorld(Node), out var worldToPicture))
        {
            using (list.Placed(Mask.Flip * Painter.PictureToWorld(Mask.Node) * worldToPicture)) Mask.Sprite.Draw(list);
            list.UseAsMask();
        }

        using (list.Placed(Flip)) Sprite.Draw(list);
    }
}
