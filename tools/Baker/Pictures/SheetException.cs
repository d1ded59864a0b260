namespace Orvane.Baker.Pictures;

/// <summary>A fault in a drawing, worded as one line that the build shows as an error of that file.</summary>
internal sealed class SheetException(string file, string fault)
    : Exception($"{file}: error ART: {fault.ReplaceLineEndings(" ")}");
