namespace CarWash.Engine;

/// <summary>
/// Loads scenes by name. A scene is built by the builder registered under its name; a load requested
/// during a frame happens at the end of that frame, replacing every object that is not persistent.
/// </summary>
public sealed class SceneManager
{
    readonly Runtime runtime;
    readonly Dictionary<string, Action<Scene>> builders = new();
    string? pendingLoad;

    public Scene activeScene { get; private set; }
    public Scene persistentScene { get; } = new("DontDestroyOnLoad");
    public event Action<Scene>? sceneLoaded;

    internal SceneManager(Runtime runtime)
    {
        this.runtime = runtime;
        activeScene = new Scene("Untitled");
    }

    public void Register(string sceneName, Action<Scene> builder) => builders[sceneName] = builder;
    public bool HasScene(string sceneName) => builders.ContainsKey(sceneName);
    public IEnumerable<string> sceneNames => builders.Keys;

    /// <summary>Asks for a scene to replace the current one at the end of this frame.</summary>
    public void LoadScene(string sceneName)
    {
        if (!builders.ContainsKey(sceneName)) throw new ArgumentException($"no scene named '{sceneName}'", nameof(sceneName));
        pendingLoad = sceneName;
    }

    public bool isLoadPending => pendingLoad != null;

    /// <summary>Builds the first scene before the first frame, so a host never shows an empty frame.</summary>
    public void LoadFirstScene(string sceneName)
    {
        LoadScene(sceneName);
        ApplyPendingLoad();
    }

    internal void MakePersistent(GameObject go)
    {
        var root = go.transform.root.gameObject;
        if (root.scene == persistentScene) return;
        root.scene?.RemoveRoot(root);
        persistentScene.AddRoot(root);
    }

    /// <summary>Performs a requested load; returns true when a scene was loaded.</summary>
    internal bool ApplyPendingLoad()
    {
        if (pendingLoad == null) return false;
        var sceneName = pendingLoad;
        pendingLoad = null;
        foreach (var root in activeScene.rootObjects.ToArray()) root.DestroyNow();
        runtime.OnSceneUnloaded();
        activeScene = new Scene(sceneName);
        builders[sceneName](activeScene);
        sceneLoaded?.Invoke(activeScene);
        return true;
    }

    internal IEnumerable<GameObject> AllRoots() => persistentScene.rootObjects.Concat(activeScene.rootObjects);

    internal GameObject? FindActive(string objectName)
    {
        foreach (var root in AllRoots().ToArray())
        {
            var found = FindIn(root, objectName);
            if (found != null) return found;
        }
        return null;
    }

    static GameObject? FindIn(GameObject go, string objectName)
    {
        if (!go.activeSelf) return null;
        if (go.name == objectName) return go;
        foreach (var child in go.transform.children)
        {
            var found = FindIn(child.gameObject, objectName);
            if (found != null) return found;
        }
        return null;
    }
}
