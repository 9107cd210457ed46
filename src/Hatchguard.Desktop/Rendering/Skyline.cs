namespace Hatchguard.Desktop.Rendering;

/// <summary>Packs rectangles into an area, each as low as the tops of those before it allow.</summary>
internal sealed class Skyline(int width, int height)
{
    /// <summary>Pixels in a column. Coarser columns waste a little room and are searched much faster.</summary>
    private const int Grain = 4;

    private readonly int[] tops = new int[width / Grain];

    public bool TryPlace(int itemWidth, int itemHeight, out int x, out int y)
    {
        var columns = (itemWidth + Grain - 1) / Grain;
        (x, y) = (0, height);
        for (var first = 0; first + columns <= tops.Length; first++)
        {
            if (tops[first] >= y || (first > 0 && tops[first] == tops[first - 1]))
                continue;

            var top = Highest(tops.AsSpan(first, columns));
            if (top < y)
                (x, y) = (first * Grain, top);
        }

        if (y + itemHeight > height)
            return false;

        tops.AsSpan(x / Grain, columns).Fill(y + itemHeight);
        return true;
    }

    public void Clear() => Array.Clear(tops);

    private static int Highest(ReadOnlySpan<int> columns)
    {
        var highest = 0;
        foreach (var top in columns)
            highest = Math.Max(highest, top);
        return highest;
    }
}
