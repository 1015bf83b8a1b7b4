using System.Collections;

namespace CarWash.Engine;

/// <summary>
/// Base of scripted components: per-frame updates, delayed calls by method name and coroutines.
/// Delayed calls and coroutines belong to this component and stop when it is destroyed or its
/// object is deactivated, as scripts expect.
/// </summary>
public abstract class GameBehaviour : Component
{
    protected internal override bool wantsUpdate => true;

    /// <summary>Calls the named parameterless method of this component after <paramref name="delay"/> scaled seconds.</summary>
    public void Invoke(string methodName, float delay) => runtime.invoker.Schedule(this, methodName, delay, -1f);

    /// <summary>Calls the named method after <paramref name="delay"/> and then every <paramref name="repeatRate"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float repeatRate) =>
        runtime.invoker.Schedule(this, methodName, delay, repeatRate);

    public void CancelInvoke(string methodName) => runtime.invoker.Cancel(this, methodName);
    public void CancelInvoke() => runtime.invoker.Cancel(this, null);
    public bool IsInvoking(string methodName) => runtime.invoker.IsScheduled(this, methodName);
    /// <summary>Calls a method without arguments by name now; false when this behaviour has no such method.</summary>
    public bool SendMessage(string methodName) => runtime.invoker.CallNow(this, methodName);

    public Coroutine StartCoroutine(IEnumerator routine) => runtime.coroutines.Start(this, routine);
    public void StopCoroutine(Coroutine? routine) { if (routine != null) runtime.coroutines.Stop(routine); }
    public void StopAllCoroutines() => runtime.coroutines.StopAll(this);
}
