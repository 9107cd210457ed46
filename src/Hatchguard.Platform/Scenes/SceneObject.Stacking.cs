namespace Hatchguard.Platform.Scenes;

// How an object and its descendants stand among the others, for the eye and for the pointer.
public sealed partial class SceneObject
{
    /// <summary>Higher is in front; none takes the parent's. Within one order, the order of the tree decides.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Fades the object together with its descendants.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Descendants are neither seen nor hit outside this object's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The object's rectangle is hit by the pointer, and hides what is behind it from the pointer.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The pointer passes through the object and all its descendants.</summary>
    public bool IgnoresPointer { get; set; }

    internal bool HasVisuals { get; private set; }
}
