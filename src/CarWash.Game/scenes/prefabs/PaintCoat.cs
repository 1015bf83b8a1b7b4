using CarWash.Engine;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>The fresh coat that spreads over the whole car when the painting ends: it wears whatever colour the paint layer has.</summary>
public sealed class PaintCoat : GameBehaviour
{
    public SpriteRenderer? source;

    protected override void LateUpdate()
    {
        if (source != null && gameObject.GetComponent<SpriteRenderer>() is { } coat && coat.sprite != source.sprite) coat.sprite = source.sprite;
    }
}
