namespace CarWash.Engine;

// Placeholder until the tween layer lands.
public sealed class TweenManager
{
    readonly Runtime runtime;
    internal TweenManager(Runtime runtime) => this.runtime = runtime;
    internal void Tick() { _ = runtime; }
    internal void KillOwnedBy(GameObject go) { }
    internal void KillDestroyed() { }
}
