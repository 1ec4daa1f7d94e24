namespace LanternPost.Game.Core;

/// <summary>The root of a custom panel, which says what options the panel offers.</summary>
public abstract class BaseCustomRealisationPanel : Component
{
    public abstract IReadOnlyList<Option> Initialize(Action? onComplete);
}
