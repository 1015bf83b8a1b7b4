using CarWash.Engine;
using CarWash.Game.Tools;

namespace CarWash.Game.Levels;

/// <summary>A spider knocked off its web: once the brush sets it loose it tumbles away and is gone a moment later.</summary>
public sealed class SpiderRunOff : GameBehaviour, IAutoDestroy
{
    public float seconds = 2.5f;

    protected override void OnEnable() => GameObject.Destroy(gameObject, seconds);
}
