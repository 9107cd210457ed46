using System.CommandLine.Parsing;

namespace Hatchguard.Desktop;

/// <summary>What the readers of the command line's values share.</summary>
internal static class OptionValues
{
    extension(ArgumentResult given)
    {
        public string Text => given.Tokens[0].Value;

        /// <summary>Reports the value as wrong, saying what the option takes.</summary>
        public T? Reject<T>(string expected)
        {
            given.AddError($"{(given.Parent as OptionResult)?.Option.Name} takes {expected}, not \"{given.Text}\".");
            return default;
        }
    }
}
