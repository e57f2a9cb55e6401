/*
 * Gathers the verbs by reflection, runs the one named by the first argument with the remaining
 * ones, and returns its exit code. An unknown verb or a UsageException prints the usage and
 * returns 2.
 */
using System.Reflection;
using Coachline.Playtest;

// A verb needs a public constructor without parameters, or creating the list fails whichever verb
// was asked for.
var verbs = Assembly.GetExecutingAssembly().GetTypes()
    .Where(type => type.IsAssignableTo(typeof(IVerb)) && !type.IsAbstract)
    .Select(type => (IVerb)Activator.CreateInstance(type)!)
    .OrderBy(verb => verb.Name)
    .ToList();

if (verbs.Find(verb => verb.Name == args.FirstOrDefault()) is not { } chosen)
    return ShowUsage(verbs);

try
{
    return chosen.Run(new Arguments(args[1..]));
}
catch (UsageException)
{
    return ShowUsage([chosen]);
}

static int ShowUsage(List<IVerb> offered)
{
    Console.Error.WriteLine("Usage: Playtest VERB [options]");
    foreach (var verb in offered)
        Console.Error.WriteLine($"  {verb.Name} {verb.Usage}");
    return 2;
}
