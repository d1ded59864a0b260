namespace Orvane.Platform.Scenes;

/// <summary>Backs a static <c>instance</c>: null once that component is destroyed, and at every new launch.</summary>
public static class Sole<T> where T : Component
{
    public static T? Instance
    {
        get => Engine.State<Slot>().Value is var value && value.Exists() ? value : null;
        set => Engine.State<Slot>().Value = value;
    }

    sealed class Slot
    {
        public T? Value { get; set; }
    }
}
