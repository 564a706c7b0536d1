using Ostrel.Desktop;

return CommandLine.Run(args, Launcher.Run);
