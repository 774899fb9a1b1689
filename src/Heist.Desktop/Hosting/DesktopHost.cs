using Heist.Engine.Logging;
using Heist.Engine.Storage;

namespace Heist.Desktop.Hosting;

/// <summary>Runs an executable on the desktop: reads its command line, opens the window on its scenes and tells what to exit with.</summary>
public static class DesktopHost
{
    /// <returns>0 when all went well, 1 when the program failed or the screenshot could not be saved, 2 for a command-line mistake or an unknown scene.</returns>
    public static int Run(IReadOnlyList<string> args, CommandLine commandLine, StartScenes scenes)
    {
        var parsed = commandLine.Parse(args);
        if (parsed.HelpRequested)
        {
            Console.WriteLine(commandLine.Usage);
            return 0;
        }

        if (parsed.Options is not { } options)
        {
            Console.Error.WriteLine(parsed.Error);
            Console.Error.WriteLine();
            Console.Error.WriteLine(commandLine.Usage);
            return 2;
        }

        HeistGame? game = null;
        try
        {
            game = new HeistGame(options, scenes, DataFolder.Resolve(options.DataDirectory));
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
            game?.Dispose();
        }
    }
}
