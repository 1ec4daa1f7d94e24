/*
 * Shows an item or a riddle and turns pointer events into calls on the bag. Only the Populate for
 * items sets the panel and the card, so for a riddle the hover and drag calls go no further than
 * the slot itself. Hovering just sets a target scale, which OnStep approaches frame by frame.
 * isDragged is set from StartDrag to Release and keeps the end of a drag from counting as a click
 * on an item.
 */
using LanternPost.Engine.Canvas;
using LanternPost.Engine.Text;
using LanternPost.Game.Core;

namespace LanternPost.Game.Screens.Inventory;

/// <summary>One card in the bag, to be clicked or dragged. A part of the view that the scene leaves out is skipped.</summary>
public sealed class InventorySlot(
    ItemDisplayer? itemDisplayer,
    SceneObject? interactionBlocker,
    ItemTypeIcon? cardIcon,
    CardConditionDisplayer? conditionDisplayer,
    Button button,
    Label? debugText,
    InventorySlotAnimator animator,
    float animationScaleSpeed = 0.5f) : Component
{
    private const float HoverScale = 1.1f;
    private const float ShrinkHaste = 1.75f;

    /// <summary>An easing that only ever approaches its target would have the window redrawn for ever.</summary>
    private const float CloseEnough = 0.001f;

    private readonly ItemDisplayer? _itemDisplayer = itemDisplayer;
    private readonly SceneObject? _interactionBlocker = interactionBlocker;
    private readonly ItemTypeIcon? _cardIcon = cardIcon;
    private readonly CardConditionDisplayer? _cardConditionDisplayer = conditionDisplayer;
    private readonly Button _button = button;
    private readonly Label? _debugText = debugText;
    private readonly InventorySlotAnimator _animator = animator;
    private readonly float _animationScaleSpeed = animationScaleSpeed;
    private bool isDragged;
    private InventoryPanel? _inventoryPanel;
    private ItemCard? _itemCard;
    private float _targetScale = 1;

    public InventoryPanel? InventoryPanel => _inventoryPanel;

    /// <summary>None in the slot of a riddle card.</summary>
    public ItemCard? ItemCard => _itemCard;

    public CardConditionDisplayer? ConditionDisplayer => _cardConditionDisplayer;

    public void Populate(ItemCard card, Action onClick, InventoryPanel panel)
    {
        Reset(card.ItemId);
        _inventoryPanel = panel;
        _itemCard = card;
        _itemDisplayer?.Populate(card);
        _cardConditionDisplayer?.TryPopulate(card);
        _cardIcon?.Populate(card);
        // The flag is read when the click arrives, not now. The handler is added to those already
        // there, so populating a slot twice would run both.
        _button.Clicked += () =>
        {
            if (!isDragged)
                onClick();
        };
    }

    public void Populate(RiddleCard card, Action onClick)
    {
        Reset(card.ItemId);
        _itemDisplayer?.Populate(card);
        _cardConditionDisplayer?.TryPopulate(card);
        _cardIcon?.Populate(card);
        _button.Clicked += onClick;
    }

    /// <summary>
    /// Does nothing if there is no displayer or its owner is not a Graphic.
    /// </summary>
    public void Tint(Color color) => (_itemDisplayer?.Owner as Graphic)?.Color = color;

    public void OnPointerEnter()
    {
        _inventoryPanel?.OnPointerEnter(this);
        _targetScale = HoverScale;
    }

    public void OnPointerExit()
    {
        _inventoryPanel?.OnPointerExit(this);
        _targetScale = 1;
    }

    public void StartDrag()
    {
        isDragged = true;
        _inventoryPanel?.StartDrag(this);
        _interactionBlocker?.Active = true;
    }

    public void StopDrag()
    {
        // isDragged stays set until the bag has dealt with the drop, so a click raised meanwhile
        // is still ignored.
        _inventoryPanel?.StopDrag(this);
        Release();
    }

    public void UP() => _animator.Open();

    public void Down() => _animator.Close();

    public void OpenInstantly() => _animator.OpenInstantly();

    public void ToggleVisibility(bool visible) => Owner.Active = visible;

    protected override void OnStep()
    {
        var body = (Widget)Owner;
        var scale = body.Scale.X;
        // The share of the remaining way covered in this frame. At speed 0.5 and a frame of 0.02 s
        // it is 0.01 when growing, so 1 becomes 1.001 on the way to 1.1, and 0.0175 when
        // shrinking. The clamp keeps a long frame from overshooting the target.
        var share = Math.Clamp((scale > _targetScale ? ShrinkHaste : 1) * Clock.FrameTime * _animationScaleSpeed, 0, 1);
        body.Scale = new Vector2(Math.Abs(_targetScale - scale) < CloseEnough ? _targetScale : float.Lerp(scale, _targetScale, share));
    }

    // A slot that is gone hears neither the pointer leave nor the drag end.
    protected override void OnDisabled()
    {
        // Called by hand so that hoverOver does not keep pointing at this slot. The drag is
        // cancelled only if it is this slot's own, or disabling another slot would hide the
        // likeness.
        OnPointerExit();
        if (isDragged)
            _inventoryPanel?.CancelDrag();
        Release();
    }

    /// <summary>
    /// Puts the slot at rest; the click handlers stay.
    /// </summary>
    private void Reset(string itemId)
    {
        _targetScale = 1;
        Release();
        _debugText?.Text = AppSettings.I.DebugMode ? itemId : "";
    }

    private void Release()
    {
        isDragged = false;
        _interactionBlocker?.Active = false;
    }
}
