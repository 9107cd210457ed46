namespace Hatchguard.Game.UI;

/// <summary>The edges that a tab's window slides in from and out to.</summary>
public sealed class SlideProperty(Position In, Position Out) : WindowProperties
{
    public readonly Position In = In;
    public readonly Position Out = Out;
}

/// <summary>The number that the sample world picker shows.</summary>
public sealed class SelectWorldProperties(int numberScroll) : WindowProperties
{
    public readonly int NumberScroll = numberScroll;
}
