namespace Quillon.UIFramework;

/// <summary>The object that holds the panels of one priority.</summary>
public sealed record PanelPriorityLayerListEntry(PanelPriority priority, SceneObject targetParent);

/// <summary>Says under which object the panels of each priority stand.</summary>
public sealed class PanelPriorityLayerList
{
    public List<PanelPriorityLayerListEntry> paraLayers = [];

    private Dictionary<PanelPriority, SceneObject>? lookup;

    public IReadOnlyDictionary<PanelPriority, SceneObject> ParaLayerLookup => lookup is { Count: > 0 }
        ? lookup
        : lookup = paraLayers.ToDictionary(entry => entry.priority, entry => entry.targetParent);
}
