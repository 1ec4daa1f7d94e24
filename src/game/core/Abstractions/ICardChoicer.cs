namespace LanternPost.Game.Core;

/// <summary>Lists the held items that fit a slot of a combination.</summary>
public interface ICardChoicer : IFeature
{
    void Populate(ChooseCardRequest request, GameModel model);
}
