/*
 * Builds the tester's menu as a hidden sheet with three grids: chapters to start in, items and
 * riddle cards. The grids are shared by the sheet, which shows them, and the controller's
 * templates, which fill them. ChapterButton and CardButton make the entries when the controller's
 * spawn calls ask for them, and these calls come at the end of Build.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;
using LanternPost.Game.DevTools;

namespace LanternPost.Game.Scenes.DevTools;

/// <summary>The tester's menu, laid over the story column.</summary>
public static class DebugMenuScreen
{
    private static readonly Vector2 Cell = new(296, Theme.ToolRowHeight + Theme.ToolGap);

    public static void Build(SceneSetup setup)
    {
        var (ui, dataBase) = (setup.Ui, setup.Content.DataBase);
        var (chapters, items, cards) = (Grid("Chapters"), Grid("Items"), Grid("RiddleCards"));
        var root = ui.ToolSheet("DebugMenu",
            ui.ToolText("Debug menu (H)", Theme.ToolHeading),
            Ui.ToolScroll(
                ui.ToolText("A new game starts in"), chapters, ui.ToolText("Take an item"), items, ui.ToolText("Take a riddle card"), cards));
        // The sheet is stretched between the two left corners, so its height comes from the window
        // and just the width has to be given.
        root.Wide(Theme.ColumnWidth - Theme.Gap).Between(Anchor.BottomLeft, Anchor.TopLeft, Theme.Gap).Hidden();

        var menu = setup.Layers.DevTools.Containing(root).Attach(new DebugMenuController(root, dataBase)
        {
            locationButtonPrototype = new(chapters, () => ChapterButton(ui, dataBase)),
            itemButtonPrototype = new(items, () => CardButton(ui, (icon, label) => new DebugMode_ItemButton(icon, label))),
            riddleButtonPrototype = new(cards, () => CardButton(ui, (icon, label) => new DebugMode_RiddleButton(icon, label))),
        });
        // The spawn calls need the templates set in the initializer above. They run at once, so
        // the grids have their buttons before the menu is first opened.
        menu.SpawnLocationButtons();
        menu.SpawnItemButtons();
        menu.SpawnRiddleButtons();
    }

    private static Widget Grid(string name) => Ui.Stack(new GridLayout(Cell) { Gap = Theme.ToolGap }).Named(name);

    private static DebugMode_LocationButton ChapterButton(Ui ui, DataBase dataBase)
    {
        // The entry is made before its chip because the chip's light asks it for its chapter. The
        // chapter is read whenever the light is checked and not here, so it may be filled in
        // later. If the initial chapter changes, the light moves to the matching chip by itself.
        var entry = new DebugMode_LocationButton(dataBase);
        return Ui.Chip(new Button(), ui.ToolText(), isLit: () => dataBase.InitialChapter == entry.storyChapter).Owner.Attach(entry);
    }

    /// <summary>
    /// Items and riddle cards look alike and differ in the component that create returns. That
    /// component gets the very icon and label that sit on the chip, so what it writes to them is
    /// what is seen.
    /// </summary>
    private static T CardButton<T>(Ui ui, Func<Image, Label, T> create)
        where T : Component
    {
        var (icon, label) = (new Image().Sized(Theme.ToolRowHeight), ui.ToolText().High(Theme.ToolRowHeight).Flexible());
        return Ui.Chip(new Button(), label, icon: icon).Owner.Attach(create(icon, label));
    }
}
