/*
 * Hands the arguments, options and scenes to the desktop host and returns its result as the exit
 * code.
 */
using Heist.Desktop.Hosting;
using Heist.Showcase;

return DesktopHost.Run(args, ShowcaseLaunch.CommandLine, ShowcaseLaunch.Scenes);
