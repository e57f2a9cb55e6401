/*
 * Drives a whole voyage with a scripted driver that is given the local Step, so that the watch
 * looks at the traffic after each advance. The incidents it gathers decide the exit code. Crashes
 * and fines are printed but do not count towards it.
 */
using Coachline.Desktop;
using Coachline.Testing;
using Coachline.Testing.Player;

namespace Coachline.Playtest;

/// <summary>Drives a voyage with an eye on the traffic.</summary>
public sealed class TrafficVerb : IVerb
{
    public string Name => "traffic";

    public string Usage => $"{DriveArguments.Usage} [--pictures DIR --every SECONDS]: drives a voyage and lists what traffic did wrong";

    public int Run(Arguments arguments)
    {
        using var host = new GameHost(DriveArguments.HostFor(arguments));
        DriveArguments.Read(arguments).Begin(host);
        var watch = new TrafficWatch();
        var (folder, interval) = (arguments.Text("pictures"), arguments.Number("every", 20f));
        var driver = new ScriptedDriver(host) { Step = Step };
        try
        {
            driver.DriveWholeVoyage();
        }
        finally
        {
            // Runs even if the drive throws, so the incidents seen until then are still listed;
            // the summary below is then skipped.
            watch.Incidents.ForEach(Console.WriteLine);
        }

        var voyage = Mo_MissionManager.Required.mission?.voyage;
        Console.WriteLine($"{Time.Elapsed:0} s, {watch.Appearances} vehicles, at most {watch.MostAtOnce} at once; "
            + $"{voyage?.accident} crashes, {voyage?.trafficPenalty} fines");
        return watch.Incidents.Count == 0 ? 0 : 1;

        void Step()
        {
            // True in the first frame after each multiple of the interval: at 0.05 s a frame,
            // 40.02 % 20 is 0.02 and takes a picture, 40.07 does not.
            if (folder is not null && Time.Elapsed % interval < host.FrameSeconds)
                host.SavePicture(Path.Combine(folder, $"{Time.Elapsed:000}.png"));
            else
                host.Step();
            watch.Look();
        }
    }
}
