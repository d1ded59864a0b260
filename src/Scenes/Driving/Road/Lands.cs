/*
 * Holds the pictures and ambience of the lands as shared instances, built once and together. The
 * lists also decide how a road is planted: Land.SetPieces takes the sights, the friends and
 * whatever in Tall and Low is missing from Plain to stand once, while Plain fills the gaps and,
 * where it overlaps Low, the hedges. Roadway reads Clouds at indexes 0 and 1, so a land needs at
 * least two, and Roadside picks from Front and Props by remainder, so neither may be empty.
 */
namespace Orvane.Scenes.Driving;

/// <summary>The four lands.</summary>
public static class Lands
{
    /// <summary>
    /// Tall2, Tall4, Low3 and Low4 are not in Plain and so become set pieces. With four sights,
    /// three friends and the mill that makes 12, six for each leg. The mill goes in at 11 / 2 = 5,
    /// an odd index, so the second leg passes it.
    /// </summary>
    public static Land Orchard { get; } = new()
    {
        Sky = Art.Land1.Sky,
        Far = Art.Land1.Far,
        Middle = Art.Land1.Middle,
        Road = Art.Land1.Road,
        Garage = Art.Land1Props.Garage,
        Mill = Art.Land1Props.Mill,
        MillSails = Art.Land1Props.MillSails,
        MillHub = Art.Land1Props.MillHub,
        Bird = Art.Land1Props.Bird,
        BirdWing = Art.Land1Props.BirdWing,
        Bump = Art.Land1Props.Bump,
        PropShadow = Art.Land1Props.PropShadow,
        Clouds = [Art.Land1Props.Cloud1, Art.Land1Props.Cloud2],
        Tall = [Art.Land1Props.Tall1, Art.Land1Props.Tall2, Art.Land1Props.Tall3, Art.Land1Props.Tall4],
        Low = [Art.Land1Props.Low1, Art.Land1Props.Low2, Art.Land1Props.Low3, Art.Land1Props.Low4],
        Sights = [Art.Land1Props.Sight1, Art.Land1Props.Sight2, Art.Land1Props.Sight3, Art.Land1Props.Sight4],
        Friends = [Art.Land1Props.Friend1, Art.Land1Props.Friend2, Art.Land1Props.Friend3],
        Front = [Art.Land1Props.Front1, Art.Land1Props.Front2, Art.Land1Props.Front3],
        Plain = [Art.Land1Props.Tall1, Art.Land1Props.Tall3, Art.Land1Props.Low1, Art.Land1Props.Low2],
        Props = [Art.Land1Props.Prop1, Art.Land1Props.Prop2, Art.Land1Props.Prop3],
        Ambience = Sounds.Birds,
    };

    /// <summary>
    /// Six plain sprites leave Tall4 and Low3 as set pieces: 10 in all, five for each leg. The mill
    /// goes in at 9 / 2 = 4, an even index, so here the first leg passes it.
    /// </summary>
    public static Land Canyon { get; } = new()
    {
        Sky = Art.Land2.Sky,
        Far = Art.Land2.Far,
        Middle = Art.Land2.Middle,
        Road = Art.Land2.Road,
        Garage = Art.Land2Props.Garage,
        Mill = Art.Land2Props.Mill,
        MillSails = Art.Land2Props.MillSails,
        MillHub = Art.Land2Props.MillHub,
        Bird = Art.Land2Props.Bird,
        BirdWing = Art.Land2Props.BirdWing,
        Bump = Art.Land2Props.Bump,
        PropShadow = Art.Land2Props.PropShadow,
        Clouds = [Art.Land2Props.Cloud1, Art.Land2Props.Cloud2],
        Tall = [Art.Land2Props.Tall1, Art.Land2Props.Tall2, Art.Land2Props.Tall3, Art.Land2Props.Tall4],
        Low = [Art.Land2Props.Low1, Art.Land2Props.Low2, Art.Land2Props.Low3, Art.Land2Props.Low4],
        Sights = [Art.Land2Props.Sight1, Art.Land2Props.Sight2, Art.Land2Props.Sight3, Art.Land2Props.Sight4],
        Friends = [Art.Land2Props.Friend1, Art.Land2Props.Friend2, Art.Land2Props.Friend3],
        Front = [Art.Land2Props.Front1, Art.Land2Props.Front2, Art.Land2Props.Front3],
        Plain =
        [
            Art.Land2Props.Tall1, Art.Land2Props.Tall2, Art.Land2Props.Tall3,
            Art.Land2Props.Low1, Art.Land2Props.Low2, Art.Land2Props.Low4,
        ],
        Props = [Art.Land2Props.Prop1, Art.Land2Props.Prop2, Art.Land2Props.Prop3],
        Ambience = Sounds.Wind,
    };

