using LanternPost.Engine.Input;
using LanternPost.Game.Core;

namespace LanternPost.Game.DevTools;

/// <summary>A tester's menu, on the H key when the game is started with it: the chapter that a new game starts with, and any card for the running game.</summary>
public sealed class DebugMenuController(SceneObject root, DataBase dataBase) : Component
{
    public required Template<DebugMode_LocationButton> locationButtonPrototype { private get; init; }

    public required Template<DebugMode_ItemButton> itemButtonPrototype { private get; init; }

    public required Template<DebugMode_RiddleButton> riddleButtonPrototype { private get; init; }

    public SceneObject locationPanelRoot => locationButtonPrototype.Parent;

    public SceneObject itemPanelRoot => itemButtonPrototype.Parent;

    public SceneObject riddlePanelRoot => riddleButtonPrototype.Parent;

    public void SpawnLocationButtons() => dataBase.Chapters.ForEach(chapter => locationButtonPrototype.Spawn().Initialize(chapter));

    public void SpawnItemButtons() => dataBase.Items.ForEach(item => itemButtonPrototype.Spawn().Initialize(item));

    public void SpawnRiddleButtons()
    {
        foreach (var card in dataBase.RiddleCards)
            riddleButtonPrototype.Spawn().Initialize(card);
    }

    protected override void OnStep()
    {
        if (Stage.Input.WentDown(Key.H))
            root.Active = !root.Active;
    }
}
