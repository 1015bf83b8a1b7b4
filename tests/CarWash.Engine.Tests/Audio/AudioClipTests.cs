/*
 * Checks that a clip built from a recipe runs it on first use and only once, even when parallel
 * readers race for the samples.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.Audio;

public sealed class AudioClipTests
{
    [Fact]
    public void ARecipeClipIsSynthesisedOnceWhicheverThreadsAskFirst()
    {
        var calls = 0;
        var clip = new AudioClip("tone", () =>
        {
            Interlocked.Increment(ref calls);
            // Keeps the recipe running long enough for other readers to arrive before it ends.
            Thread.Sleep(20);
            return new float[4410];
        });
        Assert.False(clip.isReady);

        var seen = new short[8][];
        Parallel.For(0, seen.Length, i => seen[i] = clip.samples);

        Assert.Equal(1, calls);
        Assert.True(clip.isReady);
        Assert.All(seen, s => Assert.Same(seen[0], s));
        Assert.Equal(0.1f, clip.length, 4);
    }
}
