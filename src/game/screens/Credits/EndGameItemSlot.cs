/*
 * Ties one ending option to its picture on the panel and its button in the story log.
 * FinalScreenFeature asks IsConditionMet first and then calls Initialize for an option on offer or
 * SetEmpty for one that is not. After Initialize, the button's hover events drive the highlight,
 * and its click passes the option to the caller's callback.
 */
using LanternPost.Game.Core;
using LanternPost.Game.Screens.Pictures;
using LanternPost.Game.Screens.StoryBoard;

namespace LanternPost.Game.Screens.Credits;

/// <summary>The picture of one ending's option, lit while the option's button is under the pointer.</summary>
public sealed partial class EndGameItemSlot(SceneObject root, SceneObject highlightRoot, BaseVisionScreen screen, FinalScreenDataOption option)
    : Component
{
    private readonly SceneObject _root = root;
    private readonly SceneObject _highlightRoot = highlightRoot;
    private readonly BaseVisionScreen _screen = screen;
    private readonly FinalScreenDataOption _option = option;

    /// <summary>Offers the option in the log and shows its picture.</summary>
    public FinalScreenFeature.FinalOptionWrapper Initialize(StoryLog log, Action<FinalScreenDataOption>? onChosen)
    {
        log.AddDivider();
        var button = log.AddButton(new NamedAction(_option.optionKey.pId, () => onChosen?.Invoke(_option)));
        button.RegisterToEvent(RegisterEventType.OnHover, () => Highlight(true));
        button.RegisterToEvent(RegisterEventType.OnUnhover, () => Highlight(false));
        SetItem(_option.animation);
        // The caller needs the button again, to mark it as used once a choice is made.
        return new FinalScreenFeature.FinalOptionWrapper(_option, button);
    }

    public bool IsConditionMet() => _option.condition.HoldsNow;

    public void SetItem(BaseScreenAnimation? animation)
    {
        _root.Active = true;
        _screen.StartScreen(animation);
    }

    public void SetEmpty()
    {
        // The root stays on for an empty slot too; only its picture is missing.
        _root.Active = true;
        _screen.StopScreen();
    }

    public void Highlight(bool isLit) => _highlightRoot.Active = isLit;

    /// <summary>
    /// A slot begins without a picture, until Initialize or SetItem gives it one.
    /// </summary>
    protected override void OnCreated() => _screen.StopScreen();
}
