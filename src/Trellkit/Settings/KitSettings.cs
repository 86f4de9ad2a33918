namespace QuillfenCorp.Trellkit;

/// <summary>What the kit reads from the settings file. A game derives from it to add keys of its own.</summary>
public record KitSettings
{
    public BuildKind buildKind { get; init; } = BuildKind.Store;
    public string applicationId { get; init; } = "";
    public string productName { get; init; } = "";

    /// <summary>The game API's base address, ending in "/v". While it is empty nothing leaves the machine.</summary>
    public string URL_PROD { get; init; } = "";

    /// <summary>The same for a development server, used when <see cref="DEV_MODE"/> is on.</summary>
    public string URL_DEV { get; init; } = "";

    public bool DEV_MODE { get; init; }
    public string DATA_PRIVACY_URL { get; init; } = "";

    /// <summary>The attribution service's key: 32 capitals and digits.</summary>
    public string API_KEY { get; init; } = "";

    public QFConfig QFConfig { get; init; } = new();

    /// <summary>The version that the program was built with, such as "1.0.0".</summary>
    public string GetApplicationVersion() => GetType().Assembly.GetName().Version!.ToString(fieldCount: 3);
}

/// <summary>Only a developer build honours a forced sample and writes the debug logs.</summary>
public enum BuildKind { Store, Developer }
