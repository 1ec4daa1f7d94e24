namespace LanternPost.Game.Core;

/// <summary>One localised paragraph, by its term.</summary>
public sealed partial class StoryParagraphText(string term = "")
{
    public string pId { get; set; } = term;
}
