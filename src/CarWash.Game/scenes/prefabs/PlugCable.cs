using CarWash.Engine;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// A cable from a fixed socket to a plug that is carried about: a curve of overlapping beads (a dark
/// outline under a lighter core) leaving the socket upwards and entering the plug's back, redrawn each
/// frame so it follows the plug. It lives in a world-unit space; the socket and the plug's end are points
/// anywhere in the scene. Nothing shows while the plug sits on the socket or is hidden.
/// </summary>
public sealed class PlugCable : GameBehaviour
{
    public Transform? socket, plugEnd;
    /// <summary>Outline beads and core beads, one pair per point of the curve; as many show as the cable's length needs.</summary>
    public SpriteRenderer[] outline = [], core = [];
    /// <summary>World units between beads.</summary>
    public float spacing = 0.02f;
    /// <summary>How far the cable rises out of the socket and above the plug, as a share of the distance between them.</summary>
    public float rise = 0.35f;

    /// <summary>A cable with <paramref name="beads"/> beads at most, in <paramref name="space"/> (world units).</summary>
    public static PlugCable Build(Transform space, Transform socket, Transform plugEnd, int beads, float thickness, Color colour, string layer, int order)
    {
        var disc = ProceduralArt.Circle(32);
        SpriteRenderer[] Beads(string name, float size, Color tint, int beadOrder) => Enumerable.Range(0, beads).Select(i =>
        {
            var bead = new GameObject($"{name}_{i}", space);
            bead.SetActive(false);
            return bead.AddComponent(new SpriteRenderer { sprite = disc, drawSize = new Vector2(size, size), color = tint, sortingLayerName = layer, sortingOrder = beadOrder });
        }).ToArray();
        return space.gameObject.AddComponent(new PlugCable
        {
            socket = socket, plugEnd = plugEnd,
            outline = Beads("cable_outline", thickness, Color.Hex("#23263a"), order),
            core = Beads("cable_core", thickness * 0.55f, colour, order + 1),
        });
    }

    protected override void LateUpdate()
    {
        if (socket == null || plugEnd == null) return;
        var from = transform.InverseTransformPoint(socket.position);
        var to = transform.InverseTransformPoint(plugEnd.position);
        var length = Vector3.Distance(from, to);
        var shown = !plugEnd.gameObject.activeInHierarchy || length < spacing ? 0 : Math.Min(outline.Length, (int)(length * 1.3f / spacing) + 2);
        var lift = new Vector3(0f, length * rise, 0f);
        var (a, b) = (from + lift, to + lift);
        for (var i = 0; i < outline.Length; i++)
        {
            var on = i < shown;
            if (outline[i].gameObject.activeSelf != on) { outline[i].gameObject.SetActive(on); core[i].gameObject.SetActive(on); }
            if (!on) continue;
            var t = shown == 1 ? 0f : i / (float)(shown - 1);
            var u = 1f - t;
            var at = u * u * u * from + 3f * u * u * t * a + 3f * u * t * t * b + t * t * t * to;
            outline[i].transform.localPosition = core[i].transform.localPosition = at;
        }
    }
}
