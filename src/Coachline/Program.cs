using Coachline.Content;
using Coachline.Desktop;

const string Title = "Coachline";

try
{
    using var host = new WindowHost(Title);
    host.Run(new ApplicationOptions { DataFolder = DataFolder(), RegisterContent = GameContent.Register });
    return 0;
}
catch (CannotStartException obstacle)
{
    Console.Error.WriteLine($"{Title} cannot start. {obstacle.Message}");
    return 1;
}

static string DataFolder() => Environment.GetEnvironmentVariable("COACHLINE_DATA") is { Length: > 0 } chosen
    ? Path.GetFullPath(chosen)
    : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), Title);
