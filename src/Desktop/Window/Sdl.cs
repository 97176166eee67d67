/*
 * Declares the native SDL calls, constants and event layout that Surface, WindowEvents and
 * WindowIcon work with. The static constructor hooks Locate into the assembly's library loading,
 * so the one name in the imports finds the right file on each system. Surface sets hints before it
 * starts the video subsystem, and WindowEvents then drains PollEvent, reading an Event's fields by
 * its type. SDL's own failures come back as return values, which the callers must check.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Ironvale.Desktop;

/// <summary>The few calls that the window makes straight into the SDL which MonoGame ships.</summary>
static class Sdl
{
    public const uint Video = 0x20;
    /// <summary>
    /// Asks SDL to centre the window when given in place of a coordinate.
    /// </summary>
    public const int Centred = 0x2FFF0000;

    const string Library = "SDL2";

    /// <summary>
    /// Being an explicit static constructor, it runs before the first import is called. An assembly
    /// accepts only one resolver, and a second registration throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Locate);

    public enum EventType : uint
    {
        Quit = 0x100,
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseButtonDown = 0x401,
        MouseButtonUp = 0x402,
        MouseWheel = 0x403,
    }

    public enum WindowChange : byte
    {
        Minimised = 7,
        Maximised = 8,
        Restored = 9,
        FocusGained = 12,
        FocusLost = 13,
        Close = 14,
    }

    /// <summary>Keys by their place on the keyboard, whatever its layout prints on them.</summary>
    public enum Scancode
    {
        A = 4,
        D = 7,
        S = 22,
        W = 26,
        Return = 40,
        Escape = 41,
        Backspace = 42,
        Space = 44,
        Grave = 53,
        Right = 79,
        Left = 80,
        Down = 81,
        Up = 82,
    }

    /// <summary>The language the user prefers, as "en_GB" or "zh_TW"; empty when the system names none.</summary>
    public static string PreferredLocale()
    {
        // Points to an array of language and country pointer pairs, the preferred one first; only
        // that pair is read.
        nint locales = GetPreferredLocales();
        if (locales == 0)
            return "";
        string Field(int index) => Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(locales, index * nint.Size));
        // A missing country reads as null and adds nothing, so "en" alone gives "en_", trimmed to
        // "en".
        string locale = $"{Field(0)}_{Field(1)}".Trim('_');
        // The strings have been copied by now, and SDL leaves the block to the caller.
        Free(locales);
        return locale;
    }

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    public static extern int SetHint(string name, string value);

    [DllImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static extern int InitSubSystem(uint flags);

    [DllImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static extern int GetDisplayUsableBounds(int display, out Bounds bounds);

    [DllImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static extern void ShowWindow(nint window);

    [DllImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static extern void SetWindowSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static extern void GetWindowSize(nint window, out int width, out int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetWindowMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static extern void SetWindowPosition(nint window, int x, int y);

    [DllImport(Library, EntryPoint = "SDL_GL_GetDrawableSize")]
    public static extern void GetDrawableSize(nint window, out int width, out int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static extern void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface points at the caller's pixels without copying them, so they must outlive it. The
    /// pitch is the bytes in a row.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static extern nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static extern void FreeSurface(nint surface);

    [DllImport(Library, EntryPoint = "SDL_PollEvent")]
    public static extern int PollEvent(out Event next);

    [DllImport(Library, EntryPoint = "SDL_StartTextInput")]
    public static extern void StartTextInput();

    [DllImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static extern void StopTextInput();

    [DllImport(Library, EntryPoint = "SDL_GetPreferredLocales")]
    static extern nint GetPreferredLocales();

    [DllImport(Library, EntryPoint = "SDL_free")]
    static extern void Free(nint memory);

    /// <summary>
    /// Runs for native imports of the whole assembly; 0 sends other names back to the default
    /// search.
    /// </summary>
    static nint Locate(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        string file =
            OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        return name == Library ? NativeLibrary.Load(file, assembly, searchPath) : 0;
    }

    /// <summary>
    /// SDL fills this as four ints in this order, so the parameters must not be reordered.
    /// </summary>
    public record struct Bounds(int X, int Y, int Width, int Height);

    /// <summary>An event of any type: the fields overlap, and the type says which of them mean something.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        [FieldOffset(0)]
        public EventType Type;

        [FieldOffset(12)]
        public WindowChange WindowChange;

        [FieldOffset(13)]
        public byte KeyRepeat;

        [FieldOffset(16)]
        public Scancode Key;

        /// <summary>
        /// Shares its offset with Key, so it holds a button only in mouse button events.
        /// </summary>
        [FieldOffset(16)]
        public byte Button;

        [FieldOffset(20)]
        public int X;

        [FieldOffset(24)]
        public int Y;

        [FieldOffset(28)]
        public Vector2 Wheel;

        public readonly string Text
        {
            get
            {
                // Text starts at byte 12, over the other fields; the view spans the remaining 44
                // bytes.
                var bytes = MemoryMarshal.AsBytes(new ReadOnlySpan<Event>(in this))[12..];
                // SDL ends the text with a zero byte; what lies beyond it is not text.
                return System.Text.Encoding.UTF8.GetString(bytes[..bytes.IndexOf((byte)0)]);
            }
        }
    }
}
