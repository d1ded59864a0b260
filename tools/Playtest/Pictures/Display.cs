using Orvane.Desktop;

namespace Orvane.Playtest.Pictures;

/// <summary>The real window and renderer, opened when first needed and shared by all runs of the process.</summary>
static class Display
{
    static Viewer? viewer;

    public static Viewer Viewer => viewer ??= new Viewer(1280, 720);

    public static bool IsOpen => viewer is not null;
}
