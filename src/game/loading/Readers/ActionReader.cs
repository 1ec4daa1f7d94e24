/*
 * Turns written actions into action objects. Actions takes one or many and sends each through the
 * two Read methods: the first tells a bare word from a mapping with a verb, the second builds the
 * action for that verb. Conditional actions lead back into Actions, so they can nest. What cannot
 * be resolved gives null and is dropped, and the rest are registered with their source so that
 * later faults can point at them.
 */
using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>Reads the actions written after "do" and "then".</summary>
public static class ActionReader
{
    private const int MostStamina = 1000;

    /// <summary>
    /// Written alone as plain text, while the verbs below are keys that carry a value.
    /// </summary>
    private static readonly string[] Words = ["unloadChapter", "startEnding"];

    private static readonly string[] Verbs =
    [
        "take", "takeRiddleCard", "remove", "removeRiddleCards", "openRiddle", "play", "playSector", "block",
        "gainStamina", "setStamina", "checkpoint", "loadChapter", "popup", "if",
    ];

    /// <summary>A list of actions, or a single one.</summary>
    public static List<BaseAction> Actions(this LoadContext load, YamlValue value) =>
        [.. value.OneOrMany().Select(item => load.Read(item) is { } action ? load.Placed(action, item) : null).OfType<BaseAction>()];

    /// <summary>For a place that holds one action: several become one that runs them all.</summary>
    public static BaseAction Action(this LoadContext load, YamlValue value)
    {
        // No actions are wrapped like several, so the caller gets an object even for an empty
        // list. The wrapper is placed at the whole value.
        var actions = load.Actions(value);
        return actions is [var only] ? only : load.Placed(new ConditionalAction(InspectorCondition.Always, actions), value);
    }

    /// <summary>
    /// Negative amounts are allowed, so a gain can also take stamina away.
    /// </summary>
    public static int Stamina(YamlValue value) => value.Integer(min: -MostStamina, max: MostStamina);

    private static BaseAction? Read(this LoadContext load, YamlValue value) => value.Kind("action", value.IsText ? Words : Verbs) switch
    {
        null => null,
        "unloadChapter" => new UnloadChapterAction(),
        "startEnding" => new StartApocalypse(),
        var verb => load.Read(verb, value[verb], value),
    };

    /// <summary>
    /// The first value is what stands under the verb, the second the whole mapping, which holds
    /// extra fields such as "free" or "then". The last arm is meant for "if", but takes any verb
    /// without an arm of its own, so a new verb needs one here as well as its name in the list.
    /// </summary>
    private static BaseAction? Read(this LoadContext load, string verb, YamlValue what, YamlValue fields) => verb switch
    {
        "take" => load.Items.Find(what) is { } item ? new TakeCardAction(item) : null,
        "takeRiddleCard" => load.RiddleCards.Find(what) is { } card ? new TakeRiddleCardAction(card) : null,
        "remove" => new RemoveCardAction(load.Items.FindAll(what)),
        "removeRiddleCards" => new RemoveRiddleCardAction(load.RiddleCards.FindAll(what)),
        "openRiddle" => load.RiddleCards.Find(what) is { } card ? new OpenRiddlePanelAction(card) : null,
        "play" => load.Cards.Find(what) is { } card ? new PlayStoryCardAction(card) : null,
        "playSector" => PlaySector(what.Choice<Coordinates>(), fields["free"].Flag()),
        "block" => what.Choice<Coordinates>() is { } at ? new BlockMapCoordinate(at) : null,
        "gainStamina" => new GainStaminaAction(Stamina(what)) { HideStaminaInfo = fields["hidden"].Flag() },
        "setStamina" => new SetStaminaLevelAction(Stamina(what), load.Condition(fields["when"])),
        "checkpoint" => new SaveCheckpointAction(what.Text()),
        "loadChapter" => load.Chapters.Find(what) is { } chapter ? new LoadChapterAction(chapter) : null,
        "popup" => Popup(what),
        _ => new ConditionalAction(load.Condition(what), load.Actions(fields.Required("then"))),
    };

    private static PlayMapCoordinateAction? PlaySector(Coordinates? sector, bool free) => sector is { } at ? new(at, free) : null;

    // The others need to be told what their buttons do, which an action cannot say.
    private static OpenPopupAction Popup(YamlValue which)
    {
        // A missing value counts as GENERIC and passes. Any other name is reported, and the
        // generic popup is returned all the same.
        if (which.Text(nameof(PopupID.GENERIC)) != nameof(PopupID.GENERIC))
            which.Fault($"an action cannot open the popup '{which.Text()}'; use {PopupID.GENERIC}");
        return new OpenPopupAction(PopupID.GENERIC);
    }
}
