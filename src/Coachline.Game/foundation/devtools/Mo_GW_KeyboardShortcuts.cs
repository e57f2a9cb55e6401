/*
 * Polls a set of keys each frame and passes each press to the bottom panel, the sky's clock, the
 * frame counter, the camera's effects or the driving screen. The door and clock keys act directly,
 * while the other four flip a flag and then push its new value to their target. On mobile the
 * component removes itself at the start, together with the camera's effects.
 */
using Coachline.Game.Company;
using Coachline.Game.Passengers;

namespace Coachline.Game.Foundation;

/// <summary>The desktop's keys for the doors, the clock, the frame rate, the camera's effects and the driving screen.</summary>
public sealed class Mo_GW_KeyboardShortcuts : Component
{
    private const float Noon = 12, LateEvening = 22;

    public bool ui = true;
    public bool fx = true;
    public bool bloom = true;
    public bool fps = true;

    /// <summary>What else comes and goes with the driving screen.</summary>
    public List<SceneObject> uiExtra = [];
    public CameraEffects? fxCamera;

    private Mo_GW_FPSCounter? fpsCounter;

    protected override void OnStart()
    {
        if (Mo_ProjectType.ins?.Type == Mo_ProjectType.Build.Mobile)
        {
            fxCamera?.Remove();
            Remove();
        }
        else
        {
            fxCamera?.Enabled = true;
        }

        // The counter outlives the scene, and stays as the last scene's key left it.
        fpsCounter = Stage.FindAll<Mo_GW_FPSCounter>(includeInactive: true).FirstOrDefault();
        fps = fpsCounter?.Owner.ActiveSelf ?? fps;
    }

    protected override void OnFrame()
    {
        // Letters typed into the console or the open company window must not work the doors or the
        // clock.
        if (Keyboard.IsCaptured || Mo_CompanyInformation.ins is { IsOpen: true })
            return;

        if (Keyboard.WasPressed(Key.O))
            Mo_UIGame.ins?.uiBottomPanel.ToggleVehicleBaggage();
        if (Keyboard.WasPressed(Key.P))
            Mo_UIGame.ins?.uiBottomPanel.ToggleVehicleDoor(0);
        if (Keyboard.WasPressed(Key.T))
            SkyDome.Instance?.Cycle.Hour = Noon;
        if (Keyboard.WasPressed(Key.Y))
            SkyDome.Instance?.Cycle.Hour = LateEvening;
        if (Flips(Key.G, ref fps))
            fpsCounter?.Owner.SetActive(fps);
        if (Flips(Key.F, ref fx))
            fxCamera?.Enabled = fx;
        if (Flips(Key.B, ref bloom))
            fxCamera?.Bloom = bloom;
        if (Flips(Key.U, ref ui))
            ShowInterface();
    }

    private static bool Flips(Key key, ref bool state)
    {
        // The exclusive or changes the state only on a press: true with a press gives false, and
        // without one stays true. The result tells the caller to apply the new value just then.
        state ^= Keyboard.WasPressed(key);
        return Keyboard.WasPressed(key);
    }

    private void ShowInterface()
    {
        DriveViews.SetVisible(ui);
        foreach (var extra in uiExtra)
            extra.SetActive(ui);
    }
}
