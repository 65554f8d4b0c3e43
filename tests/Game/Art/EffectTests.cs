/*
 * Checks the game's drawn art by playing clips into a draw list and looking at the points that
 * result. Kit finds effects by reflection and calls them with stock arguments, so a new effect of
 * that shape is covered without being listed here. Clip sets are gathered in the same way from the
 * whole game assembly. Points turns one frame of a clip into coordinates, which the tests compare
 * or check for being finite.
 */
using System.Reflection;
using ScrollArena.Game.Art;

namespace ScrollArena.Tests.Game.Art;

public sealed class EffectTests
{
    /// <summary>Every effect of the kit that can be made from a palette and sizes alone.</summary>
    static IEnumerable<(string Name, Effect Effect)> Kit =>
        from method in typeof(Fx).GetMethods(BindingFlags.Public | BindingFlags.Static)
        where method.ReturnType == typeof(Effect)
        let parameters = method.GetParameters()
        where parameters.All(p => p.HasDefaultValue || p.ParameterType == typeof(Palette) || p.ParameterType == typeof(float))
        let arguments = parameters.Select(p => p.HasDefaultValue ? p.DefaultValue : p.ParameterType == typeof(float) ? 4f : Palette.Fire)
        select (method.Name, (Effect)method.Invoke(null, [.. arguments])!);

    [Fact]
    public void EveryEffectShowsAndStaysFiniteFromItsFirstFrameToItsLast()
    {
        // Each effect is tried both as a clip and as a loop, because the two give it different
        // timing, and the ready-made templates add the clips of their animators.
        var clips = Kit.SelectMany(made => new[] { Fx.Clip(made.Name, 30, 12, made.Effect), Fx.Loop(made.Name, 30, 12, made.Effect) })
            .Concat(CommonEffects.All.SelectMany(template => template.Prototype.Get<Animator>()!.Clips!));
        Assert.All(clips, clip =>
        {
            // An effect may be empty at its very first frame, so it is asked to show something a
            // quarter of the way in.
            Assert.NotEmpty(Points(clip, clip.Frames / 4));
            // Half frames are drawn as well, and the end frame itself, where a division by the
            // time left would show up. The sum of X and Y is not finite if either of them isn't.
            for (float frame = 0; frame <= clip.Frames; frame += 0.5f)
                Assert.DoesNotContain(Points(clip, frame), point => !float.IsFinite(point.X + point.Y));
        });
    }

    [Fact]
    public void ALoopEndsAsItBeginsWhateverItsLength()
    {
        var loop = Fx.Loop("", 30, 17, Fx.Orb(Palette.Fire, 1).Orbit(3, 2, 0.7f).Bob().Spin(1.3f));
        // Frame 16.999 is just short of the end at 17, so each point must have come back to within
        // 2 pixels of its start.
        Assert.All(Points(loop, 0).Zip(Points(loop, 16.999f)), pair => Assert.InRange(Vector2.Distance(pair.First, pair.Second), 0, 2));
    }

    [Theory, InlineData(3, false), InlineData(4, true), InlineData(7.9f, true), InlineData(8, false)]
    public void AnEffectIsPlacedInStageUnitsAndShowsOnlyBetweenItsFrames(float frame, bool shows)
    {
        // The steps apply in the order written: 2 to the side, turned by 90 degrees to (0, 2),
        // then 1 to the side gives (1, 2). At 100 pixels a unit, with y pointing down, that is
        // (100, -200). It shows at 4 but no longer at 8.
        var clip = Fx.Clip("", 30, 12, Fx.Drawing(Stamps.Dot).At(2).Rotated(90).At(1).Between(4, 8));
        Assert.Equal(shows ? [new Vector2(100, -200)] : [], Points(clip, frame).Select(Vector2.Round));
    }

    /// <summary>
    /// A drawing inside <c>Between(from, until)</c> counts its frames from <c>from</c>: keyed as the clip's own frames, it holds
    /// still past its moment, or never reaches its last key. Every clip set of the game is drawn through, frame by frame.
    /// </summary>
    [Fact]
    public void EveryDrawingWithinItsFramesIsKeyedFromItsOwnStart()
    {
        // This class doesn't derive from EngineTest, so a world is made here before the game's
        // static members are read.
        _ = new World(seed: 1);
        // Open generic types are left out because their static members can't be read without type
        // arguments, and indexers because they need an index.
        var sets = from type in typeof(Fx).Assembly.GetTypes()
                   where !type.ContainsGenericParameters
                   from member in type.GetMembers(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                   let value = member switch
                   {
                       PropertyInfo { PropertyType: var made, CanRead: true } property when made == typeof(ClipSet) && property.GetIndexParameters().Length == 0 =>
                           property.GetValue(null),
                       FieldInfo { FieldType: var made } field when made == typeof(ClipSet) => field.GetValue(null),
                       _ => null,
                   }
                   where value is ClipSet
                   select (Name: $"{type.Name}.{member.Name}", Clips: (ClipSet)value);
        // A property and the field behind it can hand out the same set, which then needs checking
        // only once.
        var found = sets.DistinctBy(set => set.Clips).ToArray();
        // Guards the search itself: if reflection found nothing, the check below would pass
        // without having drawn anything.
        Assert.True(found.Length > 100, $"only {found.Length} clip sets found");

        var misfits = from set in found
                      from clip in set.Clips
                      where clip.Picture is not null
                      from misfit in Effect.MisfitKeys(() =>
                      {
                          for (float frame = 0; frame < clip.Frames; frame++) clip.Picture!.Draw(new DrawList(), frame);
                      })
                      select $"{set.Name} \"{clip.Name}\": {misfit}";
        // The query draws the clips as it is read, so its results are kept instead of running it a
        // second time for the message.
        var listed = misfits.ToArray();
        Assert.True(listed.Length == 0, string.Join("\n", listed));
    }

    [Fact]
    public void EveryGlyphAndStampIsDrawn()
    {
        foreach (var glyph in Enum.GetValues<Glyph>()) Assert.Contains(Icons.Of(glyph).Id, Icons.Sheet.Ids);
        // Goes through the stamps that have been requested from the sheet so far, and each must
        // have a drawing under its id.
        Assert.All(Stamps.Sheet.Requested, stamp => Assert.Contains(stamp.Id, Stamps.Sheet.Ids));
    }

    /// <summary>The origin of every drawing and the corners of every triangle, in pixels.</summary>
    static Vector2[] Points(Clip clip, float frame)
    {
        var list = new DrawList();
        clip.Picture!.Draw(list, frame);
        // Images carry their place in the command's transform, while triangles have theirs in the
        // vertices, so both are collected.
        var drawings = list.Commands.ToArray().Where(command => command.Kind == DrawKind.Image);
        return [.. drawings.Select(command => Vector2.Transform(default, command.Transform)),
            .. list.Vertices.ToArray().Select(vertex => vertex.Position)];
    }
}
