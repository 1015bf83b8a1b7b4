using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Tools;

/// <summary>
/// A place a part is dropped into (a plug's hole, a part's mount). It needs a 2D collider: a
/// <see cref="dragObjController"/> let go with its centre over that collider lands here when the socket
/// takes it (it is one of <see cref="accepts"/>, or the list is empty, and there is room), and is refused
/// otherwise: a refused part flies home. The part flies to <see cref="landingPosition"/>, and
/// <see cref="landed"/> is raised when it arrives; from then on the part stays put.
/// </summary>
public sealed class DropSocket : GameBehaviour
{
    /// <summary>The parts this socket takes; empty takes any part.</summary>
    public List<dragObjController> accepts = new();
    /// <summary>How many parts fit.</summary>
    public int capacity = 1;
    /// <summary>Where a landed part sits; the socket's own position when unset.</summary>
    public Transform? landingPoint;
    /// <summary>Played when a part is refused (sound on).</summary>
    public SoundSource? refuseSound;

    /// <summary>Raised when a part has arrived in the socket.</summary>
    public event Action<dragObjController>? landed;
    /// <summary>Raised when a part was let go over the socket and refused.</summary>
    public event Action<dragObjController>? refused;

    /// <summary>Parts let go here and taken (some may still be flying in).</summary>
    public int taken { get; private set; }
    /// <summary>Parts that have arrived.</summary>
    public int landedCount { get; private set; }

    public Vector3 landingPosition => (landingPoint ?? transform).position;

    public bool Accepts(dragObjController part) => taken < capacity && (accepts.Count == 0 || accepts.Contains(part));

    /// <summary>A part let go over the socket: taken (room is kept for it while it flies in) or refused.</summary>
    internal bool Take(dragObjController part)
    {
        if (!Accepts(part))
        {
            if (Switches.soundOn) refuseSound?.Play();
            refused?.Invoke(part);
            return false;
        }
        taken++;
        return true;
    }

    internal void Landed(dragObjController part)
    {
        landedCount++;
        landed?.Invoke(part);
    }

    /// <summary>The enabled socket whose collider holds the part's centre, if any.</summary>
    public static DropSocket? Under(dragObjController part)
    {
        var centre = part.transform.position;
        foreach (var collider in Physics2D.OverlapPointAll(new Vector2(centre.X, centre.Y)))
            if (collider.gameObject != part.gameObject && collider.gameObject.GetComponent<DropSocket>() is { isActiveAndEnabled: true } socket)
                return socket;
        return null;
    }
}
