using Orvane.Scenes.Kits;

namespace Orvane.Playtest.Routes;

/// <summary>The routes by name. Each begins at a launch.</summary>
public static class RouteList
{
    static readonly IRoute[] Routes =
        [.. Discovery.All<IRoute>(), .. Enumerable.Range(0, Lands.All.Count).Select(slot => new EnvironmentRoute(slot))];

    static readonly Dictionary<string, string[]> Groups = new()
    {
        ["extras"] = ["side-scenes", "car-menus"],
        ["all"] = ["menus", "phase1", "phase2", "extras"],
    };

    public static IEnumerable<string> Names => Routes.Select(route => route.Name).Order().Concat(Groups.Keys);

    /// <summary>The routes that a name stands for; none for a name that is not a route's.</summary>
    public static IRoute[] Named(string name) => Groups.TryGetValue(name, out string[]? members)
        ? [.. members.SelectMany(Named)]
        : [.. Routes.Where(route => route.Name == name)];
}
