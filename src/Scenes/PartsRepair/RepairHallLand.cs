namespace Orvane.Scenes.PartsRepair;

/// <summary>
/// The machine hall as it stands in its land: its own walls, floor, windows and things, and the light of its hour. Each
/// room is one opaque piece in a folder of its own, so that only the land being played is in memory.
/// </summary>
static class RepairHallLand
{
    /// <summary>Lights the room's glow over its wall, beneath everything in the hall.</summary>
    public static void Dress(Node stage, Land land)
    {
        if (land.Repair.MachineHallGlow is not { } glow)
            return;
        var light = stage.Add(glow).Ordered(Layers.Backdrop + 1);
        light.Image.FadeTo(0.7f, 1.6f).Eased(Ease.InOutSine).Forever();
    }
}
