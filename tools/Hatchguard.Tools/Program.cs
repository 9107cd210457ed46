/*
 * Gathers the verbs under one root command, parses the arguments and returns the chosen verb's
 * exit code.
 */
using System.CommandLine;
using Hatchguard.Tools;

var verbs = new RootCommand("Tools for working on Hatchguard.")
{
    CampaignVerb.Create(),
    BenchVerb.Create(),
    CheckVerb.Create(),
    HeroesVerb.Create(),
    ShotsVerb.Create(),
    MonkeyVerb.Create(),
};
return verbs.Parse(args).Invoke();
