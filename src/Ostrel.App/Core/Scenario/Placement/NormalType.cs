namespace Ostrel.App.Core;

/// <summary>What a placement's angles are measured from: the camera's heading (local) or north (global).</summary>
public enum NormalType { Unknown, Local, Global }
