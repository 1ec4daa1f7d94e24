/*
 * Gives each channel its own PreferenceSaveService, yet all of them forward to the same store, so
 * a key written through one channel can be read or deleted through another.
 */
namespace LanternPost.Game.Core;

/// <summary>Every channel as a view of the one preference store.</summary>
public sealed class AndroisSaveServices : ISaveServices
{
    public ISaveService SaveFile { get; } = new PreferenceSaveService();

    public ISaveService SaveTextures { get; } = new PreferenceSaveService();

    public ISaveService Settings { get; } = new PreferenceSaveService();

    public ISaveService Achievements { get; } = new PreferenceSaveService();

    public ISaveService Tutorials { get; } = new PreferenceSaveService();

    public ISaveService RiddleTextures { get; } = new PreferenceSaveService();
}
