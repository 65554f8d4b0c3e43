using System.Numerics;
using ScrollArena.Game.Art;

namespace ScrollArena.Workshop;

/// <summary>
/// Every box's event has a pose. A fighter's blows are the strikes of its motions, each with a wind-up and a snap; in a clip whose
/// blows meet its boxes, each blow has an event by it, and each box that can deal damage comes out by a blow, or where a hand, a
/// foot or the weapon's tip moves fast about the hip. A box that keeps on coming out soon after another, as in a barrage from one
/// stance, goes with the first one's pose.
/// </summary>
static class Swings
{
    /// <summary>How many frames a blow may stand from the event that strikes with it, either way: a tenth of a second at 30 frames.</summary>
    const float Near = 3;

    /// <summary>Frames within which a box follows the one before in one barrage: a third of a second.</summary>
    const float Barrage = 10;

    /// <summary>Pixels a frame, on a puppet some 300 px tall, at which a limb moves as in a blow.</summary>
    const float Swift = 20;

    const float WeaponLength = 110, Step = 0.25f;

    /// <param name="boxEvents">The events seen to make a box that can deal damage, by the template that holds their set.</param>
    public static IEnumerable<Finding> Of(Inventory inventory, IReadOnlySet<(string Template, string Clip, float Frame)> boxEvents)
    {
        foreach (var (set, owner) in inventory.Sets)
            foreach (var clip in set.Where(clip => clip.Picture is PuppetPicture && !Inventory.IsCommon(clip.Name)))
            {
                var picture = (PuppetPicture)clip.Picture!;
                string name = inventory.IsShared(clip.Name) ? $"{clip.Name}/{owner}" : clip.Name;
                foreach (var (frame, text) in Mismatches(clip, picture, frame => boxEvents.Contains((owner, clip.Name, frame))))
                    yield return new(Check.Pose, $"{name}@{frame:0.##}", text);
            }
    }

    /// <summary>The blows that no event stands by, and the boxes that come out where nothing swings, with what is wrong.</summary>
    static IEnumerable<(float Frame, string Text)> Mismatches(Clip clip, PuppetPicture picture, Func<float, bool> strikes)
    {
        bool Shown(float frame) => picture.PoseAt(frame).Faded < 1;
        var blows = picture.Blows.Where(Shown).ToList();
        var boxes = clip.Events.Where(raised => strikes(raised.Frame) && Shown(raised.Frame)).Select(raised => raised.Frame).Distinct().ToList();

        // A motion that none of its blows strike with says nothing of when its boxes come.
        if (!blows.Exists(blow => boxes.Exists(box => Math.Abs(box - blow) <= Near))) yield break;
        var raised = clip.Events.Where(raised => raised.Value is not null).Select(raised => raised.Frame).Concat(boxes).ToList();
        foreach (float blow in blows.Where(blow => !raised.Exists(frame => Math.Abs(frame - blow) <= Near)))
            yield return (blow, $"the motion strikes on frame {blow:0.##}, where no event stands: give the blow its event, or take it out of the motion");
        float before = float.MinValue;
        foreach (float box in boxes)
        {
            bool posed = box - before <= Barrage || blows.Exists(blow => Math.Abs(box - blow) <= Near) || Fastest(picture, box) >= Swift;
            before = box;
            if (!posed)
                yield return (box, $"a box comes out on frame {box:0.##}, where the motion does not swing: move the event to a blow, or the blow to it");
        }
    }

    /// <summary>How fast, in pixels a frame, the fastest of the limbs moves about the hip near a frame.</summary>
    static float Fastest(PuppetPicture picture, float at)
    {
        float most = 0;
        for (float frame = at - Near; frame <= at + Near; frame += Step)
            most = Math.Max(most, Ends(picture.PoseAt(frame - Step)).Zip(Ends(picture.PoseAt(frame)), Vector2.Distance).Max() / Step);
        return most;
    }

    /// <summary>Where the hands, the feet and the weapon's tip stand, measured from the hip.</summary>
    static Vector2[] Ends(Pose pose)
    {
        var hip = pose.Hip;
        Vector2[] ends = [pose.NearHand - hip, pose.FarHand - hip, pose.NearFoot - hip, pose.FarFoot - hip];
        if (pose.Weapon is not { } angle || pose.Unarmed) return ends;
        float radians = float.DegreesToRadians(angle);
        return [.. ends, pose.NearHand - hip + WeaponLength * new Vector2(-MathF.Sin(radians), MathF.Cos(radians))];
    }
}
