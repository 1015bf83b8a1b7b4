namespace CarWash.Engine;

/// <summary>Offset paths for shakes and punches; the strength fades out linearly over the path.</summary>
internal static class OffsetPaths
{
    /// <summary>Points in random directions, each turned about half a circle from the last, give or take <paramref name="randomness"/> degrees.</summary>
    public static Vector4[] Shake(Random random, float duration, Vector3 strength, int vibrato, float randomness)
    {
        var count = PointCount(duration, vibrato);
        var path = new Vector4[count + 2];
        randomness = Mathf.Clamp(randomness, 0f, 180f);
        float Turn() => (180f + (random.NextSingle() * 2f - 1f) * randomness) * Mathf.Deg2Rad;
        // x and y share one direction in the plane; z swings on its own so a z-only shake (2D rotation) still moves.
        var planar = random.NextSingle() * 2f * MathF.PI;
        var depth = 0f;
        for (var i = 1; i <= count; i++)
        {
            if (i > 1) { planar += Turn(); depth += Turn(); }
            var direction = new Vector3(MathF.Cos(planar), MathF.Sin(planar), MathF.Cos(depth));
            path[i] = new Vector4(direction * strength * Fade(i, count), 0f);
        }
        return path;
    }

    /// <summary>Out along <paramref name="punch"/>, then back and forth past rest; elasticity 0 only swings between punch and rest.</summary>
    public static Vector4[] Punch(Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var count = PointCount(duration, vibrato);
        var path = new Vector4[count + 2];
        elasticity = Mathf.Clamp01(elasticity);
        for (var i = 1; i <= count; i++)
        {
            var side = i % 2 == 1 ? 1f : -elasticity;
            path[i] = new Vector4(punch * side * Fade(i, count), 0f);
        }
        return path;
    }

    /// <summary>Vibrato is swings per second; at least two so a short shake still wobbles.</summary>
    static int PointCount(float duration, int vibrato) => Math.Max(2, (int)MathF.Round(Math.Max(1, vibrato) * MathF.Max(0f, duration)));

    static float Fade(int point, int count) => 1f - (point - 1f) / count;
}
