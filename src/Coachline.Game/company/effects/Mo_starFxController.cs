namespace Coachline.Game.Company;

/// <summary>Lights a number of stars one after another. The Down key plays it again.</summary>
public sealed class Mo_starFxController : Component
{
    /// <summary>The one that was created last.</summary>
    public static Mo_starFxController? myStarFxController;

    public required SceneObject[] starFX;
    public AudioClip? clip;

    /// <summary>How many stars to light.</summary>
    public int ea;

    public int currentEa;

    /// <summary>Seconds from one star to the next.</summary>
    public float delay = 0.5f;

    public float currentDelay;
    public bool isEnd;

    private AudioSource? source;

    static Mo_starFxController() => Restart.Resets(() => myStarFxController = null);

    public void Reset()
    {
        Array.ForEach(starFX, star => star.SetActive(false));
        (currentEa, isEnd, currentDelay) = (0, false, delay);
    }

    protected override void OnCreate()
    {
        myStarFxController = this;
        source = Owner.Add(new AudioSource { Clip = clip });
    }

    protected override void OnStart() => Reset();

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Down))
            Reset();
        if (isEnd || (currentDelay -= Time.Delta) > 0)
            return;

        currentDelay = delay;
        if (currentEa >= Math.Min(ea, starFX.Length))
        {
            (isEnd, currentEa) = (true, 0);
            return;
        }

        if (clip is not null)
            source?.Play();
        starFX[currentEa++].SetActive(true);
    }
}
