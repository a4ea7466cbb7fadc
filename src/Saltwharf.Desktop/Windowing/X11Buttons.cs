using System.Runtime.InteropServices;

namespace Saltwharf.Desktop.Windowing;

/// <summary>
/// The primary button's presses and releases as the X server sends them, one by one. The window's own reading merges
/// a press and a release that arrive together, as a tap on a touchpad does, into nothing; these are what it misses.
/// They come for the whole screen and carry no place, so the pointer's moves over the window, its entries and its
/// leaves are followed too, in the same stream, and a <see cref="HeardPointer"/> tells which presses were on the
/// window and where. They also come before the pointer's mapping of buttons, which a left-handed player may have
/// swapped, so that is applied here.
/// </summary>
internal sealed unsafe partial class X11Buttons : IDisposable
{
    private const int EnterNotify = 7;
    private const int LeaveNotify = 8;
    private const int NotifyNormal = 0;
    private const int NotifyInferior = 2;
    private const int MotionNotify = 6;
    private const int MappingNotify = 34;
    private const int MappingPointer = 2;
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int PrimaryButton = 1;
    private const long EnterWindowMask = 1 << 4;
    private const long LeaveWindowMask = 1 << 5;
    private const long PointerMotionMask = 1 << 6;
    private const nint Cardinal = 6;

    private readonly nint display;
    private readonly int opcode;

    /// <summary>Buttons as the window knows them, by their number as they come.</summary>
    private readonly byte[] mapped = new byte[256];

    private readonly HeardPointer heard = new();

    private X11Buttons(nint display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
        ReadMapping();
    }

    /// <summary>Whether the last press taken has not yet been released.</summary>
    public bool IsDown => heard.IsDown;

    /// <summary>Whether the pointer was seen to move after the last release taken.</summary>
    public bool HasMovedSinceRelease => heard.HasMovedSinceRelease;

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

        // Other programs' windows may go while they are looked through, and by default an error about one ends the
        // whole process, so errors are let pass until the answers are all in.
        var previous = XSetErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&IgnoreError);
        var window = FindWindow(display, XDefaultRootWindow(display));
        XSync(display, discard: 0);
        XSetErrorHandler(previous);
        if (window != 0)
            XSelectInput(display, window, EnterWindowMask | LeaveWindowMask | PointerMotionMask);
        XFlush(display);
        return new X11Buttons(display, opcode);
    }

    /// <summary>Takes in what has arrived.</summary>
    /// <param name="hasFocus">Whether the window has the focus; presses count only while it has.</param>
    /// <param name="isOverNow">Whether the window has the pointer now, which counts until the pointer is seen.</param>
    /// <param name="at">Where the window has the pointer, from its top left.</param>
    /// <param name="isHeld">Whether the window has the button held.</param>
    public void Take(bool hasFocus, bool isOverNow, Vector2 at, bool isHeld)
    {
        var raw = stackalloc long[24];
        while (XPending(display) > 0)
        {
            XNextEvent(display, raw);
            var cookie = (EventCookie*)raw;
            if (cookie->Type == MappingNotify && ((MappingEvent*)raw)->Request == MappingPointer)
                ReadMapping();
            var pointer = (CrossingEvent*)raw;
            var place = new Vector2(pointer->X, pointer->Y);
            if (cookie->Type == MotionNotify)
                heard.Seen(place, isOverWindow: true);
            if (cookie->Type is EnterNotify or LeaveNotify)
            {
                var isOver = cookie->Type == EnterNotify || pointer->Detail == NotifyInferior;
                var hasEntered = cookie->Type == EnterNotify && pointer->Detail != NotifyInferior;
                heard.Seen(place, isOver, isMove: pointer->Mode == NotifyNormal, hasEntered);
            }

            if (cookie->Type != GenericEvent || cookie->Extension != opcode || XGetEventData(display, cookie) == 0)
                continue;

            var button = (RawEvent*)cookie->Data;
            if (button->Detail is > 0 and < 256 && mapped[button->Detail] == PrimaryButton)
            {
                if (button->EventType == RawButtonPress)
                    heard.Pressed(hasFocus, isOverNow);
                else if (button->EventType == RawButtonRelease)
                    heard.Released();
            }

            XFreeEventData(display, cookie);
        }

        heard.Read(at, isHeld);
    }

    /// <summary>
    /// Where each press and release taken since the last call was made, in the window's pixels from its top left, or
    /// null where it is left to where the window now has the pointer.
    /// </summary>
    public IReadOnlyList<Vector2?> TakeChanges() => heard.TakeChanges();

    public void Dispose() => XCloseDisplay(display);

    /// <summary>The window that this process shows, as it names itself to the desktop; 0 where there is none.</summary>
    private static nint FindWindow(nint display, nint parent)
    {
        var owner = XInternAtom(display, "_NET_WM_PID", onlyIfExists: 1);
        if (owner == 0 || XQueryTree(display, parent, out _, out _, out var children, out var count) == 0)
            return 0;

        var found = (nint)0;
        for (var i = 0; i < count && found == 0; i++)
        {
            var child = children[i];
            if (XGetWindowProperty(
                    display, child, owner, 0, 1, 0, Cardinal, out _, out var format, out var items, out _,
                    out var value) == 0 && value != null)
            {
                if (format == 32 && items == 1 && *(long*)value == Environment.ProcessId)
                    found = child;
                XFree(value);
            }

            if (found == 0)
                found = FindWindow(display, child);
        }

        if (children != null)
            XFree(children);
        return found;
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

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

    [LibraryImport("libX11.so.6")]
    private static partial void XSelectInput(nint display, nint window, long mask);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XQueryTree(
        nint display, nint window, out nint root, out nint parent, out nint* children, out uint count);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowProperty(
        nint display, nint window, nint property, long offset, long length, int delete, nint type, out nint actualType,
        out int format, out nuint items, out nuint bytesAfter, out byte* value);

    [LibraryImport("libX11.so.6")]
    private static partial void XFree(void* data);

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(nint handler);

    [LibraryImport("libX11.so.6")]
    private static partial void XSync(nint display, int discard);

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

    /// <summary>An entry or a leave; a move has the same head, up to the pointer's place on the screen.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct CrossingEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nint Window;
        public nint Root;
        public nint Subwindow;
        public nuint Time;
        public int X;
        public int Y;
        public int RootX;
        public int RootY;
        public int Mode;
        public int Detail;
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
