/*
 * Runs a portal that is activated by holding the pointer on it. OnCreated hands the mouse handlers
 * to the input proxy; MouseHold then raises _holdValue, while OnStep turns that value into a scale
 * and drains it. When the value reaches 1, PlayRequest executes the action; PortalActionClicked
 * gets to the same method without any holding.
 */
using LanternPost.Engine.World;
using LanternPost.Game.Audio;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.LocationMap;

/// <summary>A way out that stands on the map while its condition holds. It grows while it is held, and acts when it is full.</summary>
public sealed class ExitPortalVisualisation(
    InspectorCondition condition,
    BaseAction invokeAction,
    WorldObject root,
    SceneObject highlight,
    BaseMouseGridInput mouseInputProxy,
    GridAudioProfile? audioProfile) : Component
{
    private readonly InspectorCondition _condition = condition;
    private readonly BaseAction _invokeAction = invokeAction;
    private readonly WorldObject _root = root;
    private readonly SceneObject _highgliht = highlight;
    private readonly BaseMouseGridInput _mouseInputProxy = mouseInputProxy;
    private readonly GridAudioProfile? _audioProfile = audioProfile;
    private bool _used;
    /// <summary>
    /// Kept between 0 and 1 by ChangeHoldValue; 1 means full.
    /// </summary>
    private float _holdValue;

    public float _initalPortalScale { get; init; } = 0.33f;

    /// <summary>The share by which it drains in a second, and by which it fills in a second while held.</summary>
    public float _changeSpeed { get; init; } = 0.1f;

    public bool _instantlyUnloadLocationOnInvoke { get; init; }

    public bool _useOnlyOnce { get; init; } = true;

    public InspectorCondition Condition => _condition;

    public BaseAction InvokeAction => _invokeAction;

    public bool IsActive => _condition.HoldsNow;

    private static bool IsOverInterface => Stage.Scene.Pointer.IsOverInterface;

    public void MouseOver()
    {
        if (!IsOverInterface && IsActive)
            _highgliht.Active = true;
    }

    public void MouseEnter()
    {
        if (!IsOverInterface)
            SfxManager.I?.PortalGridEffectOnHover(_audioProfile);
    }

    public void MouseExit() => _highgliht.Active = false;

    public void MouseDown()
    {
    }

    public void MouseHold()
    {
        if (IsOverInterface || !IsActive)
            return;

        ChangeHoldValueAdd();
        if (_holdValue < 1)
            return;

        PlayRequest();
        // Emptied even if PlayRequest refused a second use, so the portal shrinks back and has to
        // be filled again.
        _holdValue = 0;
    }

    public void MouseUp()
    {
    }

    public void PlayRequest()
    {
        if (_useOnlyOnce && _used)
            return;

        // The unloading is called for before the action executes, so the action must not count on
        // the chapter still being there.
        if (_instantlyUnloadLocationOnInvoke)
            GameContext.Running.UnloadChapter();
        _invokeAction.Execute();
        _used = true;
    }

    public void PortalActionClicked() => PlayRequest();

    // Twice the speed, because the drain goes on while it is held.
    public void ChangeHoldValueAdd() => ChangeHoldValue(2 * _changeSpeed);

    public void ChangeHoldValueSubstract() => ChangeHoldValue(-_changeSpeed);

    protected override void OnCreated()
    {
        // Keeps the portal invisible until the first step on which its condition holds gives it a
        // real scale.
        _root.Scale = Vector3.Zero;
        _mouseInputProxy.PopulateInputEvents(MouseOver, MouseEnter, MouseExit, MouseDown, MouseHold, MouseUp);
    }

    protected override void OnStep()
    {
        _root.Active = IsActive;
        // With the default 0.33, an empty portal stands at 0.33 of full size and a half-full one
        // at 0.665.
        if (_root.Active)
            _root.Scale = new Vector3(float.Lerp(_initalPortalScale, 1, _holdValue));
        // Drains on every step, held or not, shown or hidden. At the default speed, holding adds
        // 0.2 a second and this takes 0.1, so an empty portal fills in about 10 seconds.
        ChangeHoldValueSubstract();
    }

    private void ChangeHoldValue(float perSecond) => _holdValue = Math.Clamp(_holdValue + perSecond * Clock.FrameTime, 0, 1);
}
