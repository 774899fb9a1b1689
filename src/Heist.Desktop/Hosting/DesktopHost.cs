using Heist.Engine.Logging;
using Heist.Engine.Storage;

namespace Heist.Desktop.Hosting;

/// <summary>Runs an executable on the desktop: reads its command line, opens the window on its scenes and tells what to exit with.</summary>
public static class DesktopHost
{
    public const int Succeeded = 0;
    public const int Failed = 1;
    public const int CommandLineMistake = 2;
    public const int DataFolderInUse = 3;

    /// <returns>
    /// 0 when all went well, 1 when the program failed, no display was found or the screenshot could not
    /// be saved, 2 for a command-line mistake or an unknown scene, 3 when another game runs on the data folder.
    /// </returns>
    public static int Run(IReadOnlyList<string> args, CommandLine commandLine, StartScenes scenes)
    {
        var parsed = commandLine.Parse(args);
        if (parsed.HelpRequested)
        {
            Console.WriteLine(commandLine.Usage);
            return Succeeded;
        }

        if (parsed.Options is not { } options)
        {
            Console.Error.WriteLine(parsed.Error);
            Console.Error.WriteLine();
            Console.Error.WriteLine(commandLine.Usage);
            return CommandLineMistake;
        }

        if (DisplayCheck.Problem() is { } noDisplay)
        {
            Console.Error.WriteLine(noDisplay);
            return Failed;
        }

        var data = DataFolder.Resolve(options.DataDirectory);
        using var folderLock = DataFolderLock.TryTake(data);
        if (folderLock is null)
        {
            Console.Error.WriteLine(DataFolderLock.Refusal(data));
            return DataFolderInUse;
        }

        using var signals = new QuitSignals();
        HeistGame? game = null;
        try
        {
            game = new HeistGame(options, scenes, data, signals);
            if (!game.World.Scenes.IsRegistered(game.StartScene))
            {
                Log.Error($"There is no scene named \"{game.StartScene}\".");
                return CommandLineMistake;
            }

            game.Run();
            return game.ExitCode;
        }
        catch (Exception e)
        {
            Log.Exception(e, "the game");
            return Failed;
        }
        finally
        {
            game?.Dispose();
        }
    }
}
