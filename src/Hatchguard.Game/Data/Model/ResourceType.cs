namespace Hatchguard.Game.Data;

/// <summary>The kinds of things a player can own; the kind tells what a resource's id means.</summary>
public enum ResourceType
{
    MoneyType = 0,
    ItemType = 1,
    CharacterType = 2,
}
