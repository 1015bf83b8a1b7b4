namespace CarWash.Game.Platform;

/// <summary>The two outside ad networks of a run, registered together as one runtime service.</summary>
public sealed record AdNetworks(IAdNetworkSdk primary, IAdNetworkSdk mediation);
