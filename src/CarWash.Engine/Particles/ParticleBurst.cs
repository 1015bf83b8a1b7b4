namespace CarWash.Engine;

/// <summary>
/// A number of particles emitted at once at a time of the system's cycle, optionally repeated
/// <see cref="cycles"/> times every <see cref="interval"/> seconds (0 cycles: for the whole cycle).
/// Bursts only fire inside the system's duration.
/// </summary>
public readonly struct ParticleBurst
{
    public ParticleBurst(float time, int count, int cycles = 1, float interval = 0.1f)
    {
        if (!float.IsFinite(time) || time < 0f) throw new ArgumentOutOfRangeException(nameof(time), time, "a burst's time must be zero or more seconds");
        if (count < 0) throw new ArgumentOutOfRangeException(nameof(count), count, "a burst cannot emit a negative number of particles");
        if (cycles < 0) throw new ArgumentOutOfRangeException(nameof(cycles), cycles, "use 0 for a burst that repeats for the whole cycle");
        if (cycles != 1 && !(interval > 0f)) throw new ArgumentOutOfRangeException(nameof(interval), interval, "a repeating burst needs a positive interval");
        this.time = time;
        this.count = count;
        this.cycles = cycles;
        this.interval = interval;
    }

    public float time { get; }
    public int count { get; }
    public int cycles { get; }
    public float interval { get; }

    bool repeats => cycles != 1 && interval > 0f;

    /// <summary>How many of this burst's repeats fall in [<paramref name="from"/>, <paramref name="to"/>) of the cycle,
    /// and the time of the first one.</summary>
    internal int RepeatsIn(float from, float to, out float firstTime)
    {
        firstTime = time;
        if (!repeats) return time >= from && time < to ? 1 : 0;
        // Repeat k sits at time + k·interval; both window ends use the same rounding, so adjacent windows never share one.
        var first = Math.Max(0, (int)MathF.Ceiling((from - time) / interval));
        var last = (int)MathF.Ceiling((to - time) / interval) - 1;
        if (cycles > 0) last = Math.Min(last, cycles - 1);
        firstTime = time + first * interval;
        return Math.Max(0, last - first + 1);
    }
}
