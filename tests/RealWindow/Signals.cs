using System.Diagnostics;

namespace LanternPost.Tests.RealWindow;

/// <summary>Sends a process the signals that <see cref="Process"/> has no method for.</summary>
public static class Signals
{
    public const string Terminate = "TERM";
    public const string Stop = "STOP";
    public const string Continue = "CONT";

    public static void Send(Process process, string signal)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        shell.WaitForExit();
    }
}
