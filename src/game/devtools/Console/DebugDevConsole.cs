/*
 * Builds its rows once at start, from the chapters, items and riddle cards of the database plus
 * three fixed actions, and then hides the root. After that each step only watches the toggle key.
 * Outside authoring no rows are spawned and the key is ignored, so the root stays hidden unless
 * other code activates it.
 */
using LanternPost.Engine.Input;
using LanternPost.Game.Core;

namespace LanternPost.Game.DevTools;

/// <summary>A writer's panel for driving a running game: chapters, cards, stamina and the doom card. It opens only while authoring.</summary>
public sealed class DebugDevConsole(SceneObject root, DataBase dataBase) : Component
{
    private readonly SceneObject _root = root;
    private readonly ContextDebugActions _debugActions = new();

    public Key _toggleKey { private get; init; } = Key.J;

    public required Template<DDC_ChapterRecord> _chapterRecordPrototpe { private get; init; }

    public required Template<DDC_ItemRecord> _itemRecordProtoype { private get; init; }

    public required Template<DDC_RiddleRecord> _riddleRecordPrototyp { private get; init; }

    public required Template<DDC_DefaultAction> _otherActionButton { private get; init; }

    /// <summary>
    /// DDC_LogDetails reads this at each step and closes itself once it is false.
    /// </summary>
    public bool IsDebugActive => _root.Active;

    protected override void OnStarted()
    {
        if (Stage.IsAuthoring)
            Initialized();
        _root.Active = false;
    }

    protected override void OnStep()
    {
        if (Stage.IsAuthoring && Stage.Input.WentDown(_toggleKey))
            _root.Active = !_root.Active;
    }

    private void Initialized()
    {
        // Each row gets a fresh instance from its template, as the rows add click handlers without
        // clearing earlier ones.
        foreach (var chapter in dataBase.Chapters)
            _chapterRecordPrototpe.Spawn().LoadIt(chapter);
        foreach (var item in dataBase.Items)
            _itemRecordProtoype.Spawn().LoadIt(item);
        foreach (var card in dataBase.RiddleCards)
            _riddleRecordPrototyp.Spawn().LoadIt(card);

        // ContextDebugActions clamps the result to 0 through 12, so adding at 12 leaves 12 and
        // removing at 0 leaves 0.
        _otherActionButton.Spawn().LoadIt(new NamedAction("Add 1 stamina", _debugActions.AddStamina));
        _otherActionButton.Spawn().LoadIt(new NamedAction("Remove 1 stamina", _debugActions.RemoveStamina));
        _otherActionButton.Spawn().LoadIt(new NamedAction("Force take doom card", _debugActions.TakeDoomCard));
    }

    /// <summary>A further action under a name; the console lists none at present.</summary>
    public sealed record OtherDebugActions(string name, Action? inspectorAsignedEvent);
}
