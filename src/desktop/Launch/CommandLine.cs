/*
 * Turns the arguments into a LaunchOptions and hands it to the play callback, whose result becomes
 * the exit code. Folder adds a check to the options that take a path, and a value that fails it
 * ends in an error without play being called.
 */
using System.CommandLine;

namespace LanternPost.Desktop.Launch;

/// <summary>The options of the executable, with its usage and version.</summary>
public static class CommandLine
{
    /// <returns>The exit code: that of <paramref name="play"/>, unless the arguments ask for help or make no sense.</returns>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var data = Folder("--data-dir", "Keep the saved game and the settings in this folder");
        var content = Folder("--content", "Read the story, art and sound from this folder");
        var authoring = new Option<bool>("--authoring") { Description = "Turn on the writer's tools: the console (J) and the universal answer" };
        var debugMenu = new Option<bool>("--debug-menu") { Description = "Add the debug menu (H) and the command panel" };

        var command = new RootCommand("Lantern Post: one letter, one lantern, and until dawn.") { data, content, authoring, debugMenu };
        // A folder option left out reads as null, and only then is the default looked up; a switch
        // left out reads as false.
        command.SetAction(given => play(new LaunchOptions
        {
            DataFolder = given.GetValue(data) ?? Folders.Data(),
            ContentFolder = given.GetValue(content) ?? Folders.Content(),
            IsAuthoring = given.GetValue(authoring),
            HasDebugMenu = given.GetValue(debugMenu),
        }));
        // An exception from play passes through to the caller, so that the crash log can record
        // it.
        return command.Parse(arguments).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static Option<string> Folder(string name, string description)
    {
        var option = new Option<string>(name) { Description = description, HelpName = "DIR" };
        option.Validators.Add(given =>
        {
            // Refuses a blank value or one starting with two hyphens: --content --x is an error,
            // not a folder named --x.
            if (given.Tokens is [{ Value: var folder }] && folder.Trim() is "" or ['-', '-', ..])
                given.AddError($"Option '{name}' needs a folder.");
        });
        return option;
    }
}
