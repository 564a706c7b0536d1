namespace Ostrel.Dev;

/// <summary>Where a process's resident memory goes, in megabytes, with the browser that it started beside it.</summary>
public sealed record MemoryParts(
    double Resident, double ManagedHeap, double LiveHeap, double Pictures, double DrawingCache, double OtherNative, double Mapped, double Browser);
