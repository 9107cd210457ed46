/*
 * Holds one factory per name, and the overloads for types and names all end at that one
 * dictionary. A type counts by its short name alone, so a service registered as a class is not
 * found through its interface, and types of equal name in two namespaces compete for one entry.
 * Removing an entry or disposing the container disposes the factory, which passes this on to a
 * registered object but not to what a function built.
 */
namespace Tolvane.ContextSystem;

/// <summary>Keeps services by name, each as one object or as a function that is asked on every resolve.</summary>
public sealed class ServiceContainer : IServiceContainer
{
    private readonly Dictionary<string, IFactory> services = [];
    private bool disposed;

    public object? Resolve(Type type) => Resolve<object>(type.Name);

    public T? Resolve<T>() => Resolve<T>(typeof(T).Name);

    public object? Resolve(string name) => Resolve<object>(name);

    /// <summary>
    /// A null from a registered function looks the same as an unknown name: both give default.
    /// </summary>
    public T? Resolve<T>(string name) => services.GetValueOrDefault(name)?.Create() is { } service ? (T)service : default;

    public void Register(Type type, object target) => Register<object>(type.Name, target);

    public void Register<T>(T target) => Register(typeof(T).Name, target);

    public void Register(string name, object target) => Register<object>(name, target);

    public void Register<T>(string name, T target) => Add(name, new SingleInstanceFactory(target));

    public void Register<T>(Func<T> factory) => Register<T>(typeof(T).Name, factory);

    public void Register<T>(string name, Func<T> factory) => Add(name, new GenericFactory<T>(factory));

    public void Unregister<T>() => Unregister(typeof(T).Name);

    public void Unregister(Type type) => Unregister(type.Name);

    public void Unregister(string name)
    {
        if (services.Remove(name, out var factory))
            factory.Dispose();
    }

    public void Dispose()
    {
        if (disposed)
            return;
        // Set before the loop, so a service that disposes this container in turn comes back at
        // once.
        disposed = true;
        foreach (var factory in services.Values)
            factory.Dispose();
        services.Clear();
    }

    private void Add(string name, IFactory factory)
    {
        // The first registration stays; to replace it, call Unregister first, which also disposes
        // the old object if it is disposable.
        if (!services.TryAdd(name, factory))
            throw new DuplicateRegisterServiceException($"Duplicate key {name}");
    }

    private interface IFactory : IDisposable
    {
        object? Create();
    }

    private sealed class SingleInstanceFactory(object? target) : IFactory
    {
        public object? Create() => target;

        public void Dispose() => (target as IDisposable)?.Dispose();
    }

    private sealed class GenericFactory<T>(Func<T> func) : IFactory
    {
        public object? Create() => func();

        /// <summary>What the function builds belongs to whoever resolved it.</summary>
        public void Dispose() { }
    }
}
