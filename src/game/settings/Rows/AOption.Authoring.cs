namespace LanternPost.Game.Settings;

public abstract partial class AOption<TSetting, TValue>
{
    /// <summary>Binds the row to another setting, and previews its caption.</summary>
    public void Initialize(string label, TSetting setting)
    {
        labelText.SetUpEditor(label);
        changeSettingMethod = setting;
    }
}
