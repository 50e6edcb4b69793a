using System.CommandLine;
using Playtest.Commands;

var root = new RootCommand("Plays the real game as a player does: by touches, on a virtual clock.")
{
    PlayCommand.Create(),
    ShotsCommand.Create(),
};
return root.Parse(args).Invoke();
