/*
 * Gathers the pictures of each land by walking its value with reflection, and checks that no two
 * lands share one. Pictures calls itself on the items of collections and on the properties of
 * scene records, and ignores other values.
 */
using System.Collections;
using System.Reflection;
using Orvane.Scenes.Kits;

namespace Orvane.Tests.Scenes;

public sealed class LandTests
{
    /// <summary>Every picture that a land's value names, in its country and in each of its looks.</summary>
    static IEnumerable<Sprite> Pictures(object? value) => value switch
    {
        Sprite sprite => [sprite],
        IEnumerable items and not string => items.Cast<object>().SelectMany(Pictures),
        not null when IsSceneRecord(value.GetType()) =>
            value.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property => property.GetIndexParameters().Length == 0)
                .SelectMany(property => Pictures(property.GetValue(value))),
        _ => [],
    };

    /// <summary>
    /// Record classes have a non-public EqualityContract property, while record structs and plain
    /// classes do not, so the walk does not enter those.
    /// </summary>
    static bool IsSceneRecord(Type type) =>
        type.Namespace?.StartsWith("Orvane.Scenes", StringComparison.Ordinal) == true
        && type.GetProperty("EqualityContract", BindingFlags.NonPublic | BindingFlags.Instance) is not null;

    [Fact]
    public void EachLandHasPicturesOfItsOwn()
    {
        // Distinct comes before pairing with the level, so a picture used twice within one land is
        // no fault; a group of two means two lands.
        var owners = Lands.All.SelectMany((land, level) => Pictures(land).Distinct().Select(picture => (picture, level)));
        Assert.Empty(owners.GroupBy(owner => owner.picture).Where(shared => shared.Count() > 1)
            .Select(shared => shared.Key.Name));
        // The walk reaches the country and every look.
        Assert.All(Lands.All, land => Assert.Subset(
            Pictures(land).ToHashSet(),
            new HashSet<Sprite>
            {
                land.Country.Sky, land.Hall.Poster, land.Station.Shop, land.WashBay.Dressing, land.Repair.MachineHall,
                land.OilStops.Build.Derrick, land.Postcard.Picture,
            }));
    }
}
