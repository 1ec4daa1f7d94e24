namespace LanternPost.Game.Core;

/// <summary>Something that a sector does when it is played again.</summary>
public abstract class BaseLocationPartReplayed
{
    public virtual bool CanBePlayed(GameModel model) => false;

    public virtual void PlayRequest()
    {
    }

    public virtual InputInvokeType GetInpuType() => InputInvokeType.OnClickDown;

    /// <summary>This replay as a newly built map has it. One that keeps no state is shared.</summary>
    public virtual BaseLocationPartReplayed Fresh() => this;
}
