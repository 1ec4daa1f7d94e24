namespace LanternPost.Engine.Canvas;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle(bool isOn = false) : Button
{
    private bool _isOn = isOn;
    private Toggle[]? _group;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Makes the toggles one choice: switching one on switches the others off, and a click on the one that is on says so again.</summary>
    public static void Group(params Toggle[] toggles)
    {
        foreach (var toggle in toggles)
            toggle._group = toggles;
    }

    public void Set(bool value, bool notify)
    {
        if (value == _isOn)
            return;

        _isOn = value;
        foreach (var other in _group ?? [])
        {
            if (value && other != this)
                other.Set(false, notify);
        }

        if (notify)
            ValueChanged?.Invoke(value);
    }

    protected override void OnClicked()
    {
        if (_isOn && _group is not null)
            ValueChanged?.Invoke(true);
        else
            IsOn = !_isOn;
        base.OnClicked();
    }
}
