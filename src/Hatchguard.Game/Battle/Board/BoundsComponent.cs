namespace Hatchguard.Game.Battle;

/// <summary>An upright box that stays where its object stood when it was first asked.</summary>
public sealed class BoundsComponent : Component
{
    public bool Initalize;
    public Rect Bounds;

    public bool Contain(Vector2 point)
    {
        if (!Initalize)
            SetBounds();
        Initalize = true;
        return Bounds.Contains(point);
    }

    /// <summary>Centres the box on the object again.</summary>
    public void SetBounds() => Bounds = Rect.Around(Owner.Position, Bounds.Size);
}
