namespace LanternPost.Game.DevTools;

/// <summary>One logged message. Two that read the same are still two.</summary>
public sealed class DDC_Log(LogType kind, string message, string trace)
{
    public LogType type { get; } = kind;

    public string logString { get; } = message;

    public string stackTrace { get; } = trace;
}
