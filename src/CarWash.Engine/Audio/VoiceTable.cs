namespace CarWash.Engine;

/// <summary>
/// Voice bookkeeping shared by every audio output: ids, volumes and a clock fed by Update. A
/// one-shot counts as playing until its clip length has elapsed, a loop until stopped, so game
/// logic behaves the same whether or not any sound is actually heard.
/// </summary>
public sealed class VoiceTable
{
    public sealed class Voice(int id, AudioClip clip, float volume, bool loop, double startedAt)
    {
        public int id { get; } = id;
        public AudioClip clip { get; } = clip;
        public bool loop { get; } = loop;
        public double startedAt { get; } = startedAt;
        public float volume { get; set; } = volume;
    }

    readonly Dictionary<int, Voice> voices = new();
    readonly List<Voice> finished = new();
    int lastId;

    public double now { get; private set; }
    /// <summary>Voices still sounding, oldest first.</summary>
    public IEnumerable<Voice> playing => voices.Values.Where(v => !HasEnded(v)).OrderBy(v => v.id);

    public Voice Start(AudioClip clip, float volume, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var voice = new Voice(++lastId, clip, Mathf.Clamp01(volume), loop, now);
        voices.Add(voice.id, voice);
        return voice;
    }

    public Voice? Find(int id) => voices.TryGetValue(id, out var v) && !HasEnded(v) ? v : null;

    public bool IsPlaying(int id) => Find(id) != null;

    /// <summary>Forgets the voice and returns it, or null when it was unknown or already over.</summary>
    public Voice? Stop(int id)
    {
        var v = Find(id);
        voices.Remove(id);
        return v;
    }

    /// <summary>Moves the clock on and returns the one-shots that ran out (valid until the next call).</summary>
    public IReadOnlyList<Voice> Advance(float seconds)
    {
        if (seconds > 0f && float.IsFinite(seconds)) now += seconds;
        finished.Clear();
        foreach (var v in voices.Values)
            if (HasEnded(v)) finished.Add(v);
        foreach (var v in finished) voices.Remove(v.id);
        return finished;
    }

    bool HasEnded(Voice v) => !v.loop && now - v.startedAt >= v.clip.length;
}
