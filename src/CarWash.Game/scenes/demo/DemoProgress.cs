using CarWash.Engine;

namespace CarWash.Game.Scenes.Demo;

/// <summary>A bar that glides toward its target and announces once when it is full.</summary>
public sealed class DemoProgress : GameBehaviour
{
    public Image? fill;
    /// <summary>Fraction of the bar per second it may move.</summary>
    public float speed = 0.9f;
    public GameEvent onFilled { get; } = new();
    float target;
    bool announced;

    public float value => fill?.fillAmount ?? 0f;

    public void SetTarget(float fraction) => target = Mathf.Clamp01(fraction);

    public void ResetBar()
    {
        target = 0f;
        announced = false;
        if (fill != null) fill.fillAmount = 0f;
    }

    protected override void Update()
    {
        if (fill == null) return;
        fill.fillAmount = Mathf.MoveTowards(fill.fillAmount, target, speed * Time.deltaTime);
        if (!announced && fill.fillAmount >= 1f)
        {
            announced = true;
            onFilled.Invoke();
        }
    }
}
