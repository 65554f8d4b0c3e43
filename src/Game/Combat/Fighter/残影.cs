/*
 * Records a sprite's picture and world placement at intervals while switched on, and draws each
 * record fainter with age until it is dropped.
 */
namespace ScrollArena.Game.Combat;

/// <summary>After-images: fading copies of a sprite, which stay where they were drawn.</summary>
public sealed class 残影 : Visual
{
    readonly List<Ghost> ghostList = [];

    public SpriteRenderer sr = null!;
    public bool openGhoseEffect;
    public float durationTime = 0.22f, spawnTimeval = 0.04f, spawnTimer;
    public Color ghostColor = new(0.75f, 0.8f, 1, 0.45f);

    protected override void Step()
    {
        // Runs with the switch off too, so ghosts already left still fade out.
        if (ghostList.Count > 0) Fade();
        if (openGhoseEffect) DrawGhost();
    }

    protected override void Draw(DrawList list)
    {
        if (ghostList.Count == 0 || !Matrix3x2.Invert(Painter.PictureToWorld(Node), out var worldToPicture)) return;
        foreach (var ghost in ghostList)
        {
            // Cancels this node's present placement, so a ghost keeps its place in the world as
            // the node moves.
            using var placed = list.Placed(ghost.Place * worldToPicture);
            using var faded = list.Grouped(new(ghostColor.Fade(Strength(ghost))));
            ghost.Sprite.Draw(list);
        }
    }

    void Fade()
    {
        // The list runs oldest first and gains at most one a step, so checking the first is
        // enough.
        if (Strength(ghostList[0]) <= 0) ghostList.RemoveAt(0);
        Order = sr.Order - 1;
    }

    void DrawGhost()
    {
        bool due = spawnTimer >= spawnTimeval;
        // With steps of 1/60 s, every fourth step is due.
        spawnTimer = due ? 0 : spawnTimer + Clock.Delta;
        if (due) ghostList.Add(new(sr.Sprite, Painter.PictureToWorld(sr.Node), Clock.Now));
        Order = sr.Order - 1;
    }

    /// <summary>
    /// Halfway, at 0.11 of 0.22 s, this gives 0.5.
    /// </summary>
    float Strength(Ghost ghost) => Math.Max(0, 1 - (float)(Clock.Now - ghost.Born) / durationTime);

    readonly record struct Ghost(Sprite Sprite, Matrix3x2 Place, double Born);
}
