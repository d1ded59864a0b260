/*
 * Answers the buttons of the carousel's settings, warning and privacy dialogs and its sound
 * switch. Closing runs Dialogs.Close as a routine, which fades the dim layer for half a second
 * before hiding it. The settings dialog shares the tutorial hand with the carousel, so opening
 * silences the hint and closing shows the hand's node again.
 */
namespace Orvane.Game.Shell;

public sealed partial class selectionScene
{
    public Node settingPanel = null!;
    public Node settingDialog = null!;
    public Node music_on = null!;
    public Node music_off = null!;
    public Node warningPanel = null!;
    public Node warningDialog = null!;
    public Label warningText = null!;
    public string keepPlayText = "";
    public string warningLevelText = "";
    public Node privacyPanel = null!;
    public Node privacyDialog = null!;
    public Image personalizedAdsTick = null!;
    public Sprite tick = null!;
    public Sprite cross = null!;
    public string moreGamesLink = "";
    public string rateUsLink = "";

    public void musicBtnFun()
    {
        // Any master volume other than 1 counts as off: from 0, a press sets it to 1, the music to
        // 0.2 and the stored key to 1.
        bool turnsOn = Mixer.MasterVolume != 1;
        Mixer.MasterVolume = turnsOn ? 1 : 0;
        GameSound.Music?.Volume = turnsOn ? GameSound.MenuMusicVolume : 0;
        Store.SetInt(Keys.MusicOn, turnsOn ? 1 : 0);
    }

    public void musicToggleSound() => GameSound.Click();

    public void settingPanelOpen()
    {
        // Cancelling the repeat keeps the voice from starting again while the dialog is up.
        closeHint();
        tutuorialHand.Hide();
    }

    public void settingBackBtn()
    {
        tutuorialHand.Show();
        Run(Dialogs.Close(settingPanel, settingDialog));
    }

    public void rateUsFun() => Visit(rateUsLink);

    public void moreGamesFun() => Visit(moreGamesLink);

    public void opnePrivacyLink() => App.OpenAddress(Pages.Privacy);

    /// <summary>
    /// The picture itself is the state: tick turns to cross, anything else to tick.
    /// </summary>
    public void personalizedAdsFun() => personalizedAdsTick.Sprite = personalizedAdsTick.Sprite == tick ? cross : tick;

    public void comingSoonPanel()
    {
        warningText.Text = keepPlayText;
        warningPanel.Show();
    }

    public void warningLevelFun() => warningText.Text = warningLevelText;

    public void warningPanelbackBtn() => Run(Dialogs.Close(warningPanel, warningDialog));

    public void privacybackBtn() => Run(Dialogs.Close(privacyPanel, privacyDialog));

    void Visit(string address)
    {
        App.OpenAddress(address);
        settingBackBtn();
    }
}
