using System.Globalization;
using System.Text;
using LanternPost.Engine.Text;

namespace LanternPost.Game.Screens.Credits;

/// <summary>
/// Writes the four columns of the credits from numbered terms, whose first four cells are fields and not languages.
/// The columns stay level when a line of the titles is as high as two lines of the others.
/// </summary>
public sealed class CreditsMaker(Label titles, Label roles, Label names, Label middle) : Component
{
    private const int LastTerm = 99;

    private enum Field
    {
        Role,
        Name,
        Title,
        Middle,
    }

    public void Generate()
    {
        StringBuilder titleLines = new(), roleLines = new(), nameLines = new(), middleLines = new();
        for (var i = 1; i <= LastTerm; i++)
        {
            var term = string.Format(CultureInfo.InvariantCulture, "Credits/Credits_{0}", i);
            if (!Stage.Translations.HasTerm(term))
                continue;

            var hasTitle = !string.IsNullOrWhiteSpace(Read(Field.Title));
            if (hasTitle || int.IsOddInteger(i))
                titleLines.Append(hasTitle ? Read(Field.Title) : "").Append('\n');
            roleLines.Append(LinesOf(Field.Role));
            nameLines.Append(LinesOf(Field.Name));
            middleLines.Append(LinesOf(Field.Middle));

            string Read(Field field) => Stage.Translations.Cell(term, (int)field);
            string LinesOf(Field field) => hasTitle ? "\n\n" : Read(field) + "\n";
        }

        roles.Text = roleLines.ToString();
        names.Text = nameLines.ToString();
        middle.Text = middleLines.ToString();
        titles.Text = titleLines.ToString();
    }
}
