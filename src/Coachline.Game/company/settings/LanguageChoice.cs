namespace Coachline.Game.Company;

/// <summary>Binds the drop-down on its object, whose options follow <see cref="Languages"/>, to the language of the game.</summary>
public sealed class LanguageChoice : Component
{
    private const string Key = "Language";

    public static IReadOnlyList<string> Languages { get; } = [Localisation.English, Localisation.Turkish];

    /// <summary>Goes back to the language that the player chose in an earlier run, if they did.</summary>
    public static void Restore()
    {
        if (Preferences.Has(Key))
            Localisation.Language = Preferences.GetString(Key);
    }

    protected override void OnCreate() => Require<DropDown>().OnChanged.AddListener(Choose);

    protected override void OnEnable() => Require<DropDown>().SetWithoutNotice(Languages.ToList().IndexOf(Localisation.Language));

    private static void Choose(int index)
    {
        Localisation.Language = Languages[index];
        Preferences.SetString(Key, Localisation.Language);
        Preferences.Flush();
    }
}
