using LanternPost.Tests;
using LanternPost.Tests.Durability;
using LanternPost.Tests.Playthrough;
using Xunit.MicrosoftTestingPlatform;
using Xunit.Runner.InProc.SystemConsole;

// Besides running the tests, this executable does the chores that need the test players in a process of their own.
return args switch
{
    [TirelessSaver.Command, var dataFolder] => TirelessSaver.Run(dataFolder),
    [PlaythroughRecorder.Command, var folder] => PlaythroughRecorder.Run(folder),
    _ when args.Any(argument => argument is "-automated" or "@@") => await ConsoleRunner.Run(args),
    _ => await TestPlatformTestFramework.RunAsync(args, SelfRegisteredExtensions.AddSelfRegisteredExtensions),
};
