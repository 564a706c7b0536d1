/*
 * Tells listeners of Log.Written which kind of line they hear.
 */
namespace Ostrel.Platform.Scenes;

public enum LogType { Log, Warning, Error, Assert, Exception }
