/*
 * Calls Xlib directly to do to a window, or read from it, what the desktop tests need: ask it to
 * close, read its icon or pixels, or show another window. AskToClose, IconSize and Patch each open
 * their own display connection and close it before returning, so they share no state. OtherWindow
 * keeps its connection open for its whole life, because the X server destroys a client's windows
 * when its connection closes. The native signatures use pointer-sized or 64-bit integers for C's
 * long, which fits 64-bit Linux.
 */
using System.Runtime.InteropServices;

namespace Desktop.Tests;

/// <summary>Stands in for the window manager that a virtual screen lacks.</summary>
internal static class X11
{
    /// <summary>
    /// The versioned name is the one the runtime library is installed under; the bare libX11.so
    /// usually comes only with development packages.
    /// </summary>
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int ZPixmap = 2;

    /// <summary>Sends what a click on the window's close button sends.</summary>
    public static void AskToClose(nint window)
    {
        var display = XOpenDisplay(0);
        // An XEvent is a union padded to 24 longs, so a shorter array would let Xlib read past its
        // end. On 64-bit Linux a client message keeps its type in slot 0, the window in 4, the
        // message type in 5, the format in 6 and its data from 7 on; 32 means the data are long
        // items.
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", false);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", false);
        // With an empty mask and no propagation, the server delivers the event to the client that
        // created the window, here the game.
        XSendEvent(display, window, false, 0, message);
        // Closing also sends what is still buffered, so the event needs no flush of its own.
        XCloseDisplay(display);
    }

    /// <summary>The width and height of the largest icon that the window gives the desktop, or none.</summary>
    public static (long Width, long Height)? IconSize(nint window)
    {
        var display = XOpenDisplay(0);
        try
        {
            var property = XInternAtom(display, "_NET_WM_ICON", false);
            // The property lists width, height and then pixels for each icon in turn. Offset 0 and
            // length 2 fetch just the first icon's width and height, type 0 accepts any type, and
            // false leaves the property in place.
            XGetWindowProperty(
                display,
                window,
                property,
                0,
                2,
                false,
                0,
                out _,
                out _,
                out var count,
                out _,
                out var data
            );
            if (data == 0)
                return null;
            // Xlib hands back 32-bit items as C longs, so the height lies nint.Size bytes after
            // the width, not 4.
            var size =
                count >= 2 ? ((long)Marshal.ReadIntPtr(data), (long)Marshal.ReadIntPtr(data, nint.Size)) : default;
            // Xlib allocated the data, so it is released here, after both numbers have been copied
            // out and also when fewer than two came back.
            XFree(data);
            return count >= 2 ? size : null;
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>The colours, as 0xRRGGBB, of a square of pixels of the window, row by row from its top left.</summary>
    public static uint[] Patch(nint window, int left, int top, int size)
    {
        var display = XOpenDisplay(0);
        try
        {
            // All bits set in the plane mask asks for complete pixels, and ZPixmap returns them
            // whole instead of plane by plane.
            var image = XGetImage(display, window, left, top, (uint)size, (uint)size, ulong.MaxValue, ZPixmap);
            // No image yields an empty array, so a caller must check the length before indexing.
            if (image == 0)
                return [];
            var colours = new uint[size * size];
            // Pixel (x, y) lands at y * size + x: with size 4, x = 1 and y = 2 give index 9. The
            // mask drops whatever lies above the 24 colour bits.
            for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
                colours[y * size + x] = (uint)XGetPixel(image, x, y) & 0xffffff;
            XDestroyImage(image);
            return colours;
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>Shows a bare window of another program's at the desktop's top left, until it is disposed of.</summary>
    public static OtherWindow ShowOther() => new();

    /// <summary>A window that is not the game's, to take the focus from it.</summary>
    public sealed class OtherWindow : IDisposable
    {
        /// <summary>
        /// Opened by the initializer, hence before the constructor body uses it, and owned until
        /// Dispose.
        /// </summary>
        private readonly nint _display = XOpenDisplay(0);

        public OtherWindow()
        {
            Id = XCreateSimpleWindow(_display, XDefaultRootWindow(_display), 0, 0, 200, 200, 0, 0, 0xffffff);
            XMapWindow(_display, Id);
            // Requests wait in a client-side buffer, and nothing here reads events to push them
            // out, so without the flush the window might not appear.
            XFlush(_display);
        }

        public nint Id { get; }

        public void Dispose()
        {
            // The window goes first, as the connection is needed to destroy it.
            XDestroyWindow(_display, Id);
            XCloseDisplay(_display);
        }
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    private static extern nint XCreateSimpleWindow(
        nint display,
        nint parent,
        int x,
        int y,
        uint width,
        uint height,
        uint borderWidth,
        ulong border,
        ulong background
    );

    [DllImport(Library)]
    private static extern int XMapWindow(nint display, nint window);

    [DllImport(Library)]
    private static extern int XDestroyWindow(nint display, nint window);

    [DllImport(Library)]
    private static extern int XFlush(nint display);

    [DllImport(Library)]
    private static extern nint XGetImage(
        nint display,
        nint window,
        int x,
        int y,
        uint width,
        uint height,
        ulong planes,
        int format
    );

    [DllImport(Library)]
    private static extern ulong XGetPixel(nint image, int x, int y);

    [DllImport(Library)]
    private static extern int XDestroyImage(nint image);

    [DllImport(Library)]
    private static extern int XGetWindowProperty(
        nint display,
        nint window,
        nint property,
        nint offset,
        nint length,
        bool delete,
        nint type,
        out nint actualType,
        out int actualFormat,
        out nint count,
        out nint bytesAfter,
        out nint data
    );

    [DllImport(Library)]
    private static extern int XFree(nint data);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    private static extern void XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(Library)]
    private static extern void XCloseDisplay(nint display);
}
