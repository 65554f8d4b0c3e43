namespace ScrollArena.Game.Summons;

/// <summary>What the looks of all summoned creatures share. Sizes are in stage units, and clips run at about 30 frames a second.</summary>
public static class Summoning
{
    /// <summary>How long the smoke of an arrival or a departure hangs. A clip ends this long after its creature leaves.</summary>
    public const float SmokeFrames = 12;

    extension(Creature body)
    {
        /// <summary>The creature in motion, as a layer of an effect clip.</summary>
        public Effect Acts(params BoneMotion[] motions) => body.Picture(motions);

        /// <summary>A medallion that shows the creature round a point of its figure, given in pixels.</summary>
        public Picture Medallion(int rgb, float x, float y, float zoom, params BoneMotion[] pose) =>
            Icons.Cameo((body with { Scale = 1 }).Picture(pose), Color.Hex(rgb), zoom, new(x, y));

        /// <summary>A template whose creature stands among the fighters, and not in front of them as other effects do.</summary>
        public Template Summon<T>(string name, Func<ClipSet> clips, Action<T>? setUp = null) where T : 攻击特效脚本, new() =>
            EffectTemplate.Attack<T>(name, clips, creature =>
            {
                body.Sheet.Preload();
                creature.贴图.Layer = Layer.Actors;
                setUp?.Invoke(creature);
            });
    }

    extension(Effect figure)
    {
        /// <summary>Springs out of a cloud of smoke in the first frames.</summary>
        public Effect Arrives(float radius) => figure.Grow((0, 0.3f), (4, 1.06f), (7, 1)) + Puff(radius, 0);

        /// <summary>Is gone in a cloud of smoke from this frame on.</summary>
        public Effect Leaves(float frame, float radius) =>
            figure.Grow((frame, 1), (frame + 4, 0.5f)).Between(0, frame + 4) + Puff(radius, frame);

        public Effect Shadowed(float radius) => Shadow(radius) + figure;
    }

    /// <summary>The shadow of a creature, on the ground round the origin.</summary>
    public static Effect Shadow(float radius) =>
        new Effect((brush, _) => brush.Stamp(Stamps.Dot, Vector2.Zero, radius, Color.Black.Fade(0.3f))).Scaled(1, 0.2f);

    static Effect Puff(float radius, float frame) => Fx.Smoke(radius).At(0, radius * 0.7f).Between(frame, frame + SmokeFrames);
}
