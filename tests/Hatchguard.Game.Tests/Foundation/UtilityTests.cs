/*
 * Checks the helpers that the rest of the game builds on: number formatting, the service
 * container, text compression, observable values and collections, and singletons. The tests share
 * no state, and only the singleton test needs a game, because its instance is owned by an object
 * in the engine.
 */
using CompressString;
using Tolvane.ContextSystem;
using Tolvane.Observables;

namespace Hatchguard.Game.Tests.Foundation;

public sealed class UtilityTests
{
    /// <summary>
    /// Thousands are cut, not rounded: 1999 gives 1K and 999,999 gives 999K. The exception is
    /// 999,999,999, which gives 1B, and a negative amount gets no suffix.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1999, "1K")]
    [InlineData(999_999, "999K")]
    [InlineData(2_500_000, "2M")]
    [InlineData(999_999_999, "1B")]
    public void Amounts_are_shortened(long amount, string text) => Assert.Equal(text, UtilityManager.FormatNumber(amount));

    [Fact]
    public void A_service_name_is_taken_once_and_owns_what_it_holds()
    {
        using var services = new ServiceContainer();
        var first = new MemoryStream();
        services.Register(first);
        services.Register("fresh", () => new object());

        // The type's name is the key, so a second MemoryStream collides and the first stays
        // registered.
        var duplicate = Assert.Throws<DuplicateRegisterServiceException>(() => services.Register(new MemoryStream()));
        Assert.Equal("Duplicate key MemoryStream", duplicate.Message);
        Assert.Same(first, services.Resolve<MemoryStream>());
        Assert.NotSame(services.Resolve("fresh"), services.Resolve("fresh"));
        Assert.Throws<InvalidCastException>(() => services.Resolve<string>("fresh"));

        // Unregistering also disposes the service, which a MemoryStream shows by no longer being
        // readable.
        services.Unregister<MemoryStream>();
        Assert.Null(services.Resolve<MemoryStream>());
        Assert.False(first.CanRead);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Telur 卵 🥚")]
    public void A_compressed_text_comes_back(string text) =>
        Assert.Equal(text, StringCompressor.DecompressString(StringCompressor.CompressString(text)));

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    [InlineData(int.MaxValue)]
    public void A_wrong_length_is_an_error_and_sizes_nothing(int length)
    {
        var packed = Convert.FromBase64String(StringCompressor.CompressString("egg"));
        // Overwrites the four bytes at the front, which hold the unpacked length. The true length
        // of "egg" is 3, so the cases try a negative, a short and a huge one.
        BitConverter.TryWriteBytes(packed, length);
        // Counts this thread's allocations, so a buffer sized from int.MaxValue would break the
        // limit below even if the exception still came.
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws<InvalidDataException>(() => StringCompressor.DecompressString(Convert.ToBase64String(packed)));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }

    [Fact]
    public void Observables_announce_each_real_change_once()
    {
        List<string> heard = [];
        ObservableProperty<int> value = 1;
        ObservableList<int> list = [];
        ObservableDictionary<string, int> map = [];
        value.ValueChanged += (_, _) => heard.Add($"value {value}");
        list.CollectionChanged += (_, change) => heard.Add($"{change.Action} {string.Concat(list)}");
        map.CollectionChanged += (_, change) => heard.Add($"map {change.Action}");

        value.Value = 1;
        value.Value = 2;
        // The list runs 1234, then 2314 once the 1 moves to index 2, then 24 once two items go
        // from index 1. The repeated RemoveRange asks for more than is left, so it throws and
        // announces nothing.
        list.AddRange([1, 2, 3, 4]);
        list.Move(0, 2);
        list.RemoveRange(1, 2);
        Assert.Throws<ArgumentOutOfRangeException>(() => list.RemoveRange(1, 2));
        map["a"] = 1;
        map["a"] = 2;
        Assert.Throws<ArgumentException>(() => map.Add("a", 3));

        Assert.Equal(["value 2", "Add 1234", "Move 2314", "Remove 24", "map Add", "map Replace"], heard);
        // A handler that changes the list while the list is announcing a change makes the Add
        // throw.
        list.CollectionChanged += (_, _) => list.Clear();
        Assert.Throws<InvalidOperationException>(() => list.Add(5));
    }

    [Fact]
    public void A_singleton_creates_itself_once_and_stays_away_after_the_quit()
    {
        using var game = TestGame.Empty();

        Assert.Equal("Lonely (Singleton)", Lonely.Instance?.Owner.Name);
        Assert.Same(Lonely.Instance, Lonely.Instance);
        game.Engine.Quit();
        Assert.Null(Lonely.Instance);
    }

    private sealed class Lonely : Singleton<Lonely>;
}
