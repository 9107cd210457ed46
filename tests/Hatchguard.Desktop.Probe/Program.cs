using Hatchguard.Desktop;
using Hatchguard.Desktop.Probe;

// A process for the tests to click in and to kill.
return args is ["save", var folder] ? RestlessSaver.Run(folder) : DesktopGame.Run(args, ProbeScene.Register);
