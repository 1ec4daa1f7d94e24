using LanternPost.Engine.Assets;

namespace LanternPost.Game.Core;

/// <summary>Something that can be done with a riddle card on the table, such as turning it over.</summary>
public interface ICardInteraction
{
    /// <summary>The icon of its button.</summary>
    Sprite? Sprite { get; }

    void Toggle();

    /// <summary>Lets go of the view and the slot of its latest spawn, when their scene is over.</summary>
    void Forget();
}
