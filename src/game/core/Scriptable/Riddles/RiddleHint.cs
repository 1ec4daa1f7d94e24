namespace LanternPost.Game.Core;

/// <summary>One step towards a riddle's answer.</summary>
public sealed record RiddleHint(StoryParagraphText ParagraphText);
