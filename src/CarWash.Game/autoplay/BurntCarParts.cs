using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Levels;
using CarWash.Game.Tools;

namespace CarWash.Game.Autoplay;

/// <summary>
/// The burnt car's loose parts in the autoplayer's hand: the strips of tape, each carried from the
/// dispenser to the next place on the masking paper, and the headlights' wires, each pulled toward
/// its socket and let go.
/// </summary>
sealed class BurntCarParts
{
    readonly PartCarry hand = new();

    public bool Step(Runtime runtime, GameController director)
    {
        if (director.CarBurnt_GC is not GameController_Lvl12_CarBurnt burnt) return false;
        return hand.Step(runtime, Tape(burnt) ?? Wire(burnt));
    }

    /// <summary>The tape while it can be dragged, toward the first place still waiting for a strip.</summary>
    static (dragObjController, Vector3)? Tape(GameController_Lvl12_CarBurnt burnt)
    {
        if (burnt.cheppi_obj?.gameObject.GetComponent<dragObjController>() is not { isAbruptChange: false, enabled: true } tape) return null;
        if (tape.colliderObj is not { enabled: true } && !tape.isMouseDown) return null;
        if (burnt.tapPosObj is not { activeInHierarchy: true } places) return null;
        var next = places.transform.children.FirstOrDefault(p => p.gameObject.GetComponent<BoxCollider2D>() is { enabled: true });
        return next == null ? null : (tape, next.position);
    }

    /// <summary>In an open wiring box, the first wire not yet connected, carried to its socket.</summary>
    static (dragObjController, Vector3)? Wire(GameController_Lvl12_CarBurnt burnt)
    {
        var box = burnt.windowWiringBox is { activeInHierarchy: true } left ? left : burnt.windowWiringBox_right is { activeInHierarchy: true } right ? right : null;
        var wire = box?.GetComponentsInChildren<dragObjController>().FirstOrDefault(w => !w.isPlaced && w.enabled);
        if (wire == null) return null;
        return (wire, wire.transform.parent is { } space ? space.TransformPoint(wire.destinationPoint) : wire.transform.position);
    }
}
