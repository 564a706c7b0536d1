namespace Ostrel.Platform.Ar;

/// <summary>The pictures found in this frame for the first time, and those found before that are in view.</summary>
public sealed record TrackedImageChanges(IReadOnlyList<TrackedImage> Added, IReadOnlyList<TrackedImage> Updated);
