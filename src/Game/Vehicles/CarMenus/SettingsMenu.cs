/*
 * Fills the page from the store on start and writes each change back as it is made. Sliders are
 * stored at once and toggles through a routine, while the resolution and quality labels are
 * redrawn from the store. Quality is also applied to the running app.
 */
namespace Orvane.Game.Vehicles.CarMenus;

/// <summary>The car game's settings page.</summary>
public sealed class SettingsMenu : Behaviour
{
    public Slider engineVolume = null!;
    public Slider musicVolume = null!;
    public Toggle showDistance = null!;
    public Toggle coinAudio = null!;
    public TextField cheatBox = null!;
    public Label currentResolution = null!;
    public Label currentQuality = null!;
    public bool activateCheats;

    public void SetEngineVolume() => Store.SetFloat(CarStore.EngineVolume, engineVolume.Value);

    public void SetMusicVolume() => Store.SetFloat(CarStore.MusicVolume, musicVolume.Value);

    public void SetShowDistance() => Run(CarStore.StoreLater(CarStore.ShowDistance, showDistance));

    public void SetCoinAudio() => Run(CarStore.StoreLater(CarStore.CoinAudio, coinAudio));

    public void SetResolution(int val)
    {
        Store.SetInt(CarStore.Resolution, val);
        // ShowChoices reads the store, so the new value has to be written first.
        ShowChoices();
    }

    public void SetQualityLevel(int val)
    {
        Store.SetInt(CarStore.Quality, val);
        ShowChoices();
        App.QualityLevel = val;
    }

    public void EnterCheat()
    {
        // The text in the box is ignored unless activateCheats is set.
        if (activateCheats)
            DeveloperCodes.Enter(cheatBox.Text);
    }

    protected override void OnStart()
    {
        showDistance.IsOn = CarStore.IsOn(CarStore.ShowDistance);
        coinAudio.IsOn = CarStore.IsOn(CarStore.CoinAudio);
        ShowChoices();
        engineVolume.Value = Store.GetFloat(CarStore.EngineVolume);
        musicVolume.Value = Store.GetFloat(CarStore.MusicVolume);
    }

    void ShowChoices()
    {
        currentResolution.Text = Store.GetInt(CarStore.Resolution) switch
        {
            0 => "500",
            1 => "720P",
            2 => "1080P",
            _ => currentResolution.Text,
        };
        // Only 0, 3 and 5 have a name here; with a stored 4, say, the label keeps the text it had.
        currentQuality.Text = Store.GetInt(CarStore.Quality) switch
        {
            0 => "Low",
            3 => "Medium",
            5 => "High",
            _ => currentQuality.Text,
        };
    }
}
