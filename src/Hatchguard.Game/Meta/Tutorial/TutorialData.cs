namespace Hatchguard.Game.Meta;

/// <summary>One lesson of the tutorial. Its object holds the words; the hand and the darkening are the manager's.</summary>
public abstract class TutorialData(TutorialStep step) : Component
{
    /// <summary>Gives the screen that the lesson is about the time to arrive.</summary>
    private const float SetupDelay = 0.3f;

    private bool isDone;

    public int Order => (int)step;

    /// <summary>Finishing the lesson saves the next as the one to resume with.</summary>
    public bool IsDone
    {
        get => isDone;
        set
        {
            isDone = value;
            if (value)
                DataPlayer.GetModule<PlayerTutorial>().SetStep(Order + 1);
        }
    }

    public SceneObject? Hand { get; private set; }
    public SceneObject? BackGround { get; private set; }

    public virtual void SetupTut(SceneObject hand, SceneObject bg)
    {
        (Hand, BackGround) = (hand, bg);
        Owner.IsActive = true;
        this.CallAfter(SetupDelay, Setup);
    }

    public virtual void Setup() { }

    public virtual void OnSuccess() { }

    /// <summary>Whether the lesson can be given here and now.</summary>
    public virtual bool CanTut() => true;

    public virtual void CheckIfHappening()
    {
        if (IsDone)
            TutorialManager.Instance?.CompletedTutorial();
    }

    protected void Finish()
    {
        IsDone = true;
        Hand?.IsActive = false;
        BackGround?.IsActive = false;
    }
}
