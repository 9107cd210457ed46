/*
 * Plays one burst at a time: InitOrUpdateView stops the running routine and tween, resets the
 * anchor and refills the labels, and Fly then raises the anchor, fades the labels and deactivates
 * the object.
 */
namespace Hatchguard.Game.UI;

/// <summary>A burst of labels that rise and fade when a hero's stats change. A new burst replaces the one before.</summary>
public sealed class ShowStatModifiers : Component
{
    private const float RiseToWorldY = 3;
    private const float RiseSeconds = 2;

    public required SceneObject statAnchor;

    private readonly ViewList<StatModifierView> statViews = new();
    private Tween? tween;
    private Routine? fly;

    public void InitOrUpdateView(ItemStat[] stats)
    {
        fly?.Stop();
        // Ended before the anchor is reset, as a tween still running would write its old height
        // over the new start.
        tween?.Complete();
        statAnchor.LocalPosition = Vector2.Zero;
        Owner.IsActive = true;

        statViews.Show(stats, LoadResourceController.GetStatModifierView(), statAnchor, (view, stat) => view.SetData(stat));
        fly = this.RunOnHost(Fly());
    }

    private IEnumerable<Wait> Fly()
    {
        yield return Wait.EndOfFrame;
        tween = Tween.Value(statAnchor, statAnchor.Position.Y, RiseToWorldY, RiseSeconds, RiseTo);

        // A rise of 2 s less a fade of 0.5 s starts the fade at 1.5 s, so both end together.
        yield return Wait.Seconds(RiseSeconds - StatModifierView.FadeSeconds);
        foreach (var view in statViews)
            view.DoFade();

        yield return Wait.Seconds(StatModifierView.FadeSeconds);
        Owner.IsActive = false;
    }

    private void RiseTo(float y) => statAnchor.Position = statAnchor.Position with { Y = y };
}
