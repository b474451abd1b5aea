// The ten language columns shared by the display-text and information-text rows.
namespace Blockfire.Game.Data;

public abstract class LanguageColumns
{
    public string EN = "";
    public string KO = "";
    public string JP = "";
    public string CN = "";
    public string CN2 = "";
    public string FR = "";
    public string SP = "";
    public string GE = "";
    public string PO = "";
    public string RU = "";

    /// <summary>The text in language 0..9; the empty text for any other value.</summary>
    public string In(int language) => language switch
    {
        0 => EN,
        1 => KO,
        2 => JP,
        3 => CN,
        4 => CN2,
        5 => FR,
        6 => SP,
        7 => GE,
        8 => PO,
        9 => RU,
        _ => "",
    };

    protected void Fill(RowFields f)
    {
        EN = f.Text(1);
        KO = f.Text(2);
        JP = f.Text(3);
        CN = f.Text(4);
        CN2 = f.Text(5);
        FR = f.Text(6);
        SP = f.Text(7);
        GE = f.Text(8);
        PO = f.Text(9);
        RU = f.Text(10);
    }
}
