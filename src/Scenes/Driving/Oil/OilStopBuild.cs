namespace Orvane.Scenes.Driving;

/// <summary>
/// How a land builds its oil well and storage tank: the same shapes where the rod, the pipe and the valve meet them, in
/// the land's own materials, with a thing of the land beside each.
/// </summary>
public sealed record OilStopBuild(Sprite Derrick, Sprite Pump, Sprite Depot, Sprite Tank);
