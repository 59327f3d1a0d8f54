/*
 * Calls SDL and OpenGL functions directly, beside the framework that owns the window. The static
 * constructor maps the library name to the file for each system before the first native call.
 * PollEvent fills an Event, whose Type must be read before any other field, because the fields
 * overlap. The wrappers for the clipboard and icon also release the native memory they use.
 */
using System.Runtime.InteropServices;

namespace Zennora.Desktop.Windowing;

/// <summary>
/// The few calls into MonoGame's own copy of SDL that it does not pass on. Its polled mouse would lose a click that
/// begins and ends within one frame, and it offers no clipboard, icon, least size or notice of minimising.
/// </summary>
internal static partial class Sdl
{
    public const uint Video = 0x20, RgbaBytes = 0x16762004;
    public const byte LeftButton = 1;

    private const string Library = "SDL2";
    private const uint GlVendor = 0x1F00;

    /// <summary>
    /// Returning 0 leaves the search to the runtime's default rules, which is what happens on
    /// Windows. An assembly can have just one such resolver, so another native library used in it
    /// must be handled here too.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, path) =>
        name == Library && OperatingSystem.IsLinux() ? NativeLibrary.Load("libSDL2-2.0.so.0", assembly, path)
        : name == Library && OperatingSystem.IsMacOS() ? NativeLibrary.Load("libSDL2-2.0.0.dylib", assembly, path)
        : 0);

    /// <summary>
    /// The values are SDL's. Members without a number count on from the one before, so MouseUp is
    /// 0x402; inserting a member among them would shift the rest. Events not listed still arrive,
    /// as unnamed values.
    /// </summary>
    public enum EventType : uint
    {
        Quit = 0x100,
        Window = 0x200,
        KeyDown = 0x300,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseDown,
        MouseUp,
        MouseWheel,
        FingerDown = 0x700,
        FingerUp,
        FingerMotion,
    }

    /// <summary>
    /// One byte wide, as in SDL's window event. The unnumbered members follow on here too:
    /// Minimised is 7, Restored 9, Close 14.
    /// </summary>
    public enum WindowChange : byte
    {
        Shown = 1,
        Exposed = 3,
        SizeChanged = 6,
        Minimised,
        Maximised,
        Restored,
        FocusGained = 12,
        FocusLost,
        Close,
    }

    /// <summary>
    /// Each mask covers the left and the right key, so test for a non-zero overlap: one Shift key
    /// sets one bit of 0x3, and HasFlag would say no.
    /// </summary>
    [Flags]
    public enum Modifiers : ushort { Shift = 0x3, Control = 0xC0, Alt = 0x300, Command = 0xC00 }

    /// <summary>
    /// The address of glFlush, looked up at the first Flush and kept; 0 until then.
    /// </summary>
    private static nint _flush;

    /// <summary>
    /// Null while no video driver is initialised.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    /// <summary>Hands the graphics card what it has been given so far, to start on while we go on. Needs a current GL context.</summary>
    public static unsafe void Flush()
    {
        if (_flush == 0)
            _flush = GetGlFunction("glFlush");
        ((delegate* unmanaged<void>)_flush)();
    }

    /// <summary>Needs a current GL context.</summary>
    public static unsafe string? GraphicsVendor =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)GetGlFunction("glGetString"))(GlVendor));

    public static string ClipboardText
    {
        get
        {
            var native = GetClipboardText();
            // The text is copied into a managed string before SDL's buffer is freed. A null
            // pointer becomes an empty string.
            var text = Marshal.PtrToStringUTF8(native) ?? "";
            Free(native);
            return text;
        }
        set => SetClipboardText(value);
    }

    /// <summary>
    /// Returns 0 on success and a negative number on failure.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int InitSubSystem(uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>
    /// Returns 1 when it took an event off the queue and 0 when the queue was empty, in which case
    /// there is nothing to read in next.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_PollEvent")]
    public static partial int PollEvent(out Event next);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    /// <summary>
    /// The pixels are four bytes each, in rows without padding, so a 32x32 icon needs 4096 bytes.
    /// </summary>
    public static unsafe void SetWindowIcon(nint window, ReadOnlySpan<byte> rgba, int width, int height)
    {
        fixed (byte* pixels = rgba)
        {
            // The surface borrows the pixels and does not copy them, so it has to be used and
            // freed while they are pinned.
            var surface = CreateSurface(pixels, width, height, 32, width * 4, RgbaBytes);
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    private static unsafe partial nint CreateSurface(byte* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetGlFunction(string name);

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);

    /// <summary>The members of SDL's event union that we read; <see cref="Type"/> says which are meant.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public unsafe struct Event
    {
        /// <summary>
        /// Decides how the other bytes are read: offset 20, for one, is KeyCode in a key event and
        /// MouseX in a mouse event.
        /// </summary>
        [FieldOffset(0)] public EventType Type;
        [FieldOffset(12)] public WindowChange WindowChange;
        [FieldOffset(13)] public byte KeyRepeat;
        [FieldOffset(20)] public int KeyCode;
        [FieldOffset(24)] public Modifiers KeyModifiers;
        [FieldOffset(16)] public byte MouseButton;
        [FieldOffset(20)] public int MouseX;
        [FieldOffset(24)] public int MouseY;
        /// <summary>
        /// The precise scroll amount, which may be a fraction of a notch.
        /// </summary>
        [FieldOffset(32)] public float WheelY;
        [FieldOffset(16)] public long FingerId;
        /// <summary>
        /// Finger positions run from 0 to 1 across the window, unlike the mouse's, which are in
        /// window coordinates.
        /// </summary>
        [FieldOffset(24)] public float FingerX;
        [FieldOffset(28)] public float FingerY;
        [FieldOffset(12)] private fixed byte _text[32];

        public readonly string Text
        {
            get
            {
                // Meaningful for TextInput alone. Reads UTF-8 up to the zero byte, which SDL keeps
                // within the 32 bytes; the pointer is never null, so neither is the string.
                fixed (byte* text = _text)
                    return Marshal.PtrToStringUTF8((nint)text)!;
            }
        }
    }
}
