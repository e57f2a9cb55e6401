/*
 * Throws a fixed set of paper pieces outwards, lets them sink and fade, then switches itself off.
 * Build cuts the pieces once and leaves the object hidden; enabling it resets the age, from which
 * each late frame works out all positions afresh.
 */
namespace Coachline.Content.Widgets;

/// <summary>A burst of paper from the middle of its pane, each time that it is switched on.</summary>
public sealed class ConfettiBurst : Component
{
    private const int Pieces = 70;
    private const float Seconds = 2.2f;
    private const float Drag = 2.4f;
    private const float FallSpeed = 150;

    private Piece[] pieces = [];
    private float age;

    public static SceneObject Build()
    {
        var random = new Random(3);
        Piece[] pieces = [.. Enumerable.Range(0, Pieces).Select(_ => Cut(random))];
        var burst = Ui.Group([.. pieces.Select(piece => piece.Paper)]).Named("Confetti").Hidden();
        return burst.Add(new ConfettiBurst { pieces = pieces }).Owner;
    }

    protected override void OnEnable() => age = 0;

    protected override void OnLateFrame()
    {
        // Real time, so the burst does not depend on the pace of the game's clock.
        age += Time.RealDelta;
        // The share of its reach that a piece has covered under drag: about 0.70 after half a
        // second and 0.91 after one.
        float flown = 1 - MathF.Exp(-Drag * age);
        foreach (var (paper, reach, spin) in pieces)
        {
            // The fall is the integral of FallSpeed * flown, so it starts from rest and nears 150
            // a second. After one second it is about 93.
            paper.Pane.Position = reach * flown - Vector2.UnitY * FallSpeed * (age - flown / Drag);
            paper.Transform.LocalEulerAngles = new Vector3(0, 0, spin * age);
            // Opaque until 1.7 seconds, then gone at 2.2.
            paper.Alpha = Maths.Clamp01((Seconds - age) * 2);
        }

        if (age > Seconds)
            Owner.SetActive(false);
    }

    private static Piece Cut(Random random)
    {
        var paper = Ui.Box(Color.Hex(random.Pick(Celebrations.ConfettiColors)), radius: 2)
            .Sized(random.Range(6f, 10f), random.Range(10f, 16f))
            .Pinned(Anchor.Center);
        // The angle is measured from straight up, hence sine for x. At 1.7 radians a piece leaves
        // just below the horizontal.
        var (sin, cos) = MathF.SinCos(random.Range(-1.7f, 1.7f));
        return new Piece(paper, new Vector2(sin, cos) * random.Range(90f, 380f), random.Range(-540f, 540f));
    }

    private readonly record struct Piece(Image Paper, Vector2 Reach, float Spin);
}
