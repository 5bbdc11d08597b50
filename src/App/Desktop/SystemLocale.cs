/*
 * Builds a language tag such as "en-GB" from the first locale that SDL lists, or "en" if it lists
 * none.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Caromancer.App;

/// <summary>The language that the user prefers.</summary>
static class SystemLocale
{
    public static unsafe string Tag()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // Without a country "de-" is left, and the hyphen is trimmed.
        var tag = count > 0 ? $"{Text(locales[0]->language)}-{Text(locales[0]->country)}".TrimEnd('-') : "en";
        SDL_free(locales);
        return tag;
    }

    static unsafe string? Text(byte* utf8) => Marshal.PtrToStringUTF8((nint)utf8);
}
