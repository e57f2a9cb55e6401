using Coachline.Content.Coaches;

namespace Coachline.Testing;

/// <summary>How a coach drives, as a road tester would measure it. Speeds are km/h.</summary>
/// <param name="BrakingVeerMetres">How far it strays sideways while braking.</param>
/// <param name="SettleSeconds">From stopping until it has stopped rocking, which is what a bay waits for.</param>
/// <param name="CreepMetres">In a minute parked on 6 %.</param>
/// <param name="WorstSlideDegrees">The most that the rear axle slides off its heading at full lock, at any speed.</param>
/// <param name="WorstLeanDegrees">The most that the body leans meanwhile.</param>
/// <param name="TapDegrees">The change of course from holding full lock for a fifth of a second at 100.</param>
/// <param name="BrakeMetresFrom30">From stepping off the accelerator key onto the brake key at 30.</param>
/// <param name="HandbrakeMetresFrom10">From letting the accelerator key go and holding the handbrake key at 10.</param>
/// <param name="HandbrakeReverseMetresFrom10">The same when reversing at 10 on the brake key.</param>
/// <param name="ReverseEngageSeconds">From holding the brake key at a standstill until the coach moves backwards.</param>
/// <param name="KeyCornerDegrees">The change of course from holding a steering key for three seconds at walking pace.</param>
/// <param name="KeyCornerSlideDegrees">The most that the rear axle slides off its heading meanwhile.</param>
/// <param name="KeyTapDegrees">The change of course from tapping a steering key for 0.3 s at 30, as a driver corrects it in town.</param>
/// <param name="NudgeMetres">How far half a second on the accelerator key rolls the coach from a standstill, as when it is edged into a bay.</param>
/// <param name="MoveOffSeconds">From holding the accelerator key at a standstill until the coach has moved half a metre.</param>
/// <param name="MoveOffAfterReverseSeconds">The same, once the coach has backed out a couple of metres and stopped on letting the key go.</param>
/// <param name="ReverseTopKmh">The fastest that the coach backs with the brake key held.</param>
/// <param name="ReverseRollMetres">How far it rolls on once the brake key is let go at that speed.</param>
/// <param name="TapOvershootDegrees">How much further the coach turns after a steering key has been tapped for half a second at 60.</param>
/// <param name="KeySteerDegrees50">
/// The change of course at the moment that a steering key, held for a second with the accelerator key held too, is let go, from a
/// steady 50.
/// </param>
/// <param name="KeySteerDegrees80">The same from a steady 80.</param>
/// <param name="KeySteerStartDegrees50">The same for a hold of 0.3 s at 50: how soon a correction shows.</param>
/// <param name="CoastKmh">
/// The fastest that the coach rolls from two seconds until five seconds after the accelerator key, held for 1.2 s from a standstill, is
/// let go: how fast it runs on by itself once it has been edged forward in a bay.
/// </param>
public sealed record Handling(
    string Model,
    float SecondsTo80,
    float BrakingMetresFrom80,
    float TurningCircleMetres,
    float TopSpeed,
    float CreepMetres,
    float BrakingVeerMetres,
    float SettleSeconds,
    float WorstSlideDegrees,
    float WorstLeanDegrees,
    float TapDegrees,
    float BrakeMetresFrom30,
    float HandbrakeMetresFrom10,
    float HandbrakeReverseMetresFrom10,
    float ReverseEngageSeconds,
    float KeyCornerDegrees,
    float KeyCornerSlideDegrees,
    float KeyTapDegrees,
    float NudgeMetres,
    float MoveOffSeconds,
    float MoveOffAfterReverseSeconds,
    float ReverseTopKmh,
    float ReverseRollMetres,
    float TapOvershootDegrees,
    float KeySteerDegrees50,
    float KeySteerDegrees80,
    float KeySteerStartDegrees50,
    float CoastKmh)
{
    private const float AtRest = 0.1f;
    private const float TownSpeed = 30;
    private const float Crawl = 10;
    private const float MotorwaySlipRoad = 60;
    private const float TownLimit = 50;
    private const float OpenRoad = 80;

    /// <summary>Metres that the coach must have moved for a driver to see that it is under way.</summary>
    private const float UnderWay = 0.5f;

    /// <summary>Seconds after which a coach that has not moved off counts as stuck.</summary>
    private const float Patience = 10;

    /// <summary>A brisk walk, at which a coach is steered round a town corner.</summary>
    private const float WalkingPace = 6;

    /// <summary>Metres a second backwards from which the coach counts as reversing.</summary>
    private const float Backing = 0.1f;

    /// <summary>A fresh coach of this design, as the road tester receives it.</summary>
    public static SceneObject Spawn(CoachDesign design) => Resources.Require<Template>($"Vehicles/VehiclePrefabs/{design.Name}").Spawn();

    public static Handling Measure(string model, Func<SceneObject> spawn, int framesPerSecond = 60)
    {
        var (secondsTo80, braking, veer, settling) = On(StartAndStop);
        var swerves = Array.ConvertAll([30f, 50, 65, 80, 110], speed => On(drive => Swerve(drive, speed)));
        var (slide, lean) = (swerves.Max(swerve => swerve.Slide), swerves.Max(swerve => swerve.Lean));
        var (corner, cornerSlide) = ByKeys(KeyCorner);
        var (reverseTop, reverseRoll) = ByKeys(ReverseAndLetGo);
        return new Handling(
            model, secondsTo80, braking, On(TurnCircle), On(FlatOut), On(Park, gradient: 6), veer, settling, slide, lean, On(Tap),
            ByKeys(BrakeFrom30), ByKeys(HandbrakeFrom10), ByKeys(HandbrakeReversingFrom10), ByKeys(ReverseEngage), corner, cornerSlide,
            ByKeys(KeyTap), ByKeys(Nudge), ByKeys(MoveOff), ByKeys(MoveOffAfterReverse), reverseTop, reverseRoll, ByKeys(TapOvershoot),
            ByKeys(drive => KeySteer(drive, TownLimit, seconds: 1)), ByKeys(drive => KeySteer(drive, OpenRoad, seconds: 1)),
            ByKeys(drive => KeySteer(drive, TownLimit, seconds: 0.3f)), ByKeys(Coast));

        T On<T>(Func<TestDrive, T> trial, float gradient = 0)
        {
            using var drive = new TestDrive(spawn, framesPerSecond, gradient);
            return trial(drive);
        }

        T ByKeys<T>(Func<TestDrive, T> trial)
        {
            using var drive = new TestDrive(spawn, framesPerSecond, byKeys: true);
            return trial(drive);
        }
    }

    private static (float SecondsTo80, float Braking, float Veer, float Settling) StartAndStop(TestDrive drive)
    {
        float secondsTo80 = drive.AccelerateTo(80);
        var from = drive.Position;
        drive.Stop();

        float stoppedAt = Time.Elapsed;
        float lastStir = stoppedAt;
        drive.Cruise(0, seconds: 5, () => lastStir = drive.Coach.speed >= AtRest ? Time.Elapsed : lastStir);
        return (secondsTo80, drive.Position.Z - from.Z, MathF.Abs(drive.Position.X - from.X), lastStir - stoppedAt);
    }

    /// <summary>Measured at the outer front wheel.</summary>
    private static float TurnCircle(TestDrive drive)
    {
        const float Crawl = 5;
        drive.Coach.steerInput = 1;
        drive.Cruise(Crawl, seconds: 5);

        var wheel = drive.Coach.FrontLeftWheelCollider.Transform;
        var swept = Bounds.Of([wheel.Position]);
        drive.Cruise(Crawl, seconds: 60, () => swept = swept.Including(wheel.Position));
        return MathF.Max(swept.Size.X, swept.Size.Z);
    }

    private static float FlatOut(TestDrive drive)
    {
        float top = 0;
        drive.Cruise(float.MaxValue, seconds: 120, () => top = MathF.Max(top, drive.Coach.speed));
        return top;
    }

    private static float Park(TestDrive drive)
    {
        drive.Coach.handbrakeInput = 1;
        drive.Host.Run(2);
        var parked = drive.Position;
        drive.Host.Run(60);
        return Vector3.Distance(parked, drive.Position);
    }

    /// <summary>Full lock one way and then the other.</summary>
    private static (float Slide, float Lean) Swerve(TestDrive drive, float speed)
    {
        var (slide, lean) = (0f, 0f);
        var coach = drive.Coach;
        drive.AccelerateTo(speed);
        foreach (float side in (float[])[1, -1])
        {
            coach.steerInput = side;
            drive.Cruise(speed, seconds: 5, () =>
            {
                var course = coach.rigid.VelocityAt(coach.RearLeftWheelCollider.Transform.Position);
                slide = MathF.Max(slide, Vector3.Angle(course.Flat, coach.Transform.Forward.Flat));
                lean = MathF.Max(lean, Vector3.Angle(coach.Transform.Up, Vector3.Up));
            });
        }

        return (slide, lean);
    }

    private static float Tap(TestDrive drive)
    {
        drive.AccelerateTo(100);
        drive.Coach.steerInput = 1;
        drive.Cruise(100, seconds: 0.199f);
        drive.Coach.steerInput = 0;
        drive.Cruise(100, seconds: 3);
        return Vector3.Angle(drive.Coach.Transform.Forward, Vector3.Forward);
    }

    private static float BrakeFrom30(TestDrive drive)
    {
        drive.HoldUntil(Key.Up, TownSpeed);
        return drive.StopsWithin(Key.Up, Key.Down);
    }

    private static float HandbrakeFrom10(TestDrive drive)
    {
        drive.HoldUntil(Key.Up, Crawl);
        return drive.StopsWithin(Key.Up, Key.Space);
    }

    private static float HandbrakeReversingFrom10(TestDrive drive)
    {
        drive.Host.Hold(Key.Down);
        drive.Host.WaitUntil(() => drive.ForwardVelocity < 0 && drive.Coach.speed >= Crawl, seconds: 30, what: "reversing");
        return drive.StopsWithin(Key.Down, Key.Space);
    }

    private static float ReverseEngage(TestDrive drive)
    {
        float start = Time.Elapsed;
        drive.Host.Hold(Key.Down);
        drive.Host.WaitUntil(() => drive.ForwardVelocity < -Backing, seconds: 30, what: "reversing");
        return Time.Elapsed - start;
    }

    private static float KeyTap(TestDrive drive)
    {
        const float Tap = 0.3f;
        drive.HoldUntil(Key.Up, TownSpeed);
        var heading = drive.Coach.Transform.Forward.Flat;
        drive.Host.Hold(Key.Left);
        drive.Host.Run(seconds: Tap);
        drive.Host.Release(Key.Left);
        drive.Host.Run(seconds: 3);
        return Vector3.Angle(heading, drive.Coach.Transform.Forward.Flat);
    }

    private static float Nudge(TestDrive drive)
    {
        const float Tap = 0.5f;
        var start = drive.Position;
        drive.Host.Hold(Key.Up);
        drive.Host.Run(seconds: Tap);
        drive.Host.Release(Key.Up);
        drive.Host.Run(seconds: 5);
        return Vector3.Distance(start, drive.Position);
    }

    private static float Coast(TestDrive drive)
    {
        const float Press = 1.2f;
        const float Settling = 2, Watched = 3;
        drive.Host.Hold(Key.Up);
        drive.Host.Run(seconds: Press);
        drive.Host.Release(Key.Up);
        drive.Host.Run(seconds: Settling);
        float top = 0;
        for (float end = Time.Elapsed + Watched; Time.Elapsed < end;)
        {
            drive.Host.Step();
            top = MathF.Max(top, drive.Coach.speed);
        }

        return top;
    }

    /// <summary>Read between the two frames on either side of the half metre, as a stopwatch would, whatever the frame rate.</summary>
    private static float MoveOff(TestDrive drive)
    {
        float start = Time.Elapsed;
        var from = drive.Position;
        float before = 0, moved = 0;
        drive.Host.Hold(Key.Up);
        while (moved < UnderWay && Time.Elapsed - start < Patience)
        {
            drive.Host.Step();
            (before, moved) = (moved, Vector3.Distance(from, drive.Position));
        }

        drive.Host.Release(Key.Up);
        float frameShare = (moved - UnderWay) / (moved - before);
        return Time.Elapsed - start - frameShare * drive.Host.FrameSeconds;
    }

    private static float MoveOffAfterReverse(TestDrive drive)
    {
        const float BackOut = 2;
        var from = drive.Position;
        drive.Host.Hold(Key.Down);
        drive.Host.WaitUntil(() => Vector3.Distance(from, drive.Position) >= BackOut, seconds: 30, what: "backing out");
        drive.Host.Release(Key.Down);
        drive.Host.WaitUntil(() => drive.Coach.speed < AtRest, seconds: 120, what: "a stop after backing out");
        return MoveOff(drive);
    }

    /// <summary>Holds the brake key from a standstill until the coach backs no faster, then lets it go.</summary>
    private static (float TopKmh, float RollMetres) ReverseAndLetGo(TestDrive drive)
    {
        const float Seconds = 20;
        float top = 0;
        drive.Host.Hold(Key.Down);
        for (float end = Time.Elapsed + Seconds; Time.Elapsed < end;)
        {
            drive.Host.Step();
            if (drive.ForwardVelocity < 0)
                top = MathF.Max(top, drive.Coach.speed);
        }

        var from = drive.Position;
        drive.Host.Release(Key.Down);
        drive.Host.WaitUntil(() => drive.Coach.speed < AtRest, seconds: 120, what: "a stop on letting the brake key go");
        return (top, Vector3.Distance(from, drive.Position));
    }

    /// <summary>Measured from the moment that the key is let go, to when the coach runs straight again.</summary>
    private static float TapOvershoot(TestDrive drive)
    {
        const float Tap = 0.5f;
        drive.HoldUntil(Key.Up, MotorwaySlipRoad);
        drive.Host.Hold(Key.Left);
        drive.Host.Run(seconds: Tap);
        drive.Host.Release(Key.Left);
        var heading = drive.Coach.Transform.Forward.Flat;
        drive.Host.Run(seconds: 3);
        return Vector3.Angle(heading, drive.Coach.Transform.Forward.Flat);
    }

    /// <summary>Steers by key while the accelerator key stays down, as a driver changes lanes or swerves round something.</summary>
    private static float KeySteer(TestDrive drive, float speed, float seconds)
    {
        drive.Host.Hold(Key.Up);
        drive.Host.WaitUntil(() => drive.Coach.speed >= speed, seconds: 60, what: $"{speed} km/h on the accelerator key");
        var heading = drive.Coach.Transform.Forward.Flat;
        drive.Host.Hold(Key.Left);
        drive.Host.Run(seconds);
        return Vector3.Angle(heading, drive.Coach.Transform.Forward.Flat);
    }

    /// <summary>Holds the accelerator key to walking pace and lets it go there, with the left key held from the start.</summary>
    private static (float Turn, float Slide) KeyCorner(TestDrive drive)
    {
        const float Seconds = 3;
        var coach = drive.Coach;
        var heading = coach.Transform.Forward;
        float slide = 0;
        drive.Host.Hold(Key.Left);
        for (float end = Time.Elapsed + Seconds; Time.Elapsed < end;)
        {
            drive.Host.Hold(Key.Up, coach.speed < WalkingPace);
            drive.Host.Step();
            var course = coach.rigid.VelocityAt(coach.RearLeftWheelCollider.Transform.Position);
            if (course.Length() > Backing)
                slide = MathF.Max(slide, Vector3.Angle(course.Flat, coach.Transform.Forward.Flat));
        }

        return (Vector3.Angle(heading, coach.Transform.Forward), slide);
    }
}
