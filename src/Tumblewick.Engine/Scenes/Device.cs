namespace Tumblewick.Engine;

/// <summary>
/// The machine under the game. As it stands it is one with no motor and no browser; a real host overrides that.
/// </summary>
public class Device
{
    public static Device Current => Stage.Current.Device;

    /// <summary>Where the player's files are kept; none when nothing is to be written.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The system's language as a two-letter code in capitals.</summary>
    public string Language { get; init; } = "EN";

    public string Model { get; init; } = "Desktop";
    public string Processor { get; init; } = "unknown";

    /// <summary>One short buzz, where there is something to buzz.</summary>
    public virtual void Vibrate() { }

    /// <summary>Opens a web or store link outside the game. Any other kind of link is refused. A failure is logged.</summary>
    public void OpenLink(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "market"))
            Log.Warning($"\"{link}\" is not a web or store link, so it was not opened.");
        else if (!Launch(link))
            Log.Warning($"The link {link} could not be opened.");
    }

    protected virtual bool Launch(string link) => false;
}
