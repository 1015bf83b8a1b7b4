using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Prefabs;

namespace CarWash.Game.Tests.Wiring;

public class SceneNeedsTests
{
    const string Scene = "Workshop";

    /// <summary>A level's own director with two scene pieces, one optional piece and a counter of its own.</summary>
    sealed class Workbench
    {
        public GameObject? lever = new("lever");
        public Transform[] bolts = [new GameObject("bolt").transform];
        /// <summary>Set by the chain when it opens something, not by the scene.</summary>
        public Transform? opened = null;
        public int turns = 0;
    }

    /// <summary>what the scene is missing, the errors expected</summary>
    public static TheoryData<string, string[]> Cases => new()
    {
        // The optional piece and the counter are left unset and are not errors.
        { "nothing", [] },
        { "lever", [$"{Scene}: bench.lever is not set"] },
        { "bolts", [$"{Scene}: bench.bolts is empty"] },
        // Every piece of a director the scene lacks altogether is one error, not one per piece.
        { "bench", [$"{Scene}: bench is not set"] },
    };

    [Theory, MemberData(nameof(Cases))]
    public void MissingPieceOfALevelsOwnDirectorIsAnErrorNamingTheSceneAndThePiece(string missing, string[] errors)
    {
        var log = new MemoryLogSink();
        var runtime = new Runtime(log);
        var bench = new Workbench();
        if (missing == "lever") bench.lever = null;
        if (missing == "bolts") bench.bolts = [];
        var needs = SceneNeed.PiecesOf("bench", _ => missing == "bench" ? null : bench, nameof(Workbench.opened));
        Assert.Equal(errors.Length, SceneNeed.Check(runtime, Scene, new GameController(), needs));
        Assert.Equal(errors, log.entries.Where(e => e.level == LogLevel.Error).Select(e => e.message));
    }
}
