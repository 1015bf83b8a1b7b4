namespace CarWash.Engine;

/// <summary>A horizontal slider: dragging along its rect sets a value between its limits.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    public float minValue;
    public float maxValue = 1f;
    public bool wholeNumbers;
    /// <summary>Image whose fill shows the value (a filled horizontal image).</summary>
    public Image? fillImage;
    /// <summary>Handle moved along the rect.</summary>
    public RectTransform? handleRect;
    public GameEvent<float> onValueChanged { get; } = new();
    float current;

    public float value
    {
        get => current;
        set => Set(value, notify: true);
    }

    public float normalizedValue
    {
        get => maxValue == minValue ? 0f : (current - minValue) / (maxValue - minValue);
        set => Set(Mathf.LerpUnclamped(minValue, maxValue, Mathf.Clamp01(value)), notify: true);
    }

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    void Set(float v, bool notify)
    {
        v = Mathf.Clamp(v, minValue, maxValue);
        if (wholeNumbers) v = MathF.Round(v);
        if (v == current) { UpdateVisuals(); return; }
        current = v;
        UpdateVisuals();
        if (notify) onValueChanged.Invoke(current);
    }

    void UpdateVisuals()
    {
        if (fillImage != null) fillImage.fillAmount = normalizedValue;
        if (handleRect != null)
        {
            var r = gameObject.rectTransform.rect;
            handleRect.anchoredPosition = new Vector2(r.xMin + r.width * normalizedValue, handleRect.anchoredPosition.Y);
        }
    }

    // A slider tracks the finger exactly, so it does not shrink under it like a button.
    public Slider() => pressedScale = 1f;

    public override void OnPointerDown(PointerEventData e)
    {
        if (IsInteractable()) SetFromWorld(e.worldPosition);
        base.OnPointerDown(e);
    }

    public void OnDrag(PointerEventData e)
    {
        if (IsInteractable()) SetFromWorld(e.worldPosition);
    }

    void SetFromWorld(Vector3 world)
    {
        var rt = gameObject.rectTransform;
        var local = rt.InverseTransformPoint(world);
        var r = rt.rect;
        normalizedValue = r.width <= 0 ? 0 : (local.X - r.xMin) / r.width;
    }

    protected internal override bool wantsUpdate => false;
}
