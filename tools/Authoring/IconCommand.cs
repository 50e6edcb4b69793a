/*
 * Builds the icon command, whose action writes the bytes of AppIcon.File to the full path of its
 * argument and ends with code 0.
 */
using System.CommandLine;
using Content.Art;

namespace Authoring;

/// <summary>Paints the game's icon into the file that the Windows build carries.</summary>
public static class IconCommand
{
    private static readonly Argument<FileInfo> Target = new("FILE") { Description = "Where to write the icon, as src/Vantor/Vantor.ico" };

    public static Command Create()
    {
        var command = new Command("icon", "Paint the program's icon, at every size that Windows asks for.") { Target };
        command.SetAction(arguments =>
        {
            var target = arguments.GetRequiredValue(Target).FullName;
            // An existing file is replaced, but no folder is created, so the target's folder must
            // exist.
            File.WriteAllBytes(target, AppIcon.File());
            Console.WriteLine($"Wrote {target}.");
            return 0;
        });
        return command;
    }
}
