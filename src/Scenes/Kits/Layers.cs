namespace Orvane.Scenes.Kits;

/// <summary>The sorting orders that all scenes keep to. The rules put ropes and hoses at 500, a radiator at 2245.</summary>
public static class Layers
{
    public const int Backdrop = -100;
    public const int Stage = 0;
    public const int Effects = 600;
    public const int Controls = 800;
    public const int Hints = 900;
    public const int Hud = 1000;
    public const int Transition = 2500;
    public const int Dialog = 3000;
    public const int Ads = 4000;
    public const int Popup = 4100;
}
