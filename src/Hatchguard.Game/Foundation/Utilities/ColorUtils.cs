namespace Hatchguard.Game.Foundation;

/// <summary>The colours of rich text, and the tag that applies one.</summary>
public static class ColorUtils
{
    /// <summary>White.</summary>
    public const string Color1 = "#FFFFFF";

    /// <summary>Pale blue.</summary>
    public const string Color2 = "#A7B7E0";

    /// <summary>Green: enough, gained, discovered.</summary>
    public const string Color3 = "#60FF00";

    /// <summary>Grey: undiscovered.</summary>
    public const string Color4 = "#8f8c84";

    /// <summary>Red: too little, lost.</summary>
    public const string Color5 = "#fd3e3e";

    /// <summary>Dark grey.</summary>
    public const string Color6 = "#5E5E5E";

    public const string ColorLockMap = "#808080";

    public static string GetStringWithColor(string hexColor, string content) =>
        Color.TryParse(hexColor, out _) ? $"<color={hexColor}>{content}</color>" : content;

    public static Color GetColorWithHex(string hexColor)
    {
        if (Color.TryParse(hexColor, out var color))
            return color;
        Log.Warning("GetColorWithHex: Convert hex fail");
        return Color.White;
    }
}
