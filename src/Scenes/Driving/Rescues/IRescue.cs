namespace Orvane.Scenes.Driving;

/// <summary>A breakdown and the vehicles that come to help, from the mishap to the stop at the garage.</summary>
public interface IRescue
{
    /// <summary>Adds the rescue to a level's first half, and paves the road.</summary>
    void Build(DriveFrame frame, Tanker truck);
}
