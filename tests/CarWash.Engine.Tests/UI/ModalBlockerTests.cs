/*
 * Checks that an open modal keeps the finger from everything beneath it: other buttons, 2D
 * colliders and game code polling Input. Build sets up all three receivers plus a hidden modal
 * with its own button, and the returned Scene holds their click counters and event lists. A test
 * shows the modal either before a tap or in the middle of a press, sends pointer actions through
 * the headless host, and compares what each receiver recorded.
 */
using CarWash.Engine;
using CarWash.Engine.Tests.Physics;

namespace CarWash.Engine.Tests.UI;

public class ModalBlockerTests
{
    /// <summary>Records what game code reading the static finger sees each frame.</summary>
    sealed class FingerProbe : GameBehaviour
    {
        /// <summary>
        /// Gains one "held" per frame of holding, so its length depends on how many frames a press
        /// lasts.
        /// </summary>
        public readonly List<string> seen = new();
        protected internal override void Update()
        {
            if (Input.GetMouseButtonDown(0)) seen.Add("down");
            if (Input.GetMouseButton(0)) seen.Add("held");
            if (Input.GetMouseButtonUp(0)) seen.Add("up");
        }
    }

    sealed record Scene(HeadlessHost host, Button under, Button inModal, GameObject modal, EventLog collider, FingerProbe probe)
    {
        /// <summary>
        /// Mutable fields rather than record parameters, because the click listeners increment them
        /// through the scene after it is built.
        /// </summary>
        public int underClicks, modalClicks;
    }

    /// <summary>A button over a 2D collider, and a hidden modal screen with its own button on the same spot.</summary>
    static Scene Build()
    {
        var host = new HeadlessHost(new Runtime());
        // Placed at (0, -2) in the world, the same point the tests convert to screen coordinates
        // when they aim at the collider.
        var box = PhysicsScene.Box("car", new Vector2(0, -2), new Vector2(2, 2));
        var collider = box.gameObject.AddComponent<EventLog>();
        var probe = new GameObject("probe").AddComponent<FingerProbe>();
        var canvas = Canvas.Create("ui");
        var under = MakeButton(canvas.transform, "under");
        var modalCanvas = Canvas.Create("modal", sortingOrder: 50);
        var modal = GameObject.CreateUI("screen", modalCanvas.transform);
        modal.rectTransform.Stretch();
        modal.AddComponent(new Image { raycastTarget = false });
        modal.AddComponent<ModalBlocker>();
        var inModal = MakeButton(modal.transform, "close");
        // Moves the modal's button 600 units up, clear of the 150-high button below, so a tap on
        // one cannot land on the other.
        inModal.gameObject.rectTransform.anchoredPosition = new Vector2(0, 600);
        // Hidden before the first step, so tests begin with no modal up and decide themselves when
        // it opens.
        modal.SetActive(false);
        var scene = new Scene(host, under, inModal, modal, collider, probe);
        under.onClick.AddListener(() => scene.underClicks++);
        inModal.onClick.AddListener(() => scene.modalClicks++);
        host.Step();
        return scene;
    }

    static Button MakeButton(Transform parent, string name)
    {
        var go = GameObject.CreateUI(name, parent);
        go.rectTransform.sizeDelta = new Vector2(300, 150);
        go.AddComponent<Image>();
        return go.AddComponent<Button>();
    }

    [Fact]
    public void WhileAModalIsUpOnlyItsOwnUiGetsTheFinger()
    {
        var s = Build();
        s.modal.SetActive(true);
        // The modal's backdrop does not catch the finger itself, so only the blocker keeps it from what is below.
        s.host.Tap(s.under.gameObject);
        s.host.Tap(s.host.ScreenPointOf(new Vector3(0, -2, 0)));
        s.host.Tap(s.inModal.gameObject);

        Assert.Equal(0, s.underClicks);
        Assert.Empty(s.collider.events);
        Assert.Empty(s.probe.seen);
        Assert.Equal(1, s.modalClicks);
        // Null although a button lies at this point: hit testing skips what the modal blocks, and
        // the backdrop is no raycast target.
        Assert.Null(s.host.runtime.pointerEvents.HitTopmostGraphic(s.under.transform.position));

        // Repeating the same taps with the modal hidden proves that they were well aimed, and that
        // the silence above came from the blocker.
        s.modal.SetActive(false);
        s.host.Tap(s.under.gameObject);
        s.host.Tap(s.host.ScreenPointOf(new Vector3(0, -2, 0)));
        Assert.Equal(1, s.underClicks);
        Assert.Equal(new[] { "down", "up" }, s.collider.events);
        Assert.Contains("down", s.probe.seen);
    }

    [Theory]
    [InlineData("collider")]
    [InlineData("button")]
    public void APressHeldWhenAModalOpensEndsAsAReleaseWithoutAClick(string pressed)
    {
        var s = Build();
        var at = pressed == "button" ? s.host.ScreenPointOf(s.under.gameObject) : s.host.ScreenPointOf(new Vector3(0, -2, 0));
        s.host.PointerDown(at);
        // Drops the entries made by the press itself, leaving only what polling code sees once the
        // modal opens.
        s.probe.seen.Clear();

        s.modal.SetActive(true);
        // The finger stays down for three frames with the modal up, yet the probe gets a single
        // "up" and no "held"; the real release afterwards adds no second "up".
        s.host.Step(3);
        s.host.PointerUp(at);

        Assert.Equal(new[] { "up" }, s.probe.seen);
        // A collider that received the press must also get its release. In the button case the
        // collider was never touched, so its list stays empty.
        Assert.Equal(pressed == "collider" ? new[] { "down", "up" } : Array.Empty<string>(), s.collider.events);
        Assert.False(s.under.isPressed);
        Assert.Equal(0, s.underClicks);
    }
}
