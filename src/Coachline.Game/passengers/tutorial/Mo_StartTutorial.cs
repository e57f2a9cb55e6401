namespace Coachline.Game.Passengers;

/// <summary>Readies the first lesson for a player who has never driven, and owns the button that skips any lesson.</summary>
public sealed class Mo_StartTutorial : Mo_Singleton<Mo_StartTutorial>
{
    public required TutorialOverlay overlay;

    /// <summary>Whether lessons are given even to a player who has had them.</summary>
    public bool testMode;

    public int tutorialIndex;

    /// <summary>Whether the frames' texts are the terms made of the lesson's name and each frame's number.</summary>
    public bool localizationEnabled;

    public float delayStart = 2;
    public Button? btnTutorialSkip;

    /// <summary>The lessons whose frames were given their terms' texts, to be told again in a new language.</summary>
    private readonly HashSet<int> translated = [];

    /// <summary>Whether this lesson is to be given. Asking uses up its first time.</summary>
    public bool IsDue(int index) => Mo_Player.IsFirstRun(overlay.Tutorials[index].Name) || testMode;

    public void Prepare(int index, bool translate)
    {
        btnTutorialSkip?.Owner.SetActive(true);
        btnTutorialSkip?.OnClick.RemoveListener(TutorialStop);
        btnTutorialSkip?.OnClick.AddListener(TutorialStop);
        if (!translate)
            return;

        translated.Add(index);
        Translate(index);
    }

    public void TutorialStop()
    {
        if (overlay.IsPlaying)
            overlay.Stop();
        btnTutorialSkip?.Owner.SetActive(false);
    }

    protected override void OnEnable() => Localisation.Changed.AddListener(Retranslate);

    protected override void OnDisable() => Localisation.Changed.RemoveListener(Retranslate);

    protected override void OnStart()
    {
        if (IsDue(tutorialIndex))
            this.Coroutine(() => Prepare(tutorialIndex, localizationEnabled), delayStart);
    }

    private void Translate(int index)
    {
        var tutorial = overlay.Tutorials[index];
        foreach (var (place, frame) in tutorial.Frames.Index())
            frame.Text = Localisation.Text($"{tutorial.Name}{place + 1}");
    }

    private void Retranslate()
    {
        foreach (int index in translated)
            Translate(index);
        overlay.Retell();
    }
}
