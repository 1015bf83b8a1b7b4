/*
 * Checks the plan made for each frame of a mask texture: whether to clear it and which masks to
 * stamp. The planner remembers what it stamped, so each call to Plan counts as a frame and alters
 * the answer to the next one. The tests therefore call it once to settle the masks, change
 * something, and then look at the following plans. No window or drawing is involved.
 */
using CarWash.Engine;

namespace CarWash.Desktop.Tests.Rendering;

/// <summary>A group's mask texture keeps settled stamps and starts over only when a stamped mask changed or went away.</summary>
public class MaskBakeStateTests
{
    sealed class RepaintableTexture() : Texture("repaintable", 16, 16)
    {
        /// <summary>
        /// Raises the version without replacing the texture object, so the planner can notice it
        /// only through that number.
        /// </summary>
        public void Repaint() => version++;
        public override PixelImage Rasterize(float scale, IRasterizer rasterizer) => new(16, 16);
    }

    /// <summary>
    /// Two masks under one parent that share one texture, plus the planner's inputs, which a test
    /// may change between frames.
    /// </summary>
    sealed class Stamps
    {
        public readonly RepaintableTexture texture = new();
        public readonly GameObject holder;
        public readonly SpriteMask first, second;
        public readonly MaskBakeState state = new();
        public int width = 100, height = 100;
        /// <summary>
        /// The list handed to the planner is kept by hand, so a new mask plays no part until a test
        /// adds it.
        /// </summary>
        public readonly List<SpriteMask> active;

        public Stamps()
        {
            new Runtime();
            holder = new GameObject("holder");
            first = Mask("first");
            second = Mask("second");
            active = new List<SpriteMask> { first, second };
        }

        public SpriteMask Mask(string name)
        {
            // Hung under the holder so that moving the parent shifts a mask whose own local
            // position stays the same.
            var mask = new GameObject(name, holder.transform).AddComponent<SpriteMask>();
            mask.sprite = new Sprite(texture);
            return mask;
        }

        public MaskBakePlan Plan() => state.Plan(active, width, height);
    }

    [Fact]
    public void FirstFrameStampsEveryMaskAndAnUnchangedFrameNothing()
    {
        var s = new Stamps();
        AssertPlan(s.Plan(), true, s.first, s.second);
        AssertPlan(s.Plan(), false);
    }

    [Fact]
    public void NewMasksAreStampedOnTopOfTheSettledOnes()
    {
        var s = new Stamps();
        s.Plan();
        var third = s.Mask("third");
        s.active.Add(third);
        // Adding needs no clearing: only the third mask is stamped, and the two settled ones stay
        // in the texture.
        AssertPlan(s.Plan(), false, third);
        AssertPlan(s.Plan(), false);
    }

    /// <summary>
    /// Only the names go to the theory, so cases can be told apart in the results; the test looks
    /// the action up again.
    /// </summary>
    public static TheoryData<string> changes => new(changesByName.Keys);

    /// <summary>
    /// Each entry alters one input the stamped pixels depend on. The sprite case keeps the same
    /// texture and changes only the pivot, so comparing textures would not be enough to catch it.
    /// </summary>
    static readonly Dictionary<string, Action<Stamps>> changesByName = new()
    {
        ["moved"] = s => s.first.transform.position += new Vector3(0.1f, 0f, 0f),
        ["scaled"] = s => s.first.transform.localScale = new Vector3(2f, 2f, 1f),
        ["turned"] = s => s.first.transform.localEulerAngles = new Vector3(0f, 0f, 30f),
        ["parent moved"] = s => s.holder.transform.position += new Vector3(0f, 0.1f, 0f),
        ["shape scale"] = s => s.second.shapeScale = new Vector2(0.5f, 0.5f),
        ["alpha cutoff"] = s => s.second.alphaCutoff = 0.6f,
        ["other sprite"] = s => s.second.sprite = new Sprite(s.texture, pivot: Vector2.Zero),
        ["texture repainted"] = s => s.texture.Repaint(),
        ["removed"] = s => s.active.Remove(s.first),
        ["game area resized"] = s => s.width = 120,
    };

    [Theory]
    [MemberData(nameof(changes))]
    public void AnyChangeToAStampedMaskStartsTheTextureOver(string change)
    {
        var s = new Stamps();
        s.Plan();
        changesByName[change](s);
        // The list is read after the change, so for "removed" only the second mask is expected. A
        // cleared texture needs all remaining masks again, not just the changed one.
        AssertPlan(s.Plan(), true, s.active.ToArray());
        // The change has been taken in, so the next frame must be quiet again.
        AssertPlan(s.Plan(), false);
    }

    static void AssertPlan(MaskBakePlan plan, bool clear, params SpriteMask[] stamps)
    {
        Assert.Equal(clear, plan.clear);
        // Compares order as well as content.
        Assert.Equal(stamps, plan.stamps);
    }
}
