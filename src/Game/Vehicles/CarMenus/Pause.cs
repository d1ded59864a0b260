/*
 * Stops a level's clock while its menu is shown; Resume, Retry and Exit each undo the zero time
 * scale that Pausing sets, the last two before they load a scene.
 */
namespace Orvane.Game.Vehicles.CarMenus;

/// <summary>The pause menu of a car level.</summary>
public sealed class Pause : Behaviour
{
    public Node PauseMen = null!;
    public string menuLevelName = SceneNames.CarMenu;
    public Label loadingText = null!;

    public void Pausing()
    {
        Time.Scale = 0;
        PauseMen.Show();
    }

    public void Resume()
    {
        Time.Scale = 1;
        PauseMen.Hide();
    }

    public void Retry()
    {
        Time.Scale = 1;
        Scene.Load(Scene.Active.Name);
    }

    public void Exit()
    {
        loadingText.Text = "Please Wait ...";
        Time.Scale = 1;
        Scene.Load(menuLevelName);
    }
}
