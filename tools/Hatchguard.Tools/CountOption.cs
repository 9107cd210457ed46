/*
 * Builds an integer command-line option whose validator turns down values below 1 during parsing.
 */
using System.CommandLine;

namespace Hatchguard.Tools;

/// <summary>An option that takes a whole number of at least 1.</summary>
internal sealed class CountOption : Option<int>
{
    public CountOption(string name, string description, int? byDefault = null)
        : base(name)
    {
        (Description, HelpName) = (description, "N");
        if (byDefault is { } count)
            DefaultValueFactory = _ => count;
        Validators.Add(given =>
        {
            // A lone 0 gets the error; text that int cannot parse passes this check.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < 1)
                given.AddError($"{name} must be at least 1.");
        });
    }
}
