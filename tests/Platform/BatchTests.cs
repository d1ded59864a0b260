/*
 * Checks how drawn pictures are gathered into batches: each test builds a small canvas, draws one
 * frame and compares the batches' page names, in drawing order, with the expected list.
 */
namespace Orvane.Tests.Platform;

public class BatchTests
{
    static readonly Sprite A = Picture("a"), B = Picture("b");

    /// <summary>
    /// Neighbours at 200 and 250 overlap, so the third picture must be drawn after B and opens a
    /// batch of its own; at 500 it is clear of B and joins A's batch.
    /// </summary>
    [Theory]
    [InlineData(500, "a b")]
    [InlineData(250, "a b a")]
    public void APictureJoinsAnEarlierBatchOnlyWhereNothingLiesBetween(float x, string expected) =>
        Assert.Equal(expected, PagesDrawn(canvas =>
        {
            canvas.Add(A).At(0, 0);
            canvas.Add(B).At(200, 0);
            canvas.Add(A).At(x, 0);
        }));

    /// <summary>
    /// Moved by 5, the cover still lies over A but no longer fills the screen, so A is drawn.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, "b")]
    [InlineData(5, 1f, "a b")]
    [InlineData(0, 0.9f, "a b")]
    public void WhatLiesUnderAScreenfulOfSolidPaintIsNotDrawn(float y, float alpha, string expected) =>
        Assert.Equal(expected, PagesDrawn(canvas =>
        {
            canvas.Add(A).At(0, 0);
            canvas.Add(B with { IsOpaque = true }).At(0, y).Sized(1920, 1080).Image.Alpha = alpha;
        }));

    static Sprite Picture(string name) =>
        new(name, new AtlasPage(name, 100, 100), default, Vector2.One, new(100), new(0.5f), default);

    static string PagesDrawn(Action<Node> build)
    {
        using var run = Runs.Of(scene => build(scene.AddCanvas("Canvas", CanvasMode.Camera, 0)));
        return string.Join(' ', run.Engine.Draw().Batches.ToArray().Select(batch => batch.Page!.Name));
    }
}
