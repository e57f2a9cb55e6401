namespace Coachline.Game.Foundation;

/// <summary>One level of quality, and the device score from which it is chosen automatically.</summary>
public sealed class Mo_InfoQuality
{
    public string name = "";
    public Mo_ScoreQuality scoreQuality = new();
}
