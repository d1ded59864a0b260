/*
 * Shows and sells four upgrades for the selected car. LoadUpgrade reads the car's number and
 * redraws; each upgrade button passes its category to Raise, which pays, stores the new level and
 * redraws that row. Levels live in the store and not in this object, so a Category is only a view,
 * built anew on each use. StartGame leads on to the selected level.
 */
namespace Orvane.Game.Vehicles.CarMenus;

/// <summary>The upgrade shop of the chosen car, and the way into the chosen level.</summary>
public sealed class Upgrade : Behaviour
{
    public int[] enginePrice = [];
    public int[] fuelPrice = [];
    public int[] suspensionPrice = [];
    public int[] speedPrice = [];
    public Label CoinsTXT = null!;
    public Label TorqueTXT = null!;
    public Label SuspensionTXT = null!;
    public Label FuelTXT = null!;
    public Label SpeedTXT = null!;
    public Label priceTorqueTXT = null!;
    public Label priceSuspensionTXT = null!;
    public Label priceFuelTXT = null!;
    public Label priceSpeedTXT = null!;
    public Node Shop = null!;
    public Node Loading = null!;
    public SoundClip Buy = null!;
    public SoundClip Caution = null!;
    public AudioSource audioSource = null!;
    public Toggle ControllAsist = null!;

    /// <summary>
    /// Part of each category's store key. Only LoadUpgrade sets it, so that has to run again after
    /// the selected car changes.
    /// </summary>
    int id;

    /// <summary>
    /// For car 2 the key is Engine2, so each car has levels of its own.
    /// </summary>
    Category Engine => new($"Engine{id}", enginePrice, TorqueTXT, priceTorqueTXT);
    Category Suspension => new($"Suspension{id}", suspensionPrice, SuspensionTXT, priceSuspensionTXT);
    Category Fuel => new($"Fuel{id}", fuelPrice, FuelTXT, priceFuelTXT);
    Category Speed => new($"Speed{id}", speedPrice, SpeedTXT, priceSpeedTXT);

    public void LoadUpgrade()
    {
        id = Store.GetInt(CarStore.SelectedCar);
        CoinsTXT.Text = $"{CarStore.Coins}";
        foreach (var category in new[] { Engine, Suspension, Fuel, Speed })
            category.Show("Level: ");
    }

    public void EngineUpgrade() => Raise(Engine);

    public void SuspensionUpgrade() => Raise(Suspension);

    public void FuelUpgrade() => Raise(Fuel);

    public void SpeedUpgrade() => Raise(Speed);

    public void StartGame()
    {
        Loading.Show();
        Store.SetInt(CarStore.CoinsAtStart, CarStore.Coins);
        Scene.Load(CarStore.Level + Store.GetInt(CarStore.SelectedLevel));
        Node.Hide();
    }

    public void SetControll() => Run(CarStore.StoreLater(CarStore.Assistance, ControllAsist));

    protected override void OnStart() => LoadUpgrade();

    void Raise(Category category)
    {
        // No price means that the last level is reached, and the press does nothing.
        if (category.NextPrice is not { } price)
            return;
        if (!CarStore.TryPay(price))
        {
            Shop.Show();
            audioSource.Play(Caution);
            return;
        }
        audioSource.Play(Buy);
        // Stored before the redraw, because Show reads the level from the store again.
        Store.SetInt(category.Key, category.Level + 1);
        CoinsTXT.Text = $"{CarStore.Coins}";
        category.Show("Level : ");
    }

    sealed record Category(string Key, int[] Prices, Label LevelText, Label PriceText)
    {
        /// <summary>
        /// A negative stored number counts as 0, which keeps the price index in range.
        /// </summary>
        public int Level => Math.Max(Store.GetInt(Key), 0);
        /// <summary>
        /// The level is also the index of the next price: with three prices, level 1 offers
        /// Prices[1], and level 3 gives null, shown as Completed.
        /// </summary>
        public int? NextPrice => Level < Prices.Length ? Prices[Level] : null;

        public void Show(string caption)
        {
            LevelText.Text = $"{caption}{Level} / {Prices.Length}";
            PriceText.Text = NextPrice is { } price ? $"{price} $" : "Completed";
        }
    }
}
