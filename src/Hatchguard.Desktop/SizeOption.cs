/*
 * Turns text such as 1280x720 into a window size: Parse splits it at the x, Side checks each half,
 * and a failure in either rejects the whole argument.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Hatchguard.Desktop.Rendering;

namespace Hatchguard.Desktop;

/// <summary>The option <c>--size 1280x720</c>.</summary>
internal sealed class SizeOption : Option<Viewport?>
{
    private const int Smallest = 160;
    private const int Largest = 8192;

    public SizeOption(string description)
        : base("--size") => (Description, HelpName, CustomParser) = (description, "WxH", Parse);

    /// <summary>
    /// Exactly two parts must match, so 1280 and 1280x720x2 are both refused, as is 100x720 for its
    /// width.
    /// </summary>
    private static Viewport? Parse(ArgumentResult given) =>
        given.Text.Split('x') is [var across, var down] && Side(across) is { } width && Side(down) is { } height
            ? new Viewport(width, height)
            : given.Reject<Viewport?>($"a size such as 1280x720, each side from {Smallest} to {Largest}");

    private static int? Side(string digits) =>
        int.TryParse(digits, out var side) && side is >= Smallest and <= Largest ? side : null;
}
