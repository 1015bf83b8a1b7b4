using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// Loose parts and the places they go, built as every scene builds them: a part is a sprite with a box
/// collider the finger catches, a kinematic body so trigger zones meet it while it is carried, a hint
/// that blinks until it is picked up, and its <see cref="dragObjController"/>; a socket is a trigger box
/// with its <see cref="DropSocket"/>.
/// </summary>
public static class DragParts
{
    public const float DefaultScaleValue = 0.15f;
    public const float HintPulseScale = 1.25f, HintPulseSeconds = 0.5f;

    /// <summary>A part at local <paramref name="at"/> of <paramref name="parent"/>; <paramref name="size"/> is its catch box, world units.</summary>
    public static dragObjController Part(Transform? parent, string name, Sprite? sprite, Vector2 at, Vector2 size, GameController? director,
        GameObject? hint = null, float scaleValue = DefaultScaleValue, string sortingLayer = dragObjController.DroppedLayer, int order = 0,
        bool trigger = false)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = new Vector3(at, 0f);
        var renderer = go.AddComponent(new SpriteRenderer { sprite = sprite, sortingLayerName = sortingLayer, sortingOrder = order });
        var box = go.AddComponent(new BoxCollider2D { size = size, isTrigger = trigger });
        go.AddComponent(new Rigidbody2D { bodyType = RigidbodyType2D.Kinematic });
        if (hint != null) Pulse(hint);
        return go.AddComponent(new dragObjController
        {
            GameController_OBJ = director, spriteObj = renderer, colliderObj = box, indicator = hint, scaleValue = scaleValue,
        });
    }

    /// <summary>A socket taking <paramref name="accepts"/> (any part when none), its trigger box <paramref name="size"/> world units.</summary>
    public static DropSocket Socket(Transform? parent, string name, Vector2 at, Vector2 size, params dragObjController[] accepts)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = new Vector3(at, 0f);
        go.AddComponent(new BoxCollider2D { isTrigger = true, size = size });
        return go.AddComponent(new DropSocket { accepts = accepts.ToList() });
    }

    /// <summary>A hint that breathes in and out, so the eye finds the part.</summary>
    public static void Pulse(GameObject hint)
    {
        hint.transform.TweenScale(hint.transform.localScale.X * HintPulseScale, HintPulseSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }
}
