/*
 * Turns a device language into a .NET culture by way of a table of culture names. A language
 * without an entry is logged as a warning and gets the caller's default, or English from the
 * overload that takes none. The player's choice is not kept here, so GetCultureInfo gives English
 * whatever was picked.
 */
using System.Globalization;
using static Tolvane.Localization.DeviceLanguage;

namespace Tolvane.Localization;

/// <summary>The culture of each device language.</summary>
public static class Locale
{
    public static readonly CultureInfo DefaultCultureInfo = CultureInfo.GetCultureInfo("en");

    /// <summary>
    /// Chinese and ChineseSimplified share zh-CN, so a culture does not lead back to a single
    /// language.
    /// </summary>
    private static readonly Dictionary<DeviceLanguage, string> Languages = new()
    {
        [Afrikaans] = "af", [Arabic] = "ar", [Basque] = "eu", [Belarusian] = "be", [Bulgarian] = "bg",
        [Catalan] = "ca", [Chinese] = "zh-CN", [Czech] = "cs", [Danish] = "da", [Dutch] = "nl",
        [English] = "en", [Estonian] = "et", [Faroese] = "fo", [Finnish] = "fi", [French] = "fr",
        [German] = "de", [Greek] = "el", [Hebrew] = "he", [Hungarian] = "hu", [Icelandic] = "is",
        [Indonesian] = "id", [Italian] = "it", [Japanese] = "ja", [Korean] = "ko", [Latvian] = "lv",
        [Lithuanian] = "lt", [Norwegian] = "no", [Polish] = "pl", [Portuguese] = "pt", [Romanian] = "ro",
        [Russian] = "ru", [SerboCroatian] = "hr", [Slovak] = "sk", [Slovenian] = "sl", [Spanish] = "es",
        [Swedish] = "sv", [Thai] = "th", [Turkish] = "tr", [Ukrainian] = "uk", [Vietnamese] = "vi",
        [ChineseSimplified] = "zh-CN", [ChineseTraditional] = "zh-TW",
    };

    /// <summary>
    /// Builds a new list on each read, so a caller may change it without touching the table.
    /// </summary>
    public static List<DeviceLanguage> SupportLanguages => [.. Languages.Keys];

    public static bool IsSupportLanguage(DeviceLanguage language) => Languages.ContainsKey(language);

    public static CultureInfo GetCultureInfo() => DefaultCultureInfo;

    public static CultureInfo GetCultureInfoByLanguage(DeviceLanguage language) =>
        GetCultureInfoByLanguage(language, DefaultCultureInfo);

    public static CultureInfo GetCultureInfoByLanguage(DeviceLanguage language, CultureInfo defaultValue)
    {
        // GetCultureInfo returns a cached, read-only culture, so callers can share it but not
        // adjust its formats.
        if (Languages.TryGetValue(language, out var name))
            return CultureInfo.GetCultureInfo(name);

        Log.Warning(language == Unknown
            ? "The system language of this application is Unknown"
            : "The system language of this application cannot be found!");
        return defaultValue;
    }
}
