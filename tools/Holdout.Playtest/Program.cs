/*
 * Runs the discovered command whose name matches the arguments and returns 0, or lists the
 * commands and returns 2; an exception gives 1.
 */
using Holdout.Desktop.Hosting;
using Holdout.Playtest;

var commands = Discover.All<ICommand>();
try
{
    var arguments = new Arguments(args);
    if (commands.Find(command => command.Name == arguments.Command) is { } chosen)
    {
        chosen.Run(arguments);
        return 0;
    }

    Console.Error.WriteLine($"Commands, each of which also takes {Arguments.SharedOptions}:");
    commands.ForEach(command => Console.Error.WriteLine($"  {command.Name} {command.Usage}"));
    return 2;
}
catch (Exception failure)
{
    // Expected failures print only their message, others the full exception.
    Console.Error.WriteLine(failure is PlaytestException or StartupException ? failure.Message : failure);
    return 1;
}
