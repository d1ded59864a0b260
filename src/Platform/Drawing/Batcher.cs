using System.Runtime.InteropServices;

namespace Orvane.Platform.Drawing;

/// <summary>
/// Makes few batches: a fan joins the last one of its kind, unless it overlaps something that is drawn after that.
/// </summary>
sealed class Batcher
{
    /// <summary>How many fans are searched for an overlap before a new batch is the cheaper way.</summary>
    const int LongestSearch = 400;

    readonly List<Fan> fans = [];
    readonly List<(Batch Kind, int FirstFan)> kinds = [];
    readonly List<Batch> batches = [];
    readonly List<int> indices = [];

    /// <summary>The fans before this one lie under something that covers the screen.</summary>
    int firstSeen;

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        fans.Clear();
        kinds.Clear();
        firstSeen = 0;
    }

    /// <summary>Leaves out all that has been added so far, except what it stored in the stencil buffer.</summary>
    public void DropAllPaint() => firstSeen = fans.Count;

    public void Add(in Batch kind, int firstVertex, int corners, Box bounds, float zoom)
    {
        int batch = kinds.Count - 1;
        while (batch >= 0 && !IsAlike(kinds[batch].Kind, kind))
            batch--;
        if (batch < 0 || batch < kinds.Count - 1 && IsOverlappedAfter(batch, bounds))
        {
            batch = kinds.Count;
            kinds.Add((kind, fans.Count));
        }
        fans.Add(new Fan(batch, firstVertex, corners, bounds, zoom));
    }

    /// <summary>Gives each batch its run of indices, and fills the runs with the triangles of its fans.</summary>
    public void Finish()
    {
        batches.Clear();
        foreach (var (kind, _) in kinds)
            batches.Add(kind);
        var runs = CollectionsMarshal.AsSpan(batches);
        for (int i = 0; i < fans.Count; i++)
            runs[fans[i].Batch].IndexCount += IsSeen(i) ? 3 * (fans[i].Corners - 2) : 0;
        int total = 0;
        foreach (ref var run in runs)
            (run.FirstIndex, run.IndexCount, run.LeastZoom, total) = (total, 0, float.MaxValue, total + run.IndexCount);
        CollectionsMarshal.SetCount(indices, total);
        for (int i = 0; i < fans.Count; i++)
        {
            if (IsSeen(i))
                Append(fans[i], ref runs[fans[i].Batch]);
        }
        batches.RemoveAll(static batch => batch.IndexCount == 0);
    }

    static bool IsAlike(in Batch a, in Batch b) =>
        ReferenceEquals(a.Page, b.Page) && (a.IsOpaque, a.Stencil, a.StencilNumber) == (b.IsOpaque, b.Stencil, b.StencilNumber);

    bool IsSeen(int fan) => fan >= firstSeen || kinds[fans[fan].Batch].Kind.Stencil == StencilUse.Write;

    bool IsOverlappedAfter(int batch, Box bounds)
    {
        var since = CollectionsMarshal.AsSpan(fans)[kinds[batch + 1].FirstFan..];
        if (since.Length > LongestSearch)
            return true;
        foreach (ref var fan in since)
        {
            if (fan.Batch > batch && fan.Bounds.Overlaps(bounds))
                return true;
        }
        return false;
    }

    void Append(in Fan fan, ref Batch batch)
    {
        batch.Zoom = Math.Max(batch.Zoom, fan.Zoom);
        batch.LeastZoom = Math.Min(batch.LeastZoom, fan.Zoom);
        for (int corner = fan.FirstVertex + 2; corner < fan.FirstVertex + fan.Corners; corner++, batch.IndexCount += 3)
        {
            int at = batch.FirstIndex + batch.IndexCount;
            (indices[at], indices[at + 1], indices[at + 2]) = (fan.FirstVertex, corner - 1, corner);
        }
    }

    readonly record struct Fan(int Batch, int FirstVertex, int Corners, Box Bounds, float Zoom);
}
