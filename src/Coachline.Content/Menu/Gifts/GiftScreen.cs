/*
 * Builds the gift dialog, connects it to a Mo_Gifts component and supplies the animations for
 * opening the box. AddTo lays out the stage first, then gives its labels, pointers, box and prize
 * to Mo_Gifts, and last connects the clicks. Holder keeps the rules and the timer on a group
 * around the view and tells the rules when the view shows and hides. The prize and the shockwave
 * share PopSeconds, so both take the same time.
 */
namespace Coachline.Content.Menu;

/// <summary>The gift box in its glow, the prize that springs from it, and the wait for the next one.</summary>
public static class GiftScreen
{
    private const float PopSeconds = 0.55f;
    private const float PrizeRise = 110;
    /// <summary>
    /// Shared by the box, the pointer beside it and the shockwave, so that they stay level when it
    /// changes.
    /// </summary>
    private const float BoxHeight = -28;

    public static void AddTo(MenuFrame menu)
    {
        var box = Ui.Group(Swaying(Ui.Picture(GiftPictures.Box), new Sway { Reach = new(0, 5), Degrees = 2, Seconds = 2.4f }))
            .Named("GiftBox").Sized(210, 210).Pinned(Anchor.Center, 0, BoxHeight).Hidden().Add(new Button());
        var stage = Ui.Group(
            Swaying(Ui.Picture(GiftPictures.Glow), new Sway { Degrees = 25, Seconds = 14 }).Sized(380, 380).Pinned(Anchor.Center, 0, -16),
            box,
            Pointer(Icons.ArrowLeft, "GiftOpenMe").Pinned(Anchor.Right, 8, BoxHeight).As(out var toBox),
            ConfettiBurst.Build().As(out var confetti),
            Prize(out var coin, out var amount).As(out var prize)).Tall(310);
        var view = Popups.Build(
            Menus.Category,
            Mo_Gifts.ViewName,
            "GiftTitle",
            Icons.Gift,
            width: 580,
            stage,
            Ui.Column(
                Ui.Label("", Theme.Heading).Centered().As(out var rights),
                Ui.Label().Colored(Theme.Muted).Centered().Tall(24).As(out var wait)).Spaced(2),
            Ui.Group(
                Ui.Button("GiftExtra", icon: Icons.Plus).Wide(240).Pinned(Anchor.Center).As(out var extra),
                Pointer(Icons.ArrowLeft, "").Pinned(Anchor.Center, 150).As(out var toButton)).Tall(Theme.ControlHeight));

        // Made after the layout, which hands out the labels and objects it takes, and before the
        // clicks, which need its methods.
        var gifts = new Mo_Gifts
        {
            minGiftValue = 200,
            maxGiftValue = 1200,
            maxGoldValue = 5,
            txtTime = wait,
            txtGiftCount = rights,
            txtGiftValue = amount,
            imgGiftValue = coin,
            spriteGold = Icons.Gold,
            giftMoney = prize,
            giftCollider = box,
            effects = confetti,
            handAnimationGift = toBox.Owner,
            handAnimationButton = toButton.Owner,
            present = box.Owner,
        };
        var bursts = stage.Add(
            new Mo_PresentFXPlayer { openFX = [new Mo_FX { fx = new Template(Shockwave), Offset = new(0, BoxHeight, 0) }] });
        // The burst hangs on the click itself, not on what BtnGiftOnClick makes of it.
        box.Calling(gifts.BtnGiftOnClick).Calling(bursts.PlayOpenFX);
        extra.Calling(gifts.BtnWatchVideo);
        menu.Dialogs.With(Holder(view, gifts));
    }

    private static SceneObject Holder(NamedView view, Mo_Gifts gifts)
    {
        // The rules sit on the holder outside the view, so they learn of its coming and going
        // through these events. With no audio manager, the music call is skipped.
        view.OnShow.Add(gifts.Enable);
        view.OnHide.Add(gifts.Disable);
        view.OnHide.Add(() => Mo_AudioManager.ins?.PlayBackgroundMusic());

        // The timer counts whole seconds, so the wall clock may still have part of one to go when it ends.
        var holder = Ui.Group(view).Named("Gift desk");
        // If 0.4 seconds are left on the wall clock when the timer ends, Refresh runs 0.6 seconds
        // after the gift falls due instead of just before.
        holder.Add(new Mo_Timer { OnFinished = { () => gifts.CallAfter(1, gifts.Refresh) } });
        return holder.Add(gifts).Owner;
    }

    /// <summary>
    /// The sway works on the picture, while callers size and pin the group around it, so the two do
    /// not compete for one transform.
    /// </summary>
    private static SceneObject Swaying(Image picture, Sway sway) => Ui.Group(picture.Owner.Add(sway));

    private static StackLayout Pointer(Sprite arrow, string term) => Ui.Row(
        Swaying(Ui.Picture(arrow).Colored(Theme.Accent), new Sway { Reach = new(5, 0), Seconds = 0.9f }).Sized(30, 30),
        Ui.Text(term, Theme.Heading).Colored(Theme.Accent)).Named("Pointer").Spaced(Theme.SmallGap);

    private static SceneObject Shockwave()
    {
        var ring = Ui.Box(Theme.Accent, Theme.Round).Named("Shockwave").Sized(160, 160).Pinned(Anchor.Center);
        ring.Outline = 4;
        return ring.Owner.Add(new TweenAnimation { PlaysOnEnable = true, Recipe = Spread }).Owner;

        // Scaling and fading run together through Join: the ring grows from 160 to 480 across as
        // it vanishes. It then destroys itself, or spent rings would pile up on the stage.
        static Tween Spread(SceneObject wave) => new Sequence(wave)
            .Append(wave.Transform.TweenScale(new Vector3(3), PopSeconds).Eased(Ease.OutCubic))
            .Join(wave.Require<Image>().TweenAlpha(0, PopSeconds))
            .OnComplete(() => wave.Destroy());
    }

    private static SceneObject Prize(out Image coin, out Label amount)
    {
        var prize = Ui.Price(out coin, out amount, Theme.Display with { Size = 36 })
            .Named("Prize").Spaced(Theme.Gap).Padded(Theme.Margin, 0).Tall(68).Backed(Theme.Night, Theme.Round)
                .Rimmed(Theme.Accent, width: 2);
        // The state takes its name from Mo_Gifts, so both sides agree on it, and with no blend
        // time the prize starts straight from the first pose.
        var spring = new AnimationState(Mo_Gifts.PrizeAnimation, Spring) { BlendSeconds = 0 };
        prize.Owner.Add(new Animator { Controller = new AnimationController([""], spring) });
        return prize.Pinned(Anchor.Center, 0, PrizeRise).Hidden().Owner;
    }

    /// <summary>From nothing inside the box to its place above it.</summary>
    private static void Spring(Span<JointPose> pose, float seconds, Animator animator)
    {
        // Runs from 1 at the start to 0 after 0.55 seconds, and the clamp holds it there. The back
        // ease overshoots, so it dips below 0 on the way and the prize is briefly larger and
        // higher than at rest.
        float toGo = 1 - Ease.OutBack.At(Maths.Clamp01(seconds / PopSeconds));
        // Both values are offsets from the resting pose: at 1 the prize has no size and sits 110
        // lower, at 0 it is unchanged.
        pose[0] = new JointPose { Growth = -toGo, Shift = new Vector3(0, -PrizeRise * toGo, 0) };
    }
}
