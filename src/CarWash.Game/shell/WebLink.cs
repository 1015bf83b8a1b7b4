using CarWash.Engine;

namespace CarWash.Game.Shell;

/// <summary>
/// Opens a web page in the player's browser through the device's URL service. Links come from scene
/// values and remote settings, so only absolute http and https addresses are handed on; anything else
/// (a file, a script, a custom scheme) is refused with a log line.
/// </summary>
public static class WebLink
{
    public static bool IsWebAddress(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>True when the address was handed to the browser.</summary>
    public static bool Open(string? link)
    {
        if (!IsWebAddress(link))
        {
            Debug.LogWarning($"refused to open '{link}': only http and https links are opened");
            return false;
        }
        Application.OpenURL(new Uri(link!).AbsoluteUri);
        return true;
    }
}
