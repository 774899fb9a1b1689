/*
 * Passes the arguments to the desktop host, whose result becomes the process's exit code.
 */
using Heist.Desktop;
using Heist.Desktop.Hosting;

return DesktopHost.Run(args, GameLaunch.CommandLine, GameLaunch.Scenes);
