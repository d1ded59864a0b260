using System.Runtime.InteropServices;

namespace Orvane.Desktop.Windowing;

enum SdlEventType : uint
{
    Quit = 0x100,
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp,
    TextInput = 0x303,
    MouseMotion = 0x400,
    MouseDown,
    MouseUp,
    FingerDown = 0x700,
    FingerUp,
    FingerMotion,
}

enum SdlWindowChange : byte { Minimised = 7, Maximised, Restored, FocusLost = 13, Close }

enum SdlScancode { Escape = 41, Backspace, Right = 79, Left }

/// <summary>SDL's event union, with just the fields we read.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
struct SdlEvent
{
    public const byte LeftButton = 1;

    [FieldOffset(0)] public SdlEventType Type;

    [FieldOffset(12)] public SdlWindowChange WindowChange;

    [FieldOffset(13)] public byte KeyRepeat;
    [FieldOffset(16)] public SdlScancode Scancode;

    /// <summary>The first byte of typed text: all there is to a character that the lettering has.</summary>
    [FieldOffset(12)] public byte Text;

    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;

    [FieldOffset(8)] public long TouchDevice;
    [FieldOffset(16)] public long Finger;

    /// <summary>From (0, 0) at the window's top left to (1, 1) at its bottom right.</summary>
    [FieldOffset(24)] public Vector2 FingerPlace;
}
