using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ostrel.Desktop;

/// <summary>
/// Xlib ends the process at its first refused request, which a missing OpenGL driver causes before we can say so.
/// </summary>
internal static unsafe class XErrors
{
    public static void MakeHarmless()
    {
        if (NativeLibrary.TryLoad("libX11.so.6", out var xlib))
        {
            var setHandler = (delegate* unmanaged[Cdecl]<void*, void*>)NativeLibrary.GetExport(xlib, "XSetErrorHandler");
            setHandler((delegate* unmanaged[Cdecl]<nint, nint, int>)&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Ignore(nint display, nint error) => 0;
}
