using LanternPost.Game.Core;
using LanternPost.Game.Screens.Buttons;

namespace LanternPost.Game.Screens.Credits;

public sealed partial class FinalScreenFeature
{
    /// <summary>The credits over the ending's panel, and their way out to the main menu.</summary>
    public sealed class CreditsDisplayer(SceneObject creditsRoot, UIButton exitCreditsButton, CreditsController creditsController)
    {
        private readonly SceneObject _creditsRoot = creditsRoot;
        private readonly UIButton _exitCreditsButton = exitCreditsButton;
        private readonly CreditsController _creditsController = creditsController;

        public bool IsActive => _creditsRoot.IsActiveInHierarchy;

        public void Initialize()
        {
            _creditsRoot.Active = false;
            _exitCreditsButton.Populate(EndCredits);
        }

        public void PlayCredits()
        {
            _creditsRoot.Active = true;
            _creditsController.Play();
        }

        public void EndCredits() => GameContext.Running.ReloadAplicatio();

        /// <summary>The credits move by their own tween, and need no step.</summary>
        public void UpdateManually()
        {
        }
    }
}
