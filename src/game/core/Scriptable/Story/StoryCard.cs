namespace LanternPost.Game.Core;

/// <summary>A step of the story: its paragraph, what happens when it is played, and the choice that follows.</summary>
public sealed partial class StoryCard(string name) : BaseCard(name)
{
    public NextOption nextOption { get; } = new();

    public BackendActions backendActions { get; } = new();

    public CustomRealisationAction customAction { get; set; } = new();

    public List<SingleOption> CardContinueOptions => nextOption.options;
}
