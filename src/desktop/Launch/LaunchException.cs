namespace LanternPost.Desktop.Launch;

/// <summary>The game cannot start, for a reason that its message gives in full and that needs no stack trace.</summary>
public sealed class LaunchException(string message) : Exception(message);
