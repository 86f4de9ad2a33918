using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tumblewick.Desktop;

/// <summary>The computer that the game runs on. It has a browser, and nothing to vibrate.</summary>
public sealed class DesktopDevice : Device
{
    public DesktopDevice(string dataFolder)
    {
        DataFolder = dataFolder;
        Language = PreferredLanguage() ?? Language;
        Model = RuntimeInformation.OSDescription;
        Processor = $"{RuntimeInformation.ProcessArchitecture}, {Environment.ProcessorCount} cores";
    }

    /// <summary>The folder in which this system keeps a user's files for a program of that name.</summary>
    public static string UsualDataFolder(string program) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        program);

    protected override bool Launch(string link) => SDL_OpenURL(link);

    static unsafe string? PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var code = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return code is { Length: 2 } ? code.ToUpperInvariant() : null;
    }
}
