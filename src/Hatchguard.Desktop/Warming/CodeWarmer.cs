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
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()).Select(Shared).OfType<Type>())
        {
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>().Select(Shared).OfType<MethodBase>())
            {
                if (!HasCode(method))
                    continue;

                // A method that opens a slot of its own, as an interface's or an iterator's does, is only compiled
                // ahead once it has an address.
                method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }

        Game.Data.SaveDocument.Rehearse();
    }

    private static bool HasCode(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters
        && !method.MethodImplementationFlags.HasFlag(MethodImplAttributes.Runtime);

    /// <summary>
    /// A generic type as all its instances over classes run it: they share one compiled body, which any class that
    /// meets the constraints stands in for. None where a parameter must be a value type, whose every instance has its own.
    /// </summary>
    private static Type? Shared(Type type) =>
        !type.IsGenericTypeDefinition ? type
        : StandIns(type.GetGenericArguments()) is { } classes ? Attempt(() => type.MakeGenericType(classes))
        : null;

    /// <inheritdoc cref="Shared(Type)"/>
    private static MethodBase? Shared(MethodBase method) =>
        method is not MethodInfo { IsGenericMethodDefinition: true } generic ? method
        : StandIns(generic.GetGenericArguments()) is { } classes ? Attempt(() => generic.MakeGenericMethod(classes))
        : null;

    private static Type[]? StandIns(Type[] parameters)
    {
        var classes = new Type[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var constraints = parameters[i].GetGenericParameterConstraints();
            var mustBeValue = parameters[i].GenericParameterAttributes.HasFlag(GenericParameterAttributes.NotNullableValueTypeConstraint);
            if (mustBeValue || constraints.Length > 1 || constraints is [{ IsValueType: true } or { ContainsGenericParameters: true }])
                return null;
            classes[i] = constraints is [var only] ? only : typeof(object);
        }

        return classes;
    }

    /// <summary>None if a stand-in breaks a constraint, as an interface breaks one that asks for a new object.</summary>
    private static T? Attempt<T>(Func<T> make)
        where T : class
    {
        try
        {
            return make();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
