/*
 * Supplies the clips that Mo_MiniMap.PlaySound picks by command; a null one leaves its command
 * unspoken.
 */
namespace Coachline.Game.Drive;

/// <summary>The navigator's voice in one language.</summary>
public sealed class Mo_SoundMiniMap : Asset
{
    public AudioClip? clipRight;
    public AudioClip? clipLeft;
    /// <summary>
    /// Also spoken for StraightCircle.
    /// </summary>
    public AudioClip? clipStraight;
    public AudioClip? clipExitRight;
    public AudioClip? clipExitLeft;
    public AudioClip? clipStart;
    /// <summary>
    /// Played on Stop, not Finish.
    /// </summary>
    public AudioClip? clipDestination;
    public AudioClip? clipWarning;
}
