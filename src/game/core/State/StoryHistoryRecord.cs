namespace LanternPost.Game.Core;

/// <summary>One entry of the story log, as the save file will tell it.</summary>
/// <param name="recordType">The kind of entry.</param>
/// <param name="keyText">The term of a line or of a button's label; empty for a divider.</param>
/// <param name="wasChoosed">A button entry's button.</param>
public sealed record StoryHistoryRecord(RecordType recordType, string keyText, IHistoryButton? wasChoosed = null);

public enum RecordType
{
    Text = 0,
    Divider = 1,
    Button = 2,
}
