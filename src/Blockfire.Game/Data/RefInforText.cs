// One information or message text in the ten languages.
namespace Blockfire.Game.Data;

public sealed class RefInforText : LanguageColumns
{
    public static RefInforText From(RowFields f)
    {
        var row = new RefInforText();
        row.Fill(f);
        return row;
    }
}
