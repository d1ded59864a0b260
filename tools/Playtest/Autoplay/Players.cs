namespace Orvane.Playtest.Autoplay;

/// <summary>Where the autoplayer heads from the menus: a phase, and a place in its level list.</summary>
public sealed record Destination(int Phase, int Slot);

/// <summary>
/// Plays some scenes. It may read the scene tree but acts only through its hands, and keeps nothing in mind between
/// calls: it has to cope with whatever state a monkey leaves.
/// </summary>
public interface IScenePlayer
{
    IEnumerable<string> Scenes { get; }

    /// <summary>Makes the next gesture, or none if there is nothing to do yet.</summary>
    void Act(Hands hands, Destination destination);
}

/// <summary>Gets rid of something that can come over any scene: a dialog, a form, an ad.</summary>
public interface IInterruption
{
    /// <summary>Presses or waits as needed; false if it is not there.</summary>
    bool Dismiss(Hands hands);
}

/// <summary>A journey through the game from its launch.</summary>
public interface IRoute
{
    string Name { get; }

    /// <summary>The scene to launch into, for a part of the game that the menus do not lead to.</summary>
    string? FirstScene => null;

    void Play(Autoplayer player);
}

static class Discovery
{
    /// <summary>One of every class in this program that implements <typeparamref name="T"/> and needs no arguments.</summary>
    public static T[] All<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)) && type.GetConstructor([]) is not null)
            .OrderBy(type => type.Name).Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
