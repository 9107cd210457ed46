namespace Hatchguard.Game.Meta;

/// <summary>The lessons that lead a new player into the first battle, numbered as the profile saves them.</summary>
public enum TutorialStep { Campaign = 1, Fight = 2, Roll = 3, Merge = 4 }
