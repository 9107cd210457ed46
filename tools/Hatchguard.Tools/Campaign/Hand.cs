namespace Hatchguard.Tools;

/// <summary>All that a bot can do to the game: pointer input, with a rest after each action.</summary>
internal sealed class Hand(TestGame game)
{
    /// <summary>Two actions a second are the most that a person keeps up.</summary>
    public const float ShortestRest = 0.5f;

    private const float NotchesPerTurn = 3;

    public void Tap(string path) => game.Tap(path).Wait(ShortestRest);

    public void Tap(SceneObject target) => game.Tap(target).Wait(ShortestRest);

    public void Tap(Component target) => Tap(target.Owner);

    public void Drag(Component from, Component to) => game.Drag(from.Owner, to.Owner).Wait(ShortestRest);

    /// <summary>Wheels a list from its start towards its end, and yields whenever there is something new to see.</summary>
    public IEnumerable<ScrollView> Browse(ScrollView list)
    {
        while (list.Offset >= 1)
            Wheel(list, list.Offset / list.UnitsPerNotch + 1);
        yield return list;
        while (list.Offset <= list.MaxOffset - 1)
        {
            Wheel(list, -NotchesPerTurn);
            yield return list;
        }
    }

    public void TapHero(int id) => TapInGrid("hero_grid", () => game.HeroCells().FirstOrDefault(cell => cell.resource?.id == id));

    public void TapItem(ItemResource item) =>
        TapInGrid("item_grid", () => game.ItemCells().FirstOrDefault(cell => cell.itemResource == item));

    /// <summary>Taps a cell, wheeling to it if it is out of sight.</summary>
    private void TapInGrid(string grid, Func<Component?> find)
    {
        var list = game.Find(grid).GetAllBelow<ScrollView>().First();
        if (!IsInReach() && !Browse(list).Any(_ => IsInReach()))
            throw new PlayException($"What the bot looks for in \"{grid}\" never came into reach.");
        Tap(find()!);

        bool IsInReach() => find() is { } target && game.CanTap(target.Owner);
    }

    private void Wheel(ScrollView list, float notches)
    {
        var before = list.Offset;
        game.Scroll(list.Owner, notches).Wait(ShortestRest);
        if (list.Offset == before)
            throw new PlayException($"\"{list.Owner}\" does not follow the wheel.");
    }
}
