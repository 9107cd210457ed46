using Hatchguard.Desktop;
using Hatchguard.Desktop.Probe;

// A process for the tests to click in and to kill.
return args switch
{
    ["save", var folder] => RestlessSaver.Run(folder),
    [ShortFirstStage.Verb, .. var options] => DesktopGame.Run(options, ShortFirstStage.Prepare),
    _ => DesktopGame.Run(args, ProbeScene.Register),
};
