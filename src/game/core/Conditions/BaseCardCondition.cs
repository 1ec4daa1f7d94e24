namespace LanternPost.Game.Core;

/// <summary>One requirement of an item's combination.</summary>
public abstract class BaseCardCondition
{
    public abstract bool IsMeet();
}
