/*
 * Sells and selects levels, with ownership kept as CarStore switches named by level number. Buy
 * selects a level that is owned and otherwise tries to pay for it; a fresh purchase only unlocks,
 * so a second press is needed to select it. Select stores the choice and moves on to the next
 * menu.
 */
namespace Orvane.Game.Vehicles.CarMenus;

/// <summary>The level shop.</summary>
public sealed class LevelSelect : Behaviour
{
    public int id;
    public Label CoinsTXT = null!;
    public int[] priceList = [];
    public Label[] levelTexts = [];
    public Node[] locks = [];
    public Node shop = null!;
    public Node nextMenu = null!;
    public Node currentMenu = null!;

    public void SetLevelID(int num) => id = num;

    public void Select()
    {
        if (!CarStore.IsOn(CarStore.Level + id))
            return;
        Store.SetInt(CarStore.SelectedLevel, id);
        nextMenu.Show();
        currentMenu.Hide();
    }

    /// <summary>Buys a level, or chooses it if it is owned already.</summary>
    public void Buy(int num)
    {
        if (CarStore.IsOn(CarStore.Level + num))
        {
            SetLevelID(num);
            Select();
        }
        else if (CarStore.TryPay(priceList[num]))
        {
            CarStore.Switch(CarStore.Level + num, true);
            locks[num].Hide();
            CoinsTXT.Text = $"{CarStore.Coins}";
        }
        else
        {
            shop.Show();
        }
    }

    protected override void OnStart()
    {
        // Level 0 is owned from the start, and is switched on before the loop so that its lock
        // gets hidden too.
        CarStore.Switch(CarStore.Level + 0, true);
        // priceList and levelTexts need at least as many entries as locks.
        for (int i = 0; i < locks.Length; i++)
        {
            if (CarStore.IsOn(CarStore.Level + i))
                locks[i].Hide();
            levelTexts[i].Text = $"{priceList[i]}";
        }
    }
}
