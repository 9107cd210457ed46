namespace Hatchguard.Content;

/// <summary>The colours, text styles and measures that all screens share.</summary>
public static class Theme
{
    /// <summary>No text shrinks below this size.</summary>
    public const float SmallestFontSize = 24;

    /// <summary>From the edge of the screen to what is pinned there.</summary>
    public const float Margin = 24;

    /// <summary>Between neighbours in a row, a column or a grid.</summary>
    public const float Gap = 16;

    /// <summary>The colour of every outline.</summary>
    public static readonly Color Ink = Color.Hex("#2b1b3d");

    public static readonly Color Night = Color.Hex("#140b24");

    /// <summary>What dims a screen under a popup: bluer than the night, which would turn clouds to mud.</summary>
    public static readonly Color Dusk = Color.Hex("#170a3c");

    public static readonly Color Lilac = Color.Hex("#cfc2f5");
    public static readonly Color Gold = Color.Hex("#ffe066");
    public static readonly Color Green = Color.Hex("#9bea5a");
    public static readonly Color Blue = Color.Hex("#8fd6ff");
    public static readonly Color Red = Color.Hex("#ff7a6b");

    /// <summary>For words on a light card.</summary>
    public static readonly Color Brown = Color.Hex("#5c3524");

    public static readonly TextStyle Headline = new(80, Color.White);
    public static readonly TextStyle Title = new(52, Color.White);
    public static readonly TextStyle Heading = new(40, Gold);
    public static readonly TextStyle Action = new(40, Color.White);
    public static readonly TextStyle Plain = new(32, Color.White);
    public static readonly TextStyle Small = new(26, Color.White);
    public static readonly TextStyle Body = new(30, Lilac, FontWeight.SemiBold, IsOutlined: false);
    public static readonly TextStyle Note = Body with { Size = SmallestFontSize };
    public static readonly TextStyle OnLight = new(32, Brown, IsOutlined: false);
}

/// <summary>How a kind of text looks.</summary>
public sealed record TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.ExtraBold, bool IsOutlined = true);

/// <summary>The colour of a button or a bar: gold for a screen's one main action, green to confirm, red to give up.</summary>
public enum Hue { Gold, Green, Blue, Red }

/// <summary>The sorting orders of the canvases, back to front.</summary>
public static class CanvasOrder
{
    public const int Screens = Canvas.AboveTheWorld;
    public const int Tutorial = Screens + 1000;
    public const int Effects = Screens + 2000;
    public const int Loading = Screens + 3000;

    /// <summary>What the player must know on every screen, the loading screen too.</summary>
    public const int Notices = Loading + 500;
    public const int Ads = Screens + 4000;
}
