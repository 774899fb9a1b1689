/*
 * Parses the command line, then builds, runs and disposes the game. The exit code is 0 for help, 2
 * for a bad command line or unknown scene, 1 for an exception, and otherwise the game's own.
 */
using Heist.Desktop;
using Heist.Desktop.Hosting;
using Heist.Engine.Logging;
using Heist.Engine.Storage;

var parsed = CommandLine.Parse(args);
if (parsed.HelpRequested)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}

if (parsed.Options is not { } options)
{
    Console.Error.WriteLine(parsed.Error);
    Console.Error.WriteLine();
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}

HeistGame? game = null;
try
{
    game = new HeistGame(options, DataFolder.Resolve(options.DataDirectory));
    if (!game.World.Scenes.IsRegistered(game.StartScene))
    {
        Log.Error($"There is no scene named \"{game.StartScene}\".");
        return 2;
    }

    game.Run();
    return game.ExitCode;
}
catch (Exception e)
{
    Log.Exception(e, "the game");
    return 1;
}
finally
{
    // Runs after the returns above too; game is still null when its constructor threw.
    game?.Dispose();
}
