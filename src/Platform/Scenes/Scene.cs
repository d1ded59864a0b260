namespace Orvane.Platform.Scenes;

/// <summary>The scene that is showing, and the way to the next one.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex, Camera camera) => (Name, BuildIndex, Camera) = (name, buildIndex, camera);

    public static Scene Active => Tree.ActiveScene;

    /// <summary>The scene's first name, whichever spelling loaded it.</summary>
    public string Name { get; }

    public int BuildIndex { get; }
    public Camera Camera { get; }

    static SceneTree Tree => Engine.Current.Tree;

    /// <summary>Changes scene at the end of the step. An unknown name is logged and the current scene stays.</summary>
    public static void Load(string? name)
    {
        if (Engine.Current.Options.Catalog.Find(name) is { } entry)
            Tree.Request(entry);
        else
            Log.Error($"There is no scene named \"{name}\".");
    }

    public static void Load(int buildIndex)
    {
        if (Engine.Current.Options.Catalog.Scenes.ElementAtOrDefault(buildIndex) is { } entry)
            Tree.Request(entry);
        else
            Log.Error($"There is no scene with build index {buildIndex}.");
    }

    /// <summary>The template registered under a path, or null.</summary>
    public static Template? FindTemplate(string path) => Engine.Current.Options.Catalog.Templates.GetValueOrDefault(path);

    /// <summary>Builds a template whole, and only then runs its creation callbacks.</summary>
    public static Node Instantiate(Template template, Node? parent = null)
    {
        Node node = null!;
        Tree.Build(() => node = template(parent ?? Tree.Root));
        return node;
    }

    /// <summary>The first active node with a name, or at a path of names that starts at any node.</summary>
    public static Node? Find(string path)
    {
        string[] parts = path.Split('/', 2);
        return Tree.Root.Subtree().Where(node => node.Name == parts[0])
            .Select(node => parts.Length == 1 ? node : node.Find(parts[1]))
            .FirstOrDefault(node => node?.ActiveInHierarchy == true);
    }

    public static IEnumerable<Node> FindAllTagged(string tag) =>
        Tree.Root.Subtree().Where(n => n.ActiveInHierarchy && n.Tag == tag);

    /// <summary>The first component of a kind on an active node.</summary>
    public static T? Find<T>() where T : Component => Tree.Root.GetInSubtree<T>().FirstOrDefault(c => c.Node.ActiveInHierarchy);

    /// <summary>Adds a top-level node, in world units.</summary>
    public Node Add(string name) => Tree.Root.Add(name);

    /// <summary>Adds a canvas: its children are laid out in logical pixels from its centre.</summary>
    public Node AddCanvas(string name, CanvasMode mode, int order) => Add(name).Ordered(order).With(new Canvas(mode));
}
