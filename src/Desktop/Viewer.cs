using Microsoft.Xna.Framework.Graphics;
using Orvane.Desktop.Audio;
using Orvane.Desktop.Rendering;
using Orvane.Desktop.Windowing;

namespace Orvane.Desktop;

/// <summary>The real window and renderer, for a caller that steps the engine itself. It takes no input from the player.</summary>
public sealed class Viewer : IDisposable
{
    readonly GameWindow window;
    readonly Renderer renderer;
    BareFrame? bare;
    PlainFrame? plain;
    RenderTarget2D? canvas;
    Speakers? speakers;

    /// <exception cref="NoDisplayException">There is no display, or it cannot draw.</exception>
    public Viewer(int width, int height)
    {
        window = new GameWindow(width, height, waitForDisplay: false);
        renderer = new Renderer(window.Device);
    }

    public int LoadedPages => renderer.LoadedPages;

    /// <summary>The pages loaded so far when first drawn in the middle of a scene rather than behind its shutter.</summary>
    public int LatePageLoads => renderer.LatePageLoads;

    /// <summary>Draws and presents one frame. The first one of a scene loads its pages.</summary>
    public void Draw(Engine engine)
    {
        window.ReadEvents(queue: null);
        renderer.Show(engine, window.Width, window.Height);
    }

    /// <summary>Draws and presents the frame that the benchmark measures the launch against.</summary>
    public void DrawBare()
    {
        window.ReadEvents(queue: null);
        (bare ??= new BareFrame(window.Device)).Draw(window.Width, window.Height);
        window.Device.Present();
    }

    /// <summary>Keeps a picture of the engine's, as drawn in this window, for <see cref="DrawPlain"/>.</summary>
    public void RecordPlain(DrawList list) =>
        (plain ??= new PlainFrame(window.Device, renderer)).Record(list, Renderer.WindowScale(window.Width, window.Height));

    /// <summary>Draws and presents the recorded picture through a plain sprite batch: the floor of the scene's frame.</summary>
    public void DrawPlain()
    {
        window.ReadEvents(queue: null);
        plain?.Draw(window.Width, window.Height);
        window.Device.Present();
    }

    /// <summary>The present picture as RGBA, top row first, at any size.</summary>
    public byte[] Capture(Engine engine, int width, int height) =>
        Capture(width, height, () => renderer.Draw(engine, width, height));

    /// <summary>
    /// The recorded picture, drawn through a plain sprite batch, as <see cref="Capture(Engine, int, int)"/> gives the game's.
    /// </summary>
    public byte[] CapturePlain(int width, int height) => Capture(width, height, () => plain?.Draw(width, height));

    byte[] Capture(int width, int height, Action draw)
    {
        if (canvas is null || (canvas.Width, canvas.Height) != (width, height))
        {
            canvas?.Dispose();
            canvas = new RenderTarget2D(window.Device, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);
        }
        window.Device.SetRenderTarget(canvas);
        draw();
        window.Device.SetRenderTarget(null);
        var pixels = new byte[width * height * PageFile.BytesPerPixel];
        canvas.GetData(pixels);
        return pixels;
    }

    /// <summary>The real sound output, or null when there is no device.</summary>
    public IAudioDevice? OpenAudio() => speakers ??= Speakers.Open();

    public void Dispose()
    {
        speakers?.Dispose();
        canvas?.Dispose();
        bare?.Dispose();
        plain?.Dispose();
        renderer.Dispose();
        window.Dispose();
    }
}
