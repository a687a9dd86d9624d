using System.Globalization;
using static SDL.SDL3;

namespace Kelvra.Desktop;

/// <summary>The language that the player has set their desktop to.</summary>
public static unsafe class SystemLocale
{
    /// <summary>A tag such as "en-US" or "zh-CN"; empty when the system does not say.</summary>
    public static string Language
    {
        get
        {
            // On Linux SDL reads only LANG, although LC_ALL and LC_MESSAGES rank above it.
            string? chosen = ((string[])["LC_ALL", "LC_MESSAGES"])
                .Select(Environment.GetEnvironmentVariable)
                .FirstOrDefault(value => !string.IsNullOrEmpty(value))?
                .Split('.', '@')[0];
            return chosen is null or "C" or "POSIX" ? Preferred() : chosen.Replace('_', '-');
        }
    }

    private static string Preferred()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string tag = count > 0
            ? $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}".TrimEnd('-')
            : CultureInfo.InstalledUICulture.Name;
        SDL_free(locales);
        return tag;
    }
}
