namespace LanternPost.SoundGenerator;

/// <summary>A finished sound of one or two channels, and the name of its file without the extension.</summary>
internal sealed record Recording(string Name, float[][] Channels);
