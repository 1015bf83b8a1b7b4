using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Tools;

/// <summary>
/// A leaf the blower blows off the car. The first time the tool's ray meets it, it counts as one mark (its
/// marker goes); on every frame under the tool it is pushed again: freed, slowed by air drag, spun and
/// flung away by a random impulse.
/// </summary>
public sealed class leafScript : GameBehaviour, ILeafBlowOff
{
    public const float DestroyAfterSeconds = 5f;
    public const int MinLinearDrag = 20, MaxLinearDrag = 30;
    public const int MinSideways = -5, MaxSideways = 5;
    public const float MinUpward = -0.5f, MaxUpward = 5f;

    public bool isDestroyAfter;
    public GameController? gameController_OBJ;
    /// <summary>The leaf's marker: while it is shown the leaf still counts as one mark.</summary>
    public GameObject? leavesIndicator;
    public Rigidbody2D? RB;
    /// <summary>Torque range.</summary>
    public float minValue, maxValue;
    /// <summary>Force-multiplier range (whole numbers, the upper end left out).</summary>
    public int min_forceValue = 1, max_forceValue = 2;
    /// <summary>Seeds the pushes, so a scene plays the same way every time.</summary>
    public int seed;

    Random? random;
    Random rng => random ??= new Random(seed);

    protected override void OnEnable()
    {
        if (isDestroyAfter) Invoke(nameof(destroyIt), DestroyAfterSeconds);
    }

    public void OnActivate_Fun()
    {
        if (leavesIndicator is { activeSelf: true })
        {
            leavesIndicator.SetActive(false);
            gameController_OBJ?.UpdateMyProgressBar(1f);
        }
        if (RB == null) return;
        RB.constraints = RigidbodyConstraints2D.None;
        if (gameController_OBJ?.leavesOBJ_parent is { } parent) transform.SetParent(parent.transform, worldPositionStays: true);
        RB.drag = rng.Next(MinLinearDrag, MaxLinearDrag);
        RB.AddTorque(Between(minValue, maxValue));
        var sideways = rng.Next(MinSideways, MaxSideways);
        var upward = Between(MinUpward, MaxUpward);
        var strength = rng.Next(min_forceValue, Math.Max(min_forceValue + 1, max_forceValue));
        RB.AddForce(new Vector2(sideways * strength, upward * strength), ForceMode2D.Impulse);
    }

    float Between(float low, float high) => low + (float)rng.NextDouble() * (high - low);

    public void destroyIt() => GameObject.Destroy(gameObject);
}
