using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Hairpin.Desktop;

/// <summary>Asks the machine what it has.</summary>
static class MachineFacts
{
    const int SoftwareMemoryMB = 256;

    /// <summary>OpenGL has no standard way to ask, and any card that runs version 3.3 can spare this much.</summary>
    const int HardwareMemoryMB = 2048;

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software", "swiftshader", "basic render"];

    /// <summary>Each is a two-letter code and then the name that the game knows the language by.</summary>
    static readonly string[] Languages =
    [
        "af Afrikaans", "ar Arabic", "eu Basque", "be Belarusian", "bg Bulgarian", "ca Catalan", "zh Chinese", "cs Czech",
        "da Danish", "nl Dutch", "en English", "et Estonian", "fo Faroese", "fi Finnish", "fr French", "de German", "el Greek",
        "he Hebrew", "hi Hindi", "hu Hungarian", "is Icelandic", "id Indonesian", "it Italian", "ja Japanese", "ko Korean",
        "lv Latvian", "lt Lithuanian", "no Norwegian", "nb Norwegian", "nn Norwegian", "pl Polish", "pt Portuguese", "ro Romanian",
        "ru Russian", "sr SerboCroatian", "hr SerboCroatian", "sk Slovak", "sl Slovenian", "es Spanish", "sv Swedish", "th Thai",
        "tr Turkish", "uk Ukrainian", "vi Vietnamese",
    ];

    public static DeviceFacts Read(GL gl) => new()
    {
        Version = typeof(MachineFacts).Assembly.GetName().Version!.ToString(3),
        SystemLanguage = PreferredLanguage(),
        SystemMemoryMB = SDL_GetSystemRAM(),
        GraphicsMemoryMB = IsSoftware(gl) ? SoftwareMemoryMB : HardwareMemoryMB,
    };

    public static bool IsSoftware(GL gl) =>
        SoftwareRenderers.Any(name => gl.GetStringS(StringName.Renderer).Contains(name, StringComparison.OrdinalIgnoreCase));

    static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        string? code = count > 0 ? PtrToStringUTF8(locales[0]->language) : "en";
        SDL_free(locales);
        return Languages.FirstOrDefault(entry => entry[..2] == code)?[3..] ?? "Unknown";
    }
}
