/*
 * Runs the command that the first argument names, hands it the arguments after that one, and
 * returns its result as the exit code.
 */
using Tarnhollow.Workshop;

var arguments = new Arguments(args.Skip(1));
try
{
    // With no command or an unknown one, the last arm throws the usage text, which the handler
    // below prints before returning 2.
    return args.FirstOrDefault() switch
    {
        "play" => PlayCommand.Run(arguments),
        "solve" => SolveCommand.Run(arguments),
        "check" => CheckCommand.Run(arguments),
        "soak" => SoakCommand.Run(arguments),
        "bench" => BenchCommand.Run(arguments),
        "journey" => JourneyCommand.Run(arguments),
        _ => throw new FormatException(string.Join(
            Environment.NewLine,
            "The workshop's commands:",
            PlayCommand.Usage,
            SolveCommand.Usage,
            CheckCommand.Usage,
            SoakCommand.Usage,
            BenchCommand.Usage,
            JourneyCommand.Usage)),
    };
}
catch (Exception exception) when (exception
    is FormatException or LevelException or IOException or InvalidDataException
        or TimeoutException or InvalidOperationException
    or UnfitMachineException)
{
    Console.Error.WriteLine(exception.Message);
    return 2;
}
