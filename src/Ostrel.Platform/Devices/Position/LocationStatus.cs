/*
 * Stopped is the zero value, so the location service begins switched off.
 */
namespace Ostrel.Platform.Devices;

public enum LocationStatus { Stopped, Searching, Running }
