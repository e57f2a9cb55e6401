/*
 * Runs the game in a window and returns 0 when it ends, or prints the obstacle and returns 1 when
 * it cannot start.
 */
using Coachline.Content;
using Coachline.Desktop;

const string Title = "Coachline";

try
{
    using var host = new WindowHost(Title);
    host.Run(new ApplicationOptions { DataFolder = DataFiles.DefaultFolder, RegisterContent = GameContent.Register });
    return 0;
}
catch (Exception obstacle) when (obstacle is CannotStartException or DataFolderInUseException)
{
    Console.Error.WriteLine($"{Title} cannot start. {obstacle.Message}");
    return 1;
}
