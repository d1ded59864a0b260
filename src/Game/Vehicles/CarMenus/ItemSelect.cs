/*
 * Shows one item of a row with its neighbours and lets the player leaf, buy and choose. Step and
 * OnStart set id and call Refresh, which redraws the pictures, price and lock and stores the
 * position. Buy and SelectCurrent act on whatever id is current, with ownership and coins kept in
 * CarStore.
 */
namespace Orvane.Game.Vehicles.CarMenus;

/// <summary>
/// The names become part of the stored keys, such as Car3, CarID and SelectedCar, so renaming one
/// would lose what players have saved.
/// </summary>
public enum ItemType { Level, Car }

/// <summary>Leafs through cars or levels, sells them and takes the choice.</summary>
public sealed class ItemSelect : Behaviour
{
    public ItemType itemType;
    public Sprite[] itemIcons = [];
    public Image currentItemImage = null!;
    public Image prevItemImage = null!;
    public Image nextItemImage = null!;
    public Animator currentAnimator = null!;
    public AudioSource audioSource = null!;
    public SoundClip okClip = null!;
    public SoundClip errorClip = null!;
    public Label CurentValue = null!;
    public Label coinsTXT = null!;
    public Node shopOffer = null!;
    public Node lockIcon = null!;
    public Node nextMen = null!;
    /// <summary>
    /// Indexed by the same id as itemIcons, so it needs a price for each icon.
    /// </summary>
    public int[] itemsPrice = [];

    /// <summary>
    /// CurrentSelected also writes this directly, without a Refresh, so the id can change while the
    /// pictures, price and lock stay as they were.
    /// </summary>
    internal int id;
    bool animaState;

    string ShownKey => $"{itemType}ID";
    string OwnedKey => $"{itemType}{id}";

    public void PrevCar() => Step(-1);

    public void NextCar() => Step(1);

    public void SelectCurrent()
    {
        if (!CarStore.IsOn(OwnedKey))
        {
            audioSource.Play(errorClip);
            return;
        }
        Node.Hide();
        nextMen.Show();
        Store.SetInt($"Selected{itemType}", id);
    }

    public void Buy()
    {
        if (CarStore.IsOn(OwnedKey))
            return;
        // TryPay has taken the coins when it returns true, so the ownership must be stored
        // straight after. With too few it takes nothing and the shop offer opens.
        if (!CarStore.TryPay(itemsPrice[id]))
        {
            shopOffer.Show();
            return;
        }
        CarStore.Switch(OwnedKey, true);
        lockIcon.Hide();
        coinsTXT.Text = $"{CarStore.Coins}";
    }

    protected override void OnStart()
    {
        coinsTXT.Text = $"{CarStore.Coins}";
        // A stored position beyond the row is pulled back, so 9 in a row of 5 becomes 4. An empty
        // itemIcons makes Math.Clamp throw.
        id = Math.Clamp(Store.GetInt(ShownKey), 0, itemIcons.Length - 1);
        Refresh();
    }

    void Step(int way)
    {
        // At either end the step is ignored, without sound or animation, and the same item is
        // drawn again.
        if (id + way >= 0 && id + way < itemIcons.Length)
        {
            id += way;
            // The two states take turns whatever the direction, so two steps in a row never ask
            // for the same one.
            animaState = !animaState;
            currentAnimator.Play(animaState ? "Next" : "Prev");
            audioSource.Play(okClip);
        }
        Refresh();
    }

    void Refresh()
    {
        ShowIcon(prevItemImage, id - 1);
        ShowIcon(currentItemImage, id);
        ShowIcon(nextItemImage, id + 1);
        Store.SetInt(ShownKey, id);
        lockIcon.Active = !CarStore.IsOn(OwnedKey);
        CurentValue.Text = $"{itemsPrice[id]}";
    }

    void ShowIcon(Image image, int index)
    {
        // An index of -1 or past the end gives null, so the first and last items have an empty
        // neighbour with the default colour in place of white.
        image.Sprite = itemIcons.ElementAtOrDefault(index);
        image.Color = image.Sprite is null ? default : Color.White;
    }
}
