/*
 * Turns a batch's stencil use and number into a device state, built on first request and then
 * reused. Write stamps the number into the buffer, and Inside and Outside compare against it
 * without changing it.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Orvane.Desktop.Rendering;

/// <summary>The device state for each use of the stencil buffer, made once.</summary>
sealed class StencilStates
{
    readonly Dictionary<(StencilUse, int), DepthStencilState> states = [];

    /// <summary>
    /// Batches with the same use and number share one object, so a caller must not alter it.
    /// </summary>
    public DepthStencilState For(in Batch batch)
    {
        if (batch.Stencil == StencilUse.None)
            return DepthStencilState.None;
        var key = (batch.Stencil, batch.StencilNumber);
        return states.GetValueOrDefault(key) ?? (states[key] = new DepthStencilState
        {
            DepthBufferEnable = false,
            DepthBufferWriteEnable = false,
            StencilEnable = true,
            ReferenceStencil = batch.StencilNumber,
            StencilPass = batch.Stencil == StencilUse.Write ? StencilOperation.Replace : StencilOperation.Keep,
            StencilFunction = batch.Stencil switch
            {
                StencilUse.Inside => CompareFunction.Equal,
                StencilUse.Outside => CompareFunction.NotEqual,
                _ => CompareFunction.Always,
            },
        });
    }
}
