using Coachline.Testing;

namespace Coachline.Game.Tests.Menu;

/// <summary>The menu scene, on a new profile.</summary>
public abstract class MenuBench : IDisposable
{
    protected MenuBench() => Host.Enter(SceneNames.Menu);

    protected static Mo_Player Player => Mo_Player.Instance;

    protected GameHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Found(string company = "Northern Star")
    {
        Host.FoundCompany(company);
        Host.BackToMainMenu();
    }

    protected void Click(params string[] controls) => Array.ForEach(controls, Host.Click);

    /// <summary>Expects the information dialog with this text, and closes it.</summary>
    protected void Acknowledge(string message)
    {
        Host.Run(0.3f);
        Assert.Contains(message, Host.VisibleTexts());
        Host.Click("Information/OK");
    }
}
