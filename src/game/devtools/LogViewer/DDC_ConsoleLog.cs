using LanternPost.Engine.Canvas;

namespace LanternPost.Game.DevTools;

/// <summary>The console's log viewer. On an object that stays active, it also hears what is logged while its panel is hidden.</summary>
public sealed class DDC_ConsoleLog(Template<DDC_ConsoleLogRecord> logRecordPrefab, DDC_LogDetails detailsSubpanel) : Component
{
    private const int MostRows = 500;

    private readonly Template<DDC_ConsoleLogRecord> _logRecordPrefab = logRecordPrefab;
    private readonly DDC_LogDetails _detailsSubpanel = detailsSubpanel;
    private readonly List<DDC_LogRec> _records = [];
    private bool _isAddingRow;

    public required Toggle _logTypeLog { private get; init; }

    public required Toggle _logTypeWarning { private get; init; }

    public required Toggle _logTypeError { private get; init; }

    public required Toggle _logTypeAssertion { private get; init; }

    public required Toggle _logTypeException { private get; init; }

    /// <summary>Adds a row, which shows whatever the filters say until one of them changes.</summary>
    public void HandleLog(string message, string stackTrace, LogType type)
    {
        // Building a row can itself log, if one of its pictures is missing, and that would never end.
        if (_isAddingRow)
            return;

        _isAddingRow = true;
        var log = new DDC_Log(type, message, stackTrace);
        var row = _logRecordPrefab.Spawn(active: false);
        row.Populate(log, DisplayDetails, DeleteLog);
        row.Owner.Active = true;
        _records.Add(new DDC_LogRec(log, row, type));
        _isAddingRow = false;

        if (_records.Count > MostRows)
            DeleteLog(_records[0].log);
    }

    public void OnAnyFilterChanged()
    {
        foreach (var entry in _records)
        {
            if (FilterOf(entry.type) is { } filter)
                entry.record.Owner.Active = filter.IsOn;
        }
    }

    public void DeleteLog(DDC_Log log)
    {
        if (EntryOf(log) is not { } entry)
            return;

        entry.DestroySelf();
        _records.Remove(entry);
    }

    public void DisplayDetails(DDC_Log log)
    {
        if (EntryOf(log) is { } entry)
            DisplayDetailsPanel(entry);
    }

    public void DisplayDetailsPanel(DDC_LogRec entry) => _detailsSubpanel.Show(entry);

    // The filters stay heard while the viewer is disabled, so that its rows are right when it comes back.
    protected override void OnCreated()
    {
        foreach (var type in Enum.GetValues<LogType>())
            FilterOf(type)?.ValueChanged += _ => OnAnyFilterChanged();
    }

    protected override void OnEnabled() => Log.MessageReceived += HandleLog;

    protected override void OnDisabled() => Log.MessageReceived -= HandleLog;

    private DDC_LogRec? EntryOf(DDC_Log log) => _records.Find(entry => entry.log == log);

    private Toggle? FilterOf(LogType type) => type switch
    {
        LogType.Error => _logTypeError,
        LogType.Assert => _logTypeAssertion,
        LogType.Warning => _logTypeWarning,
        LogType.Log => _logTypeLog,
        LogType.Exception => _logTypeException,
        _ => null,
    };
}
