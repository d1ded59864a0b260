namespace Orvane.Platform.Scenes;

public sealed partial class Node
{
    Component[] components = [];

    /// <summary>The node's picture; it must have one.</summary>
    public Image Image => Require<Image>();

    internal Component[] Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. Outside a scene or template build it is created at once, so set it up first.</summary>
    public T Add<T>(T component) where T : Component
    {
        components = [.. components, component];
        component.AttachTo(this);
        Engine.Current.Tree.Register(component);
        return component;
    }

    /// <summary>The first component of a kind, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component of a kind, which the scene data must have given the node.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>Every component of a kind, in the order they were added.</summary>
    public T[] GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The nearest component of a kind on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? parent?.GetInParents<T>();

    /// <summary>The components of a kind on this node and below it, active or not.</summary>
    public IEnumerable<T> GetInSubtree<T>() where T : class => Subtree().SelectMany(node => node.components.OfType<T>());

    internal void Detach(Component component) => components = Without(components, component);
}
