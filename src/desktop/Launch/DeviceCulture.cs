using System.Globalization;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace LanternPost.Desktop.Launch;

/// <summary>The game runs without a locale library. Of the device's customs it needs only the order of a date, which the system tells.</summary>
internal static unsafe partial class DeviceCulture
{
    public static void Adopt()
    {
        // A C library stays in its own neutral locale until it is asked to read the user's.
        const int LinuxTimeCategory = 2;
        if (OperatingSystem.IsLinux())
            SetLocale(LinuxTimeCategory, "");

        SDL_DateFormat order;
        if (!SDL_GetDateTimeLocalePreferences(&order, null))
            return;

        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.DateTimeFormat.ShortDatePattern = order switch
        {
            SDL_DateFormat.SDL_DATE_FORMAT_DDMMYYYY => "dd/MM/yyyy",
            SDL_DateFormat.SDL_DATE_FORMAT_MMDDYYYY => "MM/dd/yyyy",
            _ => "yyyy-MM-dd",
        };
        CultureInfo.DefaultThreadCurrentCulture = culture;
    }

    [LibraryImport("libc", EntryPoint = "setlocale", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint SetLocale(int category, string locale);
}
