using System.Runtime.InteropServices;

namespace Orvane.Desktop.Audio;

/// <summary>The one call we make ourselves into the OpenAL that MonoGame ships and has already opened.</summary>
static unsafe class OpenAl
{
    const int Gain = 0x100A;

    /// <summary>The name of the library in a Mac build.</summary>
    public const string MacFileName = "libopenal.dylib";

    static string FileName =>
        OperatingSystem.IsWindows() ? "openal.dll" : OperatingSystem.IsMacOS() ? MacFileName : "libopenal.so";

    /// <summary>Sets the listener's gain, which may be above 1; false if the library cannot be reached.</summary>
    public static bool SetListenerGain(float gain)
    {
        if (!NativeLibrary.TryLoad(FileName, typeof(OpenAl).Assembly, null, out nint library)
            || !NativeLibrary.TryGetExport(library, "alListenerf", out nint listenerf))
            return false;
        ((delegate* unmanaged<int, float, void>)listenerf)(Gain, gain);
        return true;
    }
}
