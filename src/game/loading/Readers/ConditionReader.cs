/*
 * Turns a YAML value into a condition: plain text gives a fixed word, anything else a question
 * with its payload. Condition and Question call each other, so "all", "any" and "not" can nest. A
 * value left out becomes Always, while one that cannot be resolved becomes Never.
 */
using LanternPost.Game.Core;

namespace LanternPost.Game.Loading;

/// <summary>Reads the conditions written after "when" and "if".</summary>
public static class ConditionReader
{
    private static readonly string[] Words = ["always", "never", "authoring"];
    private static readonly string[] Questions =
        ["has", "hasRiddleCard", "hasTag", "played", "solved", "stamina", "open", "all", "any", "not"];
    /// <summary>
    /// Kept only to suggest a name in the fault that Feature raises.
    /// </summary>
    private static readonly string[] Features = [.. FeatureReference.All.Select(feature => feature.Name)];

    /// <summary>One that is left out always holds.</summary>
    public static InspectorCondition Condition(this LoadContext load, YamlValue value)
    {
        if (value.IsMissing)
            return InspectorCondition.Always;

        // Text is matched against Words and the rest against Questions, so neither form can pick
        // from the other's list. For example, { stamina: 3 } gives the question "stamina" and
        // hands the value 3 to Question. A null kind ends as Never.
        return value.Kind("condition", value.IsText ? Words : Questions) switch
        {
            "always" => InspectorCondition.Always,
            "authoring" => new InspectorCondition(InspectorCondition.InspectorConditionType.IsEditor),
            "never" or null => InspectorCondition.Never,
            var question => load.Question(question, value[question]) is { } payload ? payload : InspectorCondition.Never,
        };
    }

    /// <summary>
    /// Null comes only from the arms that look up a record and find none. The last arm stands for
    /// "not", so a new entry in Questions needs its own arm here, or it is read as a negation.
    /// </summary>
    private static BaseInspectorCondition? Question(this LoadContext load, string kind, YamlValue about) => kind switch
    {
        "has" => load.Items.Find(about) is { } item ? new HasCardInspectorCondition(item) : null,
        "hasRiddleCard" => load.RiddleCards.Find(about) is { } card ? new HasRiddleCardInspectorCondition(card) : null,
        "hasTag" => load.Tags.Find(about) is { } tag ? new HasAnyCardOfTagCondition(tag) : null,
        "played" => load.Cards.Find(about) is { } card ? new WasCardPlayedInspectorCondition(card) : null,
        "solved" => load.Riddles.Find(about) is { } riddle ? new WasRiddleInspectorSolved(riddle) : null,
        "stamina" => new HasEnoughStaminaInspectorConditionn(about.Integer()),
        "open" => new FeatureOpenInspectorCondition(about.OneOrMany().Select(Feature).OfType<IFeature>()),
        "all" => new AndInspectorCondition(about.List(load.Condition)),
        "any" => new OrInspectorCondition(about.List(load.Condition)),
        _ => new IsNotInspectorCondition(load.Condition(about)),
    };

    private static FeatureReference? Feature(YamlValue reference)
    {
        var name = reference.Text();
        // The match is exact, including upper and lower case.
        var feature = FeatureReference.All.FirstOrDefault(known => known.Name == name);
        if (feature is null && reference.IsText)
            reference.Fault($"there is no panel '{name}'; {Spelling.OneOf(name, Features)}");
        return feature;
    }
}
