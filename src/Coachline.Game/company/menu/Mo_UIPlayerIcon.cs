namespace Coachline.Game.Company;

/// <summary>The player's portrait, which folds a panel out and in.</summary>
public sealed class Mo_UIPlayerIcon : Component
{
    public required SceneObject bottomPanel;
    public TweenAnimation[] animations = [];

    public void OnClickIcon()
    {
        bottomPanel.SetActive(!bottomPanel.ActiveSelf);
        if (bottomPanel.ActiveSelf)
            Array.ForEach(animations, animation => animation.Restart());
    }
}
