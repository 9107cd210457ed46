// Hands the arguments to the game, whose result becomes the exit code.
return Hatchguard.Desktop.DesktopGame.Run(args);
