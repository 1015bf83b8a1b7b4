using CarWash.Engine;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// Shows its object's renderer only while another renderer wears a given sprite: mud drawn for a flat
/// tyre goes when the director swaps in the pumped-up round tyre (which brings its own mud).
/// </summary>
public sealed class ShownWhileSprite : GameBehaviour
{
    public SpriteRenderer? watched;
    public Sprite? sprite;

    protected override void LateUpdate()
    {
        if (watched != null && gameObject.GetComponent<SpriteRenderer>() is { } own) own.enabled = watched.sprite == sprite;
    }
}
