namespace Tolvane.Observables;

/// <summary>A value of any type that announces its changes.</summary>
public interface IObservableProperty
{
    event EventHandler? ValueChanged;

    Type Type { get; }

    object? Value { get; set; }
}

/// <summary>A typed value that announces its changes.</summary>
public interface IObservableProperty<T> : IObservableProperty
{
    new T Value { get; set; }
}

/// <summary>Holds a value and announces each replacement by an unequal one.</summary>
public abstract class ObservablePropertyBase<T>(T initial)
{
    public event EventHandler? ValueChanged;

    protected T Stored { get; private set; } = initial;

    protected virtual bool Equals(T x, T y) => EqualityComparer<T>.Default.Equals(x, y);

    protected void Store(T value)
    {
        if (Equals(Stored, value))
            return;
        Stored = value;
        ValueChanged?.Invoke(this, EventArgs.Empty);
    }
}

/// <summary>An observable value that converts to and from its type.</summary>
public class ObservableProperty<T>(T initial = default!) : ObservablePropertyBase<T>(initial), IObservableProperty<T>
{
    public virtual Type Type => typeof(T);

    public T Value
    {
        get => Stored;
        set => Store(value);
    }

    object? IObservableProperty.Value
    {
        get => Value;
        set => Value = (T)value!;
    }

    public static implicit operator T(ObservableProperty<T> property) => property.Value;

    public static implicit operator ObservableProperty<T>(T value) => new(value);

    public override string ToString() => Value?.ToString() ?? "";
}

/// <summary>An observable value whose type is that of whatever it holds.</summary>
public sealed class ObservableProperty(object? initial = null) : ObservableProperty<object?>(initial)
{
    public override Type Type => Value?.GetType() ?? typeof(object);
}
