namespace Hatchguard.Tools;

/// <summary>
/// Nothing of the battle's HUD, nor any popup over it, covers the round's banner, in any language: neither what is
/// always there, nor what the board's buttons show when they are pressed as a round begins, with the board full or the
/// summon points short, nor the light of a hit on the nest.
/// </summary>
public sealed class BannerCheck : IContentCheck
{
    /// <summary>Enough rolls to fill the battlefield and the bench, so that the next finds no room.</summary>
    private const int BoardPlaces = 18;

    public void Run(Findings findings)
    {
        var files = AssetStore.Current.Files;
        foreach (var language in TextTable.Languages)
        {
            findings.Guard(() =>
            {
                using var game = new Studio(language, files).Newcomer().EnterBattle().Roll(BoardPlaces);
                game.WaitUntil(() => game.Shows("round_banner"), seconds: GameConstant.TIME_TO_PREPARE + 1, what: "the round banner");
                string[] covers =
                [
                    .. Covers(game),
                    .. Covers(game.Tap("roll_btn")),
                    .. Covers(game.Tap("auto_merge_lock")),
                    .. Covers(ShortOfPoints(game)),
                    .. Covers(HitTheNest(game)),
                ];
                foreach (var cover in covers.Distinct())
                    findings.Add($"in {language}, {cover} covers the round banner");
                findings.NoteAssetsOf(game);
            });
        }
    }

    /// <summary>The parts of the HUD, and the popups, of which something is seen over the banner's words.</summary>
    private static IEnumerable<string> Covers(TestGame game)
    {
        game.Engine.MakeCurrent();
        var hud = game.Find("hud");
        var banner = game.Find<UIGamePlayController>().roundText;
        if (!game.Shows(banner.Owner.Name))
            throw new PlayException("The round banner went before the HUD could be looked over.");
        var words = Inspection.WordsOf(banner);
        var popups = UIFrame.Required.panelLayer?.Owner.GetAllBelow<Visual>() ?? [];
        return
            from visual in hud.GetAllBelow<Visual>().Concat(popups).Distinct()
            let subject = visual.Owner
            where visual.IsRunning && !subject.IsWithin(banner.Owner) && IsSeen(subject)
            where visual is not Text { Value.Length: 0 }
            let area = visual is Text text ? Inspection.WordsOf(text) : Inspection.OnScreen(subject)
            where !area.Intersect(words).IsEmpty
            select subject.IsWithin(hud) ? $"the HUD's {PartOf(hud, subject).Name}" : $"the popup {PopupOf(subject)}";
    }

    /// <summary>Presses summon with fewer points than it costs.</summary>
    private static TestGame ShortOfPoints(TestGame game)
    {
        game.Profile<PlayerMoney>().SetOne(MoneyType.SummonPoint, 0);
        return game.Tap("roll_btn");
    }

    private static TestGame HitTheNest(TestGame game)
    {
        game.Battle.GetMainTarget()!.TakeDame(1);
        return game.Step(2);
    }

    /// <summary>The child of the HUD that the object belongs to.</summary>
    private static SceneObject PartOf(SceneObject hud, SceneObject subject)
    {
        while (subject.Parent is { } parent && parent != hud)
            subject = parent;
        return subject;
    }

    private static string PopupOf(SceneObject subject) =>
        subject.GetAbove<IUIScreenController>()?.ScreenId.Split('/')[^1] ?? subject.Name;

    private static bool IsSeen(SceneObject subject)
    {
        var opacity = 1f;
        for (var above = subject; above is not null; above = above.Parent)
            opacity *= above.Opacity;
        return subject.IsActiveInScene && opacity > 0;
    }
}
