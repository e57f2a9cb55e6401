namespace Coachline.Engine.Interface;

/// <summary>Keeps the label on its object showing a term in the current language.</summary>
public sealed class LocalisedLabel : Component
{
    public string Term
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Translate();
        }
    } = "";

    public bool InCapitals { get; set; }

    /// <summary>The text that is about to be shown. Listeners of <see cref="OnTranslating"/> may change it.</summary>
    public string Translation { get; set; } = "";

    public WiredEvent OnTranslating { get; } = [];

    [field: NotCopied]
    private (string Term, string Language) Applied { get; set; }

    public void Translate()
    {
        Applied = (Term, Localisation.Language);
        Translation = InCapitals ? Localisation.ToUpper(Localisation.Text(Term)) : Localisation.Text(Term);
        OnTranslating.Invoke();
        Require<Label>().Text = Translation;
    }

    protected override void OnEnable()
    {
        Localisation.Changed.AddListener(Translate);

        // What the game has written into the label meanwhile stays, unless the language has changed.
        var label = Require<Label>();
        bool overwritten = label.Text.Length > 0 && label.Text != Translation;
        if (!overwritten || (Applied != default && Applied != (Term, Localisation.Language)))
            Translate();
    }

    protected override void OnDisable() => Localisation.Changed.RemoveListener(Translate);
}
