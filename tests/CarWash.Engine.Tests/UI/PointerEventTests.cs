/*
 * Checks how presses and releases become button clicks, and how the input queue spreads them over
 * frames. Scene builds a button and a hidden full-size cover on one canvas; tests attach a click
 * counter, optionally alter the situation, and send pointer actions at the button's screen point.
 * The last test bypasses the UI and queues raw pointer events to inspect the per-frame input
 * flags.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.UI;

public class PointerEventTests
{
    static (HeadlessHost host, Button button, Image blocker) Scene()
    {
        var host = new HeadlessHost(new Runtime());
        var canvas = Canvas.Create("ui");
        var go = GameObject.CreateUI("button", canvas.transform);
        go.rectTransform.sizeDelta = new Vector2(400, 150);
        go.AddComponent<Image>();
        var button = go.AddComponent<Button>();
        // Created after the button under the same canvas and larger than it, so it lies over the
        // button once activated. It starts inactive, leaving the button reachable by default.
        var cover = GameObject.CreateUI("cover", canvas.transform);
        cover.rectTransform.sizeDelta = new Vector2(1080, 1920);
        var blocker = cover.AddComponent<Image>();
        cover.SetActive(false);
        return (host, button, blocker);
    }

    [Fact]
    public void TapOnAButtonClicksItOnceAndGivesPressFeedback()
    {
        var (host, button, _) = Scene();
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        host.PointerDown(host.ScreenPointOf(button.gameObject));
        Assert.True(button.isPressed);
        Assert.True(button.transform.localScale.X < 1f);
        // The click arrives on release, not on press, and the release also restores the scale.
        host.PointerUp(host.ScreenPointOf(button.gameObject));
        Assert.Equal(1, clicks);
        Assert.Equal(1f, button.transform.localScale.X);
    }

    [Fact]
    public void ReleaseAwayFromTheButtonIsNotAClick()
    {
        var (host, button, _) = Scene();
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        host.PointerDown(host.ScreenPointOf(button.gameObject));
        // The press began on the button, but (5, 5) is outside it, and a click needs both ends on
        // the button.
        host.PointerUp(new Vector2(5, 5));
        Assert.Equal(0, clicks);
    }

    [Theory]
    [InlineData("not interactable")]
    [InlineData("covered")]
    [InlineData("group blocks")]
    public void ButtonIgnoresTheFingerWhenItShould(string situation)
    {
        var (host, button, blocker) = Scene();
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        switch (situation)
        {
            case "not interactable": button.interactable = false; break;
            case "covered": blocker.gameObject.SetActive(true); break;
            // The button's own interactable flag stays as it was; the group on its object is what
            // disables it.
            case "group blocks": button.gameObject.AddComponent(new CanvasGroup { interactable = false }); break;
        }
        host.Tap(button.gameObject);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void FastClickWithinOneFrameStillShowsDownThenUp()
    {
        var host = new HeadlessHost(new Runtime());
        var input = host.runtime.input;
        // Both events are queued before a single step. If they were applied together, code polling
        // once per frame could miss the press, so the release is held back until the next step.
        input.QueuePointerDown(new Vector2(10, 10));
        input.QueuePointerUp(new Vector2(10, 10));
        host.Step();
        Assert.True(input.pointerDown);
        Assert.False(input.pointerUp);
        host.Step();
        Assert.True(input.pointerUp);
        // By the frame that reports the release, the pointer no longer counts as held.
        Assert.False(input.pointerHeld);
    }
}
