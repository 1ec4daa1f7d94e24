namespace LanternPost.Game.Core;

/// <summary>Saves the game as it is at this moment.</summary>
public sealed class SaveCheckpointAction(string checkpointName) : BaseAction
{
    private readonly string _checkpointName = checkpointName;

    public override void Execute() => Game.InvokeAutoSaveByForce("SaveCheckpointAction -> " + _checkpointName);
}
