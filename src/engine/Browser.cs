namespace Hearthline.Engine;

/// <summary>Hands web addresses to the system's browser.</summary>
public sealed class Browser : Service
{
    /// <summary>The host's way to open an address. Without one, nothing is opened.</summary>
    public Action<Uri>? Opener { get; set; }

    /// <summary>Nothing unless the text is an http or https address: the system would run anything else it is given.</summary>
    public static Uri? WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    public static void Open(string text)
    {
        if (WebAddress(text) is { } address)
            Runtime.Service<Browser>().Opener?.Invoke(address);
    }
}
