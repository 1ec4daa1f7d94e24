namespace LanternPost.Game.Scenes.Riddle;

/// <summary>Keeps a look in step with something that raises no event. Setting what is already so costs no drawing.</summary>
internal sealed class EachFrame(Action follow) : Component
{
    protected override void OnStep() => follow();
}
