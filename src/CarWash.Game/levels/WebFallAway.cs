using CarWash.Engine;

namespace CarWash.Game.Levels;

/// <summary>
/// A cobweb the brush has caught: once its mark has been taken (the mark is switched off by the brush's
/// ray), the web drops, turns and fades away instead of vanishing on the spot.
/// </summary>
public sealed class WebFallAway : GameBehaviour
{
    public GameObject? mark;
    public SpriteRenderer? web;
    public float fallDistance = 0.8f, seconds = 0.6f, turnDegrees = 40f;

    bool falling;

    protected override void Update()
    {
        if (falling || mark == null || mark.activeSelf || web == null) return;
        falling = true;
        var t = web.transform;
        t.TweenLocalMoveY(t.localPosition.Y - fallDistance, seconds).SetEase(Ease.InQuad);
        t.TweenLocalRotate(t.localEulerAngles with { Z = turnDegrees }, seconds);
        web.TweenFade(0f, seconds).OnComplete(() => web.gameObject.SetActive(false));
    }
}
