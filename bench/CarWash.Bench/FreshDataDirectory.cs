namespace CarWash.Bench;

/// <summary>An empty data folder for one run of the game, as on a first install; removed afterwards.</summary>
sealed class FreshDataDirectory : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("carwash-bench-");

    public string path => folder.FullName;

    public void Dispose() => folder.Delete(recursive: true);
}
