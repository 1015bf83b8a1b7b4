namespace CarWash.Engine;

public enum NetworkReachability { NotReachable, ReachableViaCarrierDataNetwork, ReachableViaLocalAreaNetwork }

/// <summary>What the game asks of the device it runs on. Hosts provide it; headless runs record it.</summary>
public interface IDevice
{
    void Vibrate(int milliseconds);
    /// <summary>Opens a web address in the user's browser; returns false when it was refused.</summary>
    bool OpenURL(string url);
    string appVersion { get; }
    NetworkReachability internetReachability { get; }
    /// <summary>Memory of the device in megabytes.</summary>
    int systemMemorySize { get; }
}

/// <summary>One call the game made to an outside service, as recorded by a headless run.</summary>
public readonly record struct RecordedCall(string service, string operation, string detail, float time);

/// <summary>Collects outside calls in the order they happened.</summary>
public sealed class CallRecorder
{
    readonly List<RecordedCall> calls = new();
    readonly Func<float> clock;

    public CallRecorder(Func<float> clock) => this.clock = clock;

    public void Record(string service, string operation, string detail = "")
    {
        lock (calls) calls.Add(new RecordedCall(service, operation, detail, clock()));
    }

    public IReadOnlyList<RecordedCall> all { get { lock (calls) return calls.ToArray(); } }
    public IEnumerable<RecordedCall> Of(string service, string? operation = null) =>
        all.Where(c => c.service == service && (operation == null || c.operation == operation));
}

/// <summary>A device that performs nothing and records every call.</summary>
public sealed class RecordingDevice(CallRecorder recorder) : IDevice
{
    public NetworkReachability reachability = NetworkReachability.ReachableViaLocalAreaNetwork;
    public void Vibrate(int milliseconds) => recorder.Record("device", "vibrate", milliseconds.ToString());
    public bool OpenURL(string url) { recorder.Record("device", "open_url", url); return true; }
    public string appVersion => ApplicationInfo.version;
    public NetworkReachability internetReachability => reachability;
    /// <summary>Megabytes the recorded device reports; tests set a small phone's.</summary>
    public int memoryMegabytes = 8192;
    public int systemMemorySize => memoryMegabytes;
}

public static class ApplicationInfo
{
    public static string version => typeof(ApplicationInfo).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";
}

/// <summary>The current runtime's application services in the familiar static form.</summary>
public static class Application
{
    static IDevice? device => Runtime.Current?.services.Get<IDevice>();
    public static string version => device?.appVersion ?? ApplicationInfo.version;
    public static NetworkReachability internetReachability => device?.internetReachability ?? NetworkReachability.NotReachable;
    public static int systemMemorySize => device?.systemMemorySize ?? 0;
    public static int targetFrameRate { get => Runtime.Require().targetFrameRate; set => Runtime.Require().targetFrameRate = value; }

    public static void OpenURL(string url)
    {
        if (device?.OpenURL(url) == false) Debug.LogWarning($"could not open {url}");
    }

    public static void Quit() => Runtime.Require().Quit();
}
