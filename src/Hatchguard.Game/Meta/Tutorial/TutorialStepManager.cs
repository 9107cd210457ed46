namespace Hatchguard.Game.Meta;

/// <summary>How the lineup and the board reach the tutorial.</summary>
public static class TutorialStepManager
{
    private static PlayerTutorial Progress => DataPlayer.GetModule<PlayerTutorial>();

    public static bool IsAtMerge => Progress.GetStep() == (int)TutorialStep.Merge;

    /// <summary>Wakes a sleeping manager, to see whether its lesson can be given now.</summary>
    public static void SetupTutorial()
    {
        if (TutorialManager.Instance is { Owner.IsActiveInScene: false } manager)
            manager.Setup();
    }

    /// <summary>Any drag on the board ends the last lesson.</summary>
    public static void ReportDrag()
    {
        // Also one that was never shown: with the summons spent on heroes that stand elsewhere, it never would be.
        if (IsAtMerge)
            (TutorialManager.Instance?.CurrentTutorial as TutorialStep4 ?? new TutorialStep4()).OnSuccess();
    }

    /// <summary>Lays the first rectangle exactly over the second.</summary>
    public static void UpdatePosition(SceneObject rect1, SceneObject rect2)
    {
        (rect1.AnchorMax, rect1.AnchorMin, rect1.Pivot, rect1.Size) = (rect2.AnchorMax, rect2.AnchorMin, rect2.Pivot, rect2.Size);
        rect1.Position = rect2.Position;
    }
}
