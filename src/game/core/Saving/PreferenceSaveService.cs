/*
 * Forwards each call to the preference store of whichever stage is current at that moment, so
 * instances hold no state and see the same keys. SetString and SetInt hand over the value, and
 * Save flushes the store.
 */
using LanternPost.Engine.Storage;

namespace LanternPost.Game.Core;

/// <summary>A channel that is the running stage's preference store, with no prefix and no cache.</summary>
public sealed class PreferenceSaveService : ISaveService
{
    private static PreferenceStore Store => Stage.Current.Store;

    public void SetString(string key, string value) => Store.SetString(key, value);

    public void SetInt(string key, int value) => Store.SetInt(key, value);

    public void Save() => Store.Flush();

    public bool HasKey(string key) => Store.HasKey(key);

    public bool IsUnreadable(string key) => Store.Unreadable.Contains(key);

    public bool IsPending(string key) => Store.IsPending(key);

    public int GetInt(string key) => Store.GetInt(key);

    public string GetString(string key) => Store.GetString(key);

    public void DeleteKey(string key) => Store.DeleteKey(key);

    /// <summary>
    /// Reaches the keys of the other channels too, as no prefix tells them apart.
    /// </summary>
    public void DeleteAllKeys() => Store.DeleteAll();
}
