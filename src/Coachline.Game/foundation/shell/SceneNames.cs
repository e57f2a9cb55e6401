/*
 * Gives the scene names used as load targets, such as the menu's and the loading scene's.
 */
namespace Coachline.Game.Foundation;

/// <summary>The scenes, in build order.</summary>
public static class SceneNames
{
    public const string Start = "Start";
    public const string Loading = "LoadingScreen";
    public const string Menu = "Menu";
    public const string Game = "Game";
}
