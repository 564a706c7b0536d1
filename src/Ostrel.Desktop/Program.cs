/*
 * Configures process memory before CommandLine starts, whose result becomes the exit code.
 */
using Ostrel.Desktop;
using Ostrel.Platform.Scenes;

ProcessMemory.Configure();
return CommandLine.Run(args, Launcher.Run);
