namespace Hatchguard.Desktop.Rendering;

/// <summary>The reference screen, as large as it fits in the middle of a window.</summary>
internal readonly record struct Viewport(int Width, int Height)
{
    public static readonly Viewport Reference = new((int)Screen.Width, (int)Screen.Height);

    /// <summary>Pixels for each screen unit.</summary>
    public float Scale { get; } = Math.Max(1, Math.Min(Width, Height * Screen.Width / Screen.Height)) / Screen.Width;

    public long ScreenPixels => (long)(Screen.Width * Screen.Height * Scale * Scale);

    public Matrix3x2 ScreenToPixels => Matrix3x2.CreateScale(Scale) with { Translation = Corner };

    private Vector2 Corner => Vector2.Round((new Vector2(Width, Height) - Screen.Size * Scale) / 2);

    public Vector2 ToScreen(Vector2 pixel) => (pixel - Corner) / Scale;
}
