using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hatchguard.Desktop.Warming;

/// <summary>Has the game's code compiled ahead, which the runtime would do in the very frame that first runs it.</summary>
internal static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void WarmAll()
    {
        Assembly[] assemblies =
            [typeof(Content.GameContent).Assembly, typeof(Engine).Assembly, typeof(Game.Data.DataPlayer).Assembly];
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>().Where(HasCode))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    private static bool HasCode(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters
        && !method.MethodImplementationFlags.HasFlag(MethodImplAttributes.Runtime);
}
