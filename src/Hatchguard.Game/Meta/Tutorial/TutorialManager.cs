namespace Hatchguard.Game.Meta;

/// <summary>Gives a scene the lesson that the profile has reached. While none can be given, its object sleeps.</summary>
public sealed class TutorialManager : Component
{
    /// <summary>The pointing hand.</summary>
    public required SceneObject focusTut;

    /// <summary>The darkening.</summary>
    public required SceneObject bg;

    private TutorialData? currentTutorial;

    /// <summary>Whether the last lesson asked for could be given.</summary>
    private bool isTut;

    public static TutorialManager? Instance => Sole<TutorialManager>.Instance;

    public TutorialData? CurrentTutorial => currentTutorial;

    private static PlayerTutorial Progress => DataPlayer.GetModule<PlayerTutorial>();

    public void Setup()
    {
        Sole<TutorialManager>.Claim(this);

        // A player who was quicker than the hand has found the way to a battle alone; its rounds wait for the later lessons.
        if (GamePlayController.instance is not null && Progress.GetStep() < (int)TutorialStep.Roll)
            Progress.SetStep((int)TutorialStep.Roll);
        SetNextTutorial(Progress.GetStep());
    }

    /// <summary>Begins a lesson; none when there is no such lesson or it cannot be given now.</summary>
    public TutorialData? GetTutorialByOrder(int Order)
    {
        if (LoadResourceController.GetTutorialWithStep(Order)?.Instantiate(Owner) is not { } lesson)
            return null;
        isTut = lesson.CanTut();
        if (!isTut)
        {
            lesson.Owner.Destroy();
            return null;
        }

        Owner.IsActive = true;
        lesson.SetupTut(focusTut, bg);
        return lesson;
    }

    public void SetNextTutorial(int CurOrder)
    {
        currentTutorial = GetTutorialByOrder(CurOrder);
        if (currentTutorial is null)
            CompletedAllTutorials();
    }

    public void CompletedTutorial()
    {
        if (currentTutorial is not { } lesson)
            return;
        lesson.Owner.IsActive = false;
        SetNextTutorial(lesson.Order + 1);
    }

    public void CompletedAllTutorials()
    {
        isTut = false;
        Owner.IsActive = false;
    }

    protected override void OnStarted() => Setup();

    protected override void OnUpdate() => currentTutorial?.CheckIfHappening();
}
