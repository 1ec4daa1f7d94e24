/*
 * Lists the moves that the player could make on the screen in front, as a kind, a name and an
 * action that is not yet run. MovesOn deals with menus, loading, tutorials and credits, and passes
 * the other screens to MovesInGame, adding a way to quit. MoveOn in the other half of the class
 * collects the whole list, lets the mind pick, and only then runs the chosen action. So listing a
 * move must change nothing in the game. A list without a kind that ranks before Dawdle counts as
 * waiting, and too much waiting fails the run.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Input;
using LanternPost.Engine.World;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Inventory;
using LanternPost.Game.Screens.LocationMap;
using LanternPost.Game.Screens.RiddlePanel;
using static LanternPost.Tests.Playthrough.MoveKind;

namespace LanternPost.Tests.Playthrough;

// What can be done on each screen.
internal sealed partial class Player
{
    private const float ButtonHoldTime = 1.4f;
    private const float PortalHoldTime = 3;

    /// <summary>
    /// An empty list tells MoveOn to wait, as it must while the game loads. Frontmost says MainMenu
    /// whenever no game is running, even if the menu itself is not shown; Escape is then the way
    /// back to it.
    /// </summary>
    private IEnumerable<Move> MovesOn(Screen screen) => screen switch
    {
        Screen.Popup => FirstOf(Back, "Popup/UI/Close", "UI/Overwrite_Cancel"),
        Screen.MainMenu => game.IsShown("MainMenu") ? FirstOf(Choose, "MainMenu/UI/Continue", "MainMenu/UI/NewGame") : [Escape()],
        Screen.PauseMenu => [Escape()],
        Screen.Loading => [],
        Screen.Tutorial => FirstOf(Back, "HowTo/Next", "HowTo/Done"),
        Screen.Credits => FirstOf(Back, "Credits/Exit"),
        _ => MovesInGame(screen).Append(new Move(Quit, "exit to the menu", ExitToMenu)),
    };

    private IEnumerable<Move> MovesInGame(Screen screen) => screen switch
    {
        Screen.RiddleTable => AtTheTable(),
        Screen.Chooser => InTheChooser(),
        Screen.Ending or Screen.Doom or Screen.Choice => Options(),
        Screen.Inspection => Inspecting(),
        Screen.Bag => InTheBag(),
        Screen.Symbols => AmongTheSymbols(),
        _ => OnTheMap(),
    };

    /// <summary>
    /// The move is named by the bare term, so a ThoroughMind can wish for a choice by its term,
    /// such as Doom/Wick_Give. The widget is looked up only when the move is made.
    /// </summary>
    private IEnumerable<Move> Options() => game.OpenChoices.Select(term => new Move(Choose, term, () => Click(game.Find(term))));

    private IEnumerable<Move> OnTheMap()
    {
        var model = game.Model;
        foreach (var sector in model.Sectors)
        {
            // Each pass of the loop has its own sector, so the captured one is still right when
            // the tap runs, after the list is complete.
            void Tap() => game.ClickAt(game.OnMap(sector.Owner.Name));
            // A sector yields exactly one move. With no stamina left, an unused sector falls
            // through to Dawdle, as does a used one that has no replay to offer.
            if (sector.used && sector.IsReplayAvailable(model))
                yield return new Move(Revisit, $"go back to {sector.GetStoryCard.name}", Tap);
            else if (!sector.used && model.CurrentStaminaPoints > 0)
                yield return new Move(Visit, $"visit {sector.GetStoryCard.name}", Tap);
            else
                yield return new Move(Dawdle, $"click {sector.GetStoryCard.name} in vain", Tap);
        }

        if (Usable("DoomButton") is { } lantern)
            yield return new Move(TendLantern, "tend the lantern", () => Click(lantern));

        // The kind depends on what the bag has to offer. If no item can be completed, opening it
        // is a Dawdle, which MoveOn does not accept as a way on; otherwise a stuck player could
        // open and close the bag for ever.
        if (Usable("BagTab") is { } bag)
            yield return new Move(Combinations().Any() ? Combine : Dawdle, "open the bag", () => Click(bag));
        if (Usable("SymbolsTab") is { } symbols)
            yield return new Move(Symbols().Any() ? Revisit : Dawdle, "open the symbols", () => Click(symbols));

        foreach (var portal in Camera.Main!.World.FindAll<ExitPortalVisualisation>().Where(portal => portal.IsActive))
        {
            var name = portal.Owner.Name;
            yield return new Move(Leave, $"hold portal {name}", () => game.HoldAt(game.OnMap(name), PortalHoldTime));
        }

        if (game.FindAll("Exit/Leave").FirstOrDefault() is { } button)
            yield return new Move(Leave, "hold the button", () => game.HoldAt(button.ScreenRect.Center, ButtonHoldTime));
    }

    private IEnumerable<Move> InTheBag()
    {
        // A combination can be started in two ways, by dragging a part onto the item or by opening
        // the item's inspection, so both are listed and a random player tries either.
        foreach (var (owner, part) in Combinations())
        {
            yield return new Move(Combine, $"drag {part} on {owner}", () => game.DragItem(part, owner));
            yield return new Move(Combine, $"inspect {owner}", () => Click(game.Slot(owner)));
        }

        foreach (var item in game.Carried)
            yield return new Move(Dawdle, $"look at {item}", () => Click(game.Slot(item)));
        yield return new Move(Back, "close the bag", () => Click(game.Find("BagTab")));
    }

    private IEnumerable<Move> Inspecting()
    {
        // Only an empty slot for which there is a candidate can be filled. A place to click counts
        // if it lies within such a slot.
        var fillable = game.Showing<CardCondtionSlot>().Where(slot => slot is { PlacedCard: null, HasCandidate: true });
        var fills = game.FindAll("Inject").Where(place => fillable.Any(slot => place.IsWithin(slot.Owner)))
            .Select(place => new Move(Combine, "fill a slot", () => Click(place)));
        // Use stands before the fills because ThoroughMind takes the first of equally good moves.
        // The fills share one name, so it counts them together: after one fill, a Use not yet made
        // is preferred.
        return [.. FirstOf(Combine, "UI/CardInspectionPanel_Use"), .. fills, .. FirstOf(Back, "InspectionPanel/close")];
    }

    /// <summary>
    /// Each carried item is matched to its row by its name term, and an item without a row in the
    /// chooser gives no move.
    /// </summary>
    private IEnumerable<Move> InTheChooser() => game.Model.items
        .SelectMany(item => game.FindAll("ChooserPanel/" + item.NameTerm)
            .Select(row => new Move(Choose, $"pick {item.name}", () => Click(row))))
        .Concat(FirstOf(Back, "Chooser/Exit"));

    private IEnumerable<Move> AmongTheSymbols() => Symbols()
        .Select(symbol => new Move(Revisit, $"reopen {symbol.RiddleScriptable!.name}", () => Click((Widget)symbol.Owner)))
        .Append(new Move(Back, "close the symbols", () => Click(game.Find("SymbolsTab"))));

    private IEnumerable<Move> AtTheTable()
    {
        // Whatever lies over the table has to be closed before anything else is offered. FirstOf
        // gives one button at a time, so several layers take several moves.
        if (game.IsShown("Table/Shout") || game.IsShown("Table/Enlarged") || game.IsShown("Table/Reread"))
            return FirstOf(Back, "Shout/Button", "Enlarged/close", "Reread/UI/Close");

        if (game.IsShown("Table/Answer"))
            return [.. Answers(), .. FirstOf(Back, "Answer/close")];

        // A pencil in hand puts the table's buttons out of use.
        return Usable("UI/Table_Leave") is null
            ? FirstOf(Back, "Tools/pointer")
            : [.. FirstOf(Answer, "UI/RiddlePanel_Solve"), .. FirstOf(Back, "UI/Table_Leave")];
    }

    private IEnumerable<Move> Answers()
    {
        // The keys have to be brought up first, since KeyIn presses them. The next look then finds
        // key 1 and offers the answers.
        if (!game.IsShown("AnswerKeys/1"))
            return FirstOf(Answer, "Answer/keys");

        // The riddle on the table is the one whose picture stands over the cells.
        var pictures = game.Find("Table/Answer").Tree().OfType<Image>().Select(image => image.Sprite).ToList();
        // Single throws unless exactly one riddle has its solving picture on the panel, so two
        // riddles must not share that picture.
        var riddle = game.Content.DataBase.Riddles.Single(riddle => pictures.Contains(riddle.GetSolvingSpriteAnimation()));
        return
        [
            new Move(Answer, $"answer {riddle.name}", () => KeyIn(riddle.ExpectedAnswer.Answers[0])),
            new Move(Dawdle, $"guess at {riddle.name}", () => KeyIn("1931")),
        ];
    }

    /// <summary>The items whose every slot can be filled from the bag, each with one of its parts.</summary>
    private IEnumerable<(string Owner, string Part)> Combinations() =>
        from owner in game.Model.items
        let wanted = owner.CardCondition.Conditions.OfType<SlotCardCondition>().CountBy(slot => slot.expectedTag).ToList()
        where wanted.Count > 0 && wanted.All(tag => game.Model.ItemsOfTag(tag.Key, owner).Count >= tag.Value)
        select (owner.name, game.Model.ItemsOfTag(wanted[0].Key, owner)[0].name);

    private IEnumerable<SymbolInventorySlot> Symbols() => game.Showing<SymbolInventorySlot>();

    private void KeyIn(string answer)
    {
        // Text left from an earlier try would end up in front of the new answer, so it is deleted
        // one key at a time until the panel is empty.
        while (game.Showing<InputPanel>().Single().GetText() != "")
            game.PressKeys("AnswerKeys", "backspace");
        // Every character is a key of its own: "1931" becomes the presses 1, 9, 3 and 1.
        game.PressKeys("AnswerKeys", [.. answer.Select(char.ToString)]);
        Click(game.Find("UI/RiddlePanel_Check"));
    }

    private void ExitToMenu()
    {
        game.Key(Key.Escape);
        Click(game.Find("UI/ExitToMenu"));
    }

    private Move Escape() => new(Back, "press Esc", () => game.Tap(Key.Escape));

    /// <summary>A click on the first of these buttons that can be used, if one can.</summary>
    private IEnumerable<Move> FirstOf(MoveKind kind, params string[] buttons) =>
        buttons.Select(path => Usable(path) is { } button ? new Move(kind, path, () => Click(button)) : null).OfType<Move>().Take(1);

    /// <summary>
    /// Several widgets can match one path. The last one that has a usable button and can be reached
    /// is taken, and null means that the move is not to be offered.
    /// </summary>
    private Widget? Usable(string path) =>
        game.FindAll(path).LastOrDefault(widget => widget.Get<Button>() is { IsUsable: true } && game.IsReachable(widget));

    /// <summary>
    /// The widget is reached at the time of the click, not of the listing, because the game may
    /// have moved on in between.
    /// </summary>
    private void Click(Widget widget) => game.ClickAt(game.Reach(widget));
}
