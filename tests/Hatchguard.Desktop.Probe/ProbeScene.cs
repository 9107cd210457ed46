using Hatchguard.Content;
using static Hatchguard.Content.Kit;

namespace Hatchguard.Desktop.Probe;

/// <summary>A hero, a button and a text box, which report on standard output what happens to them.</summary>
public sealed class ProbeScene : Component
{
    public const string Name = "Probe";

    /// <summary>From the middle of the screen, y up.</summary>
    public static readonly Vector2 ButtonPlace = new(600, -400), BoxPlace = new(-500, -400);

    public required Button button;
    public required InputField box;

    private int clicks;

    public static void Register(Engine engine) => engine.Assets.AddScene(Name, Build);

    protected override void OnCreated()
    {
        button.Clicked += () => Preferences.Current.Set("clicks", $"{++clicks}");
        box.Submitted += () => Console.WriteLine($"typed {box.Value} after {clicks} clicks");
        this.StartRoutine(Report());
    }

    private static IEnumerable<SceneObject> Build()
    {
        var hero = new SceneObject("hero");
        hero.Add(new RigPlayer(Rig.At("Heroes/21001")) { RestingAnimation = "idle" });
        yield return hero;

        var page = Page(
            Label("Hatchguard", Theme.Heading).At(0, 400),
            ConfirmButton("Count").As(out var button).At(ButtonPlace.X, ButtonPlace.Y),
            TextBox("Type here", 520).As(out var box).At(BoxPlace.X, BoxPlace.Y));
        yield return Group(page.RunBy(new ProbeScene { button = button, box = box })).RunBy(new Canvas()).Owner;
    }

    private IEnumerable<Wait> Report()
    {
        Console.WriteLine("ready");
        yield return Wait.Until(() => box.HasFocus);

        // The window starts to take text once the steps of this frame are over.
        yield return Wait.Seconds(0.2f);
        Console.WriteLine("listening");
    }
}
