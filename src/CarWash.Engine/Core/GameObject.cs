/*
 * Keeps a scene object's component list and drives the lifecycle of what is in it. AddComponent,
 * SetActive and the enabled setter of Component lead to RefreshComponent, which compares the state
 * a component should have with its recorded wasActive flag and runs just the callbacks it owes. An
 * object hangs either in its parent's child list or in a scene's root list, and DetachFromParent
 * and AttachToParent move it between them. The static Destroy methods queue work on the runtime,
 * while RemoveComponentNow and DestroyNow carry out a teardown at once.
 */
namespace CarWash.Engine;

/// <summary>
/// A scene object: name, tag, active flag, a transform (a <see cref="RectTransform"/> for UI) and its
/// components. New objects join the active scene as roots of the runtime that is current.
/// </summary>
public sealed class GameObject
{
    readonly List<Component> components = new();
    bool activeSelfValue = true;
    internal Scene? scene;
    /// <summary>
    /// DestroyNow sets destroyed last, so the OnDisable and OnDestroy callbacks it runs still see
    /// the object as existing.
    /// </summary>
    internal bool destroyed, pendingDestroy;

    public string name;
    public string tag = "Untagged";
    public int layer;
    public Runtime runtime { get; }
    public Transform transform { get; }
    public RectTransform rectTransform => transform as RectTransform
        ?? throw new InvalidOperationException($"{name} is not a UI object");
    public bool isUI => transform is RectTransform;
    public bool exists => !destroyed;
    public bool activeSelf => activeSelfValue;
    public bool isPersistent => scene == runtime.scenes.persistentScene;
    /// <summary>
    /// Looked up on the root, because a child is held by its parent rather than by a scene.
    /// </summary>
    public Scene? owningScene => transform.root.gameObject.scene;

    /// <summary>
    /// Computed by walking up on each read, so nothing has to be updated when an ancestor changes.
    /// With an active child under an inactive parent, the walk stops at the parent and gives false.
    /// </summary>
    public bool activeInHierarchy
    {
        get
        {
            for (var t = transform; t != null; t = t.parent)
                if (!t.gameObject.activeSelfValue) return false;
            return !destroyed;
        }
    }

    public IReadOnlyList<Component> allComponents => components;

    public GameObject(string name = "GameObject", Transform? parent = null, bool ui = false)
        : this(Runtime.Current ?? throw new InvalidOperationException("no runtime is current"), name, parent, ui) { }

    public GameObject(Runtime runtime, string name, Transform? parent = null, bool ui = false)
    {
        this.runtime = runtime;
        this.name = name;
        transform = ui ? new RectTransform() : new Transform();
        transform.Attach(this);
        components.Add(transform);
        // The transform bypasses RefreshComponent here, and marking it awoken keeps a later
        // refresh from calling Awake on it.
        transform.awoken = true;
        if (parent != null) { transform.SetParentRaw(parent); parent.AddChild(transform); }
        else runtime.scenes.activeScene.AddRoot(this);
    }

    /// <summary>Creates a UI object under <paramref name="parent"/>.</summary>
    public static GameObject CreateUI(string name, Transform? parent) => new(name, parent, ui: true);

    /// <summary>
    /// Under an inactive parent this changes the flag without any callback, since activeInHierarchy
    /// stays false either way.
    /// </summary>
    public void SetActive(bool value)
    {
        if (activeSelfValue == value) return;
        activeSelfValue = value;
        RefreshHierarchy();
    }

    /// <summary>
    /// Runs no callbacks, so the caller owes a RefreshHierarchy afterwards, as ObjectCloner.Clone
    /// does once its copy is complete.
    /// </summary>
    internal void SetActiveSilently(bool value) => activeSelfValue = value;

    internal void AttachCopiedComponent(Component c)
    {
        c.Attach(this);
        components.Add(c);
    }

    /// <summary>
    /// On an active object Awake runs before this returns, so fields set on the result come too
    /// late for it; pass a configured instance to the other overload instead.
    /// </summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component configured by the caller (scene builders set its fields first).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component is Transform) throw new InvalidOperationException("an object has exactly one transform");
        component.Attach(this);
        components.Add(component);
        RefreshComponent(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        // The list is searched in the order components were added, so of two matches the earlier
        // wins. T may also be an interface.
        foreach (var c in components) if (c is T t && !c.destroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // The ! only quiets the nullability check: component is null when the method returns
        // false.
        component = GetComponent<T>()!;
        return component != null;
    }

    public T[] GetComponents<T>() where T : class => components.Where(c => !c.destroyed).OfType<T>().ToArray();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Activity is judged per object: an inactive branch is skipped whole, while a disabled
        // component on an active object can still be found.
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectInChildren(result, includeInactive);
        return result.ToArray();
    }

