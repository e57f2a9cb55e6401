namespace Coachline.Game.Foundation;

/// <summary>While the settings' test mode is on, draws the guides of everything near the camera.</summary>
public sealed class GuideView : Component
{
    private const float Reach = 250;

    public required Mo_GameSettings settings;
    public required GuidePen pen;

    protected override void OnLateFrame()
    {
        pen.Enabled = settings.testMode;
        if (pen.Enabled && Camera.Main is { } camera)
            Redraw(camera.Transform.Position);
    }

    // Apart, since the lambda's captured place would otherwise be allocated in every frame, test mode or not.
    private void Redraw(Vector3 eye)
    {
        var guides = Stage.Roots.Where(root => root.IsActive).SelectMany(root => root.GetAllInChildren<IGuide>());
        pen.Redraw(guides.Where(guide => Vector3.Distance(guide.Transform.Position, eye) < Reach));
    }
}