    /// <summary>
    /// The counts match Orchard's, 12 set pieces with the mill on the second leg, but here Tall2 is
    /// plain and Tall3 stands once. Moving a sprite into or out of Plain changes the count, and
    /// with it the spacing and the leg that gets the mill.
    /// </summary>
    public static Land SnowyTown { get; } = new()
    {
        Sky = Art.Land3.Sky,
        Far = Art.Land3.Far,
        Middle = Art.Land3.Middle,
        Road = Art.Land3.Road,
        Garage = Art.Land3Props.Garage,
        Mill = Art.Land3Props.Mill,
        MillSails = Art.Land3Props.MillSails,
        MillHub = Art.Land3Props.MillHub,
        Bird = Art.Land3Props.Bird,
        BirdWing = Art.Land3Props.BirdWing,
        Bump = Art.Land3Props.Bump,
        PropShadow = Art.Land3Props.PropShadow,
        Clouds = [Art.Land3Props.Cloud1, Art.Land3Props.Cloud2],
        Tall = [Art.Land3Props.Tall1, Art.Land3Props.Tall2, Art.Land3Props.Tall3, Art.Land3Props.Tall4],
        Low = [Art.Land3Props.Low1, Art.Land3Props.Low2, Art.Land3Props.Low3, Art.Land3Props.Low4],
        Sights = [Art.Land3Props.Sight1, Art.Land3Props.Sight2, Art.Land3Props.Sight3, Art.Land3Props.Sight4],
        Friends = [Art.Land3Props.Friend1, Art.Land3Props.Friend2, Art.Land3Props.Friend3],
        Front = [Art.Land3Props.Front1, Art.Land3Props.Front2, Art.Land3Props.Front3],
        Plain = [Art.Land3Props.Tall1, Art.Land3Props.Tall2, Art.Land3Props.Low1, Art.Land3Props.Low2],
        Props = [Art.Land3Props.Prop1, Art.Land3Props.Prop2, Art.Land3Props.Prop3],
        Ambience = Sounds.Wind,
    };

    /// <summary>
    /// With every low sprite plain, Tall4 is the only set piece beside the sights, friends and
    /// mill, so after the first turn sights and friends simply alternate. That makes nine: five on
    /// the first leg, the mill at index 4 among them, and four on the second.
    /// </summary>
    public static Land Forest { get; } = new()
    {
        Sky = Art.Land4.Sky,
        Far = Art.Land4.Far,
        Middle = Art.Land4.Middle,
        Road = Art.Land4.Road,
        Garage = Art.Land4Props.Garage,
        Mill = Art.Land4Props.Mill,
        MillSails = Art.Land4Props.MillSails,
        MillHub = Art.Land4Props.MillHub,
        Bird = Art.Land4Props.Bird,
        BirdWing = Art.Land4Props.BirdWing,
        Bump = Art.Land4Props.Bump,
        PropShadow = Art.Land4Props.PropShadow,
        Clouds = [Art.Land4Props.Cloud1, Art.Land4Props.Cloud2],
        Tall = [Art.Land4Props.Tall1, Art.Land4Props.Tall2, Art.Land4Props.Tall3, Art.Land4Props.Tall4],
        Low = [Art.Land4Props.Low1, Art.Land4Props.Low2, Art.Land4Props.Low3, Art.Land4Props.Low4],
        Sights = [Art.Land4Props.Sight1, Art.Land4Props.Sight2, Art.Land4Props.Sight3, Art.Land4Props.Sight4],
        Friends = [Art.Land4Props.Friend1, Art.Land4Props.Friend2, Art.Land4Props.Friend3],
        Front = [Art.Land4Props.Front1, Art.Land4Props.Front2, Art.Land4Props.Front3],
        Plain =
        [
            Art.Land4Props.Tall1, Art.Land4Props.Tall2, Art.Land4Props.Tall3,
            Art.Land4Props.Low1, Art.Land4Props.Low2, Art.Land4Props.Low3, Art.Land4Props.Low4,
        ],
        Props = [Art.Land4Props.Prop1, Art.Land4Props.Prop2, Art.Land4Props.Prop3],
        Ambience = Sounds.Crickets,
    };
}
