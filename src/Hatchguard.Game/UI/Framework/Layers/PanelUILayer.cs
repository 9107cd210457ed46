namespace Quillon.UIFramework;

/// <summary>Shows any number of panels at once, each in the sub-layer of its template's priority.</summary>
public sealed class PanelUILayer : AUILayer<IPanelController>
{
    public PanelPriorityLayerList priorityLayers = new();

    public override void ShowScreen(IPanelController screen) => screen.Show();

    public override void ShowScreen<TProps>(IPanelController screen, TProps properties) => screen.Show(properties);

    public override void HideScreen(IPanelController screen) => screen.Hide();

    public override void ReparentScreen(IUIScreenController controller, SceneObject screenTransform)
    {
        if (controller is IPanelController panel)
            ReparentToParaLayer(panel.Priority, screenTransform);
        else
            base.ReparentScreen(controller, screenTransform);
    }

    public bool IsPanelVisible(string id) => registeredScreens.TryGetValue(id, out var panel) && panel.IsVisible;

    /// <summary>Puts a panel under the sub-layer of its priority, or under the layer when the priority has none.</summary>
    public void ReparentToParaLayer(PanelPriority priority, SceneObject screenTransform) =>
        screenTransform.SetParent(priorityLayers.ParaLayerLookup.GetValueOrDefault(priority, Owner));
}
