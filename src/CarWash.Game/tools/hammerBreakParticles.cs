using CarWash.Engine;

namespace CarWash.Game.Tools;

/// <summary>Glass shards that fly apart when shown, and clear themselves away after a few seconds.</summary>
public sealed class hammerBreakParticles : GameBehaviour
{
    public const float LifeSeconds = 3f;
    public const float MaxSideways = 0.6f;

    public List<Rigidbody2D> pieces = new();
    public int seed;

    protected override void OnEnable()
    {
        Invoke(nameof(destrotTheObj), LifeSeconds);
        var rng = new Random(seed);
        foreach (var piece in pieces)
            piece?.AddForce(new Vector2(((float)rng.NextDouble() * 2f - 1f) * MaxSideways, (float)rng.NextDouble()), ForceMode2D.Impulse);
    }

    public void destrotTheObj() => GameObject.Destroy(gameObject);
}
