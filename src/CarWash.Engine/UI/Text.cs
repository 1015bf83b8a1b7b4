namespace CarWash.Engine;

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>A text label. Glyphs missing from the chosen font are drawn from the fallback font.</summary>
public sealed class Text : Graphic
{
    public string text = "";
    /// <summary>Height of a line in canvas units.</summary>
    public float fontSize = 60f;
    /// <summary>Font family key the host resolves ("display" for the game's rounded font).</summary>
    public string font = "display";
    public TextAnchor alignment = TextAnchor.MiddleCenter;
    public Color outlineColor = Color.clear;
    public float outlineWidth;
    public Color shadowColor = Color.clear;
    public Vector2 shadowOffset = new(0, -4);
    /// <summary>Shrinks the font so the text fits the rect's width.</summary>
    public bool shrinkToFit = true;

    public Text() => raycastTarget = false;
}
