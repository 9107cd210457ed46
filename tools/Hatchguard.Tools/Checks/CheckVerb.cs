using System.CommandLine;
using Hatchguard.Desktop;

namespace Hatchguard.Tools;

/// <summary>Loads the content as the game does and lists what is wrong with it.</summary>
internal static class CheckVerb
{
    public static Command Create()
    {
        var command = new Command("check", "Load all content and name the file and row of every fault.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var faults = ContentChecks.Run(Installation.Files);
        foreach (var fault in faults) Console.Error.WriteLine(fault);
        Console.WriteLine(faults.Count == 0 ? "The content is sound." : $"Faults in the content: {faults.Count}.");
        return faults.Count == 0 ? 0 : 1;
    }
}
