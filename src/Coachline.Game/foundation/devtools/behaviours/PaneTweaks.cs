namespace Coachline.Game.Foundation;

/// <summary>Lets one pane of a safe-area layout reach out into the margins beside a screen's notch.</summary>
public sealed class Mo_GW_SafeAreaDisabler : Component
{
    public bool disableMarginLeft, disableMarginRight;

    public void UpdateSafeArea(bool IsIphoneX, float marginLeft, float marginRight)
    {
        if (disableMarginLeft)
            Pane.Of(this).SetLeft(IsIphoneX ? -marginLeft : 0);
        if (disableMarginRight)
            Pane.Of(this).SetRight(IsIphoneX ? -marginRight : 0);
    }
}

/// <summary>Shrinks a scroll bar's handle to its least size.</summary>
public sealed class Mo_GW_ScrollBarFixedSize : Component
{
    protected override void OnCreate() => Require<ScrollBar>().Size = 0;
}
