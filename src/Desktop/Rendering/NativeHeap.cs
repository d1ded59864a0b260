using System.Runtime.InteropServices;

namespace Orvane.Desktop.Rendering;

/// <summary>The C library's heap, where a driver without graphics memory of its own keeps its textures.</summary>
static unsafe class NativeHeap
{
    static readonly nint MallocTrim =
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint address) ? address : 0;

    /// <summary>Gives what has been freed back to the system. Only glibc has to be asked, and only it has the function.</summary>
    public static void Trim()
    {
        if (MallocTrim != 0)
            ((delegate* unmanaged<nuint, int>)MallocTrim)(0);
    }
}
