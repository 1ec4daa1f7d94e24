namespace LanternPost.Engine;

public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}

/// <summary>
/// Where game logic reports what went wrong before it goes on. Written from the frame thread, and at start also from the threads that
/// open the stored values, before anything but the console listens.
/// </summary>
public static class Log
{
    /// <summary>Delivers every message with its stack trace and type.</summary>
    public static event Action<string, string, LogType>? MessageReceived;

    public static void Info(string message) => Write(message, LogType.Log);

    public static void Warning(string message) => Write(message, LogType.Warning);

    public static void Error(string message) => Write(message, LogType.Error);

    // Without file names, which would load the symbol files in the middle of a frame.
    private static void Write(string message, LogType type) =>
        MessageReceived?.Invoke(message, new System.Diagnostics.StackTrace(skipFrames: 2, fNeedFileInfo: false).ToString(), type);
}
