using CarWash.Engine;

namespace CarWash.Game.Tools;

/// <summary>Removes its object a set time after it is enabled (a spider knocked off by a tool).</summary>
public sealed class AutoDestroyObj : GameBehaviour, IAutoDestroy
{
    public float timeToDestroy;

    protected override void OnEnable() => Invoke(nameof(destroyIt), timeToDestroy);

    public void destroyIt() => GameObject.Destroy(gameObject);
}
