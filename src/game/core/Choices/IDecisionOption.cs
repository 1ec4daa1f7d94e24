namespace LanternPost.Game.Core;

/// <summary>A decision button, as the code that offered it sees it.</summary>
public interface IDecisionOption
{
    void RegisterToEvent(RegisterEventType type, Action action);

    void UnRegisterToEvent(RegisterEventType type, Action action);

    void Show();

    void Hide();

    /// <summary>Settles the button after a choice: the chosen one stays visible, the others hide.</summary>
    void MarkAsUsed(bool wasTheChoosenOne);
}

public enum RegisterEventType
{
    OnHover = 0,
    OnUnhover = 1,
}
