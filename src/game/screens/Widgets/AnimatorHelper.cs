using LanternPost.Engine.Motion;

namespace LanternPost.Game.Screens.Widgets;

/// <summary>An animator's parameters as one-argument operations, for the scene to bind to events.</summary>
public sealed class AnimatorHelper(Animator? animator, string parameterName = "") : Component
{
    public void SetBoolTrue(string key) => animator?.SetBool(key, true);

    public void SetBoolFalse(string key) => animator?.SetBool(key, false);

    public void SetBool(bool value) => animator?.SetBool(parameterName, value);

    public void SetParameterName(string name) => parameterName = name;

    public void LOG(string text) => Log.Info(text);
}
