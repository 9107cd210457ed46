using System.Collections.Concurrent;
using System.Reflection;

namespace Hatchguard.Platform.Scenes;

/// <summary>The moments at which the engine calls a component.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Created = 1 << 0,
    Enabled = 1 << 1,
    Started = 1 << 2,
    PhysicsStep = 1 << 3,
    Update = 1 << 4,
    Animate = 1 << 5,
    AfterUpdate = 1 << 6,
    Arrange = 1 << 7,
    Disabled = 1 << 8,
    Destroyed = 1 << 9,
    Paused = 1 << 10,
    Resumed = 1 << 11,
    Quit = 1 << 12,
}

/// <summary>Knows which per-frame hooks a type overrides, so that a frame visits only components with work to do.</summary>
internal static class FrameHooks
{
    public static readonly Hook[] All = [Hook.PhysicsStep, Hook.Update, Hook.Animate, Hook.AfterUpdate, Hook.Arrange];

    private static readonly ConcurrentDictionary<Type, Hook> ByType = new();

    public static Hook Of(Type component) => ByType.GetOrAdd(component, Inspect);

    private static Hook Inspect(Type component) =>
        All.Where(hook => Overrides(component, $"On{hook}")).Aggregate(Hook.None, (all, hook) => all | hook);

    private static bool Overrides(Type component, string method) =>
        component.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);
}
