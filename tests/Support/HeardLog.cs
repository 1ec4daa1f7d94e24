using LanternPost.Engine;

namespace LanternPost.Tests.Support;

/// <summary>What the game logs while it is held, for code that runs without a host.</summary>
internal sealed class HeardLog : IDisposable
{
    private readonly List<string> _messages = [];

    public HeardLog() => Log.MessageReceived += Hear;

    public IReadOnlyList<string> Messages
    {
        get
        {
            lock (_messages)
                return [.. _messages];
        }
    }

    public void Dispose() => Log.MessageReceived -= Hear;

    private void Hear(string message, string stackTrace, LogType type)
    {
        lock (_messages)
            _messages.Add(message);
    }
}
