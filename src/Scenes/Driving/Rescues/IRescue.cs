namespace Orvane.Scenes.Driving;

/// <summary>A breakdown and the vehicles that come to help, from the mishap to the stop at the garage.</summary>
public interface IRescue
{
    /// <summary>What the mishap breaks on the truck: it stays broken until the repair mends it.</summary>
    IReadOnlyList<Breakage> Breaks { get; }

    /// <summary>Adds the rescue to a level's first half, and paves the road.</summary>
    void Build(DriveFrame frame, Tanker truck);
}
