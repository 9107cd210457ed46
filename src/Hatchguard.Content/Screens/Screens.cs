namespace Hatchguard.Content;

/// <summary>The frame that a scene's screens stand in, and the step from a layout to a window or a panel.</summary>
public static class Screens
{
    private const float SlideSeconds = 0.28f;
    private const float FadeInSeconds = 0.2f;
    private const float FadeOutSeconds = 0.12f;

    public static void Register(AssetStore assets) => assets.AddTemplate(UIFrame.TemplatePath, () => Frame());

    /// <summary>A scene's canvas with its two layers. The overlays (bars, a HUD) stand between windows and panels.</summary>
    public static UIFrame Frame(params IEnumerable<IScenePiece> overlays)
    {
        var shade = Dim().Hidden().Owner;
        var popups = Page(shade).Named("popup_windows").RunBy(new WindowParaLayer { darkenBgObject = shade });
        var windows = Page().Named("windows").RunBy(new WindowUILayer { priorityParaLayer = popups });
        var panels = Page().Named("panels").RunBy(new PanelUILayer());
        foreach (var priority in Enum.GetValues<PanelPriority>())
            panels.priorityLayers.paraLayers.Add(new(priority, panels.Owner.AddChild(Page().Named($"{priority}"))));

        return Group([windows, .. overlays, popups, panels]).Named(UIFrame.TemplatePath)
            .RunBy(new Canvas(CanvasOrder.Screens))
            .RunBy(new PointerGate())
            .RunBy(new UIFrame { panelLayer = panels, windowLayer = windows });
    }

    extension(SceneObject layout)
    {
        /// <summary>Makes the layout a full screen that slides in from the right and out to the left.</summary>
        public T AsWindow<T>(T controller)
            where T : AUIScreenController, IWindowController
        {
            controller.animIn = layout.Add(Slide(Position.Right, isOut: false));
            controller.animOut = layout.Add(Slide(Position.Left, isOut: true));

            // The tabs are first opened without a payload.
            if (controller is AWindowController<SlideProperty> tab)
                tab.properties ??= new SlideProperty(Position.Right, Position.Left);
            return layout.Stretched().RunBy(controller);
        }

        /// <summary>Makes the layout an overlay over the whole screen that fades in while its card pops up.</summary>
        /// <param name="isModal">False lets the pointer through to what is behind.</param>
        public T AsPanel<T>(T controller, IScenePiece? card = null, bool isModal = true)
            where T : AUIScreenController, IPanelController
        {
            controller.animIn = layout.Add(Fade(FadeInSeconds, card, isOut: false));
            controller.animOut = layout.Add(Fade(FadeOutSeconds, card, isOut: true));
            layout.CatchesPointer = isModal;
            return layout.Stretched().RunBy(controller);
        }
    }

    private static SimpleFadeTransition Fade(float seconds, IScenePiece? card, bool isOut) =>
        new() { fadeDuration = seconds, card = card?.Owner, fadeOut = isOut };

    private static SlideScreenTransition Slide(Position origin, bool isOut) =>
        new() { origin = origin, isOutAnimation = isOut, duration = SlideSeconds, ease = Ease.OutCubic };
}
