namespace Orvane.Services;

/// <summary>Holds the game still and silent for as long as any full-screen card or prompt is up.</summary>
sealed class Curtain
{
    int holders;

    public static void Lower() => Change(1);

    public static void Lift() => Change(-1);

    static void Change(int by) => App.IsCovered = (Engine.State<Curtain>().holders += by) > 0;
}
