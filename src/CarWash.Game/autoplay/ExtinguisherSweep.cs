using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Levels;
using CarWash.Game.Tools;

namespace CarWash.Game.Autoplay;

/// <summary>
/// The autoplayer's hand on the burnt car's fire extinguisher: while the fire burns it holds the
/// extinguisher and sweeps it side to side over the flames until they are out. The extinguisher's
/// own bar ends the task, so the director's completion check is not armed while it works.
/// </summary>
sealed class ExtinguisherSweep
{
    readonly ToolSweep hand = new();

    /// <summary>Works the extinguisher for one frame; false when it is not working.</summary>
    public bool Step(Runtime runtime, GameController director) => hand.Drive(runtime, Working(director));

    static DragMyTool2D? Working(GameController d)
    {
        if (d.restrict2DDragMovement || d.CarBurnt_GC is not GameController_Lvl12_CarBurnt burnt) return null;
        return burnt.fireExtinguiher_tool is { activeInHierarchy: true } go && go.GetComponent<DragMyTool2D>() is { isToolWorkingStart: true } tool ? tool : null;
    }
}
