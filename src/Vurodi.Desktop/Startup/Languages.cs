using System.Runtime.InteropServices;

namespace Vurodi.Desktop;

/// <summary>The game's languages by their two-letter codes.</summary>
internal static class Languages
{
    public static Language? FromCode(string? code) => code?.ToLowerInvariant() switch
    {
        "en" => Language.English,
        "ko" => Language.Korean,
        "ja" => Language.Japanese,
        _ => null,
    };

    /// <summary>The system's first language if the game has it, else English.</summary>
    public static unsafe Language OfSystem()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        var code = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return FromCode(code) ?? Language.English;
    }
}
