using Engine.Desktop;
using Vantor;

ParentConsole.Join();
return CommandLine.Run(args, options => DesktopGame.Play(options), Console.Out, Console.Error);
