using CarWash.Engine;

namespace CarWash.Game.Shell;

/// <summary>
/// Where the completion panel reads how the player left the car: the renderers whose sprites its picture
/// wears instead of the roster picture's own (the fresh coat in the colour picked, the rims fitted). A
/// part the level leaves unset, or a coat not on show, keeps the roster picture's.
/// </summary>
public sealed class FinishedCarLook
{
    /// <summary>A coat over the whole body; it counts once it is on show.</summary>
    public SpriteRenderer? coat;
    public SpriteRenderer? rearWheel, frontWheel;

    /// <summary>
    /// For a coat drawn for another stage of the vehicle than the picture shows (the food van's, before it became a
    /// food truck): the picture's own art in that coat's colour, or null when it has none.
    /// </summary>
    public Func<Sprite, Sprite?>? pictured;

    public Sprite? body => coat is { enabled: true, sprite: not null } c && c.gameObject.activeInHierarchy && c.alpha >= CoatShownAlpha
        ? (pictured == null ? c.sprite : pictured(c.sprite))
        : null;

    const float CoatShownAlpha = 0.5f;
}
