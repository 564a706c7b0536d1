/*
 * Opens an EGL context with no window or surface and hands its function lookup to a Renderer,
 * which draws through it. The constructor does all the setup and turns each failed step it checks
 * into one exception with install advice. Use and dispose of it on the thread that made it, since
 * the context is current only there.
 */
using System.Runtime.InteropServices;

namespace Ostrel.Platform.Rendering;

/// <summary>An OpenGL 3.3 core context that needs no display, current on the thread that made it.</summary>
public sealed partial class HeadlessGl : IDisposable
{
    private const string Egl = "libEGL.so.1";
    private const int SurfacelessPlatform = 0x31DD;
    private const int OpenGlApi = 0x30A2;
    private const int MajorVersion = 0x3098;
    private const int MinorVersion = 0x30FB;
    private const int EndOfList = 0x3038;
    private const string Advice = "No OpenGL without a display: install libegl1 and libgl1-mesa-dri.";

    private readonly nint display;
    private readonly nint context;

    /// <exception cref="GraphicsUnavailableException">The system has no such context to give.</exception>
    public HeadlessGl()
    {
        // Probing first turns a missing library into the advice below; otherwise the first import
        // would throw DllNotFoundException.
        if (!NativeLibrary.TryLoad(Egl, out _))
        {
            throw new GraphicsUnavailableException(Advice);
        }

        display = eglGetPlatformDisplay(SurfacelessPlatform, 0, 0);
        // EGL returns 0 on failure, which leaves context at 0 for the check below. The API is
        // bound before creation because eglCreateContext uses the bound one, by default OpenGL ES.
        if (eglInitialize(display, out _, out _) != 0 && eglBindAPI(OpenGlApi) != 0)
        {
            context = eglCreateContext(display, 0, 0, [MajorVersion, 3, MinorVersion, 3, EndOfList]);
        }

        // Both surfaces are 0, so there is no back buffer and drawing needs an off-screen target.
        if (context == 0 || eglMakeCurrent(display, 0, 0, context) == 0)
        {
            throw new GraphicsUnavailableException(Advice);
        }

        Renderer = new Renderer(eglGetProcAddress);
    }

    public Renderer Renderer { get; }

    public void Dispose()
    {
        // The renderer goes first because freeing its OpenGL objects needs the context still
        // current.
        Renderer.Dispose();
        eglMakeCurrent(display, 0, 0, 0);
        eglDestroyContext(display, context);
    }

    [LibraryImport(Egl)]
    private static partial nint eglGetPlatformDisplay(int platform, nint nativeDisplay, nint attributes);

    [LibraryImport(Egl)]
    private static partial int eglInitialize(nint display, out int major, out int minor);

    [LibraryImport(Egl)]
    private static partial int eglBindAPI(int api);

    [LibraryImport(Egl)]
    private static partial nint eglCreateContext(nint display, nint config, nint shared, int[] attributes);

    [LibraryImport(Egl)]
    private static partial int eglMakeCurrent(nint display, nint draw, nint read, nint context);

    [LibraryImport(Egl)]
    private static partial int eglDestroyContext(nint display, nint context);

    [LibraryImport(Egl, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint eglGetProcAddress(string name);
}
