namespace Orvane.Platform.Scenes;

/// <summary>Builds an object under a parent and returns it.</summary>
public delegate Node Template(Node parent);

/// <summary>A scene of the build: its name, how it is built, and any other spellings it answers to.</summary>
public sealed record SceneEntry(string Name, Action<Scene> Build, params string[] Spellings);

/// <summary>The scenes of the build, in build order, and the templates that are loaded by path.</summary>
public sealed record SceneCatalog(IReadOnlyList<SceneEntry> Scenes, IReadOnlyDictionary<string, Template> Templates)
{
    public SceneEntry? Find(string? name) => Scenes.FirstOrDefault(scene => scene.Name == name || scene.Spellings.Contains(name));
}
