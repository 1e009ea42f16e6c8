using Quenbry.Desktop.Launch;

return new Launcher(Console.Out, Console.Error).Run(args, WindowedGame.Play);
