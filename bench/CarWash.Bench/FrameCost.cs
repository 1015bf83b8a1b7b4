namespace CarWash.Bench;

/// <summary>Update and draw cost of one stretch of frames.</summary>
sealed record FrameCost(FrameStats update, FrameStats draw)
{
    public FrameCost() : this(new FrameStats(), new FrameStats()) { }

    public FrameStats frame => FrameStats.Sum(update, draw);
    /// <summary>Managed bytes the game's update allocated, summed over the measured frames.</summary>
    public long updateBytes;
    public int frames;
    public double bytesPerUpdate => frames == 0 ? 0 : updateBytes / (double)frames;
}
