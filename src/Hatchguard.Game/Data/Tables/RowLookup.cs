namespace Hatchguard.Game.Data;

/// <summary>The one way tables find a row.</summary>
public static class RowLookup
{
    /// <summary>The first row whose key is <paramref name="key"/>; it allocates nothing, so battles may call it freely.</summary>
    public static TRow? FirstWith<TRow>(this IReadOnlyList<TRow> rows, int key, Func<TRow, int> keyOf)
        where TRow : class
    {
        for (var i = 0; i < rows.Count; i++)
        {
            if (keyOf(rows[i]) == key)
                return rows[i];
        }

        return null;
    }
}
