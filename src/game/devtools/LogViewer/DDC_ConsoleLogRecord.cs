/*
 * Presents one logged message and passes clicks on to the callbacks it was given, keeping no list
 * of its own. DDC_ConsoleLog spawns the row inactive, calls Populate and only then activates it.
 * Its callbacks open the details panel or remove the row.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;

namespace LanternPost.Game.DevTools;

/// <summary>A row of the log viewer: a badge for the type, the message, and buttons to open and to delete it.</summary>
public sealed class DDC_ConsoleLogRecord(Graphic badge, Label badgeText, Label message, Button details, Button delete) : Component
{
    private readonly Graphic _consoleTypeImage = badge;
    private readonly Label _consoleTypeText = badgeText;
    private readonly Label _consoleLogText = message;
    private readonly Button _detailsButton = details;
    private readonly Button _deleteLog = delete;

    public required Color _logColor { private get; init; }

    public required Color _warningColor { private get; init; }

    public required Color _errorColor { private get; init; }

    public required Color _assertColor { private get; init; }

    public required Color _exceptionColor { private get; init; }

    /// <summary>
    /// Used for a type outside the five that Populate names.
    /// </summary>
    public required Color _defaultColor { private get; init; }

    public void Populate(DDC_Log log, Action<DDC_Log> showDetails, Action<DDC_Log> deleteLog)
    {
        (_consoleTypeText.Text, _consoleTypeImage.Color) = log.type switch
        {
            LogType.Error => ("Error", _errorColor),
            LogType.Assert => ("Assert", _assertColor),
            LogType.Warning => ("Warning", _warningColor),
            LogType.Log => ("Log", _logColor),
            LogType.Exception => ("Exception", _exceptionColor),
            _ => ("Default", _defaultColor),
        };
        _consoleLogText.Text = log.logString;
        // Earlier handlers go first, so populating a row again leaves its buttons acting on the
        // new message only.
        _detailsButton.RemoveAllListeners();
        // The same DDC_Log instance goes back to the viewer, which finds the entry by reference; a
        // copy with equal text would match nothing.
        _detailsButton.Clicked += () => showDetails(log);
        _deleteLog.RemoveAllListeners();
        _deleteLog.Clicked += () => deleteLog(log);
    }
}
