/*
 * Holds a width and a height, and reads them from the command line.
 */
using System.CommandLine;

namespace Hairpin.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default => new(1280, 720);

    /// <summary>The <c>--size WxH</c> option.</summary>
    public static Option<WindowSize> Option() => new("--size")
    {
        Description = "The window's size.",
        HelpName = "WxH",
        DefaultValueFactory = _ => Default,
        CustomParser = result =>
        {
            // Wants exactly one token; the Default returned after an error only satisfies the
            // signature, as the error is already recorded.
            if (result.Tokens is [{ Value: var text }] && TryParse(text) is { } size) return size;
            result.AddError("--size takes a width and a height from 200 to 8192, such as 1280x720.");
            return Default;
        },
    };

    public Vector2 ToVector() => new(Width, Height);

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// Null unless there are exactly two valid sides around a lower-case x: 1280x720 passes, while
    /// 1280, 1280x and 100x720 do not.
    /// </summary>
    static WindowSize? TryParse(string text) =>
        text.Split('x') is [var first, var second] && Side(first) is { } width && Side(second) is { } height
            ? new(width, height)
            : null;

    /// <summary>
    /// Both limits are included, and text that overflows an int gives null too.
    /// </summary>
    static int? Side(string text) => int.TryParse(text, out int pixels) && pixels is >= 200 and <= 8192 ? pixels : null;
}
