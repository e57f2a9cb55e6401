namespace Coachline.Game.Foundation;

/// <summary>The portraits and the company logos. A gender of 0 is male; an index outside its list has no picture.</summary>
public sealed class Mo_AvatarManager : Mo_Singleton<Mo_AvatarManager>
{
    public List<Sprite> avatarsFemale = [];
    public List<Sprite> avatarsMale = [];

    /// <summary>The female portraits and then the male ones.</summary>
    public List<Sprite> allAvatars = [];
    public Sprite[] logos = [];

    /// <summary>A portrait by its place among all of them, whatever the gender.</summary>
    public Sprite? GetAvatar(int select, int gender) => allAvatars.ElementAtOrDefault(select);

    public Sprite? GetAvatarByIndex(int index, int gender) => PortraitsOf(gender).ElementAtOrDefault(index);

    public int GetRandomAvatarIndex(int gender) => Chance.Range(0, PortraitsOf(gender).Count);

    public Sprite? GetLogo(int select) => logos.ElementAtOrDefault(select);

    protected override void OnCreate()
    {
        base.OnCreate();
        allAvatars.AddRange([.. avatarsFemale, .. avatarsMale]);
    }

    private List<Sprite> PortraitsOf(int gender) => gender == (int)Mo_AssetDriver.Gender.Male ? avatarsMale : avatarsFemale;
}
