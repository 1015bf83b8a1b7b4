namespace CarWash.Engine;

/// <summary>
/// Makes a UI subtree modal, like a screen an outside app puts over the game: while it is active the
/// finger reaches only the UI inside it. Graphics outside it and 2D colliders get nothing, game code
/// reading <see cref="Input"/> sees no pointer, and a press the game was holding is let go.
/// </summary>
public sealed class ModalBlocker : Component
{
    protected internal override void OnEnable() => runtime.pointerEvents.AddModal(this);
    protected internal override void OnDisable() => runtime.pointerEvents.RemoveModal(this);
}
