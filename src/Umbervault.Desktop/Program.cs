using Umbervault.Desktop.Cli;

var code = DesktopCommand.Create().Parse(args).Invoke();
// Ending here, not when the last foreground thread does, is what makes closing the window end the game.
Environment.Exit(code);
