namespace Coachline.Engine.Hosting;

// A player's eyes and hand. Controls are found by their object's name, by the end of its path ("Garage/Back") or by a text on them,
// and are worked with the real pointer, so what a player could not reach cannot be clicked here either.
public partial class HeadlessHost
{
    private const float PatienceSeconds = 1;
    private const int MostNotches = 400;

    /// <summary>The controls that a click would reach right now, back to front.</summary>
    public List<Pane> VisibleControls() => InterfaceSystem.Shown.FindAll(pane => Sight.IsControl(pane) && Sight.PointOn(pane) is not null);

    /// <summary>The controls on show, also those that a dialog keeps out of reach, that something else on show lies over.</summary>
    public List<Pane> ControlsUnder(SceneObject thing)
    {
        var area = Pane.Of(thing).VisibleArea;
        return InterfaceSystem.Shown.FindAll(
            pane => Sight.IsControl(pane) && pane.VisibleArea.Overlaps(area) && !pane.Transform.IsWithin(thing.Transform));
    }

    /// <summary>The texts on show that no panel covers, without their tags.</summary>
    public List<string> VisibleTexts() => [.. Sight.ReadableLabels().Select(label => label.PlainText), .. Overlay.Texts];

    /// <summary>Whether this is part of any of the <see cref="VisibleTexts"/>.</summary>
    public bool Sees(string text) => VisibleTexts().Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Whether a click would reach the control right now.</summary>
    public bool CanClick(string control) => Sight.Matching(control).Exists(pane => Sight.PointOn(pane) is not null);

    /// <summary>One line for each label on show that overflows its pane, is cut off, or shows a term in place of its translation.</summary>
    public List<string> LabelFaults() =>
    [
        .. from label in Sight.ReadableLabels()
           from fault in Sight.FaultsOf(label)
           select $"{label.Owner.Path} \"{label.PlainText}\" {fault}",
    ];

    public void Click(string control) => Click(Reach(control));

    public void Click(SceneMember control) => Click(Reach(() => [Pane.Of(control)], control.Owner.Path));

    /// <summary>Presses on a control and keeps the button down until <see cref="ReleasePointer"/>.</summary>
    public void Hold(string control) => PressAt(Reach(control));

    public void ReleasePointer()
    {
        Mouse.Report(MouseButton.Left, false);
        Step();
    }

    public void MovePointer(Vector2 position)
    {
        Mouse.ReportPosition(position);
        Step();
    }

    /// <summary>Drags from a control by that many pixels, y up.</summary>
    public void Drag(string control, Vector2 by, int frames = 10)
    {
        var start = Reach(control);
        Drag(start, start + by, frames);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PressAt(from);
        for (int frame = 1; frame <= frames; frame++)
            MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        ReleasePointer();
    }

    /// <summary>Clicks a field, clears it and types into it.</summary>
    public void Type(string field, string text)
    {
        Click(field);
        Press(Key.End);
        Type(new string('\b', byte.MaxValue) + text);
    }

    private void PressAt(Vector2 position)
    {
        MovePointer(position);
        Mouse.Report(MouseButton.Left, true);
        Step();
    }

    private Vector2 Reach(string control) => Reach(() => Sight.Matching(control), $"\"{control}\"");

    /// <summary>Waits a moment for the control to appear and come to rest, and scrolls to it if need be.</summary>
    private Vector2 Reach(Func<List<Pane>> candidates, string wanted)
    {
        Vector2? before = null;
        for (float waited = 0; waited <= PatienceSeconds; waited += FrameSeconds)
        {
            InterfaceSystem.LayOut();
            var panes = candidates();
            var point =
                panes.OrderByDescending(InterfaceSystem.Shown.IndexOf).Select(Sight.PointOn).FirstOrDefault(found => found is not null);
            if (point is { } resting && point == before)
                return resting;
            if (point is null)
                panes.ForEach(ScrollTo);

            before = point;
            Step();
        }

        return before ?? throw new InvalidOperationException(
            $"Cannot click {wanted}: {Sight.Explain(candidates())}\n"
            + $"Within reach: {string.Join(", ", VisibleControls().Select(pane => pane.Owner.Name))}\n{string.Join('\n', errors.Take(3))}");
    }

    private void ScrollTo(Pane pane)
    {
        if (!pane.Owner.IsActive || pane.Parent?.GetInParents<ScrollView>() is not { } view)
            return;

        ScrollTo(view.Pane);
        for (int notch = 0; notch < MostNotches && !view.Pane.ScreenRect.Contains(pane.ScreenRect.Center); notch++)
        {
            var (window, progress) = (view.Pane.VisibleArea.Center, view.Progress);
            var away = pane.ScreenRect.Center - window;
            Mouse.ReportPosition(window);
            Mouse.ReportWheel(MathF.Sign(view.IsVertical ? away.Y : -away.X));
            Step();
            WaitUntil(() => !view.IsMoving || !view.IsRunning);
            if (view.Progress == progress)
                return;
        }
    }
}
