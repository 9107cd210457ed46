/*
 * Gives a run two separate lookups: services, which are passed on to a ServiceContainer, and
 * attributes, which sit in a dictionary here. Neither sees the other, so a name given to Set is
 * not found by GetService. Dispose goes to the container alone and leaves the attributes as they
 * are.
 */
namespace Tolvane.ContextSystem;

/// <summary>The run's services, with a side table of named attributes.</summary>
/// <remarks>A context has no parent, so <c>cascade</c> makes no difference anywhere.</remarks>
public sealed class Context : IDisposable
{
    private static readonly PerRun<Context> context = new(() => new Context());

    private readonly Dictionary<string, object?> attributes = [];
    private readonly ServiceContainer container = new();

    public static Context Current => context.Value;

    public IServiceContainer GetContainer() => container;

    public object? GetService(Type type) => container.Resolve(type);

    public object? GetService(string name) => container.Resolve(name);

    public T? GetService<T>() => container.Resolve<T>();

    public T? GetService<T>(string name) => container.Resolve<T>(name);

    public bool Contains(string name, bool cascade = true) => attributes.ContainsKey(name);

    public object? Get(string name, bool cascade = true) => Get<object>(name, cascade);

    /// <summary>
    /// A missing name and a stored null both give default, so Get&lt;int&gt; returns 0 for either;
    /// a value of another type makes the cast throw.
    /// </summary>
    public T? Get<T>(string name, bool cascade = true) => attributes.GetValueOrDefault(name) is { } value ? (T)value : default;

    public void Set(string name, object? value) => attributes[name] = value;

    public void Set<T>(string name, T value) => attributes[name] = value;

    public object? Remove(string name) => Remove<object>(name);

    public T? Remove<T>(string name) => attributes.Remove(name, out var value) && value is not null ? (T)value : default;

    public void Dispose() => container.Dispose();
}
