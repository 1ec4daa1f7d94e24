namespace LanternPost.Game.Settings;

/// <summary>One choice of a setting.</summary>
/// <param name="Type">What it stands for.</param>
/// <param name="Paragraph">The term that names it, which is also what is stored.</param>
public readonly partial record struct EnumOption<T>(T Type, string Paragraph)
    where T : struct, Enum;
