using System.Text.RegularExpressions;

namespace Coachline.Engine.Interface;

/// <summary>What a player can make out and reach in the interface as it was last laid out.</summary>
internal static partial class Sight
{
    private const float FaintestLegible = 0.05f;

    /// <summary>Where to try a pane, as shares of its visible part: the middle first.</summary>
    private static readonly Vector2[] Spots = [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    public static bool IsControl(Pane pane) => Array.Exists(pane.Parts.Handlers, handler => handler.Enabled && handler is not ScrollView);

    /// <summary>The controls, hidden ones included, with this name or end of path or, failing an active one, with this text.</summary>
    public static List<Pane> Matching(string wanted)
    {
        var panes = Stage.FindAll<Pane>(includeInactive: true);
        var named = panes.Where(pane => IsCalled(pane.Owner, wanted))
            .Select(pane => pane.Parts.Handlers.Length > 0 ? pane : pane.GetInChildren<Control>()?.Pane ?? ControlAround(pane));
        var labelled = Stage.FindAll<Label>().Where(label => label.PlainText == wanted)
            .Select(label => ControlAround(label.Pane) ?? ControlBehind(label.Pane));
        return [.. named.Concat(labelled).OfType<Pane>().Distinct()];
    }

    /// <summary>A pixel at which the pointer would work the control; null when there is none.</summary>
    public static Vector2? PointOn(Pane control)
    {
        if (!control.Owner.IsActive || !control.Look.Interactable || !InterfaceSystem.Shown.Contains(control))
            return null;

        foreach (var spot in Spots)
        {
            var point = control.VisibleArea.Min + control.VisibleArea.Size * spot;
            if (InterfaceSystem.PaneAt(point) is { } hit && (hit == control || ControlAround(hit) == control))
                return point;
        }

        return null;
    }

    public static string Explain(List<Pane> candidates) => candidates.Count == 0
        ? "no control has that name or text."
        : string.Join(" ", candidates.Take(5).Select(pane => $"{pane.Owner.Path} {Obstacle(pane)}."));

    public static IEnumerable<Label> ReadableLabels() =>
        InterfaceSystem.Shown.SelectMany(pane => pane.Parts.Graphics.OfType<Label>()).Where(IsReadable);

    public static IEnumerable<string> FaultsOf(Label label)
    {
        if (label.Overflows)
            yield return $"overflows its {label.Pane.Area.Width:0} x {label.Pane.Area.Height:0} pane";

        // Lists, fields and tickers slide their text out of view on purpose.
        var lost = label.Pane.ScreenArea.Size - label.Pane.VisibleArea.Size;
        if (label.GetInParents<ScrollView>() is { } view)
            lost[view.IsVertical ? 1 : 0] = 0;
        if (Vector2.GreaterThanAny(lost, Vector2.One) && label.SmallestScale < 1)
            yield return "is cut off";

        if (ShowsRawTerm(label))
            yield return "is a raw term";
    }

    // Signs, numbers and abbreviations in capitals need no translation.
    private static bool ShowsRawTerm(Label label) => label.Get<LocalisedLabel>() is { } localised
        ? !Localisation.Has(localised.Term) && localised.Term.Any(char.IsLower)
        : label.IsRich && TermLike().IsMatch(label.Text);

    [GeneratedRegex(@"^([A-Z][a-z]+[._]?){2,}\d*$")]
    private static partial Regex TermLike();

    private static bool IsCalled(SceneObject sceneObject, string wanted) =>
        sceneObject.Name == wanted || (wanted.Contains('/') && IsAlong(sceneObject, wanted.Split('/')));

    /// <summary>Whether the last name is the object's own, and the others are among its ancestors' in that order.</summary>
    private static bool IsAlong(SceneObject sceneObject, string[] names)
    {
        int left = sceneObject.Name == names[^1] ? names.Length - 1 : -1;
        for (var ancestor = sceneObject.Transform.Parent; ancestor is not null && left > 0; ancestor = ancestor.Parent)
            left -= ancestor.Name == names[left - 1] ? 1 : 0;
        return left == 0;
    }

    private static Pane? ControlAround(Pane? pane) => pane is null || IsControl(pane) ? pane : ControlAround(pane.Parent);

    /// <summary>A row's button may lie behind the row's texts instead of holding them.</summary>
    private static Pane? ControlBehind(Pane pane) => pane.Parent?.GetAllInChildren<Button>().Find(button => button.Pane.Floats)?.Pane;

    private static bool IsReadable(Label label)
    {
        var pane = label.Pane;
        if (!label.IsRunning || label.Text.Length == 0 || label.Color.A * pane.Look.Alpha < FaintestLegible)
            return false;
        if (Vector2.LessThanAny(pane.ScreenArea.Max, pane.Look.Clip.Min) || Vector2.GreaterThanAny(pane.ScreenArea.Min, pane.Look.Clip.Max))
            return false;

        var cover = InterfaceSystem.PaneAt(pane.VisibleArea.Center);
        return cover is not { BlocksPointer: true } || InterfaceSystem.Shown.IndexOf(cover) <= InterfaceSystem.Shown.IndexOf(pane);
    }

    private static string Obstacle(Pane pane) => pane switch
    {
        { Owner.IsActive: false } => "is inactive",
        _ when pane.Settled().Look.Alpha <= 0 => "is invisible",
        { Look.Interactable: false } => "is not interactable",
        { VisibleArea: { Width: <= 0 } or { Height: <= 0 } } => $"has no visible area ({pane.ScreenArea})",
        _ when InterfaceSystem.PaneAt(pane.VisibleArea.Center) is { } cover => $"is covered by {cover.Owner.Path}",
        _ => "takes no pointer",
    };
}