    void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        into.AddRange(GetComponents<T>());
        foreach (var child in transform.children) child.gameObject.CollectInChildren(into, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // The search begins at this object itself and, unlike the child searches, ignores whether
        // objects are active.
        for (var t = transform; t != null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public bool CompareTag(string other) => tag == other;

    /// <summary>Re-evaluates the enabled state of every component below this object after an activation change.</summary>
    internal void RefreshHierarchy()
    {
        // Callbacks may add or remove components and children, which would break a loop over the
        // live lists, hence the snapshots. Components here are refreshed before those of the
        // children.
        foreach (var c in components.ToArray()) RefreshComponent(c);
        foreach (var child in transform.children.ToArray()) child.gameObject.RefreshHierarchy();
    }

    /// <summary>Runs the lifecycle transitions a component owes after its object or enabled flag changed.</summary>
    internal void RefreshComponent(Component c)
    {
        if (c.destroyed || destroyed) return;
        var objectActive = activeInHierarchy;
        // Awake waits for the first refresh that finds the object active, and then runs even if
        // the component is disabled. The flag is set before the call so that a nested refresh
        // cannot run it twice.
        if (objectActive && !c.awoken)
        {
            c.awoken = true;
            runtime.RunSafely(c, c.Awake);
            if (c.destroyed || destroyed) return;
        }
        // enabled is read after Awake, so a component that switches itself off there gets no
        // OnEnable.
        var shouldRun = objectActive && c.enabled;
        if (shouldRun == c.wasActive) return;
        // Recorded before the callback so that a nested refresh compares against the new state: an
        // OnEnable that sets enabled to false gets its OnDisable straight away.
        c.wasActive = shouldRun;
        if (shouldRun)
        {
            runtime.Register(c);
            runtime.RunSafely(c, c.OnEnable);
        }
        else
        {
            runtime.Unregister(c);
            runtime.RunSafely(c, c.OnDisable);
        }
    }

    /// <summary>
    /// Leaves the object without a parent or a place among the roots until AttachToParent puts it
    /// somewhere.
    /// </summary>
    internal void DetachFromParent()
    {
        var p = transform.parent;
        if (p != null) p.RemoveChild(transform);
        else scene?.RemoveRoot(this);
        transform.SetParentRaw(null);
    }

    internal void AttachToParent(Transform? p)
    {
        // A null parent makes the object a root of the scene that is active now, which need not be
        // the one it left.
        if (p != null) p.AddChild(transform);
        else runtime.scenes.activeScene.AddRoot(this);
    }

    internal int rootIndex => scene?.IndexOfRoot(this) ?? 0;
    internal void SetRootIndex(int index) => scene?.MoveRoot(this, index);

    /// <summary>
    /// OnDestroy runs before destroyed is set, so a GetComponent call inside it still finds the
    /// component. A component that never awoke gets no OnDestroy.
    /// </summary>
    internal void RemoveComponentNow(Component c)
    {
        if (c.wasActive) { c.wasActive = false; runtime.Unregister(c); runtime.RunSafely(c, c.OnDisable); }
        if (c.awoken) runtime.RunSafely(c, c.OnDestroy);
        c.destroyed = true;
        components.Remove(c);
    }

    /// <summary>Disables and destroys every component of this object and its descendants, deepest first.</summary>
    internal void DestroyNow()
    {
        if (destroyed) return;
        // Each child detaches itself from this object, whose destroyed flag is still false at that
        // point, so the loop needs a snapshot of the list.
        foreach (var child in transform.children.ToArray()) child.gameObject.DestroyNow();
        // Disabling is a pass of its own, so the other components have already been through
        // OnDisable when the first OnDestroy runs.
        foreach (var c in components.ToArray())
        {
            if (c.wasActive) { c.wasActive = false; runtime.Unregister(c); runtime.RunSafely(c, c.OnDisable); }
        }
        foreach (var c in components.ToArray())
        {
            if (c.awoken && c is not Transform) runtime.RunSafely(c, c.OnDestroy);
            c.destroyed = true;
        }
        destroyed = true;
        if (transform.parent != null && !transform.parent.gameObject.destroyed) DetachFromParent();
        else if (transform.parent == null) DetachFromParent();
    }

    // ---- object helpers in the familiar static form ----

    /// <summary>Destroys an object or component at the end of the frame (after an optional delay in scaled seconds).</summary>
    public static void Destroy(GameObject? obj, float delay = 0f) { if (obj != null) obj.runtime.QueueDestroy(obj, delay); }

    /// <summary>
    /// Null is ignored, but a component that was never attached throws, because its runtime is
    /// reached through its owner.
    /// </summary>
    public static void Destroy(Component? component) { component?.runtime.QueueDestroy(component); }

    /// <summary>Keeps a root object alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj) => obj.runtime.scenes.MakePersistent(obj);

    /// <summary>Copies a template with its children and components; references inside the copy point into the copy.</summary>
    public static GameObject Instantiate(GameObject template, Transform? parent = null, bool worldPositionStays = false) =>
        ObjectCloner.Clone(template, parent, worldPositionStays);

    public static GameObject Instantiate(GameObject template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        // The clone has been through its first refresh when it comes back, so on an active copy
        // Awake and OnEnable run before this position and rotation are applied.
        var copy = ObjectCloner.Clone(template, parent, false);
        copy.transform.position = position;
        copy.transform.rotation = rotation;
        return copy;
    }

    /// <summary>Finds an active object by name in the loaded scenes.</summary>
    public static GameObject? Find(string name) => Runtime.Current?.scenes.FindActive(name);

    public override string ToString() => name;
}
