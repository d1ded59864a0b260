/*
 * Builds the settings dialog with its sliders, toggles, choices and code box. Add makes the
 * SettingsMenu first, since each control takes one of its methods as a handler, and then stores
 * the finished controls in the menu's fields. The small helpers below build one control each, and
 * the upgrades page uses Toggle too.
 */
using Orvane.Game.Vehicles.CarMenus;

namespace Orvane.Scenes.CarMenus;

/// <summary>The car game's settings dialog.</summary>
static class CarSettingsPage
{
    public static void Add(Node hud, Label coins)
    {
        var (dim, body) = hud.Dialog("Settings dialog", "Settings", 1660, 900);
        hud.TopButton(Art.Buttons.Settings, "Settings", PlayFrames.Corner, dim.Show);
        var menu = dim.Add(new SettingsMenu { activateCheats = DeveloperCodes.AreOn });
        body.CloseButton(() => menu.Run(Dialogs.Close(dim, body)));
        menu.engineVolume = Slider(body, "Engine", 270, menu.SetEngineVolume);
        menu.musicVolume = Slider(body, "Music", 160, menu.SetMusicVolume);
        menu.showDistance = Toggle(body, "Distance", new(-580, 30), menu.SetShowDistance);
        menu.coinAudio = Toggle(body, "Coin sound", new(-100, 30), menu.SetCoinAudio);
        // The second value in each pair is what the setter receives, not the button's position:
        // "Medium" passes 3 and "High" passes 5.
        menu.currentResolution = Choice(body, "Resolution", -110, menu.SetResolution, ("500", 0), ("720P", 1), ("1080P", 2));
        menu.currentQuality = Choice(body, "Quality", -250, menu.SetQualityLevel, ("Low", 0), ("Medium", 3), ("High", 5));

        var box = body.Add(Art.Panels.Card, "Code").At(520, 30).Sized(320, 110);
        menu.cheatBox = box.Add(new TextField(box.Text("", 30).Require<Label>(), mostCharacters: 10));
        // The label is rewritten after EnterCheat has run, so it shows the balance that the code
        // left behind.
        var enter = (Action)menu.EnterCheat + (() => coins.Text = $"{CarStore.Coins}");
        box.PictureButton(Art.Buttons.Tick, enter, "Enter code").At(170, 0).Scaled(0.7f);
        box.Active = menu.activateCheats;
    }

    /// <summary>
    /// The whole blue box is the button, while the Toggle gets only the tick as its picture.
    /// Callers set IsOn or leave that to the menu.
    /// </summary>
    public static Toggle Toggle(Node parent, string name, Vector2 place, Action changed)
    {
        var box = parent.Add(Art.Buttons.BlankBlue, name).At(place).Scaled(0.8f);
        box.Text(name, 50).At(96, 0).Require<Label>().Align = TextAlign.Left;
        var toggle = box.Add(new Toggle(box.Add(Art.Buttons.Tick).At(0, 0)) { Changed = changed });
        box.AsButton(toggle.Flip);
        return toggle;
    }

    static Slider Slider(Node body, string name, float y, Action changed)
    {
        Caption(body, name, y);
        var track = body.Add(Art.Hud.BarFill, name + " volume").At(160, y).Sized(900, 34).Pressable();
        return track.Add(new Slider(track.Add(Art.Buttons.BlankOrange).At(0, 0).Scaled(0.6f)) { Changed = changed });
    }

    /// <summary>
    /// Returns the empty red label between the caption and the buttons, which the menu fills with
    /// the current choice. Three options stand at 30, 290 and 550.
    /// </summary>
    static Label Choice(Node body, string name, float y, Action<int> chosen, params (string Text, int Value)[] options)
    {
        Caption(body, name, y);
        foreach (var (i, (text, value)) in options.Index())
            body.WideButton(Art.Panels.WideBlue, text, 280, () => chosen(value)).At(30 + 260 * i, y).Scaled(0.88f);
        return body.Text("", 36, Palette.Red).At(-205, y).Scaled(0.9f).Require<Label>();
    }

    static void Caption(Node body, string text, float y) =>
        body.Text(text, 40).At(-660, y).Require<Label>().Align = TextAlign.Left;
}
