/*
 * Names single characters that an icon font draws as pictures, so that code can put an icon into a
 * string like any letter. The codes lie in Unicode's private use area, where no standard meaning
 * exists, so text that holds them needs a font with these glyphs. Being constants, they can be
 * joined into other constants and used as default arguments, but an assembly that uses them keeps
 * the old value until it is rebuilt.
 */
namespace Hairpin.Content;

/// <summary>Characters of the icon font. They can stand in any text.</summary>
public static class Icons
{
    public const string Advert = "\uF03D";
    public const string Back = "\uF060";
    public const string Bolt = "\uF0E7";
    public const string Brush = "\uF5AA";
    public const string Calendar = "\uF133";
    public const string Camera = "\uF030";
    public const string Car = "\uF1B9";
    public const string Cart = "\uF07A";
    public const string Check = "\uF00C";
    public const string Clock = "\uF017";
    public const string Close = "\uF00D";
    public const string Crown = "\uF521";
    public const string Display = "\uF390";
    public const string Down = "\uF078";
    public const string Fire = "\uF06D";
    public const string Flag = "\uF11E";
    public const string Forward = "\uF061";
    public const string Gamepad = "\uF11B";
    public const string Garage = "\uF494";
    public const string Gauge = "\uF625";
    public const string Gear = "\uF013";
    public const string Gift = "\uF06B";
    public const string Globe = "\uF0AC";
    public const string Heart = "\uF004";
    public const string Home = "\uF015";
    public const string Info = "\uF129";
    public const string Keyboard = "\uF11C";
    public const string Left = "\uF053";
    public const string Lock = "\uF023";
    public const string Map = "\uF279";
    public const string Medal = "\uF5A2";
    public const string Minus = "\uF068";
    public const string Music = "\uF001";
    public const string Palette = "\uF53F";
    public const string Pause = "\uF04C";
    public const string Play = "\uF04B";
    public const string Plus = "\uF067";
    public const string Restart = "\uF2EA";
    public const string Right = "\uF054";
    public const string Road = "\uF018";
    public const string Shield = "\uF3ED";
    public const string Skip = "\uF04E";
    public const string Sound = "\uF028";
    public const string Star = "\uF005";
    public const string Stopwatch = "\uF2F2";
    public const string Ticket = "\uF3FF";
    public const string Tilt = "\uF3CD";
    public const string Up = "\uF077";
    public const string Upgrade = "\uF102";
    public const string Warning = "\uF071";
    public const string Wifi = "\uF1EB";
    public const string Wrench = "\uF0AD";
}
