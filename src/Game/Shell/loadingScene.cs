namespace Orvane.Game.Shell;

/// <summary>The controller of the loading scene, and the keeper of the next scene's name.</summary>
public sealed partial class loadingScene : Behaviour
{
    /// <summary>The target of the scene change under way.</summary>
    public static string sceneToBeLoad
    {
        get => Engine.State<Target>().Name;
        set => Engine.State<Target>().Name = value;
    }

    sealed class Target
    {
        public string Name { get; set; } = SceneNames.CutScene;
    }
}
