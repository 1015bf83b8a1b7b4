using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace CarWash.Engine;

/// <summary>
/// The physics side of one enabled collider: the fixtures its shape became, the body they sit on (its own
/// static body, or its rigidbody's) and the map they were built with. A sync moves its own body when the
/// object moved and rebuilds the fixtures only when the shape itself changed: size, outline, scale, flip
/// or skew, or its place on its rigidbody.
/// </summary>
internal sealed class ColliderBinding
{
    readonly World world;
    readonly Collider2D collider;
    readonly List<Fixture> fixtureList = new();
    readonly PoseWatch pose = new();
    Body? ownBody;
    bool shapeDirty = true;
    Affine2D builtMap;

    /// <summary>Grows with every enable, so it also orders colliders by how recently they were enabled.</summary>
    public readonly int id;

    public ColliderBinding(World world, Collider2D collider, int id)
    {
        this.world = world;
        this.collider = collider;
        this.id = id;
    }

    public Rigidbody2D? host { get; private set; }
    public IReadOnlyList<Fixture> fixtures => fixtureList;

    public void MarkShapeDirty() => shapeDirty = true;

    /// <summary>Brings the fixtures to the object's current pose; true when anything in the world moved.</summary>
    public bool Sync(WorldMatrices matrices, List<Shape> scratch)
    {
        var attachedTo = Rigidbody2D.AttachedTo(collider.transform);
        if (attachedTo != host)
        {
            RemoveFixtures();
            host = attachedTo;
            shapeDirty = true;
        }
        if (!shapeDirty && !pose.Changed(collider.transform)) return false;
        pose.Capture(collider.transform);
        var map = Affine2D.FromMatrix(matrices.Of(collider.transform));
        if (!map.isFinite)
        {
            RemoveFixtures();
            shapeDirty = true;
            return true;
        }

        Body body;
        Pose2D bodyPose;
        if (host?.body is { } hostBody)
        {
            RemoveOwnBody();
            body = hostBody;
            bodyPose = host.syncedPose;
        }
        else
        {
            bodyPose = map.pose;
            body = PlaceOwnBody(bodyPose);
        }
        var local = map.RelativeTo(bodyPose);
        if (shapeDirty || !local.ApproximatelyEquals(builtMap)) Rebuild(body, local, scratch);
        return true;
    }

    Body PlaceOwnBody(Pose2D pose)
    {
        var position = pose.position.ToAether();
        if (ownBody == null)
        {
            ownBody = world.CreateBody(position, pose.angle, BodyType.Static);
            ownBody.Tag = collider;
        }
        else if (ownBody.Position != position || ownBody.Rotation != pose.angle)
            ownBody.SetTransformIgnoreContacts(ref position, pose.angle);
        return ownBody;
    }

    void Rebuild(Body body, in Affine2D local, List<Shape> scratch)
    {
        RemoveFixtures();
        scratch.Clear();
        collider.CreateShapes(local, scratch);
        foreach (var shape in scratch)
        {
            var fixture = body.CreateFixture(shape);
            fixture.IsSensor = collider.isTrigger;
            fixture.Tag = collider;
            fixtureList.Add(fixture);
        }
        scratch.Clear();
        builtMap = local;
        shapeDirty = false;
        host?.MassChanged();
    }

    void RemoveFixtures()
    {
        foreach (var fixture in fixtureList)
            if (fixture.Body is { World: not null } body) body.Remove(fixture);
        if (fixtureList.Count > 0) host?.MassChanged();
        fixtureList.Clear();
    }

    void RemoveOwnBody()
    {
        if (ownBody == null) return;
        world.Remove(ownBody);
        ownBody = null;
    }

    /// <summary>The rigidbody is leaving the world and takes the fixtures with it; the next sync builds them on their own.</summary>
    public void OnHostRemoved()
    {
        fixtureList.Clear();
        host = null;
        shapeDirty = true;
    }

    public void Dispose()
    {
        RemoveFixtures();
        RemoveOwnBody();
    }

    public bool Contains(Vector2 point)
    {
        foreach (var fixture in fixtureList)
            if (fixture.Body.Enabled && ShapeGeometry.FixtureContains(fixture, point)) return true;
        return false;
    }

    public Rect bounds
    {
        get
        {
            if (fixtureList.Count == 0) return EmptyBoundsAt(collider.transform);
            var min = new Vector2(float.PositiveInfinity);
            var max = new Vector2(float.NegativeInfinity);
            foreach (var fixture in fixtureList)
            {
                fixture.Body.GetTransform(out var xf);
                switch (fixture.Shape)
                {
                    case PolygonShape polygon:
                        foreach (var corner in polygon.Vertices)
                        {
                            var p = AetherVectors.Apply(xf, corner);
                            min = Vector2.Min(min, p);
                            max = Vector2.Max(max, p);
                        }
                        break;
                    case CircleShape circle:
                        var centre = AetherVectors.Apply(xf, circle.Position);
                        min = Vector2.Min(min, centre - new Vector2(circle.Radius));
                        max = Vector2.Max(max, centre + new Vector2(circle.Radius));
                        break;
                }
            }
            return Rect.MinMax(min.X, min.Y, max.X, max.Y);
        }
    }

    public static Rect EmptyBoundsAt(Transform t)
    {
        var p = t.position;
        return new Rect(p.X, p.Y, 0f, 0f);
    }
}
