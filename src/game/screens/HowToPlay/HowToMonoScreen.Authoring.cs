namespace LanternPost.Game.Screens.HowToPlay;

public sealed partial class HowToMonoScreen
{
    /// <summary>Logs the caption in the current language.</summary>
    public void Tst() => Log.Info(Caption);
}
