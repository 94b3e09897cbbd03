using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tidemoor.Desktop;

/// <summary>
/// Notices the display going away under the window: its X server ends, or the remote session that carried it drops.
/// The X library finds out in whichever call next reads from the server, on whichever thread made it (often the
/// driver's, which draws the frames the game has queued), and left to itself ends the process there and then. The
/// game would lose all it did since its last save. Here the call returns instead, the connection dead, and the game's
/// own thread, at the top of its next frame, saves the game as a quit does and ends it.
/// </summary>
static unsafe partial class DisplayLoss
{
    static volatile bool lost;

    public static bool Lost => lost;

    /// <summary>Takes the ending of a lost connection over from the X library, if the window is on X.</summary>
    public static void Watch(SDL_Window* window)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return;
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0)
            return;
        _ = SetIOErrorHandler(&OnLost);
        SetIOErrorExitHandler(display, &OnLostReturn, 0);
    }

    /// <summary>
    /// Called first, for any connection. For one that is not the window's, the library still ends the process when
    /// this returns.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnLost(nint display)
    {
        lost = true;
        return 0;
    }

    /// <summary>
    /// Called next, for the window's connection, in the place of the library's own ending. The library has locked
    /// the connection for this thread alone, expecting the process to end: the lock is given back, or the game's
    /// thread would wait on it for ever in its next call to the window.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLostReturn(nint display, nint data) => UnlockDisplay(display);

    [LibraryImport("libX11.so.6", EntryPoint = "XSetIOErrorHandler")]
    private static partial nint SetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [LibraryImport("libX11.so.6", EntryPoint = "XSetIOErrorExitHandler")]
    private static partial void SetIOErrorExitHandler(
        nint display,
        delegate* unmanaged[Cdecl]<nint, nint, void> handler,
        nint data
    );

    [LibraryImport("libX11.so.6", EntryPoint = "XUnlockDisplay")]
    private static partial void UnlockDisplay(nint display);
}
