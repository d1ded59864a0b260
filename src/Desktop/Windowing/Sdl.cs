/*
 * Declares source-generated imports of SDL2 functions and picks the library file for the current
 * system. The imports share one logical library name, and the static constructor registers a
 * resolver that turns it into a real file before the first call goes out. Windows and surfaces
 * travel as raw native handles, which callers must keep valid, and integer results are SDL's own
 * codes. Runtime marshalling is off for the whole assembly, so signatures use blittable types and
 * generated code turns strings into UTF-8.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

[assembly: DisableRuntimeMarshalling]

namespace Orvane.Desktop.Windowing;

/// <summary>The few calls we make ourselves into the SDL that MonoGame ships.</summary>
static unsafe partial class Sdl
{
    public const int Centred = 0x2FFF0000;
    public const uint Video = 0x20;
    public const int DirectTouchDevice = 0;

    const string Library = "SDL2";

    /// <summary>The name of the library in a Mac build.</summary>
    public const string MacFileName = "libSDL2-2.0.0.dylib";

    /// <summary>
    /// The resolver serves the whole assembly: for another library's name it returns 0, which hands
    /// the search back to the runtime. An assembly can register one resolver, and a second
    /// registration throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, search) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, search) : 0);

    /// <summary>
    /// SDL owns the native text, so it is copied here and not freed. Null until a video driver is
    /// initialised.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? MacFileName : "libSDL2-2.0.so.0";

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    public static partial int Init(uint systems);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>
    /// Returns 0 once the queue is empty. SDL fills its whole event union, so SdlEvent must keep
    /// its full 56 bytes.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_PollEvent")]
    public static partial int PollEvent(out SdlEvent next);

    /// <summary>
    /// Takes a pointer so that null can be passed: SDL then waits but leaves the event in the queue
    /// for PollEvent.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_WaitEventTimeout")]
    public static partial int WaitEvent(SdlEvent* next, int milliseconds);

    [LibraryImport(Library, EntryPoint = "SDL_GetTouchDeviceType")]
    public static partial int GetTouchDeviceType(long device);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// SDL does not copy the pixels, so they must stay pinned until FreeSurface.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    public static partial nint CreateSurface(
        byte* pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static partial void DisableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int OpenUrl(string address);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();
}
