namespace Hatchguard.Tools;

/// <summary>A control, and a point at which the pointer hits it.</summary>
internal readonly record struct Spot(SceneObject Control, Vector2 Point);

/// <summary>Finds the controls on the screen, whatever the screen, and is drawn to those it has tried least.</summary>
internal sealed class Eyes(TestGame game, RandomStream dice)
{
    private const float EdgeShare = 0.1f;

    private readonly List<Component> running = [];
    private readonly Dictionary<(string?, string), int> tries = [];

    /// <summary>The components that ran at the last <see cref="Look"/>.</summary>
    public IReadOnlyList<Component> Running => running;

    public void Look()
    {
        running.Clear();
        LookAt(game.Engine.World.Roots);
    }

    /// <summary>Something of the kind that the pointer can reach now; none while all are covered or input is blocked.</summary>
    public Spot? Find<T>(Predicate<SceneObject>? isWanted = null)
    {
        var controls = running.Where(each => each is T && isWanted?.Invoke(each.Owner) != false).Select(each => each.Owner);
        foreach (var control in controls.OrderBy(Reluctance))
        {
            if (game.Aim(control, dice.Within(new(EdgeShare), new(1 - EdgeShare))) is not { } point)
                continue;

            tries[KindOf(control)] = tries.GetValueOrDefault(KindOf(control)) + 1;
            return new Spot(control, point);
        }

        return null;
    }

    public Spot? Find(string button) => Find<IClickTarget>(control => control.Name == button);

    /// <summary>The cells of a list count as one, or they would crowd out the buttons beside them.</summary>
    private static (string?, string) KindOf(SceneObject control) =>
        (control.GetAbove<IUIScreenController>()?.ScreenId, control.Name);

    private float Reluctance(SceneObject control) => dice.Range(0f, MathF.Sqrt(1 + tries.GetValueOrDefault(KindOf(control))));

    private void LookAt(IReadOnlyList<SceneObject> objects)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i] is not { IsActive: true, Components: var components } subject)
                continue;

            for (var j = 0; j < components.Count; j++)
            {
                if (components[j].IsRunning)
                    running.Add(components[j]);
            }
            LookAt(subject.Children);
        }
    }
}
