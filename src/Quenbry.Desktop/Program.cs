/*
 * Runs the launcher on the console and returns its exit code.
 */
using Quenbry.Desktop.Hosting;
using Quenbry.Desktop.Launch;

return new Launcher(Console.Out, Console.Error, GameWindow.ShowRefusal).Run(args, WindowedGame.Play);
