namespace CarWash.Game.Platform;

/// <summary>What one kind of full-screen ad shows and how long the player must watch before closing or earning.</summary>
internal sealed record FullScreenAdLook(string headline, string tagline, bool tyrePoster, float closableAfter, float rewardAfter)
{
    public static FullScreenAdLook For(AdFormat format) => format switch
    {
        AdFormat.Rewarded => new("Watch to earn your reward", $"{AdArt.ShampooBrand} car shampoo · thick foam, no streaks", false, 3f, 15f),
        AdFormat.AppOpen => new("Welcome back", $"{AdArt.TyreShop} · new tyres fitted while you wait", true, 2f, 0f),
        _ => new("Shine in one wash!", $"{AdArt.ShampooBrand} car shampoo · thick foam, no streaks", false, 5f, 0f),
    };
}
