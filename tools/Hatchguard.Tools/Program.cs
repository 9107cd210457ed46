using System.CommandLine;
using Hatchguard.Tools;

var verbs = new RootCommand("Tools for working on Hatchguard.")
{
    CheckVerb.Create(),
    ShotsVerb.Create(),
};
return verbs.Parse(args).Invoke();
