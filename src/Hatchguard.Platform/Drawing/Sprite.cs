namespace Hatchguard.Platform.Drawing;

/// <summary>A picture in the world at its own size, standing on its object's pivot.</summary>
public sealed class Sprite(Picture? picture = null) : Visual
{
    public Picture? Picture { get; set; } = picture;

    protected override void Draw(DrawList list)
    {
        if (Picture is not { } shown)
            return;
        var size = shown.Size / Screen.UnitsPerWorldUnit;
        var lowerLeft = -Owner.Pivot * size;
        list.Add(shown, shown.Frame, new Rect(lowerLeft, lowerLeft + size), Owner.LocalToWorld, Paint);
    }
}
