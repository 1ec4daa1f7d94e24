namespace LanternPost.Game.Core;

/// <summary>One option of a custom panel, with the part of the panel that lights up for it.</summary>
public sealed partial class Option(BaseAction effect, string label, SceneObject? lit)
{
    private readonly BaseAction action = effect;
    private readonly string actionName = label;
    private readonly SceneObject? highlight = lit;

    /// <summary>The term of the option's button.</summary>
    public string ActionName => actionName;

    public void Invoke() => action.Execute();

    public void Highlight() => highlight?.Active = true;

    public void Unhighlight() => highlight?.Active = false;
}
