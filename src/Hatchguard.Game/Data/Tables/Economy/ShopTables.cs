using CsvSheet = Tolvane.CsvTools.CsvSheet;

namespace Hatchguard.Game.Data;

/// <summary>The table of one shop section.</summary>
public abstract class ShopBase : Table;

/// <summary>A section's packs; a pack's index is its number for counts, icons and names.</summary>
public abstract class ShopBase<TPack> : ShopBase
    where TPack : RawPackInfo
{
    public TPack[] dataGroups = [];

    protected sealed override void Read(CsvSheet sheet) => dataGroups = CsvReader.Deserialize<TPack>(sheet);
}

/// <summary>The gem packs.</summary>
public sealed class ShopRawPackCollection : ShopBase<RawPackInfo>;

/// <summary>The bundles of the limited offer.</summary>
public sealed class ShopBundleCollection : ShopBase<BundlePackInfo>;

/// <summary>The stamina packs.</summary>
public sealed class StaminaPackCollection : ShopBase<StaminaPackData>;

/// <summary>One pack of the shop.</summary>
public class RawPackInfo
{
    /// <summary>The stock of a pack that never runs out.</summary>
    public const int Unlimited = -1;

    public int id;
    public Reward[] rewards = [];
    public int stock;

    /// <summary>How often a day the pack can be had for a video.</summary>
    public int stockFree;

    /// <summary>Whether the pack can be had for a video at all.</summary>
    public bool free;
}

/// <summary>One bundle of the limited offer.</summary>
public sealed class BundlePackInfo : RawPackInfo;

/// <summary>A pack with a price in one of the game's currencies.</summary>
public sealed class StaminaPackData : RawPackInfo
{
    public int requireId;
    public int requireValue;

    public Resource GetRequire() => Resource.Money((MoneyType)requireId, requireValue);
}
