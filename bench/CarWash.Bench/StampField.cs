using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;

namespace CarWash.Bench;

/// <summary>
/// Points spread evenly at random over the car body: drawn inside the body's bounds and kept only where
/// the body's own outline collider is hit, the test the sponge itself uses to know it is on the car.
/// A fixed seed puts the stamps in the same places every run.
/// </summary>
sealed class StampField(SpriteRenderer body, int seed = 11)
{
    const int MaxTriesPerPoint = 1000;
    readonly Rect area = body.bounds;
    readonly Random random = new(seed);

    public Vector2 Next()
    {
        for (var tries = 0; tries < MaxTriesPerPoint; tries++)
        {
            var point = new Vector2(area.xMin + area.width * random.NextSingle(), area.yMin + area.height * random.NextSingle());
            var hit = Physics2D.Raycast(point, Vector2.Zero);
            if (hit && hit.collider!.CompareTag(CarPrefab.CarTag)) return point;
        }
        throw new BenchFailure("found no point on the car body to stamp: its collider is missing or empty");
    }
}
