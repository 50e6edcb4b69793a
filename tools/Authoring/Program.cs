/*
 * Gathers the commands under one root and exits with the invoked one's code.
 */
using System.CommandLine;
using Authoring;

var root = new RootCommand("Tools for those who edit the game's assets.")
{
    AssetsOption.Option,
    CheckCommand.Create(),
    ImportKeysCommand.Create(),
    IconCommand.Create(),
};
return root.Parse(args).Invoke();
