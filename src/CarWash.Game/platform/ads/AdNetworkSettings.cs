namespace CarWash.Game.Platform;

/// <summary>How a stand-in network handles one format: whether it offers it, how long a load takes, what an impression pays.</summary>
public readonly record struct AdFormatSettings(bool offered, float loadSeconds, double revenuePerImpression);

/// <summary>Settings of one stand-in ad network; delays count in unscaled game seconds.</summary>
public sealed record AdNetworkSettings(string name, float initializeSeconds, IReadOnlyDictionary<AdFormat, AdFormatSettings> formats)
{
    public AdFormatSettings For(AdFormat format) => formats.TryGetValue(format, out var s) ? s : default;

    public static AdNetworkSettings Primary { get; } = new("Primary", 0.8f, new Dictionary<AdFormat, AdFormatSettings>
    {
        [AdFormat.Banner] = new(true, 1.2f, 0.0004),
        [AdFormat.Mrec] = new(true, 1.5f, 0.0010),
        [AdFormat.Interstitial] = new(true, 2.0f, 0.0060),
        [AdFormat.Rewarded] = new(true, 2.5f, 0.0120),
        [AdFormat.AppOpen] = new(true, 1.5f, 0.0050),
    });

    /// <summary>The mediation network has no medium rectangle.</summary>
    public static AdNetworkSettings Mediation { get; } = new("Mediation", 1.0f, new Dictionary<AdFormat, AdFormatSettings>
    {
        [AdFormat.Banner] = new(true, 1.0f, 0.0005),
        [AdFormat.Interstitial] = new(true, 1.8f, 0.0070),
        [AdFormat.Rewarded] = new(true, 2.2f, 0.0140),
        [AdFormat.AppOpen] = new(true, 1.4f, 0.0055),
    });
}
