namespace Hatchguard.Game.Tests.Endurance;

/// <summary>A monkey that finds nothing proves something only if it finds what is planted for it.</summary>
public sealed class MonkeyTests
{
    private static readonly Dictionary<string, Action> Faults = new()
    {
        ["logged an error"] = () => Log.Error("Planted."),
        ["shows \"#common-nothing\""] = () => Spawn(new Text { Value = Localization.Current.Get("common", "nothing") }),
        ["balance"] = () => DataPlayer.GetModule<PlayerMoney>().GetMoney(MoneyType.VipPoint).number = -1,
        ["in two places"] = () => Inventory.AddEquipmentItem(21001, Inventory.GetItem(0)),
        ["could not load"] = () => Preferences.Current.Set(KeyUtils.INVENTORY_DATA, "{"),
        ["No way led to the world screen"] = () => Spawn(new PointerGate { IsOpen = false }),
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    private static PlayerInventory Inventory => DataPlayer.GetModule<PlayerInventory>();

    [Theory]
    [MemberData(nameof(Complaints))]
    public void The_monkey_finds_a_planted_fault(string complaint)
    {
        var diary = new Sitting(Seed: 2, Minutes: 0) { Arrange = Faults[complaint] }.Play();

        Assert.Contains(complaint, diary.DescribeFailure());
    }

    [Fact]
    public void A_seed_replays_input_for_input()
    {
        var (first, second) = (new Sitting(Seed: 2, Minutes: 1).Play(), new Sitting(Seed: 2, Minutes: 1).Play());

        Assert.NotEqual(0, first.Inputs);
        Assert.Equal(first.DescribeFailure(), second.DescribeFailure());
    }

    private static void Spawn(Component component) => new SceneObject("planted").Spawn().Add(component);
}
