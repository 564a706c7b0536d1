namespace Ostrel.App.Core;

/// <summary>How one screen gives way to the next.</summary>
public enum AnimationJoint { none, left, right, normal, byTimer, byInterval }
