/*
 * Checks that a horizontal layout row centres its active children and ignores hidden ones. The
 * shown string creates one child per character, and '1' leaves that child active.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.UI;

public class HorizontalLayoutGroupTests
{
    [Theory]
    [InlineData("111", new[] { -200f, 0f, 200f })]
    [InlineData("011", new[] { -100f, 100f })]
    [InlineData("110", new[] { -100f, 100f })]
    [InlineData("010", new[] { 0f })]
    public void ShownChildrenSitCentredAndEvenlySpacedWhateverIsHidden(string shown, float[] expectedX)
    {
        var host = new HeadlessHost(new Runtime());
        var row = GameObject.CreateUI("row", Canvas.Create("c").transform);
        var items = shown.Select((_, i) =>
        {
            var item = GameObject.CreateUI($"item{i}", row.transform);
            // X is a junk value the layout must replace, while the Y of 40 must survive it.
            item.rectTransform.anchoredPosition = new Vector2(999f, 40f);
            return item;
        }).ToList();
        row.AddComponent(new HorizontalLayoutGroup { spacing = 200f });
        for (var i = 0; i < items.Count; i++) items[i].SetActive(shown[i] == '1');

        // Layout is read after a step, once visibility is settled. Two shown children at spacing
        // 200 land at -100 and 100, whichever one is hidden.
        host.Step();

        var placed = items.Where(i => i.activeSelf).Select(i => i.rectTransform.anchoredPosition).ToList();
        Assert.Equal(expectedX, placed.Select(p => p.X));
        Assert.All(placed, p => Assert.Equal(40f, p.Y));
    }
}
