namespace LanternPost.Game.Core;

/// <summary>What a button says and does.</summary>
/// <param name="actionName">The label's term; the empty string leaves a button's label as it is.</param>
/// <param name="action">What a click does.</param>
/// <param name="audio">Played by <see cref="InvokeAction"/> in place of the usual button sound.</param>
/// <param name="postfix">Follows the label's translation.</param>
public sealed class NamedAction(string actionName, Action? action, ISound? audio = null, string postfix = "")
{
    private readonly string _actionName = actionName;
    private readonly ISound? _audio = audio;
    private readonly string _postfix = postfix;
    private Action? _action = action;

    /// <summary>Plays a button's sound, or the usual one for none. The sound feature sets it for the length of its scene.</summary>
    public static Action<ISound?>? PlayButtonSound { get; set; }

    public string ActionName => _actionName;

    public Action? Action { get => _action; set => _action = value; }

    public string Postfix => _postfix;

    public void InvokeAction()
    {
        PlayButtonSound?.Invoke(_audio);
        _action?.Invoke();
    }
}
