namespace Coachline.Game.Company;

/// <summary>
/// One thing that the garage sells. A touch tries it on the coach being customised, and fits it for good if it is owned or free;
/// otherwise it can then be bought, or unlocked by an ad.
/// </summary>
public abstract class CatalogueItem : Component
{
    public Image? image;
    public Label? txtName;
    public SceneObject? iconLock;
    public SceneObject? iconSelection;

    /// <summary>Marks the item that was touched last.</summary>
    public SceneObject? bgActive;

    /// <summary>Where the item's copies of the garage's buy and select buttons go.</summary>
    public Transform? upgradeBtnTransform;

    public int index;
    public Mo_AssetMainM? asset;
    public SceneObject? buyBtn;
    public SceneObject? selectBtn;
    public Label? txtPrice;
    public Image? iconPrice;
    public bool isLocked;

    protected static Mo_Garage Garage => Mo_Garage.Required;

    protected Mo_AssetMainM Entry => asset ?? throw new InvalidOperationException($"{this} has not been set up.");

    protected abstract string Caption { get; }

    protected virtual bool HasAdUnlock => true;

    public virtual void Setup(int place, Mo_AssetMainM entry)
    {
        (index, asset) = (place, entry);
        Owner.Name = entry.assetName;
        image?.Sprite = entry.sprite;
        buyBtn = Garage.buyItem.Copy(upgradeBtnTransform);
        selectBtn = Garage.selectItem.Copy(upgradeBtnTransform);
        txtPrice = buyBtn.FindChild("Price")?.Get<Label>();
        iconPrice = buyBtn.FindChild("Currency")?.Get<Image>();
    }

    public bool IsLocked() => Entry.price != 0 && !(Garage.selectedVehicleForUpgrade is { } vehicle && OwnedBy(vehicle).Contains(Entry.id));

    public void SetLocked()
    {
        isLocked = IsLocked();
        iconLock?.SetActive(isLocked);
        iconSelection?.SetActive(!isLocked);
    }

    public void Refresh()
    {
        txtName?.Text = Caption;
        bgActive?.SetActive(false);
        buyBtn?.SetActive(false);
        selectBtn?.SetActive(false);
        SetLocked();
    }

    /// <summary>Makes this the list's marked item, with its price or the sign that it is fitted.</summary>
    public void ShowUI()
    {
        GetInParents<CatalogueList>()?.Refresh();
        bgActive?.SetActive(true);
        buyBtn?.SetActive(isLocked);
        selectBtn?.SetActive(!isLocked);
        Garage.adButton.SetActive(isLocked && HasAdUnlock);
        if (txtPrice is not null && iconPrice is not null)
            Menus.ShowMoney(txtPrice, iconPrice, Entry.price);
    }

    public virtual void OnClick()
    {
        if (Garage.selectedVehicleForUpgrade is not { } vehicle)
            return;

        Menus.Play("Mo_click");
        Preview(vehicle);
        if (!IsLocked())
            Store(vehicle);
        ShowUI();
        (Garage.onButtonBuy, Garage.onRewardAd) = (OnButtonBuy, HasAdUnlock ? UnlockByAd : null);
    }

    public void OnButtonBuy()
    {
        if (IsLocked() && Garage.selectedVehicleForUpgrade is { } vehicle && Menus.PayMoney(Entry.price, quietRefusal: true))
            Store(vehicle);
        ShowUI();
    }

    protected void UnlockByAd()
    {
        if (!IsLocked() || Garage.selectedVehicleForUpgrade is not { } vehicle)
            return;

        Menus.Play("Mo_cash");
        Store(vehicle);
        ShowUI();
    }

    /// <summary>The ids of this kind of item that a coach owns.</summary>
    protected abstract List<int> OwnedBy(Mo_Player.Vehicle vehicle);

    /// <summary>Shows the coach on display as <see cref="MakeCurrent"/> would leave it.</summary>
    protected abstract void Preview(Mo_Player.Vehicle vehicle);

    protected abstract void MakeCurrent(Mo_Player.Vehicle vehicle);

    private void Store(Mo_Player.Vehicle vehicle)
    {
        MakeCurrent(vehicle);
        if (!OwnedBy(vehicle).Contains(Entry.id))
            OwnedBy(vehicle).Add(Entry.id);
        Mo_Player.UpdateVehicle(vehicle);
    }
}
