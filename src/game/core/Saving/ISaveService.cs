namespace LanternPost.Game.Core;

/// <summary>One channel of what is kept between runs. A missing key reads as 0 or the empty string.</summary>
public interface ISaveService
{
    void SetString(string key, string value);

    void SetInt(string key, int value);

    /// <summary>Makes everything written so far durable.</summary>
    void Save();

    bool HasKey(string key);

    /// <summary>Whether the key was stored but could not be read, and so reads as missing.</summary>
    bool IsUnreadable(string key) => false;

    /// <summary>Whether a change of the key is still to be made durable, as after a save that failed.</summary>
    bool IsPending(string key) => false;

    int GetInt(string key);

    string GetString(string key);

    void DeleteKey(string key);

    void DeleteAllKeys();
}
