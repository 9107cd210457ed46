namespace Hatchguard.Game.Meta;

/// <summary>A lesson that darkens all but one button, and is learnt by pressing it.</summary>
/// <remarks>The button never leaves its place: it is only drawn, and hit, above the darkening for a while.</remarks>
public abstract class ButtonLesson(TutorialStep step, string buttonName, int presses = 1) : TutorialData(step)
{
    /// <summary>From the button to the hand, in world units.</summary>
    private static readonly Vector2 HandOffset = new(0, 1);

    /// <summary>A sorting order between the darkening's and the hand's.</summary>
    public required int raisedOrder;

    private Button? button;
    private int? ownOrder;
    private int count;

    protected Button? Target => Engine.Current.World.Find(buttonName)?.Get<Button>();

    /// <summary>The button while the lesson has it above the darkening.</summary>
    protected Button? Borrowed => IsDone ? null : button;

    public override void SetupTut(SceneObject hand, SceneObject bg)
    {
        base.SetupTut(hand, bg);
        bg.IsActive = true;
    }

    public override void Setup() => this.StartRoutine(PointAtTheButton());

    public override void OnSuccess()
    {
        if (++count < presses)
            return;
        Finish();
        button?.Clicked -= OnSuccess;
        button?.Owner.SortingOrder = ownOrder;
    }

    private IEnumerable<Wait> PointAtTheButton()
    {
        while (!IsDone)
        {
            button ??= Borrow(Target);

            // Without the button on the screen the darkening would leave nothing to press.
            var isThere = button is { Owner.IsActiveInScene: true };
            BackGround?.IsActive = isThere;
            Hand?.IsActive = isThere;
            Owner.Opacity = isThere ? 1 : 0;
            if (button is not null)
                Hand?.Position = button.Owner.WorldBounds.Center + HandOffset;
            yield return Wait.NextFrame;
        }
    }

    private Button? Borrow(Button? found)
    {
        ownOrder = found?.Owner.SortingOrder;
        found?.Owner.SortingOrder = raisedOrder;
        found?.Clicked += OnSuccess;
        return found;
    }
}

/// <summary>Start a stage from the world window.</summary>
public sealed class TutorialStep1() : ButtonLesson(TutorialStep.Campaign, "play_campaign_button")
{
    public Button? campaignBtn => Borrowed;
}

/// <summary>Send the lineup into the battle.</summary>
public sealed class TutorialStep2() : ButtonLesson(TutorialStep.Fight, "fight_button")
{
    public Button? purchaseSlotBtn => Borrowed;

    public override bool CanTut() => Target is not null;
}

/// <summary>Summon three heroes.</summary>
public sealed class TutorialStep3() : ButtonLesson(TutorialStep.Roll, "roll_btn", presses: 3)
{
    public Button? purchaseSlotBtn => Borrowed;

    public override bool CanTut() => GamePlayController.instance is not null;
}
