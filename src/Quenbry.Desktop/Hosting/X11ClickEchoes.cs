using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Quenbry.Desktop.Hosting;

/// <summary>
/// X11 tells of a click twice, for the device and for the pointer that it drives. A window manager that looks at clicks
/// holds the pointer's events back a moment, so after a click as quick as a touchpad's tap SDL would take them for a second.
/// </summary>
internal static unsafe class X11ClickEchoes
{
    private const int GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5, LeftButton = 1;
    private const uint LongestDelayMilliseconds = 2000;

    /// <summary>The server's time of the last click that SDL has had whole from the device.</summary>
    private static uint _lastClickEnd;

    public static void Suppress()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetX11EventHook(&ShouldHandle, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool ShouldHandle(nint unused, nint happened)
    {
        var cookie = (Cookie*)happened;
        if (cookie->Header is not { Type: GenericEvent, Kind: ButtonPress or ButtonRelease } || cookie->Data is null)
            return true;
        var button = *cookie->Data;
        if (button.Number != LeftButton)
            return true;
        if (button.Device != button.Source)
            return unchecked(_lastClickEnd - (uint)button.Time) > LongestDelayMilliseconds;

        if (button.Header.Kind == ButtonRelease && SDL_GetMouseState(null, null).HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK))
            _lastClickEnd = (uint)button.Time;
        return true;
    }

    // The leading fields of Xlib's XGenericEventCookie and XIDeviceEvent.
    private readonly record struct Header(int Type, nuint Serial, int IsSent, nint Display, int Extension, int Kind);

    private readonly record struct ButtonEvent(Header Header, nuint Time, int Device, int Source, int Number);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Cookie
    {
        public readonly Header Header;
        public readonly uint Id;
        public readonly ButtonEvent* Data;
    }
}
