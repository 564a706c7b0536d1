using System.IO.Pipes;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Ostrel.Platform.Media;

/// <summary>
/// A pipe to or from a program, which on Linux holds 64 KB: a film's frame of a few megabytes then crosses it in dozens
/// of pieces, each a wake-up of the reader and of the writer. Widened to a megabyte, it crosses in a few. Elsewhere, or
/// where the system refuses, the pipe stays as it is.
/// </summary>
internal static partial class PipeBuffer
{
    private const int SetPipeSize = 1031;
    private const int Widest = 1 << 20;

    public static void Widen(Stream stream)
    {
        if (!OperatingSystem.IsLinux() || stream is not PipeStream { SafePipeHandle: { IsInvalid: false } pipe })
            return;
        try
        {
            _ = Control(pipe, SetPipeSize, Widest);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without the C library's usual name keeps its pipes as they are.
        }
    }

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int Control(SafePipeHandle pipe, int command, int argument);
}
