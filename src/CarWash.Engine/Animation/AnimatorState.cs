namespace CarWash.Engine;

/// <summary>A named way to play a clip inside an animator.</summary>
public sealed class AnimatorState
{
    public AnimatorState(string name, AnimationClip clip, float speed = 1f, string? speedParameter = null, string? nextState = null)
    {
        this.name = name ?? throw new ArgumentNullException(nameof(name));
        this.clip = clip ?? throw new ArgumentNullException(nameof(clip));
        this.speed = speed;
        this.speedParameter = speedParameter;
        this.nextState = nextState;
    }

    public string name { get; }
    public AnimationClip clip { get; }
    /// <summary>Playback rate of this state; negative plays backwards (events then stay silent).</summary>
    public float speed { get; set; }
    /// <summary>Name of an animator float that multiplies <see cref="speed"/>, or null.</summary>
    public string? speedParameter { get; }
    /// <summary>State to move on to when a non-looping clip reaches its end, or null to hold the last pose.</summary>
    public string? nextState { get; set; }

    internal AnimatorState Copy() => new(name, clip, speed, speedParameter, nextState);
}

/// <summary>
/// A snapshot of what an animator layer plays. <see cref="normalizedTime"/> is time over length: a looping
/// state keeps counting past 1 (the whole part is the number of completed loops), a finished
/// non-looping state stays at 1.
/// </summary>
public readonly record struct AnimatorStateInfo(string? name, float normalizedTime, float length, bool loop, float speed, float speedMultiplier)
{
    public bool IsName(string stateName) => name != null && name == stateName;
}

public enum AnimatorUpdateMode
{
    /// <summary>Follows the scaled clock: stops when the game is paused.</summary>
    Normal,
    /// <summary>Follows real time: keeps running under a time scale of 0 (pause menus).</summary>
    UnscaledTime,
}
