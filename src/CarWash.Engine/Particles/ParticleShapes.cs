namespace CarWash.Engine;

/// <summary>Where new particles appear around the emitter and which way they head.</summary>
public enum ParticleShapeType
{
    /// <summary>From the emitter's position, in every direction.</summary>
    Point,
    /// <summary>Inside a circle of <c>shapeRadius</c> (or on its rim), heading outwards.</summary>
    Circle,
    /// <summary>Across a base of <c>shapeRadius</c> each side, heading along +y and spreading out to <c>shapeAngle</c> at the rims.</summary>
    Cone,
    /// <summary>Inside a rectangle of <c>shapeBoxSize</c>, heading along +y.</summary>
    Box,
    /// <summary>Along a line of <c>shapeLength</c> on x, heading along +y.</summary>
    Edge,
}

internal static class ParticleShapes
{
    /// <summary>A start point and unit direction in the system's local space, turned by the shape's rotation.</summary>
    public static (Vector3 position, Vector3 direction) Sample(ParticleSystem system, ref ParticleRandom random)
    {
        Vector2 position, direction;
        switch (system.shape)
        {
            case ParticleShapeType.Circle:
            {
                var angle = random.Next() * MathF.Tau;
                // The square root spreads points evenly over the disc instead of crowding the centre.
                var r = system.shapeRadius * (system.shapeEdgeOnly ? 1f : MathF.Sqrt(random.Next()));
                direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                position = direction * r;
                break;
            }
            case ParticleShapeType.Cone:
            {
                var across = random.Range(-1f, 1f);
                position = new Vector2(across * system.shapeRadius, 0f);
                direction = Turn(Vector2.UnitY, -across * system.shapeAngle);
                break;
            }
            case ParticleShapeType.Box:
                position = new Vector2(random.Range(-0.5f, 0.5f) * system.shapeBoxSize.X, random.Range(-0.5f, 0.5f) * system.shapeBoxSize.Y);
                direction = Vector2.UnitY;
                break;
            case ParticleShapeType.Edge:
                position = new Vector2(random.Range(-0.5f, 0.5f) * system.shapeLength, 0f);
                direction = Vector2.UnitY;
                break;
            default:
            {
                var angle = random.Next() * MathF.Tau;
                position = Vector2.Zero;
                direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                break;
            }
        }
        if (system.shapeRotation != 0f)
        {
            position = Turn(position, system.shapeRotation);
            direction = Turn(direction, system.shapeRotation);
        }
        return (new Vector3(position, 0f), new Vector3(direction, 0f));
    }

    /// <summary>Rotates anticlockwise by degrees.</summary>
    static Vector2 Turn(Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Mathf.Deg2Rad);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
