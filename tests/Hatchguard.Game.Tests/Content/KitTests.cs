/*
 * Checks how Kit places pieces and fits labels: the first test reads WorldBounds from pieces
 * without starting a game, the second spawns two titles and steps a game before it measures them.
 */
using Hatchguard.Content;
using static Hatchguard.Content.Kit;

namespace Hatchguard.Game.Tests.Content;

public sealed class KitTests
{
    [Fact]
    public void Pinning_and_stretching_measure_inwards_from_the_edges_of_the_parent()
    {
        Group(
            Group().Sized(10).Pinned(Align.TopRight, 5, 7).As(out var corner),
            Group().Sized(10).Pinned(Align.Bottom, -20, 7).As(out var edge),
            Group().Stretched(left: 1, top: 2, right: 3, bottom: 4).As(out var filling)).Sized(200, 100);

        // The parent is centred on the origin with edges at x ±100 and y ±50, y pointing up, so
        // the corner piece ends at 100 - 5 = 95 and 50 - 7 = 43.
        Assert.Equal(new Rect(new(85, 33), new(95, 43)), corner.WorldBounds);
        Assert.Equal(new Rect(new(-25, -43), new(-15, -33)), edge.WorldBounds);
        Assert.Equal(new Rect(new(-99, -46), new(97, 48)), filling.WorldBounds);
    }

    [Fact]
    public void A_label_follows_its_words_until_it_has_a_width_and_then_shrinks_them()
    {
        using var game = TestGame.Empty();
        Column(Title("Daily rewards").As(out var free), Title("Daily rewards").Wide(250).As(out var narrow)).Spawn();

        game.Step();

        Assert.True(free.Owner.Bounds.Width > 250);
        Assert.Equal(250, narrow.Owner.Bounds.Width);
        Assert.True(narrow.ShownFontSize < free.ShownFontSize);
        Assert.False(narrow.Overflows);
    }
}
