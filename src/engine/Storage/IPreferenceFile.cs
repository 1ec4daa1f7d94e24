namespace LanternPost.Engine.Storage;

/// <summary>Where a <see cref="PreferenceStore"/> lasts between runs. Values are strings or 32-bit integers.</summary>
public interface IPreferenceFile
{
    IEnumerable<KeyValuePair<string, object>> ReadAll();

    /// <summary>Where the reading found a damaged file and moved it, so that the player can be told; none when it did not.</summary>
    string? MovedAside => null;

    /// <summary>The keys whose stored values were of no type that the store keeps, and were left out of the reading.</summary>
    IReadOnlyCollection<string> Unreadable => [];

    /// <summary>Writes all of the changes or none of them; a null value deletes its key.</summary>
    /// <exception cref="IOException">Nothing was written.</exception>
    void Write(IReadOnlyDictionary<string, object?> changes);
}
