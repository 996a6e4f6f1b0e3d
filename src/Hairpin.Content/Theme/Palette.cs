namespace Hairpin.Content;

/// <summary>The colours of the screens, by what they are for.</summary>
public static class Palette
{
    /// <summary>The darkest: outlines, shadows and the wells that things sit in.</summary>
    public static readonly Color Ink = Color.Hex("#080E20");

    public static readonly Color Night = Color.Hex("#101A33");
    public static readonly Color Navy = Color.Hex("#1B2A52");

    /// <summary>A tile on a navy panel.</summary>
    public static readonly Color Slate = Color.Hex("#2A407C");

    /// <summary>An ordinary button.</summary>
    public static readonly Color Blue = Color.Hex("#3A6BE8");

    /// <summary>The one main action of a screen.</summary>
    public static readonly Color Orange = Color.Hex("#FF7A1A");

    /// <summary>Selection and nitro.</summary>
    public static readonly Color Cyan = Color.Hex("#00CCFF");

    /// <summary>A selection that has white lettering on it.</summary>
    public static readonly Color DeepCyan = Color.Hex("#0088BE");

    /// <summary>Coins.</summary>
    public static readonly Color Gold = Color.Hex("#FFC928");

    /// <summary>Cash, and buying.</summary>
    public static readonly Color Green = Color.Hex("#2FCB62");

    /// <summary>A button that buys, dark enough for its white price.</summary>
    public static readonly Color DeepGreen = Color.Hex("#17994A");

    /// <summary>Errors, and news that waits.</summary>
    public static readonly Color Red = Color.Hex("#FF4052");

    /// <summary>Whatever an advert pays for.</summary>
    public static readonly Color Violet = Color.Hex("#9A55FF");

    /// <summary>Text that matters less.</summary>
    public static readonly Color Mist = Color.Hex("#A9BCE8");

    public static readonly Color White = Color.White;
}
