using System.Reflection;

namespace Hatchguard.Game.Data;

/// <summary>The modules that can be set up by name.</summary>
public enum DataPlayerType
{
    PlayerMoney = 0,
    PlayerInventory = 1,
    PlayerCharacter = 2,
    PlayerShop = 3,
    PlayerDailyReward = 4,
    PlayerGacha = 5,
    PlayerAds = 6,
}

/// <summary>The player's profile: one module of each type, which loads its document when it is first asked for.</summary>
public static class DataPlayer
{
    private static readonly PerRun<Dictionary<Type, object?>> Modules = new(() => []);

    public static Dictionary<Type, object?> ResgisteredModules => Modules.Value;

    /// <remarks>A module's constructor may ask for other modules, but never for its own.</remarks>
    public static T GetModule<T>()
        where T : class, new() => (T)GetModule(typeof(T))!;

    /// <summary>The module of this type; none for a type that cannot be made without arguments.</summary>
    public static object? GetModule(Type type)
    {
        if (ResgisteredModules.TryGetValue(type, out var module))
            return module;

        if (type.GetConstructor([]) is { } constructor)
            module = ConstructorInvoker.Create(constructor).Invoke();
        else
            Log.Warning("!! Warning, Not support Constructor with params");
        return ResgisteredModules[type] = module;
    }

    public static void SetupData(DataPlayerType dataPlayerType)
    {
        if (Type.GetType($"{typeof(DataPlayer).Namespace}.{dataPlayerType}") is { } type)
            GetModule(type);
    }

    /// <summary>Does nothing: the profile lives on this device alone.</summary>
    public static void SendDataToServer()
    {
    }

    /// <inheritdoc cref="SendDataToServer"/>
    public static void GetDataToServer()
    {
    }
}
