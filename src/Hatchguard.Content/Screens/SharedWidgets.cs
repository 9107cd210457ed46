namespace Hatchguard.Content;

/// <summary>The widgets that many screens use: as templates, and as words for a layout that wants one in place.</summary>
public static class SharedWidgets
{
    /// <summary>The side of a resource icon. For other sizes, scale the row or the grid that holds them.</summary>
    public const float IconSize = 128;

    public static void Register(AssetStore assets)
    {
        assets.AddTemplate(PathUtils.iconView, ResourceIcon);
        assets.AddTemplate(PathUtils.moneyBarView, () => MoneyBar());
        assets.AddTemplate(PathUtils.moneyBarRequireView, () => Cost());
        assets.AddTemplate(PathUtils.timeBarView, () => Countdown());
        assets.AddTemplate(PathUtils.requireItemView, Requirement);
        assets.AddTemplate(PathUtils.statModifierView, StatChange);
        assets.AddTemplate(PathUtils.showStatModifer, StatChanges);

        // A currency has one picture, under either of its paths.
        foreach (int id in Enum.GetValues<MoneyType>())
            assets.Register(PathUtils.Fill(PathUtils.iconCurrencies, id), () => LoadResourceController.GetMoneyIcon(id));
    }

    public static IconView ResourceIcon() =>
        FramedIcon(out var frame, out var icon)
            .With(
                Label("", Theme.Plain with { Size = 30 }).Named("amount").Pinned(Align.BottomRight, 12, 6).As(out var amount),
                Tick().Hidden().As(out var tick))
            .RunBy(new IconView { frame = frame, icon = icon, value = amount, iconTick = tick });

    /// <summary>With a currency it follows the player's balance; without, it shows what it is given.</summary>
    public static MoneyBarView MoneyBar(MoneyType currency = MoneyType.None, float width = 240)
    {
        var fill = Art(currency == MoneyType.Exp ? "Kit/bar_blue" : "Kit/bar_green").Named("fill")
            .Stretched(30, 7, 7, 7).Hidden();
        fill.BorderScale = 1.75f;

        // The view gives its icon the picture's own size, so the icon is scaled and not sized.
        var icon = Icon(IconSize).Scaled(0.58f).At(26 - width / 2, 0);
        var amount = Label().Named("amount").Stretched(64, 0, 18, 0);
        return Pill(width).Named(currency == MoneyType.None ? "money_bar" : $"{currency}_bar".ToLowerInvariant())
            .With(fill, icon, amount)
            .RunBy(new MoneyBarView { icon = icon, value = amount, fillImage = fill, moneyType = currency });
    }

    /// <summary>A currency's icon and a cost, as large as they are.</summary>
    public static MoneyBarRequireView Cost(RequireViewType sign = RequireViewType.Mul, float fontSize = 34) =>
        Row(
                6,
                Icon(fontSize * 1.4f).As(out var icon),
                Label("", Theme.Plain with { Size = fontSize }).Named("amount").As(out var amount))
            .Named("cost")
            .RunBy(new MoneyBarRequireView { icon = icon, value = amount, type = sign });

    public static TimeBarView Countdown(float width = 210) =>
        Clock(width, out var time).Named("countdown").RunBy(new TimeBarView { timeCountDown = time });

    /// <summary>A time on a pill, behind a stopwatch.</summary>
    public static Image Clock(float width, out Text time) =>
        Pill(width).With(Icon("clock", 56).Pinned(Align.Left, -2, 2), Label().Named("time").Stretched(52, 0, 10, 0).As(out time));

    /// <summary>Gives a button the badge that says something is waiting.</summary>
    public static ButtonBase WithBadge(Button button) =>
        button.With(Badge().Hidden().As(out var badge)).RunBy(new ButtonBase { buttonClick = button, notify = badge.Owner });

    /// <summary>A carousel whose items, put under <paramref name="anchor"/>, stand a whole number of hundreds apart.</summary>
    public static Snap Carousel(float width, float height, float pitch, out SceneObject anchor)
    {
        anchor = Grid(columns: short.MaxValue, pitch, height, gap: 0).Named("items").Padded((width - pitch) / 2, 0);
        var view = Scroll(Axis.Horizontal, width, height, anchor).Named("carousel");
        view.UnitsPerNotch = pitch;

        var snap = view.RunBy(
            new Snap { scrollContent = view.Content, center = view.Owner, bttnDistance = pitch, scaleSnap = true });
        view.DragBegan += snap.StartDrag;
        view.DragEnded += snap.EndDrag;
        return snap;
    }

    private static SceneObject FramedIcon(out Image frame, out Image icon) =>
        Group(Icon(IconSize).Named("frame").As(out frame), Icon(100).At(0, 2).As(out icon)).Sized(IconSize);

    private static RequireIconView Requirement() =>
        Well(560, 124)
            .With(
                FramedIcon(out var frame, out var icon).Scaled(0.78f).Pinned(Align.Left, 12),
                Label().Named("amount").Sized(420, 40).Aligned(Align.Left).Pinned(Align.TopLeft, 126, 10).As(out var amount),
                Paragraph("", 420, 60, Theme.Note).Aligned(Align.Left).Pinned(Align.BottomLeft, 126, 12)
                    .As(out var purpose))
            .RunBy(new RequireIconView { frame = frame, icon = icon, value = amount, localize = purpose });

    private static StatModifierView StatChange() =>
        Pill(0, 46)
            .With(
                Icon("arrow_up", 34).As(out var up),
                Icon("arrow_down", 34).As(out var down),
                Label("", Theme.Small).As(out var words))
            .RunBy(new RowLayout(8) { Fit = Fit.Width }).Padded(18, 0)
            .RunBy(new StatModifierView { statTxt = words, increaseImage = up, decreaseImage = down });

    private static ShowStatModifiers StatChanges() =>
        Group(Column(2).Pinned(Align.Top).As(out var anchor)).At(0, 230).Hidden()
            .RunBy(new ShowStatModifiers { statAnchor = anchor });
}
