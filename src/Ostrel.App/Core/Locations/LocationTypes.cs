namespace Ostrel.App.Core;

public enum LocationTypes { CommonARScene, DrawPoints, LocationList, Popup, WALLDao }
