namespace LanternPost.Game.Core;

/// <summary>Adds to the stamina, or with a negative gain takes from it.</summary>
public sealed class GainStaminaAction(int gain) : BaseAction
{
    private int _staminaGain = gain;

    public int StaminaGain { get => _staminaGain; set => _staminaGain = value; }

    /// <summary>Keeps the gain off the label of the option that leads to it.</summary>
    public bool HideStaminaInfo { get; set; }

    public override void Execute() => Game.AddStaminaPoints(_staminaGain);
}

/// <summary>Sets the stamina to an exact level if the condition holds.</summary>
public sealed class SetStaminaLevelAction(int level, InspectorCondition? when = null) : BaseAction
{
    private readonly int _staminaLevel = level;

    public InspectorCondition condition { get; } = when ?? InspectorCondition.Always;

    public int StaminaLevel => _staminaLevel;

    public override void Execute()
    {
        if (condition.HoldsNow)
            Game.ChangeStamina(_staminaLevel);
    }
}
