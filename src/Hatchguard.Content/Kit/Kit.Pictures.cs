namespace Hatchguard.Content;

// Pictures and the surfaces that things stand on.
public static partial class Kit
{
    /// <summary>The art at a path, at its own size until it is given another.</summary>
    public static Image Art(string path)
    {
        var picture = Picture.At(path);
        return new SceneObject(Path.GetFileName(path)) { Size = picture.Size }.Add(new Image(picture));
    }

    /// <summary>A picture fitted into a square. A bare name is looked for under "Icons/".</summary>
    public static Image Icon(string path, float size)
    {
        var icon = Art(path.Contains('/') ? path : $"Icons/{path}").Sized(size);
        icon.KeepsAspect = true;
        return icon;
    }

    /// <summary>A square for a picture that a controller puts in.</summary>
    public static Image Icon(float size) => new SceneObject("icon").Sized(size).Add(new Image { KeepsAspect = true });

    /// <summary>A rectangle for a picture that a controller puts in, which is stretched to fill it.</summary>
    public static Image Blank() => Group().RunBy(new Image());

    /// <summary>One of the pictures under "Backdrops/", over the whole screen.</summary>
    public static Image Backdrop(string name) => Art($"Backdrops/{name}").Named("backdrop").Sized(Screen.Width, Screen.Height);

    /// <summary>Darkens the whole screen and keeps the pointer from what is behind.</summary>
    public static Image Dim(float strength = 0.8f) =>
        Shade(Theme.Dusk.Faded(strength)).Named("dim").Sized(Screen.Width, Screen.Height).Blocking();

    /// <summary>A plain colour over its parent.</summary>
    public static Image Shade(Color color) => new SceneObject("shade").Stretched().Add(new Image(Picture.Solid)).Tinted(color);

    /// <summary>A plain colour with round corners.</summary>
    public static Image Plate(Color color, float width, float height) => Surface("rounded", width, height).Tinted(color);

    /// <summary>The large framed surface of a screen or a dialog; keep its content 40 units from the edge.</summary>
    public static Image Panel(float width, float height) => Surface("panel", width, height).Blocking();

    /// <summary>A panel with a thin rim, for what floats over the battlefield or a backdrop.</summary>
    public static Image SmallPanel(float width, float height) => Surface("panel_small", width, height);

    /// <summary>A dark hollow in a panel, for a list or a group of figures.</summary>
    public static Image Well(float width, float height) => Surface("well", width, height);

    /// <summary>The hollow that one item or hero sits in.</summary>
    public static Image SlotWell(float size) => Surface("slot", size, size);

    public static Image Card(float width, float height) => Surface("card", width, height);

    /// <summary>Write on it in <see cref="Theme.OnLight"/>.</summary>
    public static Image LightCard(float width, float height) => Surface("card_light", width, height);

    /// <summary>The card that asks to be looked at: today's reward, a finished quest.</summary>
    public static Image GoldCard(float width, float height) => Surface("card_highlight", width, height);

    /// <summary>The ground of an amount or a countdown.</summary>
    public static Image Pill(float width, float height = 56) => Surface("pill", width, height);

    public static Image Tooltip(float width, float height) => Surface("tooltip", width, height);

    public static Image Divider(float width) => Art("Kit/divider").Wide(width);

    /// <summary>A golden frame round its parent.</summary>
    public static Image Selection() => Art("Kit/selection").Stretched(-10);

    /// <summary>The red mark on its parent's corner that says something is waiting.</summary>
    public static Image Badge() => Art("Kit/badge").Pinned(Align.TopRight, -8, -8).Pulsing();

    /// <summary>Darkens its parent and ticks it off.</summary>
    public static SceneObject Tick() =>
        Group(Plate(Theme.Night.Faded(0.55f), 0, 0).Stretched(4), Icon("check", 84)).Named("tick").Stretched();

    public static Image Glow(Color color, float size) => Surface("glow", size, size).Tinted(color);

    /// <summary>Slowly turning light behind a prize.</summary>
    public static Image Rays(Color color, float size) => Surface("rays", size, size).Tinted(color).Spinning();

    /// <summary>A track with a fill, whose <see cref="Image.FillAmount"/> shows the progress.</summary>
    public static Image Bar(Hue hue, float width, float height, out Image fill)
    {
        // Both pictures are drawn for a bar of this height; their round ends grow with it.
        const float DrawnHeight = 32;
        const float Rim = 4;

        var scale = height / DrawnHeight;
        var track = Surface("bar_track", width, height).Named("bar");
        fill = Art($"Kit/bar_{NameOf(hue)}").Named("fill").Stretched(Rim * scale);
        track.BorderScale = fill.BorderScale = scale;
        return track.With(fill);
    }

    private static Image Surface(string name, float width, float height) => Art($"Kit/{name}").Sized(width, height);

    private static string NameOf(Hue hue) => hue.ToString().ToLowerInvariant();
}
