/*
 * Owns the headless host for the widget tests, puts their widgets on one canvas and runs two
 * frames before a test looks at them.
 */
using Coachline.Content.Widgets;

namespace Coachline.Game.Tests.Widgets;

/// <summary>An empty window to try widgets in.</summary>
public abstract class WidgetBench : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Show(params SceneMember[] widgets)
    {
        Host.Open(scene => scene.Add(Ui.Canvas("Canvas", 0, widgets).Owner));
        Host.Step(2);
    }
}
