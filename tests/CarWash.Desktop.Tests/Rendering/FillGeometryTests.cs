/*
 * Compares two answers to one question: which part of a partly filled image is visible. The image
 * answers point by point, and the geometry builder answers with triangles in the same 0 to 1
 * coordinates. For each combination of method, origin, direction and amount, a grid of sample
 * points is put to both, and one disagreement fails the case.
 */
using CarWash.Engine;

namespace CarWash.Desktop.Tests.Rendering;

/// <summary>The triangles drawn for a filled image cover exactly the points the image itself calls filled.</summary>
public class FillGeometryTests
{
    public static TheoryData<FillMethod, int, bool, float> fills()
    {
        var data = new TheoryData<FillMethod, int, bool, float>();
        foreach (var origin in new[] { 0, 1 })
        {
            data.Add(FillMethod.Horizontal, origin, true, 0.3f);
            data.Add(FillMethod.Vertical, origin, true, 0.7f);
        }
        foreach (var origin in new[] { 0, 1, 2, 3 })
        foreach (var clockwise in new[] { true, false })
        foreach (var amount in new[] { 0.15f, 0.4f, 0.65f, 0.95f })
            data.Add(FillMethod.Radial360, origin, clockwise, amount);
        // Empty and full are the ends of the range, where a radial fill has no wedge left to cut.
        data.Add(FillMethod.Radial360, 0, true, 0f);
        data.Add(FillMethod.Radial360, 0, true, 1f);
        return data;
    }

    [Theory]
    [MemberData(nameof(fills))]
    public void TrianglesCoverWhatTheImageCallsFilled(FillMethod method, int origin, bool clockwise, float amount)
    {
        // Nothing keeps the runtime; it is created for its effect, ahead of the game object made
        // next.
        new Runtime();
        var image = GameObject.CreateUI("fill", null).AddComponent<Image>();
        image.type = ImageType.Filled;
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillClockwise = clockwise;
        image.fillAmount = amount;

        Span<Vector2> points = stackalloc Vector2[15];
        // Build writes into the buffer and returns how many points it used, three to a triangle.
        // The 15 slots hold at most five triangles.
        var triangles = points[..FillGeometry.Build(image, points)].ToArray();
        const int steps = 24;
        for (var i = 0; i < steps; i++)
        for (var j = 0; j < steps; j++)
        {
            // Off the grid lines through the middle, so no sample sits exactly on a fill edge.
            var uv = new Vector2((i + 0.37f) / steps, (j + 0.61f) / steps);
            Assert.True(image.IsFilledAt(uv) == Covered(triangles, uv), $"at {uv}: image says {image.IsFilledAt(uv)}");
        }
    }

    static bool Covered(Vector2[] triangles, Vector2 p)
    {
        for (var t = 0; t < triangles.Length; t += 3)
        {
            // The sign tells on which side of the line from a to b the point lies. Three equal
            // signs mean inside, whichever way the triangle winds, and a zero counts as inside
            // too. With no triangles nothing is covered.
            float Side(Vector2 a, Vector2 b) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
            var (a, b, c) = (triangles[t], triangles[t + 1], triangles[t + 2]);
            var (s1, s2, s3) = (Side(a, b), Side(b, c), Side(c, a));
            if ((s1 >= 0 && s2 >= 0 && s3 >= 0) || (s1 <= 0 && s2 <= 0 && s3 <= 0)) return true;
        }
        return false;
    }
}
