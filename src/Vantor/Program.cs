using Vantor;

return CommandLine.Run(args, options => DesktopGame.Play(options), Console.Out, Console.Error);
