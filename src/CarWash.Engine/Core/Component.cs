namespace CarWash.Engine;

/// <summary>
/// A piece of behaviour or data attached to a scene object. Lifecycle: created → enabled → started
/// before its first update → update / late update → disabled → destroyed.
/// </summary>
public abstract class Component
{
    GameObject? owner;
    bool enabledSelf = true;
    internal bool awoken, started, destroyed, wasActive;

    public GameObject gameObject => owner ?? throw new InvalidOperationException("component is not attached");
    public Transform transform => gameObject.transform;
    public string name { get => gameObject.name; set => gameObject.name = value; }
    public string tag { get => gameObject.tag; set => gameObject.tag = value; }
    public Runtime runtime => gameObject.runtime;
    public bool CompareTag(string other) => gameObject.CompareTag(other);

    /// <summary>True until Destroy has taken effect; mirrors "the object still exists" checks.</summary>
    public bool exists => owner != null && !destroyed;

    /// <summary>Switchable components (behaviours, renderers, colliders) honour this; others ignore it.</summary>
    public bool enabled
    {
        get => enabledSelf;
        set
        {
            if (enabledSelf == value) return;
            enabledSelf = value;
            owner?.RefreshComponent(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool isActiveAndEnabled => owner != null && !destroyed && enabledSelf && owner.activeInHierarchy;

    internal void Attach(GameObject go) => owner = go;

    /// <summary>A member-wise copy with a fresh lifecycle, for object copies.</summary>
    internal Component ShallowCopy()
    {
        var copy = (Component)MemberwiseClone();
        copy.owner = null;
        copy.awoken = copy.started = copy.destroyed = copy.wasActive = false;
        return copy;
    }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Called on a fresh copy made by <see cref="GameObject.Instantiate(GameObject, Transform?)"/>,
    /// after its references into the copied hierarchy have been remapped. Reset run-time state here.</summary>
    protected internal virtual void OnCloned(Component source) { }

    /// <summary>Whether the engine calls Update/LateUpdate; plain data components opt out to keep frames cheap.</summary>
    protected internal virtual bool wantsUpdate => false;

    public override string ToString() => $"{GetType().Name} on {owner?.name ?? "(detached)"}";
}
