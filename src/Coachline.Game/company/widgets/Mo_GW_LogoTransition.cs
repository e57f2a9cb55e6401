namespace Coachline.Game.Company;

/// <summary>A curtain in two halves, with the logo where they meet. Its parts are its children, hidden while it rests.</summary>
public sealed class Mo_GW_LogoTransition : Component
{
    /// <summary>How far from the middle each half is centred when the curtain is closed.</summary>
    public const float Closed = 480;

    private const float Open = 1920;
    private const float MoveSeconds = 1;
    private const float QuickFadeSeconds = 0.5f;
    private const float SparkleSeconds = 1.5f;
    private const string InGameKey = "InGame";

    public required Transform left;
    public required Transform right;
    public required Image logo;
    public required Image flash;
    public float flashTime = 0.2f;
    public Ease fadeInEase;
    public Ease fadeOutEase;

    /// <summary>Plays whenever it is switched on.</summary>
    public required SceneObject particle;
    public float particleWait = 0.9f;

    private List<Transform> childObjects = [];
    private Sequence? sequence;
    private bool waitsForPicture;
    private Routine? opening;

    /// <summary>Closes, rests and opens again.</summary>
    public void Play()
    {
        ShowObjects();
        var show = Move(Begin(), Closed, fadeInEase).Join(logo.TweenAlpha(1, MoveSeconds).Eased(fadeInEase)).Pause(MoveSeconds);
        Move(show, Open, fadeOutEase).Join(logo.TweenAlpha(0, MoveSeconds).Eased(fadeOutEase));
    }

    /// <summary>
    /// Opens the curtain. A player who is back from a drive is not shown it. While the picture still clears from black the halves
    /// stay shut, or the scene would show through the black in a strip between them; they open, and go, once it is clear.
    /// </summary>
    public void PlayEnable()
    {
        if (Preferences.GetInt(InGameKey) == 1)
            Preferences.SetInt(InGameKey, 0);
        else
            ShowObjects();
        Begin();
        waitsForPicture = true;
        opening = StartRoutine(OpenOnClearPicture());
    }

    /// <summary>Closes the curtain, with a flash where the halves meet.</summary>
    public void PlayDisable()
    {
        ShowObjects();
        CallAfter(particleWait, ParticlePlay);
        Move(Begin(), Closed, fadeInEase).Join(logo.TweenAlpha(1, QuickFadeSeconds).Eased(fadeOutEase));
    }

    public void ParticlePlay()
    {
        new Sequence(this).Append(flash.TweenAlpha(1, flashTime)).Append(flash.TweenAlpha(0, flashTime));
        CallAfter(SparkleSeconds, DisableObjects);
        particle.SetActive(!Mo_AutoQuality.IsLow);
    }

    public void DisableObjects()
    {
        particle.SetActive(false);
        childObjects.ForEach(child => child.Owner.SetActive(false));
    }

    protected override void OnCreate()
    {
        childObjects = Transform.GetChilds();
        CallAfter(MoveSeconds, () =>
        {
            if (!waitsForPicture)
                DisableObjects();
        });
    }

    // The fade from black may begin in the same frame as this, so it is looked for from the next one on.
    private IEnumerable<Wait> OpenOnClearPicture()
    {
        yield return Wait.NextFrame;
        var fade = Mo_LoadingScreen.ins?.fade;
        yield return Wait.Until(() => fade is null || !fade.IsFading());
        opening = null;
        Move(Begin(), Open, fadeOutEase).Join(logo.TweenAlpha(0, QuickFadeSeconds).Eased(fadeInEase)).Call(DisableObjects);
    }

    private void ShowObjects() => childObjects.ForEach(child => child.Owner.SetActive(true));

    private Sequence Begin()
    {
        opening?.Stop();
        waitsForPicture = false;
        sequence?.Stop();
        return sequence = new Sequence(this);
    }

    private Sequence Move(Sequence show, float fromMiddle, Ease ease) => show
        .Append(left.TweenLocalPosition(new Vector3(-fromMiddle, 0, 0), MoveSeconds).Eased(ease))
        .Join(right.TweenLocalPosition(new Vector3(fromMiddle, 0, 0), MoveSeconds).Eased(ease));
}
