namespace Orvane.Game.Vehicles.CarMenus;

/// <summary>What the car menus keep in the store.</summary>
public static class CarStore
{
    public const string CoinsKey = "Coins";
    public const string Car = "Car";
    public const string Level = "Level";
    public const string SelectedCar = "SelectedCar";
    public const string SelectedLevel = "SelectedLevel";
    public const string CoinsAtStart = "AllScoreTemp";
    public const string Assistance = "Assistance";
    public const string ShowDistance = "ShowDistance";
    public const string CoinAudio = "CoinAudio";
    public const string Loaded = "Loaded";
    public const string Resolution = "Resolution";
    public const string Quality = "Quality";
    public const string EngineVolume = "EngineVolume";
    public const string MusicVolume = "MusicVolume";

    /// <summary>The stored value that stands for owned, unlocked or on.</summary>
    const int On = 3;

    public static int Coins
    {
        get => Store.GetInt(CoinsKey);
        set => Store.SetInt(CoinsKey, value);
    }

    public static bool IsOn(string key) => Store.GetInt(key) == On;

    public static void Switch(string key, bool on) => Store.SetInt(key, on ? On : 0);

    /// <summary>Takes a price from the coins, if there are enough.</summary>
    public static bool TryPay(int price)
    {
        if (Coins < price)
            return false;
        Coins -= price;
        return true;
    }

    /// <summary>A routine that stores a toggle once the frame is over.</summary>
    internal static IEnumerator<Wait> StoreLater(string key, Toggle toggle)
    {
        yield return Wait.EndOfFrame;
        Switch(key, toggle.IsOn);
    }
}
