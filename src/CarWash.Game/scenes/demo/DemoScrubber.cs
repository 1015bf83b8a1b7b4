using CarWash.Engine;

namespace CarWash.Game.Scenes.Demo;

/// <summary>
/// The demo's sponge: follows the finger inside its clamp area, and while its tip is on the car it
/// leaves soft stamps that reveal the clean paint under the dirt and wipes the dirt marks nearby,
/// which feeds the progress bar. Releasing sends it back to its rest spot.
/// </summary>
public sealed class DemoScrubber : GameBehaviour
{
    // Scene values.
    /// <summary>World area the sponge's tip may reach.</summary>
    public Rect clampArea;
    public Vector2 tipOffset;
    /// <summary>The tip works this far from the finger, so the finger does not hide it.</summary>
    public Vector2 fingerOffset;
    public Vector3 restPosition;
    public float followSharpness = 30f;
    public float stampSpacing = 0.1f;
    public float stampSize = 1f;
    public float scrubRadius = 0.3f;
    public float markSpacing = 0.22f;
    public Transform? stampParent;
    public Sprite? stampSprite;
    public int maskGroup;
    public ParticleSystem? bubbles;
    public SoundSource? squeak;
    public DemoProgress? progress;

    readonly List<Vector2> marks = new();
    int totalMarks;
    bool held;
    Vector2? lastStamp;
    readonly System.Random random = new(7);

    public int stampCount => stampParent?.childCount ?? 0;
    public bool isHeld => held;
    public Vector2 tip => new Vector2(transform.position.X, transform.position.Y) + tipOffset;

    protected override void Start() => LayMarks();

    /// <summary>Spreads dirt marks on a grid over every point of the car body.</summary>
    void LayMarks()
    {
        marks.Clear();
        for (var x = clampArea.xMin; x <= clampArea.xMax; x += markSpacing)
            for (var y = clampArea.yMin; y <= clampArea.yMax; y += markSpacing)
            {
                var hit = Physics2D.Raycast(new Vector2(x, y), Vector2.Zero);
                if (hit && hit.collider!.CompareTag(Prefabs.CarPrefab.CarTag)) marks.Add(new Vector2(x, y));
            }
        totalMarks = marks.Count;
    }

    public void ResetWork()
    {
        if (stampParent != null)
            foreach (var stamp in stampParent.children.ToArray()) GameObject.Destroy(stamp.gameObject);
        lastStamp = null;
        LayMarks();
        progress?.ResetBar();
    }

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0) && runtime.pointerEvents.uiUnderPointer == null) Grab();
        if (held && Input.GetMouseButton(0)) Follow();
        if (held && Input.GetMouseButtonUp(0)) Release();
    }

    void Grab()
    {
        held = true;
        Tweens.Kill(transform);
        if (squeak != null && Shell.Switches.soundOn) squeak.Play();
    }

    void Follow()
    {
        var finger = runtime.camera.ScreenToWorldPoint(new Vector2(Input.mousePosition.X, Input.mousePosition.Y)) + fingerOffset;
        var goal = clampArea.Clamp(finger) - tipOffset;
        var current = new Vector2(transform.position.X, transform.position.Y);
        var next = Vector2.Lerp(current, goal, 1f - MathF.Exp(-followSharpness * Time.deltaTime));
        transform.position = new Vector3(next, transform.position.Z);

        var hit = Physics2D.Raycast(tip, Vector2.Zero);
        var onCar = hit && hit.collider!.CompareTag(Prefabs.CarPrefab.CarTag);
        var moving = Vector2.Distance(current, next) > 0.002f;
        if (bubbles != null) bubbles.emissionEnabled = onCar && moving;
        if (squeak != null) squeak.volume = onCar && moving ? 1f : 0.15f;
        if (!onCar) return;
        if (lastStamp == null || Vector2.Distance(lastStamp.Value, tip) >= stampSpacing) Stamp(tip);
        Wipe(tip);
    }

    /// <summary>Leaves one stamp at a world point, revealing the clean paint under it.</summary>
    public void Stamp(Vector2 at)
    {
        if (stampParent == null || stampSprite == null) return;
        var stamp = new GameObject("stamp", stampParent);
        stamp.transform.position = new Vector3(at, 0f);
        stamp.transform.localEulerAngles = new Vector3(0, 0, (float)random.NextDouble() * 360f);
        var scale = stampSize * (0.85f + 0.3f * (float)random.NextDouble());
        stamp.transform.localScale = new Vector3(scale, scale, 1f);
        stamp.AddComponent(new SpriteMask { sprite = stampSprite, maskGroup = maskGroup });
        lastStamp = at;
    }

    void Wipe(Vector2 at)
    {
        var before = marks.Count;
        marks.RemoveAll(m => Vector2.DistanceSquared(m, at) <= scrubRadius * scrubRadius);
        if (marks.Count != before && totalMarks > 0) progress?.SetTarget(1f - marks.Count / (float)totalMarks);
    }

    void Release()
    {
        held = false;
        if (bubbles != null) bubbles.emissionEnabled = false;
        squeak?.Stop();
        transform.TweenMove(restPosition, 0.45f).SetEase(Ease.OutBack);
    }
}
