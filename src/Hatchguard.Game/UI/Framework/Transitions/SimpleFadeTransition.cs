namespace Quillon.UIFramework;

/// <summary>Fades the screen in or out. A dialog's card can pop up, or shrink away, meanwhile.</summary>
public sealed class SimpleFadeTransition : ATransitionComponent
{
    private const float SmallestCard = 0.8f;

    public float fadeDuration = 0.5f;
    public bool fadeOut;
    public SceneObject? card;

    public override void Animate(SceneObject target, Action callWhenFinished)
    {
        Finish();
        Play(target, fadeDuration, time => Pose(target, fadeOut ? 1 - time : time), () => Pose(target, 1), callWhenFinished);
    }

    private void Pose(SceneObject target, float presence)
    {
        target.Opacity = presence;
        card?.LocalScale = new Vector2(float.Lerp(SmallestCard, 1, Ease.OutBack.At(presence)));
    }
}
