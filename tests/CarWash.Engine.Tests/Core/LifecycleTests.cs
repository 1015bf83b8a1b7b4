/*
 * Checks when the engine calls the hooks of a GameBehaviour and what Instantiate copies. Each test
 * creates a Runtime first; the GameObjects made after it are not handed that runtime, yet rt.Step
 * drives their frames. Probe writes down the hooks it receives, so a test can compare the whole
 * sequence, including calls that must not happen. Holder and Counter do the same job for cloning,
 * with references that point inside and outside the template.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.Core;

public class LifecycleTests
{
    /// <summary>
    /// Logs hook names in the order they arrive. Overrides declared protected internal compile only
    /// where the engine's internals are visible to this code; elsewhere they would have to be plain
    /// protected.
    /// </summary>
    sealed class Probe : GameBehaviour
    {
        public readonly List<string> calls = new();
        public string label = "";
        void Log(string what) => calls.Add(label + what);
        protected internal override void Awake() => Log("Awake");
        protected internal override void OnEnable() => Log("OnEnable");
        protected internal override void Start() => Log("Start");
        protected internal override void Update() => Log("Update");
        protected internal override void LateUpdate() => Log("LateUpdate");
        protected internal override void OnDisable() => Log("OnDisable");
        protected internal override void OnDestroy() => Log("OnDestroy");
    }

    [Fact]
    public void HooksRunInOrderAcrossAFrameAndADestroy()
    {
        var rt = new Runtime();
        var probe = new GameObject("a").AddComponent<Probe>();
        // Awake and OnEnable run inside AddComponent, before any frame; Start waits for the first
        // Step.
        Assert.Equal(new[] { "Awake", "OnEnable" }, probe.calls);

        rt.Step(0.016f);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "LateUpdate" }, probe.calls);

        // Cleared so that the next comparison covers the second frame alone, which also shows that
        // Start does not run again.
        probe.calls.Clear();
        // Destroy just marks the object. It still gets Update and LateUpdate in the next frame,
        // and OnDisable and OnDestroy follow at that frame's end.
        GameObject.Destroy(probe.gameObject);
        Assert.True(probe.exists);       // still there until the frame ends
        rt.Step(0.016f);
        Assert.Equal(new[] { "Update", "LateUpdate", "OnDisable", "OnDestroy" }, probe.calls);
        Assert.False(probe.exists);
        Assert.False(probe.gameObject.exists);
    }

    [Fact]
    public void InactiveParentHoldsBackAwakeUntilActivated()
    {
        var rt = new Runtime();
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var child = new GameObject("child", parent.transform);
        // The child itself is active, but an inactive ancestor is enough to hold back both Awake
        // and OnEnable.
        var probe = child.AddComponent<Probe>();
        Assert.Empty(probe.calls);
        Assert.True(child.activeSelf);
        Assert.False(child.activeInHierarchy);

        rt.Step(0.016f);
        Assert.Empty(probe.calls);

        parent.SetActive(true);
        Assert.True(child.activeInHierarchy);
        // Activating the parent runs the held-back hooks within SetActive, with no Step in
        // between.
        Assert.Equal(new[] { "Awake", "OnEnable" }, probe.calls);
        parent.SetActive(false);
        Assert.Equal("OnDisable", probe.calls[^1]);
    }

    [Fact]
    public void DisabledComponentSkipsUpdatesAndStartsWhenEnabled()
    {
        var rt = new Runtime();
        var probe = new GameObject("a").AddComponent<Probe>();
        probe.enabled = false;
        rt.Step(0.016f);
        Assert.DoesNotContain("Start", probe.calls);
        probe.enabled = true;
        rt.Step(0.016f);
        // One Update in the list for two steps shows that the first step skipped the disabled
        // component, and that Start was postponed, not lost.
        Assert.Equal(new[] { "Awake", "OnEnable", "OnDisable", "OnEnable", "Start", "Update", "LateUpdate" }, probe.calls);
    }

    [Fact]
    public void ExceptionInAHookIsCountedAndTheFrameGoesOn()
    {
        var rt = new Runtime();
        new GameObject("bad").AddComponent<Thrower>();
        var probe = new GameObject("good").AddComponent<Probe>();
        rt.Step(0.016f);
        // Step catches the exception instead of passing it on: one throw in one frame counts as 1,
        // and the other object still gets its Update.
        Assert.Equal(1, rt.errorCount);
        Assert.Contains("Update", probe.calls);
    }

    sealed class Thrower : GameBehaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void InstantiateCopiesHierarchyAndRemapsInternalReferences()
    {
        var rt = new Runtime();
        var template = new GameObject("tool");
        var tip = new GameObject("tip", template.transform);
        tip.transform.localPosition = new Vector3(1, 2, 0);
        // Handing over a ready-made instance lets counter be set before Awake, which runs inside
        // AddComponent and would fail on a null counter.
        var holder = template.AddComponent(new Holder { counter = new Counter() });
        // The references cover three cases: a transform inside the template, an object outside it,
        // and an inside object held in a list.
        holder.tip = tip.transform;
        holder.outside = new GameObject("elsewhere");
        holder.list.Add(tip);

        var copy = GameObject.Instantiate(template);
        var copied = copy.GetComponent<Holder>()!;
        var copiedTip = copy.transform.Find("tip")!;
        Assert.NotSame(holder, copied);
        // A reference into the template has to lead to its counterpart in the copy, while one to
        // an outside object stays as it is.
        Assert.Same(copiedTip, copied.tip);
        Assert.Same(holder.outside, copied.outside);
        Assert.Same(copiedTip.gameObject, copied.list.Single());
        // The copy needs a list of its own, or adding to it would also change the template's.
        Assert.NotSame(holder.list, copied.list);
        Assert.Equal(new Vector3(1, 2, 0), copiedTip.localPosition);
        // Counter is a plain object and not part of the hierarchy, so both holders keep the same
        // instance, and its total can take in the Awake of each.
        Assert.Same(holder.counter, copied.counter);
        Assert.Equal(2, holder.counter!.awakes);   // the template's and the copy's own
    }

    sealed class Counter { public int awakes; }

    sealed class Holder : GameBehaviour
    {
        public Transform? tip;
        public GameObject? outside;
        public List<GameObject> list = new();
        public Counter? counter;
        protected internal override void Awake() => counter!.awakes++;
    }
}
