using CarWash.Engine;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// A layer that wears whatever colour the paint layer has: the same coat (the fresh coat that spreads over
/// the whole car when the painting ends), or, given a coat of its own per paint coat, the matching one
/// (the cabin's painted surfaces, which follow the body's colour).
/// </summary>
public sealed class PaintCoat : GameBehaviour
{
    public SpriteRenderer? source;
    /// <summary>The paint layer's coats and, in the same order, this layer's coat for each; empty to wear the paint layer's own.</summary>
    public Sprite[] sourceCoats = [], ownCoats = [];

    /// <summary>Shown again (a view that comes back), it wears the colour at once, not a frame late.</summary>
    protected override void OnEnable() => Wear();

    protected override void LateUpdate() => Wear();

    void Wear()
    {
        if (source?.sprite is not { } worn || gameObject.GetComponent<SpriteRenderer>() is not { } coat) return;
        var wanted = ownCoats.Length == 0 ? worn : Array.IndexOf(sourceCoats, worn) is var i and >= 0 && i < ownCoats.Length ? ownCoats[i] : null;
        if (wanted != null && coat.sprite != wanted) coat.sprite = wanted;
    }
}
