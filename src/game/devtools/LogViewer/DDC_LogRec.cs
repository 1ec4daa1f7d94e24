namespace LanternPost.Game.DevTools;

/// <summary>A message and its row in the log viewer.</summary>
public sealed record DDC_LogRec(DDC_Log log, DDC_ConsoleLogRecord record, LogType type)
{
    public void Show() => record.Owner.Active = true;

    public void Hide() => record.Owner.Active = false;

    public void FilterVisibility(LogType shownType) => record.Owner.Active = shownType == type;

    public void DestroySelf() => record.Owner.Destroy();
}
