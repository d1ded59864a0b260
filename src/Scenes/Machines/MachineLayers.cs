namespace Orvane.Scenes.Machines;

/// <summary>A vessel is drawn twice, whole and as glass, and what it holds lies between the two.</summary>
static class MachineLayers
{
    public const int Vessels = 1;
    public const int Stones = 10;
    public const int Oil = 20;
    public const int Glass = 30;
    public const int Fittings = 40;
}
