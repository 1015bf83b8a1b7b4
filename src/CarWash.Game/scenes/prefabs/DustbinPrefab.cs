using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// The dustbin task's pieces: the green bin that slides in from the right (a trigger that takes the litter
/// on contact, with a puff and a wobble) and the litter, each a loose part named for the bin.
/// </summary>
public static class DustbinPrefab
{
    public const string BinArt = "art/cars/oil_car/engine/dustbin.svg";
    public const float WaitingX = 4.2f;
    static readonly Vector2 BinSize = new(0.88f, 1.04f);
    const float WobbleSeconds = 0.5f;

    /// <summary>The bin, waiting right of the screen at world height <paramref name="y"/>, wired into the director.</summary>
    public static Transform Bin(Runtime runtime, GameController d, float y)
    {
        var bin = new GameObject("dustbinObj").transform;
        bin.position = new Vector3(WaitingX, y, 0f);
        var art = new GameObject("art", bin);
        var sprite = runtime.resources.LoadSprite(BinArt);
        art.transform.localScale = new Vector3(BinSize.X / sprite.size.X, BinSize.Y / sprite.size.Y, 1f);
        art.AddComponent(new SpriteRenderer { sprite = sprite, sortingLayerName = dragObjController.DroppedLayer, sortingOrder = 10 });
        bin.gameObject.AddComponent(new BoxCollider2D { isTrigger = true, size = BinSize * 0.8f });
        bin.gameObject.AddComponent(new Rigidbody2D { bodyType = RigidbodyType2D.Kinematic });
        var puff = bin.gameObject.AddComponent(new ParticleSystem
        {
            playOnAwake = false, looping = false, duration = 0.5f, rateOverTime = 0f, bursts = { new ParticleBurst(0f, 14) },
            startLifetime = (0.4f, 0.8f), startSpeed = (0.3f, 0.9f), startSize = (0.15f, 0.35f),
            startColor = new MinMaxColor(Color.Hex("#d8d2c4"), Color.Hex("#a89f8c")), shape = ParticleShapeType.Circle, shapeRadius = 0.25f,
            colorOverLifetime = ColorGradient.FromTo(Color.white, Color.white).WithAlpha((0f, 0.9f), (1f, 0f)),
            sprite = ProceduralArt.SmokePuff(64), sortingLayerName = dragObjController.HeldLayer,
        });
        bin.gameObject.AddComponent(new colliderTriggerScript { GameController_OBJ = d, dustSmokeParticles = puff });
        var wobble = bin.gameObject.AddComponent(new Animator());
        wobble.AddState("dustbin_wobble", new AnimationClip("dustbin_wobble", WobbleSeconds)
            .UniformScale("", (0f, 1f), (0.15f, 1.12f, Ease.OutBack), (WobbleSeconds, 1f))
            .Rotation("", (0f, 0f), (0.15f, -6f), (0.3f, 5f), (WobbleSeconds, 0f)));
        wobble.enabled = false;
        bin.gameObject.SetActive(false);
        d.dustbinObj = bin;
        d.dustbinSound = new GameObject("dustbinSound", bin).AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.Click) });
        d.pickingSound ??= new GameObject("pickingSound", bin).AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.Click) });
        return bin;
    }

    /// <summary>A piece of litter at world point <paramref name="at"/> under <paramref name="parent"/>, its collider off until its task begins.</summary>
    public static dragObjController Litter(Runtime runtime, GameController d, Transform parent, int index, string file, Vector2 at, Vector2 size, float degrees)
    {
        var hint = new GameObject($"dustbin_item_{index}_hint");
        hint.AddComponent(new SpriteRenderer { sprite = ProceduralArt.Glow(96), color = Color.Hex("#ffe14d").WithAlpha(0.7f), sortingLayerName = "layer_2", drawSize = size * 1.6f });
        var item = DragParts.Part(null, $"dustbin_item_{index}", runtime.resources.LoadSprite(file), at, size, d, hint);
        item.transform.SetParent(parent, worldPositionStays: true);
        item.transform.localEulerAngles = new Vector3(0f, 0f, degrees);
        hint.transform.SetParent(item.transform, worldPositionStays: false);
        hint.SetActive(false);
        var sprite = item.spriteObj!;
        sprite.drawSize = size;
        item.colliderObj!.enabled = false;
        return item;
    }
}
