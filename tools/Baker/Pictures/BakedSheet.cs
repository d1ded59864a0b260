using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane.Baker.Pictures;

/// <summary>A rectangle of a drawing, in its own units with y down.</summary>
internal readonly record struct Area(float X, float Y, float Width, float Height);

/// <summary>One rendered piece. Its pivot and place are already in the game's terms, with y up.</summary>
internal sealed record Piece(string Name, int Width, int Height, Vector2 Size, Vector2 Pivot, Vector2 Place)
{
    public float[]? Slice { get; init; }

    public bool IsOpaque { get; init; }

    /// <summary>True when its edge pixels run on into the padding, so that tiles meet without a seam.</summary>
    public bool IsExtruded { get; init; }

    /// <summary>True when it belongs to the assembled drawing: neither hidden nor a slot.</summary>
    public bool IsShown { get; init; }

    /// <summary>True for the silhouette of another piece.</summary>
    public bool IsSlot { get; init; }

    [JsonIgnore]
    public Bitmap Pixels { get; set; } = null!;
}

internal sealed record NamedPoint(string Name, Vector2 Place);

/// <summary>The measures of the lettering; the advances run from the space onwards.</summary>
internal sealed record FontMetrics(float CapHeight, float LineHeight, float[] Advances);

/// <summary>All that is cut from one drawing. It is kept on disk, so that only changed drawings are rendered again.</summary>
internal sealed record BakedSheet(string Name, List<Piece> Pieces, List<NamedPoint> Points, FontMetrics? Font = null)
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public void Save(string path)
    {
        var draft = path + ".draft";
        using (var writer = new BinaryWriter(new DeflateStream(File.Create(draft), CompressionLevel.Fastest)))
        {
            writer.Write(JsonSerializer.Serialize(this, Json));
            Pieces.ForEach(piece => writer.Write(piece.Pixels.Bytes));
        }

        File.Move(draft, path, overwrite: true);
    }

    public static BakedSheet Load(string path)
    {
        using var reader = new BinaryReader(new DeflateStream(File.OpenRead(path), CompressionMode.Decompress));
        var sheet = JsonSerializer.Deserialize<BakedSheet>(reader.ReadString(), Json)!;
        foreach (var piece in sheet.Pieces)
        {
            piece.Pixels = new Bitmap(piece.Width, piece.Height);
            reader.BaseStream.ReadExactly(piece.Pixels.Bytes);
        }

        return sheet;
    }
}
