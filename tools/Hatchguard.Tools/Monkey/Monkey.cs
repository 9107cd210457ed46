namespace Hatchguard.Tools;

/// <summary>A player without patience or plan, who reaches the game through the pointer and the keyboard alone.</summary>
/// <param name="outside">Decides what befalls the game from outside without drawing on the player's dice.</param>
internal sealed partial class Monkey(TestGame game, RandomStream dice, RandomStream outside, Diary diary)
{
    private const int NearMiss = 150;

    private readonly Eyes eyes = new(game, dice);
    private readonly Paws paws = new(game, dice, diary);
    private readonly DrawList picture = new();
    private Ledger? ledger = new(game);

    /// <summary>Whether the game has known the time in this sitting, which the ledger counts the stamina of an absence from.</summary>
    private bool hasKnownTime;

    private int tutorialStep;
    private int writesSeen;

    public void PlayUntil(long frames)
    {
        paws.Pressing = point =>
        {
            eyes.Look();
            ledger?.Glance(eyes.Running, diary.Frames);
            ledger?.Pressed(point, diary.Frames);
        };
        paws.Stepped = Audit;
        LookAround();
        while (diary.Frames < frames)
        {
            if (IsInBattle)
                PlayTheBattle();
            else
                dice.PickByWeight<Action>((600, Fiddle), (4, GoToBattle), (1, GoShopping), (3, GoHome), (6, Interrupt))();
            Pause();
            if (HasTutorialMoved() && outside.OneIn(2))
                Restart();
        }

        GoHome();
        Restart();
    }

    /// <summary>One input at random: mostly on a live control, sometimes beside one.</summary>
    private void Fiddle()
    {
        if (game.Engine.Keyboard.Focus is not null && !dice.OneIn(3))
        {
            paws.Type();
            return;
        }

        dice.PickByWeight<Action>(
            (55, () => paws.Tap(PointOn<IClickTarget>())),
            (12, () => paws.Tap(PointOn<IClickTarget>(), times: dice.Range(2, 5))),
            (4, () => paws.Tap(PointOn<IPointerTarget>() + dice.Within(new(-NearMiss), new(NearMiss)))),
            (3, () => paws.Tap(paws.Anywhere())),
            (2, () => paws.Tap(PointOn<IPointerTarget>(), button: PointerButton.Right)),
            (4, () => paws.Tap(PointOn<IPressTarget>())),
            (7, () => paws.Drag(PointOn<IDragTarget>(), paws.Anywhere())),
            (5, () => paws.Drag(PointOn<IPointerTarget>(), PointOn<IPointerTarget>())),
            (7, () => paws.Scroll(PointOn<IWheelTarget>())),
            (1, paws.Type))();
    }

    private Vector2 PointOn<T>() => eyes.Find<T>(IsAllowed)?.Point ?? paws.Anywhere();

    /// <summary>Often too short for a screen to finish moving, which is when screens go wrong.</summary>
    private void Pause()
    {
        paws.Rest(dice.PickByWeight((3, 0), (3, dice.Range(1, 12)), (4, dice.Range(12, 45)), (1, dice.Range(45, 180))));
        LookAround();
    }

    private void LookAround()
    {
        eyes.Look();
        if (dice.OneIn(10))
            game.Engine.Draw(picture);
        Invariants.CheckProfile();
        Invariants.CheckScene(eyes.Running);
        hasKnownTime |= PlayerTime.ClockTime is not null;
        ledger ??= PlayerTime.ClockTime is null ? null : new Ledger(game);
        ledger?.Glance(eyes.Running, diary.Frames);
        ledger?.Settle(diary.Frames);
        diary.Screens.UnionWith(eyes.Running.Select(PlayerScreens.ShownBy).OfType<string>());
        WatchTheBattle();
    }

    /// <summary>
    /// Whether the tutorial has gone on to another step since the last look: a restart then is the likeliest to lose it,
    /// and chance alone would rarely bring one within the minute or two of the tutorial.
    /// </summary>
    private bool HasTutorialMoved()
    {
        if (DataPlayer.ResgisteredModules.GetValueOrDefault(typeof(PlayerTutorial)) is not PlayerTutorial tutorial)
            return false;
        var step = tutorial.GetStep();
        (var hasMoved, tutorialStep) = (tutorialStep != 0 && step != tutorialStep, step);
        return hasMoved;
    }

    /// <summary>A frame that wrote the save is looked at as it ends, while what it gave is still in sight.</summary>
    private void Audit()
    {
        if (game.SavesWritten == writesSeen)
            return;
        writesSeen = game.SavesWritten;
        eyes.Look();
        ledger?.Glance(eyes.Running, diary.Frames);
        ledger?.Settle(diary.Frames);
    }

    private bool TryTap(Spot? spot)
    {
        if (spot is { Point: var point })
            paws.Tap(point);
        return spot is not null;
    }
}
