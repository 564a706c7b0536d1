using Ostrel.Desktop;

ProcessMemory.Configure();
return CommandLine.Run(args, Launcher.Run);
