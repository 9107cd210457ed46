namespace Hatchguard.Game.Data;

/// <summary>What one battle unit knows of itself: its hero or enemy data and the mana it has gathered.</summary>
public sealed class CharacterDataInGame(CharacterResource characterResource)
{
    public readonly CharacterResource characterResource = characterResource;
    public int mana;

    public int STAR => characterResource.star;
}
