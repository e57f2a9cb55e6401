using Coachline.Game.Passengers;

namespace Coachline.Game.Drive;

/// <summary>A zone that gives a lesson the first time a player ever drives into it, and then arms the next such zone.</summary>
public sealed class Mo_GW_TriggerTutorial : Component, ITriggerListener
{
    public int tutorialIndex = 1;
    public bool localizationEnabled;
    public SceneObject? nextTrigger;
    public bool triggered;

    public void OnTriggerEnter(Collider other)
    {
        if (triggered || other.Owner.Tag != Tags.Player || Mo_StartTutorial.ins is not { } teacher)
            return;

        triggered = true;
        if (!teacher.IsDue(tutorialIndex))
            return;

        teacher.Prepare(tutorialIndex, localizationEnabled);
        teacher.overlay.Start(tutorialIndex);
        Owner.SetActive(false);
        nextTrigger?.SetActive(true);
    }
}
