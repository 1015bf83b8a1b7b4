namespace CarWash.Bench;

/// <summary>A game scene in the bench window whose frames can be measured next to the bare loop.</summary>
interface IMeasuredScene
{
    void Measure(int frames, FrameCost into);
}
