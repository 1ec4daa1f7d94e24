/*
 * Wraps one test that content can attach to things such as achievements. A condition is either a
 * bare type, answered here, or a payload object that carries its own data and test. Logical
 * payloads hold further conditions, so IsMeet descends through the tree with the same model until
 * the leaves answer.
 */
namespace LanternPost.Game.Core;

/// <summary>A question about the running game, as a tree of any depth. It has no memory: every call asks afresh.</summary>
public sealed class InspectorCondition
{
    private readonly InspectorConditionType _type;
    private readonly BaseInspectorCondition? _payload;

    /// <summary>
    /// Meant for the types that need no data. A type such as And given this way has no payload, so
    /// it logs an error and fails when tested.
    /// </summary>
    public InspectorCondition(InspectorConditionType type = InspectorConditionType.AlwaysTrue) => _type = type;

    /// <summary>
    /// The type is read from the payload, so the two can't disagree.
    /// </summary>
    public InspectorCondition(BaseInspectorCondition payload) => (_type, _payload) = (payload.Type, payload);

    public enum InspectorConditionType
    {
        AlwaysTrue = 0,
        And = 1,
        Or = 2,
        IsNot = 3,
        HasEnoughStamina = 4,
        HasItemCard = 5,
        WasRiddleSolved = 6,
        WasCardPlayed = 7,
        FeatureOpen = 8,
        HasRiddleCard = 9,
        HasAnyCardOfTag = 10,
        IsEditor = 50,
        Null = 100,
    }

    public static InspectorCondition Always { get; } = new();

    /// <summary>The condition that is not set, and never holds.</summary>
    public static InspectorCondition Never { get; } = new(InspectorConditionType.Null);

    public InspectorConditionType Type => _type;

    /// <summary>
    /// Looks at the type alone; a missing payload is normal for AlwaysTrue and IsEditor too.
    /// </summary>
    public bool IsSetToNull => _type == InspectorConditionType.Null;

    /// <summary>Whether it holds for the running game.</summary>
    public bool HoldsNow => IsMeet(GameModel.Running);

    /// <summary>
    /// This and the following properties give the payload as its concrete class, or null when the
    /// condition is of another kind.
    /// </summary>
    public OrInspectorCondition? _orCondition => _payload as OrInspectorCondition;

    public AndInspectorCondition? _andCondition => _payload as AndInspectorCondition;

    public IsNotInspectorCondition? _isNotCondition => _payload as IsNotInspectorCondition;

    public HasEnoughStaminaInspectorConditionn? _hasStaminaCondition => _payload as HasEnoughStaminaInspectorConditionn;

    public HasCardInspectorCondition? _hasCardCondition => _payload as HasCardInspectorCondition;

    public HasAnyCardOfTagCondition? _hasAnyCardOfTagCondition => _payload as HasAnyCardOfTagCondition;

    public WasRiddleInspectorSolved? _isRiddleSolvedCondition => _payload as WasRiddleInspectorSolved;

    public WasCardPlayedInspectorCondition? _wasCardPlayedCondition => _payload as WasCardPlayedInspectorCondition;

    public FeatureOpenInspectorCondition? _featureOpenCondition => _payload as FeatureOpenInspectorCondition;

    public HasRiddleCardInspectorCondition? _hasRiddleCardConditon => _payload as HasRiddleCardInspectorCondition;

    /// <summary>
    /// Lets a payload be passed straight to AndInspectorCondition and its like without wrapping it
    /// by hand.
    /// </summary>
    public static implicit operator InspectorCondition(BaseInspectorCondition payload) => new(payload);

    public bool IsMeet(GameModel model)
    {
        // A payload decides alone; the switch below serves only conditions without one.
        if (_payload is not null)
            return _payload.IsMeet(model);

        switch (_type)
        {
            case InspectorConditionType.AlwaysTrue:
                return true;
            case InspectorConditionType.IsEditor:
                return Stage.Current.IsAuthoring;
            case InspectorConditionType.Null:
                return false;
            default:
                // The false returned here can still be inverted: an IsNot around a bare Or logs
                // the error and holds.
                Log.Error("Not implemented condition type: " + _type);
                return false;
        }
    }
}
