// The by-name messages the select scene's buttons send to its controller, each with what its argument is.
namespace Blockfire.Game.Career.Select;

public static class SelectMessages
{
    /// <summary>Opens the stage list of a region; argument: integer region index, 0-based.</summary>
    public const string s_worldmap = "s_worldmap";
    /// <summary>Opens the explore entries; no argument (the button's number is dropped).</summary>
    public const string s_survival = "s_survival";
    /// <summary>Opens the survival entries; no argument (the button's number is dropped).</summary>
    public const string s_mystery = "s_mystery";
    /// <summary>Opens the survival entries at a page; argument: integer page, 0-based.</summary>
    public const string s_mystery_numb = "s_mystery_numb";
    /// <summary>Opens the boss entries; no argument (the button's number is dropped).</summary>
    public const string s_boss = "s_boss";
    /// <summary>Opens the sky panel; no argument (the button's number is dropped).</summary>
    public const string s_sky = "s_sky";
    /// <summary>Back to the hub; no argument (the button's number is dropped).</summary>
    public const string tox = "tox";
    /// <summary>Next page of the open mode panel; no argument (the button's number is dropped).</summary>
    public const string toright_etc = "toright_etc";
    /// <summary>Previous page of the open mode panel; no argument (the button's number is dropped).</summary>
    public const string toleft_etc = "toleft_etc";
    /// <summary>Chooses the mission difficulty; argument: integer difficulty 0..4.</summary>
    public const string SetDifficult = "SetDifficult";
    /// <summary>Starts a stage mission; argument: integer stage number, 1-based.</summary>
    public const string tostart = "tostart";
    /// <summary>Starts a survival entry; argument: integer entry, 0-based.</summary>
    public const string play_mis = "play_mis";
    /// <summary>Starts an explore entry; argument: integer entry, 0-based.</summary>
    public const string play_survival = "play_survival";
    /// <summary>Starts a boss entry; argument: integer entry, 0-based.</summary>
    public const string play_boss = "play_boss";
    /// <summary>Starts the timed boss raid when it is open; argument: integer difficulty 0..2.</summary>
    public const string play_boss_1 = "play_boss_1";
    /// <summary>Starts a sky entry; argument: integer sky stage.</summary>
    public const string play_sky = "play_sky";
    /// <summary>Back to the lobby; no argument (the button's number is dropped).</summary>
    public const string tolobby = "tolobby";
    /// <summary>Shows the leaderboards; no argument (the button's number is dropped).</summary>
    public const string toleader = "toleader";
}
