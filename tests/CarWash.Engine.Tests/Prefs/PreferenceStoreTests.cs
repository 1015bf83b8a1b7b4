using CarWash.Engine;

namespace CarWash.Engine.Tests.Prefs;

public class PreferenceStoreTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("prefs").FullName;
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
        Assert.False(File.Exists(file + ".tmp"));
    }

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

        store.SetInt("level", 2);
        store.Save();
        Assert.Equal(2, new PreferenceStore(file, log).GetInt("level"));
    }

    [Fact]
    public void RuntimeSavesChangedValuesAtTheEndOfTheFrame()
    {
        var rt = new Runtime(prefs: new PreferenceStore(file, new MemoryLogSink()));
        PlayerPrefs.SetInt("bucks", 50);
        Assert.False(File.Exists(file));
        rt.Step(1 / 60f);
        Assert.Equal(50, new PreferenceStore(file, new MemoryLogSink()).GetInt("bucks"));
    }
}
