using LanternPost.Engine.Input;
using LanternPost.Engine.World;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.LocationMap;

/// <summary>Finds what is drawn under the pointer on the map and tells it what the pointer does; passes some keys on to the game.</summary>
public sealed class InputFeature(params Key[] supportedKeys) : BaseMonoFeature
{
    private const float LongestRay = 100;

    private Camera? mainCamera;
    private PostProcessVolume? volume;
    private LensDistortion? lensDistortion;
    private MouseInputProxy? currentSector;

    // Asked anew before each call, because a handler may destroy the map.
    private MouseInputProxy? Current => currentSector is { IsAlive: true } ? currentSector : null;

    public override void Initialize()
    {
        mainCamera = Camera.Main;
        volume = mainCamera?.Effects;
        lensDistortion = volume?.LensDistortion;
    }

    public override void UpdateManually()
    {
        var input = Stage.Input;
        Pick(input);
        Current?.MouseOver();
        if (input.WentDown(Key.PrimaryButton))
            Current?.MouseDown();
        if (input.IsHeld(Key.PrimaryButton))
            Current?.MouseHold();
        if (input.WentUp(Key.PrimaryButton))
            Current?.MouseUp();

        foreach (var key in supportedKeys)
        {
            if (input.WentDown(key))
                GameContext.Running.KeyboardButtonPressed(key);
        }
    }

    private void Pick(InputFrame input)
    {
        // Beyond the viewport nothing of the world is drawn, and the lens's mapping soon folds back on itself.
        var hit = input.HasPointer && mainCamera is not null && mainCamera.Viewport.Contains(input.PointerPosition)
            ? mainCamera.World.Raycast(mainCamera.GetDistortedRay(input.PointerPosition, lensDistortion), LongestRay)
            : null;
        if (hit is null)
        {
            Current?.MouseExit();
            currentSector = null;
        }
        else if (hit.Owner.Get<MouseInputProxy>() is { } relay && relay != currentSector)
        {
            Current?.MouseExit();
            currentSector = relay;
            relay.MouseEnter();
        }
    }
}
