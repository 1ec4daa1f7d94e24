using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.MonoConditions;

/// <summary>The feature that the game tells when its input state changes.</summary>
public abstract class BaseInputBlocker : BaseMonoFeature, IInputBlocker
{
    public abstract void OnInputStateChanged(InputState state);
}
