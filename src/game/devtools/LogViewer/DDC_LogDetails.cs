using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;

namespace LanternPost.Game.DevTools;

/// <summary>One message in full, with its stack trace, as text that can be copied. It closes when the console does.</summary>
public sealed class DDC_LogDetails(
    SceneObject root, Button closeButton, TextField logText, TextField stackTraceText, Label logType, DebugDevConsole console) : Component
{
    private readonly SceneObject _root = root;
    private readonly Button _closeButton = closeButton;
    private readonly TextField _logText = logText;
    private readonly TextField _stackTraceText = stackTraceText;
    private readonly Label _logType = logType;
    private readonly DebugDevConsole _mainRootOfDevConsole = console;

    /// <summary>The entry shown; none while closed.</summary>
    public DDC_LogRec? dDC_LogRec { get; private set; }

    public void Show(DDC_LogRec entry)
    {
        dDC_LogRec = entry;
        _root.Active = true;
        _logText.Text = entry.log.logString;
        _stackTraceText.Text = entry.log.stackTrace;
        _logType.Text = entry.log.type.ToString();
        _closeButton.RemoveAllListeners();
        _closeButton.Clicked += Close;
    }

    public void Close()
    {
        dDC_LogRec = null;
        _root.Active = false;
    }

    protected override void OnStep()
    {
        if (!_mainRootOfDevConsole.IsDebugActive)
            Close();
    }
}
