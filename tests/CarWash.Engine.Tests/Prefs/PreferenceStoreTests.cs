/*
 * Exercises the preference store against real files: round trips, damaged content, failing writes
 * and two stores sharing one path. Values set on a store stay in memory until Save, so tests open
 * a second store on the same path to see what actually reached the disk. xUnit creates a new
 * instance for each test case, which gives each its own temporary directory, removed again in
 * Dispose. Time is injected only where retry delays matter.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.Prefs;

public class PreferenceStoreTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("prefs").FullName;
    /// <summary>
    /// Only the path is formed here; the file does not exist until a test or a save writes it.
    /// </summary>
    string file => Path.Combine(dir, "prefs.json");
    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void ValuesRoundTripThroughTheFileInItsFormat()
    {
        var log = new MemoryLogSink();
        var store = new PreferenceStore(file, log);
        Assert.Equal(0, store.GetInt("never"));
        Assert.Equal("", store.GetString("never"));
        Assert.False(store.HasKey("level"));
        store.SetInt("level", 7);
        store.SetString("name", "等级 \"x\"");
        store.Save();

        var again = new PreferenceStore(file, log);
        Assert.Equal(7, again.GetInt("level"));
        Assert.Equal("等级 \"x\"", again.GetString("name"));
        Assert.True(again.HasKey("level"));
        var json = File.ReadAllText(file);
        Assert.StartsWith("{\"ints\":{", json);
        Assert.Contains("\"strings\":{", json);
        // A finished save must leave no temporary file behind.
        Assert.False(File.Exists(file + ".tmp"));
    }

    /// <summary>
    /// The rows cover broken syntax, an empty file, a wrong type on the only key, and valid JSON
    /// that is not an object. None leaves a usable key, so the level reads as 0 and the exact text
    /// must survive in a file set aside.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("")]
    [InlineData("{\"ints\":{\"level\":\"seven\"}}")]
    [InlineData("null")]
    public void UnreadableFileIsKeptAsideAndPlayStartsFromDefaults(string content)
    {
        File.WriteAllText(file, content);
        var log = new MemoryLogSink();
        var store = new PreferenceStore(file, log);
        Assert.Equal(0, store.GetInt("level"));
        var aside = Directory.GetFiles(dir, "prefs.json.corrupt-*");
        Assert.Single(aside);
        Assert.Equal(content, File.ReadAllText(aside[0]));
        Assert.Contains(log.entries, e => e.level == LogLevel.Warning && e.message.Contains("unreadable"));

        // A bad start must not block later saves: the store has to write a fresh file that loads
        // normally.
        store.SetInt("level", 2);
        store.Save();
        Assert.Equal(2, new PreferenceStore(file, log).GetInt("level"));
    }

    [Fact]
    public void RuntimeSavesChangedValuesAtTheEndOfTheFrame()
    {
        // The runtime has to exist before PlayerPrefs is used, because the static calls go to the
        // store it was given. Setting a value touches no file; the write comes with the step.
        var rt = new Runtime(prefs: new PreferenceStore(file, new MemoryLogSink()));
        PlayerPrefs.SetInt("bucks", 50);
        Assert.False(File.Exists(file));
        rt.Step(1 / 60f);
        Assert.Equal(50, new PreferenceStore(file, new MemoryLogSink()).GetInt("bucks"));
    }

    [Theory]
    // A byte-order mark is accepted as it is.
    [InlineData("\uFEFF{\"ints\":{\"level\":3,\"bucks\":150},\"strings\":{\"name\":\"x\"}}", false, "")]
    // One key of the wrong type, or beyond 32 bits, costs only that key.
    [InlineData("{\"ints\":{\"level\":3,\"bad\":\"seven\",\"bucks\":150},\"strings\":{\"name\":\"x\"}}", true, "bad")]
    [InlineData("{\"ints\":{\"level\":3,\"huge\":4294967296,\"bucks\":150},\"strings\":{\"name\":\"x\"}}", true, "huge")]
    [InlineData("{\"ints\":{\"level\":3,\"half\":1.5,\"deep\":{\"a\":[1,{\"b\":2}]},\"bucks\":150},\"strings\":{\"name\":\"x\",\"n\":5}}", true, "half")]
    // A file cut off mid-write keeps what came before the cut.
    [InlineData("{\"ints\":{\"level\":3,\"bucks\":150},\"strings\":{\"name\":\"x\",\"other\":\"abc", true, "damaged")]
    public void EveryKeyThatReadsWellIsKept(string content, bool keptAside, string named)
    {
        File.WriteAllText(file, content);
        var log = new MemoryLogSink();
        var store = new PreferenceStore(file, log);

        Assert.Equal((3, 150, "x"), (store.GetInt("level"), store.GetInt("bucks"), store.GetString("name")));
        var aside = Directory.GetFiles(dir, "prefs.json.corrupt-*");
        Assert.Equal(keptAside ? 1 : 0, aside.Length);
        if (!keptAside) { Assert.Empty(log.entries); return; }
        Assert.Equal(content, File.ReadAllText(aside[0]));
        Assert.Contains(log.entries, e => e.level == LogLevel.Warning && e.message.Contains(named));

        // The salvaged keys replace the damaged file at the next save.
        store.Save();
        var again = new PreferenceStore(file, new MemoryLogSink());
        Assert.Equal((3, 150, "x"), (again.GetInt("level"), again.GetInt("bucks"), again.GetString("name")));
        // Loading the rewritten file must not set another copy aside, which shows that the save
        // produced a clean file.
        Assert.Single(Directory.GetFiles(dir, "prefs.json.corrupt-*"));
    }

    [Fact]
    public void AFailingSaveLogsOnceBacksOffAndSavesWhenWritingWorksAgain()
    {
        var now = TimeSpan.Zero;
        var log = new MemoryLogSink();
        Directory.CreateDirectory(file);   // something in the file's place: every write fails
        // The store reads its clock from this variable, so the loop can play through 45 seconds
        // without waiting.
        var store = new PreferenceStore(file, log, () => now);
        store.SetInt("level", 4);

        for (var frame = 0; frame < 45 * 60; frame++, now += TimeSpan.FromSeconds(1 / 60.0))
        {
            var before = log.entries.Count;
            store.Save();
            if (Directory.GetFiles(dir, "*.tmp").Length > 0) Assert.Fail("a failed write left its temporary file");
            // Save is called on each of 2700 frames, as a running game would, so a message per
            // attempt would flood the log. One error in total is allowed, and the value must stay
            // dirty so that it is not lost.
            Assert.True(log.entries.Count - before <= 1);
        }
        Assert.Single(log.entries, e => e.level == LogLevel.Error);
        Assert.True(store.isDirty);

        Directory.Delete(file);
        // Moving the clock on by the longest delay guarantees that a retry is due, whatever
        // back-off the store had reached.
        now += PreferenceStore.LongestRetryDelay;
        store.Save();
        Assert.False(store.isDirty);
        Assert.Equal(4, new PreferenceStore(file, new MemoryLogSink()).GetInt("level"));
        Assert.Contains(log.entries, e => e.level == LogLevel.Info && e.message.Contains("again"));
    }

    [Fact]
    public void EachWriteHasItsOwnTemporaryFileAndStaleOnesAreRemovedAtStart()
    {
        var stale = file + ".4242-0123456789abcdef.tmp";
        var fresh = file + ".4343-fedcba9876543210.tmp";
        File.WriteAllText(stale, "{\"ints\":{\"lev");
        // Age is what separates the two leftovers: this one is made five minutes old and must be
        // removed, while the other was written just now and must be kept.
        File.SetLastWriteTimeUtc(stale, DateTime.UtcNow.AddMinutes(-5));
        File.WriteAllText(fresh, "being written by another copy");

        var log = new MemoryLogSink();
        var first = new PreferenceStore(file, log);
        var second = new PreferenceStore(file, new MemoryLogSink());
        Assert.False(File.Exists(stale));
        Assert.True(File.Exists(fresh), "a fresh temporary file may belong to a copy still writing");
        Assert.Contains(log.entries, e => e.message.Contains("interrupted save"));

        // Two copies of the game saving in turn never share a temporary file; the last write wins whole.
        for (var i = 1; i <= 20; i++)
        {
            first.SetInt("level", i);
            second.SetInt("level", -i);
            // Both stores hold a new value and save at the same time. Either i or -i may win, but
            // a torn file would read as 0, which matches neither because i starts at 1.
            Parallel.Invoke(first.Save, second.Save);
            var level = new PreferenceStore(file, new MemoryLogSink()).GetInt("level");
            Assert.True(level == i || level == -i);
        }
        // Forty saves later, only the file planted at the start remains, so each write has cleaned
        // up after itself.
        Assert.Equal([fresh], Directory.GetFiles(dir, "*.tmp"));
    }
}
