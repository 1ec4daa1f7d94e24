using LanternPost.Engine.Assets;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.RiddlePanel;

/// <summary>Something to do with a card on the table. It keeps the state of its latest spawn, so it serves one slot at a time.</summary>
public abstract class BaseCardInteraction(string name, Sprite? icon, ISound? sfx) : DataAsset(name), ICardInteraction
{
    private readonly Sprite? _icon = icon;
    private readonly ISound? _sfx = sfx;

    public Sprite? Sprite => _icon;

    /// <returns>The view that it put on the slot, if it has one.</returns>
    public abstract SceneObject? Spawn(RiddleCardSlot slot);

    public virtual void Toggle() => _sfx?.Play();

    public abstract void Forget();
}
