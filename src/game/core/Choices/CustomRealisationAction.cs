namespace LanternPost.Game.Core;

/// <summary>A story card's choice shown as a panel of its own, whose parts light up as their buttons are hovered.</summary>
public sealed class CustomRealisationAction(CustomPanelTemplate? template = null)
{
    private readonly CustomPanelTemplate? _prefab = template;
    private readonly List<(IDecisionOption Button, Option Option)> _sdps = [];
    private BaseCustomRealisationPanel? _panel;
    private Option? _beingChosen;

    public CustomPanelTemplate? Template => _prefab;

    public bool IsValidAction() => _prefab is not null;

    /// <summary>Builds the panel under the parent and adds a button for each of its options.</summary>
    public void UseMe(
        IStoryBoard storyBoard,
        Action? onComplete,
        SceneObject parent,
        Func<CustomPanelTemplate, BaseCustomRealisationPanel> build)
    {
        if (_prefab is null)
            return;

        // An earlier offer's panel would otherwise lie over the map for good.
        OptionClicked(_beingChosen);
        DestroyPanel();

        var panel = _panel = build(_prefab);
        parent.Add(panel.Owner);
        foreach (var option in panel.Initialize(onComplete))
        {
            var button = storyBoard.AddButton(new NamedAction(option.ActionName, () => Choose(panel, option, onComplete), null, ""));
            button.RegisterToEvent(RegisterEventType.OnHover, option.Highlight);
            button.RegisterToEvent(RegisterEventType.OnUnhover, option.Unhighlight);
            _sdps.Add((button, option));
        }
    }

    public void Show() => _sdps.ForEach(static pair => pair.Button.Show());

    public void Hide() => _sdps.ForEach(static pair => pair.Button.Hide());

    /// <summary>Closes the offer: the option's button stays in the log and the others go.</summary>
    public void OptionClicked(Option? chosen)
    {
        foreach (var (button, option) in _sdps)
            button.MarkAsUsed(option == chosen);
        _sdps.Clear();
    }

    /// <summary>Drops an open offer whose buttons are going with their chapter or scene.</summary>
    public void Forget()
    {
        _sdps.Clear();
        DestroyPanel();
    }

    private void Choose(BaseCustomRealisationPanel panel, Option option, Action? onComplete)
    {
        _beingChosen = option;
        option.Invoke();
        onComplete?.Invoke();
        _beingChosen = null;

        // The option may have offered this same choice again, and the new offer must stay open.
        if (_panel != panel)
            return;

        OptionClicked(option);
        DestroyPanel();
    }

    private void DestroyPanel()
    {
        _panel?.Owner.Destroy();
        _panel = null;
    }
}
