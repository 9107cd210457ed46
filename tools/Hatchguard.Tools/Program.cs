using System.CommandLine;
using Hatchguard.Tools;

var verbs = new RootCommand("Tools for working on Hatchguard.")
{
    ShotsVerb.Create(),
};
return verbs.Parse(args).Invoke();
