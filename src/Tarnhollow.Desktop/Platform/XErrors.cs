using System.Runtime.InteropServices;

namespace Tarnhollow.Desktop;

/// <summary>
/// X11 ends the process at any failed request, such as one to a broken graphics driver. With this handler in its
/// place the call merely fails, and the player can be told why.
/// </summary>
internal static unsafe class XErrors
{
    public static void MakeSurvivable()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libX11.so.6", out var library))
        {
            var setHandler = NativeLibrary.GetExport(library, "XSetErrorHandler");
            ((delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static int Ignore(nint display, nint error) => 0;
}
