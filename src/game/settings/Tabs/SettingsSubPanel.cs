using LanternPost.Game.Core;

namespace LanternPost.Game.Settings;

/// <summary>The page of one tab, with the rows below it.</summary>
public sealed class SettingsSubPanel(SettingsSubPanelID id, Fader fader) : Component
{
    public SettingsSubPanelID ID => id;

    /// <summary>Has every row show its committed value, whether the page is shown or not.</summary>
    public void Init()
    {
        foreach (var row in Owner.FindAll<IOption>())
            row.SetupOption();
    }

    public void ForceToggle(bool isShown)
    {
        if (isShown)
        {
            // Stops a fade-out left over from the panel's last opening, which would hide the page again.
            fader.FadeIn();
            fader.ToggleOn();
        }
        else
        {
            fader.ToggleOff();
        }

        Owner.Active = isShown;
    }

    public void Open()
    {
        fader.ToggleOff();
        Owner.Active = true;
        fader.FadeIn();
    }

    public void Close() => fader.FadeOut(() => Owner.Active = false);
}
