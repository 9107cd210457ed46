namespace Quillon.UIFramework;

/// <summary>The sub-layers of the panel layer, from back to front.</summary>
public enum PanelPriority { None = 0, Prioritary = 1, Tutorial = 2, Blocker = 3 }

/// <summary>The base of every panel's payload.</summary>
public class PanelProperties : IPanelProperties
{
    public PanelPriority Priority { get; set; }
}
