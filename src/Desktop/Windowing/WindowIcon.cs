/*
 * Reads the raw pixels of the icon's page and hands them to SDL as a temporary surface, which
 * becomes the window's icon.
 */
using Orvane.Assets;
using Orvane.Desktop.Rendering;

namespace Orvane.Desktop.Windowing;

static class WindowIcon
{
    /// <summary>The icon has a page to itself, so the whole page is the picture.</summary>
    public static unsafe void Set(nint window)
    {
        var page = Art.AppIcon.Picture.Page;
        var pixels = new byte[page.Width * page.Height * PageFile.BytesPerPixel];
        using var file = PageFile.Open(page);
        file.ReadExactly(pixels);
        fixed (byte* first = pixels)
        {
            int pitch = page.Width * PageFile.BytesPerPixel;
            // On a little-endian machine these masks mean bytes in the order red, green, blue,
            // alpha.
            nint surface = Sdl.CreateSurface(first, page.Width, page.Height, 32, pitch, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            Sdl.SetWindowIcon(window, surface);
            // SDL keeps its own copy of the icon, so the surface can go while the pixels are still
            // pinned.
            Sdl.FreeSurface(surface);
        }
    }
}
