/*
 * Ties a list button to a station's index, which a press hands to Mo_UIRadio.
 */
namespace Coachline.Game.Passengers;

/// <summary>One station's button in the radio's list.</summary>
public sealed class Mo_GW_UIRadioStation : Component
{
    public required Label txtRadioName;
    public required Button btnPlay;
    public int channelIndex;

    public void SetChannel(string txtName, int index)
    {
        txtRadioName.Text = txtName;
        channelIndex = index;
        // Removing first keeps a single registration when SetChannel runs again, so one press
        // plays once.
        btnPlay.OnClick.RemoveListener(PlayRadio);
        btnPlay.OnClick.AddListener(PlayRadio);
    }

    public void PlayRadio() => Mo_UIRadio.ins?.ChangeRadio(channelIndex);
}
