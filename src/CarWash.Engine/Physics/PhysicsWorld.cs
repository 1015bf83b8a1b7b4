namespace CarWash.Engine;

// Placeholder until the physics layer lands.
public sealed class PhysicsWorld
{
    readonly Runtime runtime;
    internal PhysicsWorld(Runtime runtime) => this.runtime = runtime;
    internal void Step() { _ = runtime; }
    internal void OnColliderEnabled(ICollider2DOwner c) { }
    internal void OnColliderDisabled(ICollider2DOwner c) { }
    public Collider2D? TopmostColliderAt(Vector2 world) => null;
}

public interface ICollider2DOwner { }

public abstract class Collider2D : Component, ICollider2DOwner { }
