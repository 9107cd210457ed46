/*
 * Registers one template for each lesson and builds the object that manages them. A lesson is a
 * page with a card of advice, run by its own step class; the hand and the shade belong to the
 * manager instead. Three drawing orders keep them apart: the tutorial's canvas lowest, what a step
 * raises above it, and the hand on top.
 */
namespace Hatchguard.Content;

/// <summary>The tutorial's hand and darkening, and for each lesson a word from Splash.</summary>
public static class TutorialLayout
{
    private const int RaisedOrder = CanvasOrder.Tutorial + 1;
    private const int HandOrder = CanvasOrder.Tutorial + 2;

    public static void Register(AssetStore assets)
    {
        Add(TutorialStep.Campaign, () =>
            Advice(R.tutorial.campaign, 60, 90).RunBy(new TutorialStep1 { raisedOrder = RaisedOrder }));
        Add(TutorialStep.Fight, () => Advice(R.tutorial.fight, 420, -330).RunBy(new TutorialStep2 { raisedOrder = RaisedOrder }));
        Add(TutorialStep.Roll, () => Advice(R.tutorial.roll, 400, -60).RunBy(new TutorialStep3 { raisedOrder = RaisedOrder }));
        Add(TutorialStep.Merge, () => Advice(R.tutorial.merge, 400, -60).RunBy(new TutorialStep4()));

        // The step's number becomes part of the path, so renumbering the enum renames the
        // templates.
        void Add(TutorialStep step, Func<TutorialData> build) =>
            assets.AddTemplate(PathUtils.Fill(PathUtils.tutorialPath, $"step_{(int)step}"), build);
    }

    /// <summary>A top-level object for each scene that has lessons.</summary>
    public static SceneObject Manager()
    {
        var shade = Dim(0.6f).Hidden().Owner;
        var hand = Actor("Props/hand", resting: "tap").Named("hand").InOrder(HandOrder).Hidden().Owner;
        return Group(shade, hand).Named("tutorial")
            .RunBy(new Canvas(CanvasOrder.Tutorial))
            .RunBy(new TutorialManager { focusTut = hand, bg = shade }).Owner;
    }

    /// <summary>
    /// The words span -250 to 350 on a card that reaches from -380 to 380, which leaves its left
    /// end to the hero.
    /// </summary>
    private static SceneObject Advice(string words, float x, float y) =>
        Page(LightCard(760, 170).Named("advice").At(x, y).PoppingIn().With(
            Paragraph(words, 600, 130, Theme.OnLight).At(50, 4),
            Actor($"Heroes/{LoadResourceControllerExtension.TutorialHero}").At(-380, -90)));
}
