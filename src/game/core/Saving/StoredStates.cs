using System.Text.Json.Serialization.Metadata;

namespace LanternPost.Game.Core;

/// <summary>A list of states kept as one text under one key of a channel, such as which achievements are unlocked.</summary>
internal static class StoredStates
{
    /// <summary>Writes the list and makes it durable.</summary>
    public static void Save<T>(ISaveService channel, string key, T states, JsonTypeInfo<T> form)
    {
        channel.SetString(key, StoredJson.Write(states, form));
        channel.Save();
    }

    /// <summary>
    /// Hands each stored entry to <paramref name="restore"/>. With nothing stored, all stays as it is; a damaged text is logged
    /// as "The stored <paramref name="what"/> cannot be read", and play goes on.
    /// </summary>
    public static void Load<TStored, TEntry>(
        ISaveService channel,
        string key,
        JsonTypeInfo<TStored> form,
        Func<TStored, IEnumerable<TEntry?>> entries,
        Action<TEntry> restore,
        string what)
        where TEntry : class
    {
        if (!channel.HasKey(key))
            return;

        try
        {
            foreach (var entry in entries(StoredJson.Read(channel.GetString(key), form)).OfType<TEntry>())
                restore(entry);
        }
        catch (InvalidDataException damage)
        {
            Log.Error($"The stored {what} cannot be read: {damage.Message}");
        }
    }
}
