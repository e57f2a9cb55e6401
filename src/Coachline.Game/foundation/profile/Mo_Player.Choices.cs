/*
 * Holds the setters for the player's settings, identity, gifts, needs and purse. Each hands a
 * small edit to Change, which fetches the profile, applies the edit and writes the whole profile
 * to the preferences. A call therefore costs a full save, so values that belong together are set
 * in one edit.
 */
namespace Coachline.Game.Foundation;

// Who the player is, what they have chosen, and their purse.
public sealed partial class Mo_Player
{
    /// <summary>
    /// First-run setup calls this from within the profile lookup. Its flag is set beforehand, so
    /// the lookup does not loop, and the outer caller's value lands after the defaults and wins.
    /// </summary>
    public static void SetMusicStatus(bool status) => Change(player => player.MusicStatus = status);

    public static void SetSfxtatus(bool status) => Change(player => player.SfxStatus = status);

    public static void SetQualitySettings(int level) => Change(player => player.QualitySettings = level);

    public static void SetSelectedCamera(int camera) => Change(player => player.SelectedCamera = camera);

    public static void SetSelectedControl(int control) => Change(player => player.SelectedControl = control);

    public static void SetSelectedLayout(int layout) => Change(player => player.SelectedLayout = layout);

    public static void SetCompanyLevel(int level) => Change(player => player.CompanyLevel = level);

    public static void SetDriverLevel(int level) => Change(player => player.DriverLevel = level);

    /// <summary>
    /// One edit for all three fields means one save, with no half-updated identity stored between
    /// them.
    /// </summary>
    public static void SetPlayerInfo(string name, int avatar, int gender) =>
        Change(player => (player.Name, player.Avatar, player.AvatarGender) = (name, avatar, gender));

    public static void SetPlayerName(string name) => Change(player => player.Name = name);

    public static void SetCompanyInfo(string name, int logo) => Change(player => (player.CompanyName, player.CompanyLogo) = (name, logo));

    public static void SetFacebook(bool status) => Change(player => player.Facebook = status);

    public static void SetFacebookUserName(string name) => Change(player => player.FacebookUserName = name);

    public static void SetFacebookPhoto(string photo) => Change(player => player.FacebookPhoto = photo);

    public static void SetGiftMessage(bool sent) => Change(player => player.GiftMessageSend = sent);

    public static void SetGiftTime() => Change(player => player.LastGiftTime = WallClock.Now);

    /// <summary>Adds to the count; a negative value uses gifts up.</summary>
    public static void SetGiftCount(int value) => Change(player => player.GiftCount += value);

    /// <inheritdoc cref="SetGiftCount"/>
    public static void SetGiftVideoCount(int value) => Change(player => player.GiftVideoCount += value);

    /// <summary>
    /// Replaces the stored value, unlike the gift counts above, which add to it.
    /// </summary>
    public static void SetHungry(int value) => Change(player => player.Hungry = value);

    public static void SetSleep(int value) => Change(player => player.Sleep = value);

    /// <summary>Books income or, with a negative amount, an expense. The company may go into debt.</summary>
    public static void AddMoney(int money) => Change(player =>
    {
        // Expenses keep their sign: booking -300 and then -200 lowers both Money and MoneyExpense
        // by 500, and leaves MoneyIncoming alone.
        player.Money = SaturatedSum(player.Money, money);
        if (money > 0)
            player.MoneyIncoming = SaturatedSum(player.MoneyIncoming, money);
        else
            player.MoneyExpense = SaturatedSum(player.MoneyExpense, money);
    });

    /// <summary>
    /// A negative amount spends gold. No balance is checked here, so the caller must do that first.
    /// </summary>
    public static void AddGold(int gold) => Change(player => player.Gold = SaturatedSum(player.Gold, gold));

    /// <summary>
    /// An item already owned is not listed twice, though the profile is saved all the same.
    /// </summary>
    public static void AddPlayerItem(string itemName) => Change(player => AddOnce(player.BuyedItems, itemName));

    /// <summary>
    /// Adding as long avoids wrapping round: 2,000,000,000 plus 1,000,000,000 stops at
    /// 2,147,483,647 instead of turning negative.
    /// </summary>
    private static int SaturatedSum(int total, int amount) => int.CreateSaturating((long)total + amount);

    private static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }
}
