/*
 * Draws a fixed load of sprites that a real frame's cost can be set against. The textures and the
 * sampler are made once with the object, Draw issues the whole load between one Begin and End, and
 * Dispose frees what the object made.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Orvane.Desktop.Rendering;

/// <summary>
/// The yardstick of a bare launch: three full-screen layers and 400 small sprites through a plain SpriteBatch, from
/// textures with mipmaps that are sampled as the game samples its pages.
/// </summary>
sealed class BareFrame(GraphicsDevice device) : IDisposable
{
    const int Layers = 3;
    const int Sprites = 400;
    const int Columns = 25;
    const int SpriteSize = 64;

    readonly SpriteBatch batch = new(device);
    readonly Texture2D layer = Pattern(device, (int)Box.Screen.Size.X, (int)Box.Screen.Size.Y);
    readonly Texture2D sprite = Pattern(device, SpriteSize, SpriteSize);
    readonly SamplerState sampler = Renderer.PageSampler(PageFile.Levels);

    public void Draw(int width, int height)
    {
        device.Viewport = new Viewport(0, 0, width, height);
        device.Clear(Xna.Color.Black);
        var scale = Xna.Matrix.CreateScale(width / Box.Screen.Size.X, height / Box.Screen.Size.Y, 1);
        batch.Begin(samplerState: sampler, transformMatrix: scale);
        for (int i = 0; i < Layers; i++)
            batch.Draw(layer, Xna.Vector2.Zero, Xna.Color.White);
        // Fills 400 / 25 = 16 rows: sprite 27 is in column 2 of row 1, at (128, 64).
        for (int i = 0; i < Sprites; i++)
            batch.Draw(sprite, new Xna.Vector2(i % Columns, i / Columns) * SpriteSize, Xna.Color.White);
        batch.End();
    }

    public void Dispose()
    {
        batch.Dispose();
        layer.Dispose();
        sprite.Dispose();
        sampler.Dispose();
    }

    static Texture2D Pattern(GraphicsDevice device, int width, int height)
    {
        var texture = new Texture2D(device, width, height, mipmap: true, SurfaceFormat.Color);
        for (int level = 0; level < texture.LevelCount; level++)
        {
            // Each level halves both sides, and a side stops at 1: 8 by 2 gives 4 by 1, then 2 by
            // 1.
            var pixels = new uint[Math.Max(1, width >> level) * Math.Max(1, height >> level)];
            // The & binds before the |, so alpha is always 0x80 and no colour channel exceeds
            // 0x7F, as premultiplied blending needs: pixel 200 becomes 0x80000048.
            for (int i = 0; i < pixels.Length; i++)
                pixels[i] = 0x80000000 | (uint)i & 0x7F7F7F;
            texture.SetData(level, null, pixels, 0, pixels.Length);
        }
        return texture;
    }
}
