/*
 * Gives subclasses two ways to announce a property: Set compares, stores and raises in one step,
 * while RaisePropertyChanged only raises, for values kept elsewhere. Its overloads end in the one
 * that takes a single PropertyChangedEventArgs, where handler exceptions are caught.
 */
using System.ComponentModel;
using System.Linq.Expressions;
using System.Reflection;

namespace Tolvane.Observables;

/// <summary>The base of objects that announce changes of their properties.</summary>
public abstract class ObservableObject : INotifyPropertyChanged
{
    public event PropertyChangedEventHandler? PropertyChanged;

    protected void RaisePropertyChanged(string propertyName) => RaisePropertyChanged(new PropertyChangedEventArgs(propertyName));

    protected void RaisePropertyChanged(params PropertyChangedEventArgs[] changes)
    {
        // A handler that fails on one name does not keep the later names from being raised.
        foreach (var change in changes)
            RaisePropertyChanged(change);
    }

    /// <summary>A failing handler is logged: it must not undo or interrupt the change it was told about.</summary>
    protected void RaisePropertyChanged(PropertyChangedEventArgs change)
    {
        try
        {
            PropertyChanged?.Invoke(this, change);
        }
        catch (Exception error)
        {
            Log.Warning($"Set property '{change.PropertyName}', raise PropertyChanged failure.Exception:{error}");
        }
    }

    protected bool Set<T>(ref T field, T newValue, string propertyName) =>
        Set(ref field, newValue, new PropertyChangedEventArgs(propertyName));

    protected bool Set<T>(ref T field, T newValue, Expression<Func<T>> property) =>
        Set(ref field, newValue, ParserPropertyName(property));

    /// <returns>Whether the value changed.</returns>
    protected bool Set<T>(ref T field, T newValue, PropertyChangedEventArgs change)
    {
        if (EqualityComparer<T>.Default.Equals(field, newValue))
            return false;
        // Stored before raising, so a handler that reads the property sees the new value.
        field = newValue;
        RaisePropertyChanged(change);
        return true;
    }

    /// <summary>
    /// Null and empty pass unchecked. GetProperty(name) finds public properties only, so a
    /// protected one is rejected, and so is the indexer name Item[].
    /// </summary>
    protected void VerifyPropertyName(string? propertyName)
    {
        if (!string.IsNullOrEmpty(propertyName) && GetType().GetProperty(propertyName) is null)
            throw new ArgumentException("Property not found");
    }

    protected static string ParserPropertyName(LambdaExpression property)
    {
        ArgumentNullException.ThrowIfNull(property);
        // The body must be a plain property read: () => Count yields Count, while a field or a
        // computed value throws.
        return property.Body is MemberExpression { Member: PropertyInfo read }
            ? read.Name
            : throw new ArgumentException("Invalid argument");
    }
}
