/*
 * Renders a performance into one wide bitmap. Draw asks TellingFrames which frame numbers to show,
 * poses the lead and the defenders at each, photographs them from the side and pastes each picture
 * into its cell, left to right. Placed carries a defender's bones from his own space into the
 * shared scene. The finished bitmap is not disposed here, so it belongs to the caller.
 */
using SkiaSharp;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Moves;

/// <summary>Draws a performance as a row of frames, for looking a move over without running the game.</summary>
public static class FrameStrip
{
    private const int Height = 240;
    private const int Width = 250;

    private static readonly Posture Bystander = new(FightStance.Neutral);

    /// <summary>Evenly spaced frames, of which the nearest to each landing is moved onto it.</summary>
    public static int[] TellingFrames(Performance performance, int count)
    {
        // With landings, sampling starts at 6 and stops 20 short of the end. For 90 frames and a
        // count of 8 that gives 6, 15, 24, 33, 42, 51, 60 and 70; a landing at 40 then moves the
        // 42 to 40.
        var first = performance.Landings.Length > 0 ? 6 : 0;
        var last = performance.Lead.Frames - (performance.Landings.Length > 0 ? 20 : 0);
        // The count must be at least 2, because the spacing divides by count - 1.
        var frames = Enumerable.Range(0, count).Select(i => first + (last - first) * i / (count - 1)).ToArray();
        foreach (var landing in performance.Landings)
            frames[Enumerable.Range(0, count).MinBy(i => Math.Abs(frames[i] - landing.Frame))] = landing.Frame;
        return frames;
    }

    public static SKBitmap Draw(Performance performance, FighterLook attacker, FighterLook defender, int count = 8)
    {
        var strip = new SKBitmap(Width * count, Height);
        using var canvas = new SKCanvas(strip);
        using var pen = new SKPaint { Color = new SKColor(0xFFC89868) };
        using var font = new SKFont { Size = 13 };
        canvas.Clear(new SKColor(0xFFF2DDB4));
        foreach (var (index, frame) in TellingFrames(performance, count).Index())
        {
            List<RigidMotion[]> others =
            [
                .. performance.Defenders.Select(other => Placed(defender, other.Take[frame], other.Placement)),
            ];
            // Blows without a recorded defender are shown against the unmoving bystander, stood at
            // fighting range.
            if (others.Count == 0 && performance.Landings.Length > 0)
                others.Add(Placed(defender, Bystander, OpposingTake.PlacementAt(FightStance.Range)));
            var lead = performance.Lead[frame].On(attacker.Skeleton);
            var places = others.Append(lead).Select(bones => bones[(int)Bone.Chest].Carry(V(0, 1.4f, 0)).Z).ToArray();
            var middle = (places.Min() + places.Max()) / 2;
            // The lens value grows with the gap between the fighters: a gap of 2 gives 24.18,
            // while a lone fighter gives 8.58 and is raised to 21.
            var lens = Math.Max(21, (places.Max() - places.Min() + 1.1f) * 7.8f);
            var photograph = new Photograph(
                Width,
                Height,
                new Viewpoint(V(7, 1.7f, middle + .5f), V(0, 1.05f, middle), lens)
            )
            {
                InkWidth = 1,
            };
            photograph.Draw(attacker.Figure, lead);
            others.ForEach(bones => photograph.Draw(defender.Figure, bones));

            using var picture = photograph.Develop();
            // The floor goes in before the picture so that the figures cover it.
            canvas.DrawRect(index * Width + 1, photograph.Locate(V(-.5f, 0, middle)).Y, Width - 2, Height, pen);
            canvas.DrawBitmap(picture, index * Width, 0);
            using var ink = new SKPaint
            {
                Color = performance.Landings.Any(landing => landing.Frame == frame) ? SKColors.Red : SKColors.Black,
            };
            canvas.DrawText(index == 0 ? performance.Name : $"{frame}", index * Width + 4, 14, font, ink);
        }
        return strip;
    }

    private static RigidMotion[] Placed(FighterLook look, Posture posture, RigidMotion placement) =>
        Array.ConvertAll(posture.On(look.Skeleton), bone => bone.Then(placement));
}
