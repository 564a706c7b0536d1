using System.Runtime;
using System.Runtime.InteropServices;
using Ostrel.Platform.Rendering;

namespace Ostrel.Platform.Scenes;

/// <summary>Hands memory that the app is done with back to the system, which neither allocator does by itself.</summary>
public static partial class ProcessMemory
{
    private const string CLibrary = "libc";
    private const int MappingThresholdOption = -3;
    private const int MostArenasOption = -8;
    private const int TrimThresholdOption = -1;
    private const int MostArenas = 2;

    // A film's frames are drawn from their picture's own pixels, so no frame asks for pages of its own.
    private const int MappedFromBytes = 256 << 10;
    private const int SpareBytes = 16 << 20;
    private const long GrowthBeforeCompacting = 32 << 20;
    private const long SpareBeforeCompacting = 16 << 20;

    private static readonly bool HasGnuAllocator = OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out _);

    private static long compactedBytes;

    /// <summary>Gives each large picture pages of its own, which go when it goes. Call first thing in the process.</summary>
    public static void Configure()
    {
        if (HasGnuAllocator)
        {
            SetAllocatorOption(MappingThresholdOption, MappedFromBytes);
            SetAllocatorOption(TrimThresholdOption, SpareBytes);
            SetAllocatorOption(MostArenasOption, MostArenas);
        }
    }

    /// <summary>
    /// Frees what a scene has left behind. The collector sees neither the native nor the driver's copies of a picture,
    /// so left alone it comes far too late. A full compacting collection holds up the frame for tens of milliseconds,
    /// so it is kept for when the process has grown since the last one; otherwise the collector works beside the frames.
    /// </summary>
    public static void Release() => Release(atRest: false);

    /// <summary>
    /// As <see cref="Release()"/>, for when no frame is awaited: it also compacts when the heap keeps that much more than
    /// its collection found live.
    /// </summary>
    public static void ReleaseAtRest() => Release(atRest: true);

    private static void Release(bool atRest)
    {
        // Whoever holds the collector off is about to release at rest, when nobody waits for a frame.
        if (!atRest && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
        {
            return;
        }

        Renderer.Current?.Skia.PurgeUnlockedResources(scratchResourcesOnly: false);
        var compacts = Environment.WorkingSet - compactedBytes >= GrowthBeforeCompacting;
        if (!compacts)
        {
            // Beside the frames, the collection may end after the allocator has been trimmed, and what its finalizers free
            // then stays in the allocator for good; at rest it is awaited, and what it leaves is known.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: atRest);
            compacts = atRest && HeapHoldsSpare();
        }

        if (compacts)
        {
            // Between frames the pictures on screen stay pinned, or their next frame would upload them all again.
            if (atRest)
            {
                Texture.UnpinAll();
            }

            Compact();
            compactedBytes = Environment.WorkingSet;
        }

        Renderer.Current?.DropUnused();

        // What a scene frees lies scattered through the native allocator's heap, which keeps it until trimmed.
        if (HasGnuAllocator)
        {
            Task.Run(static () =>
            {
                GC.WaitForPendingFinalizers();
                TrimAllocator(0);
            });
        }
    }

    /// <summary>
    /// The pages that the managed heap keeps beyond what was live: after a scene's pictures and objects have gone, the
    /// collector keeps their regions committed for the next ones, which at rest may never come.
    /// </summary>
    private static bool HeapHoldsSpare()
    {
        var heap = GC.GetGCMemoryInfo();
        return heap.TotalCommittedBytes - (heap.HeapSizeBytes - heap.FragmentedBytes) >= SpareBeforeCompacting;
    }

    /// <summary>Collects everything and hands the free pages of both allocators back at once, for a measurement to begin from.</summary>
    public static void ReleaseNow()
    {
        Compact();
        GC.WaitForPendingFinalizers();
        if (HasGnuAllocator)
        {
            TrimAllocator(0);
        }
    }

    /// <summary>
    /// Closes the gaps on both heaps. Pictures, meshes and sounds lie among the large objects, which the collector otherwise
    /// never moves, so the gaps that a scene's leave among those that stay would be kept for good.
    /// </summary>
    private static void Compact()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    [LibraryImport(CLibrary, EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);

    [LibraryImport(CLibrary, EntryPoint = "malloc_trim")]
    private static partial int TrimAllocator(nuint spareBytes);
}
