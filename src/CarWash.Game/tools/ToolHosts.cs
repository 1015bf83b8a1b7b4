using CarWash.Engine;

namespace CarWash.Game.Tools;

/// <summary>A leaf the blower can blow off the car; the drag tool enables it and sets it off when its ray meets it.</summary>
public interface ILeafBlowOff
{
    void OnActivate_Fun();
}

/// <summary>What the burnt-car level's own director offers the fire extinguisher.</summary>
public interface IBurntCarToolHost
{
    GameObject? panel_FireExtinguiher { get; }
    GameObject? fireExtinguiher_tool { get; set; }
    void hide_fre_extin_panel();
    void show_fre_extin_panel();
    void showAcidTool();
}

/// <summary>What the food-truck level's own director offers the sanding tool when a spider is brushed off.</summary>
public interface IFoodTruckToolHost
{
    void appearWebOnTool();
}

/// <summary>Removes a spider brushed off by a tool after a delay; the tool enables it.</summary>
public interface IAutoDestroy
{
    bool enabled { get; set; }
}

/// <summary>The director's side of rubbing a sticker or a dent: it moves the bar itself from the animation's progress.</summary>
public interface IHeatGunProgress
{
    SoundSource? dentSound { get; }
    void updatedProgressForHeatGun(string taskName, float value, bool firstAttempt);
}
