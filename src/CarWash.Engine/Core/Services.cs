namespace CarWash.Engine;

/// <summary>Outside services a host provides (vibration, URL opening, ads…), looked up by interface type.</summary>
public sealed class Services
{
    readonly Dictionary<Type, object> byType = new();

    public void Set<T>(T service) where T : class => byType[typeof(T)] = service;
    public T? Get<T>() where T : class => byType.TryGetValue(typeof(T), out var s) ? (T)s : null;
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} service");
}
