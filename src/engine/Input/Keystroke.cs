namespace LanternPost.Engine.Input;

/// <summary>One step of typing: either text, or a key (repeats included) with the modifiers held at that moment.</summary>
/// <param name="Key">None for text.</param>
/// <param name="Text">Empty for a key.</param>
/// <param name="Shift">Whether a Shift key was held.</param>
/// <param name="Command">Whether Control, or Command on a Mac, was held.</param>
public readonly record struct Keystroke(Key Key, string Text = "", bool Shift = false, bool Command = false);
