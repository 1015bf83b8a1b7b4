using CarWash.Engine;

namespace CarWash.Game.Tools;

/// <summary>What the burnt-car director offers the headlight wires: the open wiring box, the count of connected wires and the two completions.</summary>
public interface IWiringHost
{
    GameObject? windowWiringBox { get; }
    GameObject? windowWiringBox_right { get; }
    /// <summary>Wires connected in the open box (0 to 2 between wires).</summary>
    int wiring_connect_index { get; set; }
    bool isLeftHeadlightDone { get; set; }
    SoundSource? wireConnectingSound { get; }
    /// <summary>The headlights' progress filler, one step per connected wire.</summary>
    CountedFill wiringFill { get; }
    void wiring_done_left_headlight();
    void wiring_done_right_headlight();
}

/// <summary>What the burnt-car director offers the tape tool: the strip count, its sound, its filler and the end of the taping.</summary>
public interface ITapingHost
{
    int cheppiCount { get; set; }
    SoundSource? scotchTapeSound { get; }
    /// <summary>The taping's progress filler, one step per strip.</summary>
    CountedFill tapeFill { get; }
    void removeCheppiMachineFun();
}
