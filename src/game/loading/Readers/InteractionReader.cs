/*
 * Builds one interaction of a riddle card from one entry, whose kind is also the key of its
 * payload. The result is null when the kind or the rotation direction cannot be read, and the
 * caller has to filter that out.
 */
using LanternPost.Engine.Assets;
using LanternPost.Game.Core;
using LanternPost.Game.Screens.RiddlePanel;
using static LanternPost.Game.Screens.RiddlePanel.RotateImageInteraction;

namespace LanternPost.Game.Loading;

/// <summary>Reads a riddle card's "interactions". Each entry makes a record of its own, since a record serves one slot at a time.</summary>
internal static class InteractionReader
{
    public static BaseCardInteraction? Interaction(this LoadContext load, RiddleCard card, YamlValue value)
    {
        var kind = value.Kind("interaction", "flip", "rotate", "translate");
        // A card "letter" with a flip gets the name "letter.flip". With a null kind the name ends
        // in the dot, but the last arm then discards it.
        var name = $"{card.name}.{kind}";
        return kind switch
        {
            "flip" => new FlipImageInteraction(name, Icon("flip"), load.Sound("CardFlip", value), load.Pictures.Sprite(value[kind])),
            "rotate" when value[kind].Choice<RotationDirection>() is { } direction => new RotateImageInteraction(
                name, Icon(direction == RotationDirection.Left ? "turn-left" : "turn-right"), load.Sound("CardTurn", value), direction),
            "translate" => new ShowTranslationInteraction(name, Icon("translate"), load.Sound("CardTranslate", value), load.Paragraph(value[kind])),
            _ => null,
        };

        // The icon's name comes from the code and not from the content, so a missing icon is
        // reported at the entry that needs it.
        Sprite? Icon(string icon) => load.Pictures.Sprite($"icons/{icon}", value);
    }
}
