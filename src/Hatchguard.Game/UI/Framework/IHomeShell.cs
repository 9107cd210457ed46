namespace Quillon.UIFramework;

/// <summary>The bars around the home's windows, which step back behind a screen that has <c>ImpactUiMain</c>.</summary>
public interface IHomeShell : IDestructible
{
    void FadeOut();

    void FadeIn();
}
