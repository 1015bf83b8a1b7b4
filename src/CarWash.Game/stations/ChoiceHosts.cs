using CarWash.Engine;

namespace CarWash.Game.Director;

/// <summary>What the burnt-car level's own director offers the rims screen: its own done button.</summary>
public interface IBurntCarRimsHost
{
    GameObject? doneBtn_rims { get; }
}
