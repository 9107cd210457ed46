namespace Tolvane.Localization;

/// <summary>The letter case in which a label shows its text.</summary>
public enum TextCaseComponent
{
    None = 0,
    UpperCase = 1,
    LowerCase = 2,

    /// <summary>Leaves the label as it is.</summary>
    CamelCase = 3,
}

/// <summary>Fills its object's label with a text of the current language, each time that the label is shown.</summary>
public sealed class LocalizeHelper : Component
{
    public TextCaseComponent caseSelect;
    public string Category = "";

    /// <summary>Left empty, the label's own text is the key.</summary>
    public string Key = "";

    private Text? label;

    protected override void OnStarted()
    {
        label = Owner.Get<Text>();
        Localize();
    }

    protected override void OnEnabled() => Localize();

    private void Localize()
    {
        if (label is null)
            return;
        if (Key.Length == 0)
            Key = label.Value;
        if (Key.Length == 0)
            return;

        var text = Localization.Current.Get(Category, Key);
        var culture = Localization.Current.localCultureInfo;
        label.Value = text.Length == 0 ? $"#{Category}_{Key}" : caseSelect switch
        {
            TextCaseComponent.None => text,
            TextCaseComponent.UpperCase => text.ToUpper(culture),
            TextCaseComponent.LowerCase => text.ToLower(culture),
            _ => label.Value,
        };
    }
}
