using System.Runtime.InteropServices;

namespace Saltwharf.Desktop.Windowing;

/// <summary>
/// The primary button's presses and releases as the X server sends them, one by one. The window's own reading merges
/// a press and a release that arrive together, as a tap on a touchpad does, into nothing; these are what it misses.
/// They come for the whole screen, so the caller says which presses were on the window. They also come before the
/// pointer's mapping of buttons, which a left-handed player may have swapped, so that is applied here.
/// </summary>
internal sealed unsafe partial class X11Buttons : IDisposable
{
    private const int MappingNotify = 34;
    private const int MappingPointer = 2;
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int PrimaryButton = 1;

    private readonly nint display;
    private readonly int opcode;

    /// <summary>Buttons as the window knows them, by their number as they come.</summary>
    private readonly byte[] mapped = new byte[256];

    private bool isDown;
    private int changes;

    private X11Buttons(nint display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
        ReadMapping();
    }

    /// <summary>Whether the last press taken has not yet been released.</summary>
    public bool IsDown => isDown;

    /// <summary>Null where there is no X display to listen to, or it cannot say.</summary>
    public static X11Buttons? Open()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libXi.so.6", out _))
            return null;

        var display = XOpenDisplay(null);
        if (display == 0)
            return null;

        int major = 2, minor = 2;
        if (XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0
            || XIQueryVersion(display, ref major, ref minor) != 0 || major * 10 + minor < 22)
        {
            XCloseDisplay(display);
            return null;
        }

        var bits = 1 << RawButtonPress | 1 << RawButtonRelease;
        var mask = new EventMask { DeviceId = AllMasterDevices, Length = sizeof(int), Bits = (byte*)&bits };
        if (XISelectEvents(display, XDefaultRootWindow(display), &mask, 1) != 0)
        {
            XCloseDisplay(display);
            return null;
        }

        XFlush(display);
        return new X11Buttons(display, opcode);
    }

    /// <summary>Takes in what has arrived.</summary>
    /// <param name="isOverWindow">Whether a press now would be on the window; releases follow their presses.</param>
    public void Take(bool isOverWindow)
    {
        var raw = stackalloc long[24];
        while (XPending(display) > 0)
        {
            XNextEvent(display, raw);
            var cookie = (EventCookie*)raw;
            if (cookie->Type == MappingNotify && ((MappingEvent*)raw)->Request == MappingPointer)
                ReadMapping();
            if (cookie->Type != GenericEvent || cookie->Extension != opcode || XGetEventData(display, cookie) == 0)
                continue;

            var button = (RawEvent*)cookie->Data;
            if (button->Detail is > 0 and < 256 && mapped[button->Detail] == PrimaryButton
                && button->EventType == (isDown ? RawButtonRelease : RawButtonPress) && (isDown || isOverWindow))
            {
                isDown = !isDown;
                changes++;
            }

            XFreeEventData(display, cookie);
        }
    }

    /// <summary>The number of presses and releases taken since the last call.</summary>
    public int TakeChanges()
    {
        var taken = changes;
        changes = 0;
        return taken;
    }

    public void Dispose() => XCloseDisplay(display);

    private void ReadMapping()
    {
        var map = stackalloc byte[255];
        var count = XGetPointerMapping(display, map, 255);
        for (var button = 1; button < mapped.Length; button++)
            mapped[button] = button <= count ? map[button - 1] : (byte)button;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int evt, out int error);

    [LibraryImport("libX11.so.6")]
    private static partial void XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial void XNextEvent(nint display, long* evt);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetEventData(nint display, EventCookie* cookie);

    [LibraryImport("libX11.so.6")]
    private static partial void XFreeEventData(nint display, EventCookie* cookie);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetPointerMapping(nint display, byte* map, int count);

    [LibraryImport("libXi.so.6")]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport("libXi.so.6")]
    private static partial int XISelectEvents(nint display, nint window, EventMask* masks, int count);

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Bits;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public uint Cookie;
        public void* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct MappingEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nint Window;
        public int Request;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct RawEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }
}
