using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// Autumn leaves lying on a car and the leaf blower that clears them. Each leaf is a frozen rigid body
/// with a trigger collider tagged "leaves" and a marker that makes it count once; the blower's ray sets
/// it free, and it tumbles off into a world-space parent of its own, gone after a few seconds. The blower
/// waits below the screen; the director brings it up for its task.
/// </summary>
public static class LeafPile
{
    static readonly string[] LeafArt = ["art/env/leaves/leaf_orange.svg", "art/env/leaves/leaf_red.svg", "art/env/leaves/leaf_yellow.svg"];
    public static readonly ToolLook Blower = new("art/tools/leaf_blower.svg", 0f, new Vector2(-0.92f, -0.24f));
    const string LeafLayer = "layer_2";
    /// <summary>
    /// A blown leaf's air drag is heavy (it flutters rather than flies), so its fall needs this much gravity
    /// to carry it off the screen within its few seconds instead of hanging in the air where the car was.
    /// </summary>
    const float LeafRadius = 0.22f, LeafGravity = 4f;
    /// <summary>Torque and force ranges of each leaf's tumble: each push throws it a good way clear of the car.</summary>
    const float MinTorque = -3f, MaxTorque = 3f;
    const int MinForce = 3, MaxForce = 7;
    const float BlowerStartX = 0.6f;
    /// <summary>Turn of the blast (its cone heads along +y) so it leaves along the tube.</summary>
    const float BlastDegrees = 100f;

    /// <summary>Leaves at <paramref name="bodyPoints"/> (body art units) on the car, and the blower wired to the director.</summary>
    public static DragMyTool2D Build(Runtime runtime, UiCarParts car, GameController d, VehicleArt art, Vector2[] bodyPoints, Image blowerFiller, Rect carArea, int seed)
    {
        var pile = new GameObject("leavesOBJ", car.car.root.transform);
        var blown = new GameObject("leavesOBJ_parent");
        var random = new Random(seed);
        var markers = new List<GameObject>();
        for (var i = 0; i < bodyPoints.Length; i++)
        {
            var leaf = new GameObject($"leaf_{i}", pile.transform) { tag = DragMyTool2D.LeavesTag };
            leaf.transform.localPosition = art.BodyLocal(bodyPoints[i]);
            leaf.transform.localEulerAngles = new Vector3(0f, 0f, random.Next(0, 360));
            leaf.AddComponent(new SpriteRenderer { sprite = runtime.resources.LoadSprite(LeafArt[i % LeafArt.Length]), sortingLayerName = LeafLayer, sortingOrder = i });
            leaf.AddComponent(new CircleCollider2D { isTrigger = true, radius = LeafRadius });
            var body = leaf.AddComponent(new Rigidbody2D { gravityScale = LeafGravity, constraints = RigidbodyConstraints2D.FreezeAll });
            var marker = new GameObject("leavesIndicator", leaf.transform);
            markers.Add(marker);
            leaf.AddComponent(new leafScript
            {
                isDestroyAfter = true, gameController_OBJ = d, leavesIndicator = marker, RB = body,
                minValue = MinTorque, maxValue = MaxTorque, min_forceValue = MinForce, max_forceValue = MaxForce, seed = seed + i,
                enabled = false,
            });
        }
        d.leavesOBJ = pile;
        d.leavesOBJ_parent = blown;

        var blower = WashTools.Build(runtime, d, "blore_Tool", "blower_tool", Blower, new Vector3(BlowerStartX, GameController.ToolGoneY, 0f), carArea, blowerFiller, GameSounds.Get(SoundNames.Dryer));
        blower.collidersOBJ = markers;
        // The tube points left and a little down: the air leaves the mouth that way.
        blower.toolParticles = Effects.AirBlast(blower.raycastPoint!, Vector2.Zero, BlastDegrees, WashTools.ToolLayer);
        return blower;
    }
}
