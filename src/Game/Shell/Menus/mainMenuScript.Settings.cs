namespace Orvane.Game.Shell;

public sealed partial class mainMenuScript
{
    /// <summary>The pictures of the master switch.</summary>
    public Node music_on = null!;
    public Node music_off = null!;

    /// <summary>The pictures of the switch that silences the tune alone.</summary>
    public Node sound_on = null!;
    public Node sound_off = null!;

    public AudioSource[] backSounds = [];
    public string rateUsLink = "";
    public Node settingsBtn = null!;

    /// <summary>The drop-down under the settings button.</summary>
    public Node settingsBtnPanel = null!;
    public bool isSettingsOpen;

    /// <summary>A strip that unrolls sideways.</summary>
    public Node settingsPanel = null!;
    public bool isSettingBtnPress;

    /// <summary>The dim layer of the settings dialog.</summary>
    public Node settingsPanel_ = null!;
    public Node settingsDialog = null!;

    public void musicToggleSound() => GameSound.Click();

    public void musicBtnFun()
    {
        Toggle(music_on, music_off, Keys.MasterSound);
        GameSound.ApplyMasterSwitch();
        // Sound back on must not bring back a tune that its own switch shows silenced.
        if (!sound_on.Active)
            GameSound.Music?.Volume = 0;
    }

    public void soundBtnFun() => Toggle(sound_on, sound_off, Keys.SoundToggle);

    public void enableSounds() => Array.ForEach(backSounds, source => source.Volume = 1);

    public void disbaleSounds() => Array.ForEach(backSounds, source => source.Volume = 0);

    /// <summary>Drops the drop-down or pulls it up; the button rests meanwhile.</summary>
    public void settingsBtnFun(Button settingsBtn)
    {
        settingsBtn.Enabled = false;
        isSettingsOpen = !isSettingsOpen;
        settingsBtnPanel.ScaleTo(isSettingsOpen ? Vector3.One : Vector3.UnitX, 0.25f).Then(() => settingsBtn.Enabled = true);
    }

    /// <summary>Unrolls the strip or rolls it up.</summary>
    public void settingsBtnFun()
    {
        settingsPanel.ScaleTo(new Vector3(isSettingBtnPress ? 0 : 0.85f, 0.85f, 0.85f), 0.5f).Then(() =>
        {
            isSettingBtnPress = !isSettingBtnPress;
            settingsBtn.Require<Button>().Enabled = true;
        });
    }

    public void openSettingPane() => Time.Scale = 0;

    public void zeroTimeScale() => Time.Scale = 0;

    public void settingBackBtn()
    {
        Time.Scale = 1;
        Run(Dialogs.Close(settingsPanel_, settingsDialog));
    }

    public void openPrivacyPolicyPanel()
    {
        AdsManager.Instance?.HideBanner();
        DontDestroyPanel.instance?.ShowPrivacyPanel();
    }

    public void visitPrivacyPolicy() => DontDestroyPanel.instance?.visitPrivacyPolicy();

    public void privacy_OKAY_Btn() => DontDestroyPanel.instance?.privacy_OKAY_Btn();

    public void privacyAcceptedBtn() => DontDestroyPanel.instance?.privacyAcceptedBtn();

    public void shoeExitPanel() => DontDestroyPanel.instance?.showExitPanel();

    public void rateUsFun() => App.OpenAddress(rateUsLink);

    static void Toggle(Node on, Node off, string key)
    {
        GameSound.Click();
        on.Active = !on.Active;
        off.Active = !on.Active;
        GameSound.Music?.Volume = on.Active ? GameSound.MenuMusicVolume : 0;
        Store.SetInt(key, on.Active ? 1 : 0);
    }

    void RestoreSound()
    {
        if (Store.GetInt(Keys.MenuSeen) == 0)
        {
            Store.SetInt(Keys.MasterSound, 1);
            Store.SetInt(Keys.SoundToggle, 1);
            Store.SetInt(Keys.MenuSeen, 1);
        }
        music_on.Active = Store.GetInt(Keys.MasterSound) != 0;
        music_off.Active = !music_on.Active;
        sound_on.Active = IsTuneHeard();
        sound_off.Active = !sound_on.Active;
        Store.SetInt(Keys.SoundToggle, sound_on.Active ? 1 : 0);
        GameSound.ApplyMasterSwitch();
    }

    /// <summary>
    /// The tune switch does not last: other scenes raise the tune again, so with sound on it shows what is heard.
    /// </summary>
    static bool IsTuneHeard() => Store.GetInt(Keys.MasterSound) != 0 && GameSound.Music is { } music
        ? music.Volume > 0
        : Store.GetInt(Keys.SoundToggle) != 0;
}
