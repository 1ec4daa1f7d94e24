namespace LanternPost.SoundGenerator.Notation;

/// <summary>The lines that share one file, and their loudness in decibels against the piece's other stems.</summary>
internal sealed record Stem(string Name, double Level, params Line[] Lines);
