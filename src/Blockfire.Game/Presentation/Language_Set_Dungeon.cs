// A label showing the place name of a mode, stage and map in the current language.
using Blockfire.Game.Data;

namespace Blockfire.Game.Presentation;

public sealed class Language_Set_Dungeon : TableTextLabel
{
    public int Game_Mode;
    public int Game_Stage = 1;
    public int Game_Stage_Etc = 1;
    public string PRI_STRING = "";
    public string BACK_STRING = "";
    public string string_dungeon = "";
    private int LAN_NUM_;

    /// <summary>The language the label was filled in.</summary>
    public int Language => LAN_NUM_;

    protected override string TextOf(DataTableManager tables)
    {
        string_dungeon = DataBaseScript.instance?.Get_String_Name_Dungeon(Game_Mode, Game_Stage, Game_Stage_Etc) ?? "";
        LAN_NUM_ = FontManager.Language(Runtime);
        return PRI_STRING + string_dungeon + BACK_STRING;
    }
}
