using System.Globalization;

namespace Tolvane.Localization;

/// <summary>Looks texts up by category and key in the current culture.</summary>
public sealed class Localization
{
    // A run belongs to one thread, so creating the service needs no lock.
    private static readonly PerRun<Localization> _instance = new(() => new Localization());

    private readonly LocalizeProvider localizeProvider;
    private CultureInfo cultureInfo = Locale.DefaultCultureInfo;

    private Localization() => localizeProvider = new LocalizeProvider(this);

    public event EventHandler? CultureInfoChanged;

    public static Localization Current => _instance.Value;

    public CultureInfo localCultureInfo
    {
        get => cultureInfo;
        set
        {
            if (value is null || value.Equals(cultureInfo))
                return;
            localizeProvider.ClearData();
            cultureInfo = value;
            Log.Info("language: " + value.Name);
            foreach (var subscriber in Delegate.EnumerateInvocationList(CultureInfoChanged))
                Log.Guard(() => subscriber(this, EventArgs.Empty));
        }
    }

    /// <summary>The text, or "#category-key" when there is none.</summary>
    public string Get(string category, string key) => localizeProvider.Get(category, key);
}
