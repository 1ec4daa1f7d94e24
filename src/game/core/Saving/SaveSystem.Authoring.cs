namespace LanternPost.Game.Core;

public sealed partial class SaveSystem
{
    private SaveFile? _currentSaveFile;

    /// <summary>The slot as <see cref="LookAtCurrentSaveFile"/> last found it.</summary>
    public SaveFile? CurrentSaveFile => _currentSaveFile;

    public void LookAtCurrentSaveFile() => _currentSaveFile = ReadSlot();
}
