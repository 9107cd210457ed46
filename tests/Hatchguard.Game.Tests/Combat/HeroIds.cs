namespace Hatchguard.Game.Tests.Combat;

/// <summary>The heroes that the tests of the battle call by name.</summary>
internal static class HeroIds
{
    public const int Cinder = 21001;
    public const int Scorch = 21002;
    public const int Caldra = 21004;
    public const int Sprig = 22001;
    public const int Thistle = 22002;
    public const int Morel = 22003;
    public const int Posy = 22004;
    public const int Splash = 23001;
    public const int Kettle = 23002;
    public const int Floe = 23003;
    public const int Pearl = 23004;
    public const int Lure = 24001;
    public const int Inky = 24002;
    public const int Prism = 25004;
    public const int Fang = 26001;
}
