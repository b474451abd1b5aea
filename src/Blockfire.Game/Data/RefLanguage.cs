// One display text in the ten languages.
namespace Blockfire.Game.Data;

public sealed class RefLanguage : LanguageColumns
{
    public static RefLanguage From(RowFields f)
    {
        var row = new RefLanguage();
        row.Fill(f);
        return row;
    }
}
