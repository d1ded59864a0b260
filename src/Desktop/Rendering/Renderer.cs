using Microsoft.Xna.Framework.Graphics;
using Orvane.Desktop.Windowing;
using Xna = Microsoft.Xna.Framework;

namespace Orvane.Desktop.Rendering;

/// <summary>Draws the engine's picture, a draw call for each batch.</summary>
sealed class Renderer : IDisposable
{
    const int HalfOpaque = 128;

    /// <summary>MonoGame deletes a disposed texture only after this many frames have been presented.</summary>
    const int FramesToFreeATexture = 2;

    readonly GraphicsDevice device;
    readonly PageTextures pages;
    readonly Geometry geometry;
    readonly Texture2D white;
    readonly SpriteEffect painting;
    readonly AlphaTestEffect masking;
    readonly StencilStates stencils = new();
    readonly BlendState noColour = new() { ColorWriteChannels = ColorWriteChannels.None };
    readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    /// <summary>Window pixels a texel from which the largest level is sharp enough alone.</summary>
    const float LargestLevelOnly = 0.7f;

    readonly SamplerState wholePage = PageSampler(PageFile.Levels);
    readonly SamplerState halvedPage = PageSampler(PageFile.Levels - 1);
    readonly SamplerState largestLevel = PageSampler(1);

    Scene? loadedScene;

    public Renderer(GraphicsDevice device)
    {
        this.device = device;
        pages = new PageTextures(device);
        geometry = new Geometry(device);
        white = new Texture2D(device, 1, 1);
        white.SetData([uint.MaxValue]);
        painting = new SpriteEffect(device);
        masking = new AlphaTestEffect(device)
        {
            AlphaFunction = CompareFunction.GreaterEqual,
            ReferenceAlpha = HalfOpaque,
            Projection = Xna.Matrix.CreateOrthographicOffCenter(0, Box.Screen.Size.X, 0, Box.Screen.Size.Y, -1, 1),
        };
    }

    public int LoadedPages => pages.Count;

    public int LatePageLoads => pages.LateLoads;

    /// <summary>Draws and presents a frame in a window of the given size.</summary>
    public void Show(Engine engine, int width, int height)
    {
        // A scene opens on the closed shutter. Showing that first lets the old pages go before the new ones come.
        if (loadedScene != engine.Tree.ActiveScene && pages.FreeUnused(engine.Tree, ResidentPictures.Current.Sprites))
        {
            // Only what is loaded is painted: the rest waits until the scene's pages are loaded together, just below.
            for (int i = 0; i < FramesToFreeATexture; i++)
            {
                Paint(engine.Draw(), width, height, loadedOnly: true);
                device.Present();
            }
        }
        Draw(engine, width, height);
        device.Present();
    }

    /// <summary>Draws into the current target, which has the given size.</summary>
    public void Draw(Engine engine, int width, int height)
    {
        if (loadedScene != engine.Tree.ActiveScene)
        {
            loadedScene = engine.Tree.ActiveScene;
            pages.KeepFor(engine.Tree, ResidentPictures.Current.Sprites, WindowScale(width, height));
        }
        Paint(engine.Draw(), width, height);
    }

    public void Dispose()
    {
        pages.Dispose();
        geometry.Dispose();
        white.Dispose();
        painting.Dispose();
        masking.Dispose();
    }

    // One mipmap, chosen so that it is never enlarged: as sharp as the window allows, at half the cost of blending two.
    // With a single level the rasteriser need not choose at all, which is cheaper still.
    internal static SamplerState PageSampler(int levels) => new()
    {
        Filter = TextureFilter.LinearMipPoint,
        MipMapLevelOfDetailBias = -0.5f,
        MaxMipLevel = levels - 1,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
    };

    internal static float WindowScale(int width, int height) => Letterbox.Fit(width, height).Width / Box.Screen.Size.X;

    void Paint(DrawList list, int width, int height, bool loadedOnly = false)
    {
        Begin(width, height, list.Background);
        if (list.Batches.Length > 0)
            geometry.Bind(list);
        foreach (var batch in list.Batches)
        {
            if (!loadedOnly || batch.Page is null || pages.Has(batch.Page))
                Draw(batch, WindowScale(width, height));
        }
    }

    /// <summary>Clears the letterboxed screen and returns the transform from logical pixels to viewport pixels.</summary>
    internal Xna.Matrix Begin(int width, int height, Color background)
    {
        var screen = Letterbox.Fit(width, height);
        if (screen.Width < width || screen.Height < height)
        {
            device.RasterizerState = RasterizerState.CullNone;
            device.Clear(Xna.Color.Black);
        }
        device.Viewport = new Viewport(screen.X, screen.Y, screen.Width, screen.Height);
        device.ScissorRectangle = device.Viewport.Bounds;
        device.RasterizerState = clipped;
        device.Clear(new Xna.Color(background.R, background.G, background.B));

        // The effect works in viewport pixels with y down.
        var scale = new Vector2(screen.Width, -screen.Height) / Box.Screen.Size;
        var transform = Xna.Matrix.CreateScale(scale.X, scale.Y, 1) * Xna.Matrix.CreateTranslation(0, screen.Height, 0);
        painting.TransformMatrix = transform;
        return transform;
    }

    /// <summary>The device state that draws a batch; a mask has its own effect, which works in logical pixels.</summary>
    internal BatchState StateOf(in Batch batch, float windowScale)
    {
        bool isMask = batch.Stencil == StencilUse.Write;
        var texture = batch.Page is null ? white : pages.Get(batch.Page, batch.Zoom * windowScale);
        var sampler = batch.Page is null ? SamplerState.PointClamp
            : batch.LeastZoom * windowScale * batch.Page.Width / texture.Width >= LargestLevelOnly ? largestLevel
            : texture.Width == batch.Page.Width ? wholePage : halvedPage;
        var blend = isMask ? noColour : batch.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
        return new(texture, sampler, blend, stencils.For(batch), clipped, isMask ? masking : null);
    }

    void Draw(in Batch batch, float windowScale)
    {
        var state = StateOf(batch, windowScale);
        (state.Mask ?? (Effect)painting).CurrentTechnique.Passes[0].Apply();
        device.Textures[0] = state.Texture;
        device.SamplerStates[0] = state.Sampler;
        device.BlendState = state.Blend;
        device.DepthStencilState = state.Stencil;
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, batch.FirstIndex, batch.IndexCount / 3);
    }
}

/// <summary>What a batch is drawn with.</summary>
readonly record struct BatchState(
    Texture2D Texture, SamplerState Sampler, BlendState Blend, DepthStencilState Stencil, RasterizerState Rasterizer,
    AlphaTestEffect? Mask);
