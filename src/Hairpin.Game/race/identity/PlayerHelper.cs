/*
 * Turns the name of a device language into the two-letter country code that names the flag.
 * DoLoadPlayerFlag uses the result both for the cached file's name and for the path it asks the
 * service for.
 */
namespace Hairpin.Game;

/// <summary>The player's flag: that of the country of the device's language.</summary>
public static partial class PlayerHelper
{
    /// <summary>
    /// Names must match exactly, upper and lower case included. Several may share a code, as the
    /// three Chinese entries do. "Unknown" has to stay, because ToCountryCode indexes it directly
    /// and would throw without it.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> COUTRY_CODES = new Dictionary<string, string>
    {
        ["Afrikaans"] = "ZA",
        ["Arabic"] = "SA",
        ["Basque"] = "US",
        ["Belarusian"] = "BY",
        ["Bulgarian"] = "BG",
        ["Catalan"] = "ES",
        ["Chinese"] = "CN",
        ["ChineseSimplified"] = "CN",
        ["ChineseTraditional"] = "CN",
        ["Czech"] = "CZ",
        ["Danish"] = "DK",
        ["Dutch"] = "BE",
        ["English"] = "US",
        ["Estonian"] = "EE",
        ["Faroese"] = "FO",
        ["Finnish"] = "FI",
        ["French"] = "FR",
        ["German"] = "DE",
        ["Greek"] = "GR",
        ["Hebrew"] = "IL",
        ["Hungarian"] = "HU",
        ["Icelandic"] = "IS",
        ["Indonesian"] = "ID",
        ["Italian"] = "IT",
        ["Japanese"] = "JP",
        ["Korean"] = "KR",
        ["Latvian"] = "LV",
        ["Lithuanian"] = "LT",
        ["Norwegian"] = "NO",
        ["Polish"] = "PL",
        ["Portuguese"] = "PT",
        ["Romanian"] = "RO",
        ["Russian"] = "RU",
        ["SerboCroatian"] = "RS",
        ["Slovak"] = "SK",
        ["Slovenian"] = "SI",
        ["Spanish"] = "ES",
        ["Swedish"] = "SE",
        ["Thai"] = "TH",
        ["Turkish"] = "TR",
        ["Ukrainian"] = "UA",
        ["Vietnamese"] = "VN",
        ["Unknown"] = "US",
    };

    /// <summary>
    /// A name that is not in the table gives null and so falls back to "Unknown": "German" gives
    /// DE, while "Hindi" gives US.
    /// </summary>
    public static string ToCountryCode(string language) => COUTRY_CODES.GetValueOrDefault(language) ?? COUTRY_CODES["Unknown"];
}
