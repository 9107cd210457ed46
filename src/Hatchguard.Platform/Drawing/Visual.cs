namespace Hatchguard.Platform.Drawing;

/// <summary>A component that is seen.</summary>
public abstract class Visual : Component
{
    public const string FillColorProperty = "_FillColor";
    public const string FillPhaseProperty = "_FillPhase";

    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; }

    /// <summary>The colour that the fill tint covers the silhouette with.</summary>
    public Color FillColor { get; set; } = Color.White;

    /// <summary>How strongly the fill tint covers, from 0 to 1.</summary>
    public float FillPhase { get; set; }

    protected Paint Paint => new(Color, FillColor with { A = FillPhase }, Blend);

    /// <summary>Sets a colour of the material by its name.</summary>
    public void SetMaterial(string property, Color value) =>
        FillColor = property == FillColorProperty ? value : throw UnknownProperty(property);

    /// <summary>Sets a number of the material by its name.</summary>
    public void SetMaterial(string property, float value) =>
        FillPhase = property == FillPhaseProperty ? value : throw UnknownProperty(property);

    /// <summary>Adds its quads. It must change nothing that the game reads: a run without a window never draws.</summary>
    protected abstract void Draw(DrawList list);

    internal void DrawInto(DrawList list) => Draw(list);

    private static ArgumentException UnknownProperty(string property) =>
        new($"The material has no \"{property}\".", nameof(property));
}
