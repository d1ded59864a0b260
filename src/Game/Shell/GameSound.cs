namespace Orvane.Game.Shell;

/// <summary>The click, the music and the master switch, as every scene uses them.</summary>
public static class GameSound
{
    public const float MusicVolume = 0.4f;
    public const float MenuMusicVolume = 0.2f;

    /// <summary>The persistent music source, if there is one.</summary>
    public static AudioSource? Music => DontDestroyOnLoadScript.instance?.BG_Sound;

    public static void Click() => DontDestroyOnLoadScript.instance?.enableTapSound();

    /// <summary>Sets the master volume from the stored switch, which is on until the menu has first written it.</summary>
    public static void ApplyMasterSwitch() => Mixer.MasterVolume = Store.GetInt(Keys.MasterSound, 1) != 0 ? 1 : 0;

    /// <summary>Brings the music to its playing volume when its stored switch is on.</summary>
    public static void ApplyMusicSwitch()
    {
        if (Store.GetInt(Keys.MusicOn) != 0)
            Music?.Volume = MusicVolume;
    }
}
