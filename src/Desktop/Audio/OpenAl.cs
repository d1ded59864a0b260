using System.Runtime.InteropServices;

namespace Orvane.Desktop.Audio;

/// <summary>The one call we make ourselves into the OpenAL that MonoGame ships and has already opened.</summary>
static unsafe class OpenAl
{
    const int Gain = 0x100A;

    static string FileName => OperatingSystem.IsWindows() ? "openal.dll" : OperatingSystem.IsMacOS() ? "libopenal.dylib" : "libopenal.so";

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
