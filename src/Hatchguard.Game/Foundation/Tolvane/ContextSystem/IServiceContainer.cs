namespace Tolvane.ContextSystem;

/// <summary>Finds services by name or by type; an unknown one is null.</summary>
public interface IServiceLocator
{
    object? Resolve(Type type);
    T? Resolve<T>();
    object? Resolve(string name);
    T? Resolve<T>(string name);
}

/// <summary>Takes services in, each name once; the name of a type is its short name.</summary>
public interface IServiceRegistry
{
    void Register(Type type, object target);
    void Register<T>(T target);
    void Register(string name, object target);
    void Register<T>(string name, T target);
    void Register<T>(Func<T> factory);
    void Register<T>(string name, Func<T> factory);
    void Unregister<T>();
    void Unregister(Type type);
    void Unregister(string name);
}

/// <summary>A registry of services that also finds them and owns them.</summary>
public interface IServiceContainer : IServiceLocator, IServiceRegistry, IDisposable;
