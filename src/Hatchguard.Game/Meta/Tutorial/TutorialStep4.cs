/*
 * Teaches merging by moving the hand over and over from the hero in the first slot to the one in
 * the second. The lesson can be given only while both slots are filled. It ends through OnSuccess,
 * which TutorialStepManager calls on a drag, and which also calls InitData on the battle's process
 * controller.
 */
namespace Hatchguard.Game.Meta;

/// <summary>Drag one hero onto another. The enemies wait until the player has tried.</summary>
public sealed class TutorialStep4() : TutorialData(TutorialStep.Merge)
{
    private const float StrokeSeconds = 1;

    /// <summary>From a hero's feet to the hand, in world units.</summary>
    private static readonly Vector2 HandOffset = Vector2.One;

    private static (Ally From, Ally To)? Pair =>
        GamePlayController.instance?.allySlots is [{ Ally: { } first }, { Ally: { } second }, ..] ? (first, second) : null;

    public override bool CanTut() => Pair is not null;

    public override void SetupTut(SceneObject hand, SceneObject bg)
    {
        base.SetupTut(hand, bg);
        bg.IsActive = false;
    }

    public override void Setup()
    {
        // This runs after a delay, so the lesson may be over or a hero gone by now.
        if (IsDone || Hand is not { } hand || Pair is not var (from, to))
            return;
        hand.Position = from.Owner.Position + HandOffset;
        hand.MoveTo(to.Owner.Position + HandOffset, StrokeSeconds).Looped();
        hand.IsActive = true;
        hand.Require<RigPlayer>().Play("drag", loop: true);
    }

    public override void OnSuccess()
    {
        // The move loops without end, so it is stopped before the shared hand is hidden. Hand is
        // null when ReportDrag calls this on a lesson that was never set up.
        Hand?.KillTweens();
        Finish();
        GamePlayController.instance?.processController.InitData();
    }
}
