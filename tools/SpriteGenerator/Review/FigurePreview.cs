/*
 * Poses jointed figures and cars from separate sprites to show whether their pivots meet. Render
 * places the figures and cars and saves the sheet. Thief and Blacksmith stack the body parts from
 * back to front, while Leg and Arm find each next joint with Bend and draw the following part
 * there. Lengths and offsets are in sprite pixels and are multiplied by S, whereas positions are
 * sheet pixels. Thief is also used by the scene preview.
 */
using Heist.SpriteGenerator.Drawing;
using SkiaSharp;

namespace Heist.SpriteGenerator.Review;

/// <summary>
/// Assembles sprites by their pivots the way the game does, at 1280x720 size: the thief in every mask,
/// the blacksmith, and every car on its wheels. Shows whether pivots, masks and wheel anchors line up.
/// </summary>
public static class FigurePreview
{
    private const float S = ContactSheet.Scale;

    public static void Render(string atlasFolder, string outputPath)
    {
        using var characters = new SavedAtlas(atlasFolder, "characters");
        using var cars = new SavedAtlas(atlasFolder, "cars");
        using var sheet = new SKBitmap(1280, 1080);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Palette.NightHigh.Darker(0.3f));

        var masks = characters.Names.Where(n => n.StartsWith("mask/", StringComparison.Ordinal)).ToList();
        // One round more than there are masks: the last figure gets null and shows the bare head.
        for (var i = 0; i < masks.Count + 1; i++)
        {
            // Nine figures to a row. Index 10 lands in column 1 of row 1, at (175, 400).
            var x = 40 + i % 9 * 135;
            var y = 200 + i / 9 * 200;
            Thief(characters, canvas, x, y, i < masks.Count ? masks[i] : null);
        }
        Blacksmith(characters, canvas, 1230, 560);

        float left = 20, ground = 700;
        foreach (var car in cars.Names.Where(n => n.StartsWith("car/", StringComparison.Ordinal)))
        {
            var width = cars.Size(car).Width * S;
            // A car that would pass x = 1150 starts a new row 180 pixels lower.
            if (left + width > 1150)
            {
                left = 20;
                ground += 180;
            }
            // Drawn at the middle of its width, so this lines up for a car whose pivot is centred
            // horizontally.
            cars.Draw(canvas, car, left + width / 2, ground, S);
            // Wheels sit at 20% and 80% of the car's width, their pivots 42 sprite pixels (about
            // 30 on the sheet) above the ground. They follow the body so that they cover it.
            foreach (var f in new[] { 0.2f, 0.8f })
                cars.Draw(canvas, "wheel", left + width * f, ground - 42 * S, S);
            left += width + 12;
        }
        ContactSheet.Save(sheet, outputPath);
    }

    /// <summary>The thief standing, hips at (x, hipY), in an optional mask.</summary>
    public static void Thief(SavedAtlas atlas, SKCanvas canvas, float x, float hipY, string? mask)
    {
        // Drawing order is depth: this leg and the first arm go behind the torso, the second leg
        // and arm in front.
        Leg(atlas, canvas, "thief", x, hipY, 20, 36, 34);
        Arm(atlas, canvas, x, hipY - 70 * S, 25);
        atlas.Draw(canvas, "thief/torso", x, hipY, S);
        Leg(atlas, canvas, "thief", x, hipY, -15, 36, 34);
        atlas.Draw(canvas, "thief/head", x + 2 * S, hipY - 80 * S, S);
        // Uses the head's exact anchor, so a mask fits only if its pivot marks the same spot as
        // the head's.
        if (mask is not null)
            atlas.Draw(canvas, mask, x + 2 * S, hipY - 80 * S, S);
        Arm(atlas, canvas, x, hipY - 70 * S, -20);
    }

    private static void Leg(SavedAtlas atlas, SKCanvas canvas, string who, float x, float hipY, float degrees, float thigh, float shin)
    {
        // The hip joint is 4 sprite pixels above the hip point. At 20 degrees with a thigh of 36,
        // the knee lies about 8.9 pixels left of the joint and 24.4 below it.
        var knee = Bend(x, hipY - 4 * S, thigh, degrees);
        // The shin takes only 30% of the thigh's turn, 6 degrees for 20, and the foot stays level.
        var ankle = Bend(knee.X, knee.Y, shin, degrees * 0.3f);
        atlas.Draw(canvas, who + "/upperLeg", x, hipY - 4 * S, S, degrees);
        atlas.Draw(canvas, who + "/lowerLeg", knee.X, knee.Y, S, degrees * 0.3f);
        atlas.Draw(canvas, who + "/foot", ankle.X, ankle.Y, S);
    }

    private static void Arm(SavedAtlas atlas, SKCanvas canvas, float x, float shoulderY, float degrees)
    {
        var elbow = Bend(x, shoulderY, 34, degrees);
        // The forearm turns 30 degrees further forward than the upper arm, so 25 becomes -5 and
        // -20 becomes -50. The hand shares that angle.
        var wrist = Bend(elbow.X, elbow.Y, 30, degrees - 30);
        atlas.Draw(canvas, "thief/upperArm", x, shoulderY, S, degrees);
        atlas.Draw(canvas, "thief/lowerArm", elbow.X, elbow.Y, S, degrees - 30);
        atlas.Draw(canvas, "thief/hand", wrist.X, wrist.Y, S, degrees - 30);
    }

    private static void Blacksmith(SavedAtlas atlas, SKCanvas canvas, float x, float hipY)
    {
        foreach (var degrees in new[] { 12f, -12f })
        {
            atlas.Draw(canvas, "blacksmith/leg", x, hipY - 4 * S, S, degrees);
        }
        atlas.Draw(canvas, "blacksmith/torso", x, hipY, S);
        atlas.Draw(canvas, "blacksmith/apron", x + 4 * S, hipY - 74 * S, S);
        atlas.Draw(canvas, "blacksmith/head", x + 2 * S, hipY - 92 * S, S);
        var hand = Bend(x, hipY - 84 * S, 62, -40);
        // Drawn before the arm so that the arm covers it where they meet. The hand is 62 sprite
        // pixels along the arm; the hammer's angle is set separately.
        atlas.Draw(canvas, "blacksmith/hammer", hand.X, hand.Y, S, 20);
        atlas.Draw(canvas, "blacksmith/arm", x, hipY - 84 * S, S, -40);
    }

    /// <summary>The end of a bone of the given length hanging from (x, y), turned by degrees (positive swings it back, to the left).</summary>
    private static SKPoint Bend(float x, float y, float length, float degrees)
    {
        // Matches the clockwise turn in SavedAtlas.Draw: 0 points straight down and 90 straight
        // left. If the two disagreed, limbs would come apart at the joints.
        var radians = degrees * MathF.PI / 180;
        return new SKPoint(x - MathF.Sin(radians) * length * S, y + MathF.Cos(radians) * length * S);
    }
}
