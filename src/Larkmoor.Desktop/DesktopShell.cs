/*
 * Hands clipboard, link and locale requests to SDL; Play reads the locale before it launches the
 * stage.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Larkmoor.Desktop;

/// <summary>The clipboard, the browser and the language of the player's desktop.</summary>
internal sealed unsafe class DesktopShell : IShell
{
    public void SetClipboard(string text) => SDL_SetClipboardText(text);

    public bool Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public static void ReadSystemLocale()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        if (locales is not null && count > 0)
        {
            SystemLocale.Language = Marshal.PtrToStringUTF8((nint)locales[0]->language) ?? SystemLocale.Language;
            // A locale may name a language without a country, which leaves the region empty.
            SystemLocale.Region = Marshal.PtrToStringUTF8((nint)locales[0]->country) ?? "";
        }

        // One free covers the array and its strings, already copied into managed ones.
        SDL_free(locales);
    }
}
