/*
 * Applies the stored switches on start, then finds or creates the music object and sets its
 * volume. The Loaded number in the store tells a first start from the one that follows the reload.
 * The music is looked up by name and kept across scenes, so a later start reuses it.
 */
namespace Orvane.Game.Vehicles.CarMenus;

/// <summary>Applies the stored settings to a car level and starts its music.</summary>
public sealed class SettingsLoader : Behaviour
{
    public const string MusicName = "LevelMusic(Clone)";

    const int Reloading = 3;
    const int Settled = 7;

    public Node distanceSlider = null!;
    public AudioSource coinAudio = null!;
    public Template musicPrefab = null!;

    protected override void OnStart() => Run(Apply());

    IEnumerator<Wait> Apply()
    {
        distanceSlider.Active = CarStore.IsOn(CarStore.ShowDistance);
        coinAudio.Volume = CarStore.IsOn(CarStore.CoinAudio) ? 1 : 0;
        bool reloads = Store.GetInt(CarStore.Loaded) != Reloading;
        if (reloads)
            Scene.Load(Scene.Active.Name);
        // A stored 0 reloads and leaves 3; the next start finds 3, stays and leaves 7, so the
        // reload does not loop.
        Store.SetInt(CarStore.Loaded, reloads ? Reloading : Settled);
        yield return Wait.EndOfFrame;

        var music = Scene.Find(MusicName);
        if (music is null)
        {
            music = Scene.Instantiate(musicPrefab);
            music.Name = MusicName;
            music.KeepAcrossScenes();
        }
        music.Require<AudioSource>().Volume = Store.GetFloat(CarStore.MusicVolume);
    }
}
