namespace CarWash.Engine;

/// <summary>
/// Read and write access to one animatable property, carried as a Vector4 whatever its real type
/// (a float uses x, a Vector3 x..z, a colour r g b a), so one tween type animates them all.
/// </summary>
internal readonly record struct TweenChannel(Func<Vector4> get, Action<Vector4> set)
{
    public static TweenChannel Of(Func<float> get, Action<float> set) => new(() => new Vector4(get(), 0, 0, 0), v => set(v.X));
    public static TweenChannel Of(Func<Vector2> get, Action<Vector2> set) => new(() => Pack(get()), v => set(new Vector2(v.X, v.Y)));
    public static TweenChannel Of(Func<Vector3> get, Action<Vector3> set) => new(() => Pack(get()), v => set(ToVector3(v)));
    public static TweenChannel Of(Func<Color> get, Action<Color> set) => new(() => Pack(get()), v => set(ToColor(v)));

    /// <summary>One component of a vector property, leaving the others as they are at each write.</summary>
    public TweenChannel Axis(int axis)
    {
        var whole = this;
        return new(() => new Vector4(whole.get()[axis], 0, 0, 0), v =>
        {
            var current = whole.get();
            current[axis] = v.X;
            whole.set(current);
        });
    }

    public static Vector4 Pack(float v) => new(v, 0, 0, 0);
    public static Vector4 Pack(Vector2 v) => new(v, 0, 0);
    public static Vector4 Pack(Vector3 v) => new(v, 0);
    public static Vector4 Pack(Color c) => new(c.r, c.g, c.b, c.a);
    static Vector3 ToVector3(Vector4 v) => new(v.X, v.Y, v.Z);
    static Color ToColor(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}

/// <summary>The animatable properties of engine components, shared by the extension methods and TweenAnimation.</summary>
internal static class TweenChannels
{
    public static TweenChannel Position(Transform t) => TweenChannel.Of(() => t.position, v => t.position = v);
    public static TweenChannel LocalPosition(Transform t) => TweenChannel.Of(() => t.localPosition, v => t.localPosition = v);
    public static TweenChannel EulerAngles(Transform t) => TweenChannel.Of(() => t.eulerAngles, v => t.eulerAngles = v);
    public static TweenChannel LocalEulerAngles(Transform t) => TweenChannel.Of(() => t.localEulerAngles, v => t.localEulerAngles = v);
    public static TweenChannel LocalScale(Transform t) => TweenChannel.Of(() => t.localScale, v => t.localScale = v);
    public static TweenChannel AnchoredPosition(RectTransform t) => TweenChannel.Of(() => t.anchoredPosition, v => t.anchoredPosition = v);
    public static TweenChannel SizeDelta(RectTransform t) => TweenChannel.Of(() => t.sizeDelta, v => t.sizeDelta = v);
    public static TweenChannel Color(SpriteRenderer r) => TweenChannel.Of(() => r.color, v => r.color = v);
    public static TweenChannel Alpha(SpriteRenderer r) => TweenChannel.Of(() => r.alpha, v => r.alpha = v);
    public static TweenChannel Color(Graphic g) => TweenChannel.Of(() => g.color, v => g.color = v);
    public static TweenChannel Alpha(Graphic g) => TweenChannel.Of(() => g.alpha, v => g.alpha = v);
    public static TweenChannel Alpha(CanvasGroup g) => TweenChannel.Of(() => g.alpha, v => g.alpha = v);
    public static TweenChannel FillAmount(Image i) => TweenChannel.Of(() => i.fillAmount, v => i.fillAmount = v);
}
