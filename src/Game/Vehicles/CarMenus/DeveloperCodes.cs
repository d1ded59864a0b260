/*
 * Compares a typed text with codes from the settings and writes the matching rewards through
 * CarStore. Enter tries the coin codes first, then levels, then cars, and Matches makes each
 * comparison.
 */
namespace Orvane.Game.Vehicles.CarMenus;

/// <summary>Codes that give coins, levels and cars. None is built in: each comes from the settings file.</summary>
public static class DeveloperCodes
{
    const int SingleItems = 10;
    const int AllItems = 100;

    static readonly int[] Purses = [10_000, 100_000, 1_000_000];

    public static bool AreOn => App.Settings.Flag("developerCodes.enabled", false);

    public static void Enter(string text)
    {
        // The setting's name is built from the amount, as in coins10000, so changing a purse
        // renames its setting. The sum is taken as a long and capped, since an int could overflow
        // into a negative balance.
        foreach (int purse in Purses.Where(purse => Matches(text, $"coins{purse}")))
            CarStore.Coins = (int)Math.Min((long)CarStore.Coins + purse, int.MaxValue);
        Unlock(text, CarStore.Level, single: "level", all: "allLevels");
        Unlock(text, CarStore.Car, single: "car", all: "allCars");
    }

    static void Unlock(string text, string key, string single, string all)
    {
        // The full code opens items 0 to 99. The single code must be followed by a number from 1
        // to 10 and opens that item.
        var items = Matches(text, all)
            ? Enumerable.Range(0, AllItems)
            : Enumerable.Range(1, SingleItems).Where(n => Matches(text, single, suffix: $"{n}"));
        foreach (int n in items)
            CarStore.Switch(key + n, true);
    }

    /// <summary>
    /// An absent or empty setting matches nothing, not even an empty text.
    /// </summary>
    static bool Matches(string text, string setting, string suffix = "") =>
        App.Settings.Text($"developerCodes.{setting}", "") is { Length: > 0 } code && text == code + suffix;
}
