/*
 * Parses the arguments, then plays one game until it quits, returning 0, or 1 with an alert when
 * the launch is refused.
 */
using LanternPost.Desktop;
using LanternPost.Desktop.Launch;
using LanternPost.Engine;

return CommandLine.Run(args, Play);

static int Play(LaunchOptions options)
{
    Log.MessageReceived += Print;
    AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
    {
        Alert.Show(new CrashLog(options.DataFolder).Record((Exception)crash.ExceptionObject));
        // Ends the process with code 1 before the runtime's own handling of the crash takes over.
        Environment.Exit(1);
    };

    try
    {
        using var game = DesktopGame.Start(options);
        DeviceCulture.Adopt();
        game.Loop.Run();
        return 0;
    }
    catch (LaunchException refusal)
    {
        Alert.Show(refusal.Message);
        return 1;
    }
}

static void Print(string message, string stackTrace, LogType type) => Console.Error.WriteLine($"{type}: {message}");
