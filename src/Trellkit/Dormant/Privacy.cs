namespace QuillfenCorp.Trellkit;

/// <summary>Someone who may get the player's data, and the address of their privacy page.</summary>
public sealed record Privacy(string label, string link, bool display = true)
{
    /// <summary>Made-up partners, to be replaced along with the local services.</summary>
    public static IReadOnlyList<Privacy> Partners { get; } =
    [
        Partner("Cobblemere"),
        Partner("Footfallow"),
        Partner("Bannerbarrow"),
        Partner("Tallywhistle"),
        Partner("Pitchpuddle"),
        Partner("Clickerwick"),
        Partner("Bidbramble", display: false),
        Partner("Reelthimble"),
        Partner("Graphenny"),
        Partner("Postermoss"),
        Partner("Jinglefern"),
        Partner("Countercrumb", display: false),
        Partner("Blurbington"),
        Partner("Metrimallow"),
        Partner("Sloganook"),
        Partner("Flyerfinch"),
        Partner("Gaugeberry", display: false),
        Partner("Hoardingale"),
    ];

    static Privacy Partner(string name, bool display = true) =>
        new(name, $"https://example.com/{name.ToLowerInvariant()}/privacy", display);
}
