/*
 * Prepares the console before the arguments are read and the game runs.
 */
using Engine.Desktop;
using Vantor;

ParentConsole.Join();
Terminal.OutliveClosing();
return CommandLine.Run(args, options => DesktopGame.Play(options), Console.Out, Console.Error);
