/*
 * Runs the verb named by the first argument on the remaining ones, prints its summary, and exits
 * with 0 for success, 1 for failure or 2 when no verb matches.
 */
using Swerve.Desktop.Hosting;
using Swerve.Tools;
using Swerve.Tools.Verbs;

var verbs = Discovery.All<IVerb>().OrderBy(verb => verb.Name).ToList();
if (verbs.Find(verb => verb.Name == args.FirstOrDefault()) is not { } chosen)
{
    verbs.ForEach(verb => Console.WriteLine($"  {verb.Name} {verb.Usage}"));
    Console.WriteLine("usage: scripts/dev VERB [ARGUMENT...]");
    return 2;
}

Outcome outcome;
try
{
    outcome = chosen.Run(args[1..]);
}
catch (PlatformException exception)
{
    outcome = new Outcome(false, exception.Message);
}
Console.WriteLine($"{chosen.Name}: {outcome.Summary}");
return outcome.IsSuccess ? 0 : 1;
