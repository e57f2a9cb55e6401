/*
 * Builds the star rating and a looping fall of confetti from interface elements that carry their
 * own tweens. Rating gives its controller templates for both, and Confetti can also be placed in
 * another parent by itself. The animations play on enable, so showing an object is what starts it.
 */
namespace Coachline.Content.Widgets;

/// <summary>Stars that pop up one by one, and confetti.</summary>
public static class Celebrations
{
    private const int StarCount = 5;
    /// <summary>
    /// Rating keeps 1.4 times this free in height, 89.6, so a star has room when it overshoots.
    /// </summary>
    private const float StarSize = 64;
    private const int ConfettiPieces = 70;

    public static readonly IReadOnlyList<uint> ConfettiColors = [0xFFB52E, 0x5BD68A, 0x62BAFF, 0xFF6659, 0xF4F6FA, 0xC792FF];

    /// <summary>The room for a rating. Five stars bring confetti down over the whole window.</summary>
    public static Mo_vfxController Rating() => Ui.Group().Named("Rating").Tall(StarSize * 1.4f).Add(new Mo_vfxController
    {
        starFx01Prefabs = [new Template(Stars)],
        bgFxPrefabs = [null, new Template(() => Ui.Canvas("Celebration", 200, Confetti()).Owner)],
        currentBgFx = 1,
    });

    /// <summary>Falls through its parent for as long as it is active.</summary>
    public static SceneObject Confetti()
    {
        // The fixed seed deals the same pieces on each call. An extra or reordered draw in Piece
        // changes the pieces after it too.
        var random = new Random(5);
        return Ui.Group([.. Enumerable.Range(0, ConfettiPieces).Select(_ => Piece(random))]).Named("Confetti");
    }

    private static SceneObject Stars()
    {
        var row = Ui.Stars(out var lit, StarCount, StarSize).Centered();
        // The lit stars start hidden, and switching one on plays its Pop.
        foreach (var star in lit)
            star.Hidden().Add(new TweenAnimation { Recipe = Pop, PlaysOnEnable = true });
        return row.Owner.Add(new Mo_starFxController { starFX = lit, clip = Sound.Star, delay = 0.4f }).Owner;
    }

    private static Tween Pop(SceneObject star)
    {
        // Set before the tween is returned, so the star does not flash up at full size first.
        star.Transform.LocalScale = Vector3.Zero;
        return star.Transform.TweenScale(Vector3.One, 0.35f).Eased(Ease.OutBack);
    }

    private static Image Piece(Random random)
    {
        var piece = Ui.Box(Color.Hex(random.Pick(ConfettiColors)), radius: 2).Sized(7 + random.Next(5), 12 + random.Next(6));
        // The upper bound of Next is exclusive, so a piece makes 2 to 5 turns in a fall of 4 to 7
        // seconds.
        var (across, phase, turns, seconds) = (random.NextSingle(), random.NextSingle(), random.Next(2, 6), 4 + 3 * random.NextSingle());
        piece.Owner.Add(new TweenAnimation { PlaysOnEnable = true, Recipe = Fall });
        return piece.Pinned(Anchor.Top, 0, -Theme.Margin);

        Tween Fall(SceneObject falling)
        {
            var pane = Pane.Of(falling);
            // The phase scatters the pieces over the height from the start: with 0.7, a piece
            // begins 0.7 of the way down and re-enters at the top when share reaches 0.3. Share 1
            // and share 0 give the same place, so the loop has no visible seam.
            return Tween.To(falling, () => 0f, share => Place(pane, (share + phase) % 1), 1f, seconds)
                .Eased(Ease.Linear).Looping().OnRealTime();
        }

        void Place(Pane pane, float fallen)
        {
            float turn = fallen * turns;
            // Anchors are shares of the parent, so the fall fits any size of it. The height runs
            // from 1 to -0.1, which takes a piece past the bottom edge before it wraps.
            pane.AnchorMin = pane.AnchorMax = new Vector2(across + 0.015f * float.SinPi(2 * turn), 1 - fallen * 1.1f);
            pane.Transform.LocalEulerAngles = new Vector3(0, 0, 200 * turn);
            pane.Transform.LocalScale = new Vector3(1, float.CosPi(3 * turn), 1);
        }
    }
}
