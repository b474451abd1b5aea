// The by-name messages the select scene's buttons send to its controller, each with what its argument is.
namespace Blockfire.Game.Career.Select;

public static class SelectMessages
{
    /// <summary>Opens the stage list of a region; argument: the region index, 0-based.</summary>
    public const string s_worldmap = "s_worldmap";
    /// <summary>Opens the explore entries; the button's number is ignored.</summary>
    public const string s_survival = "s_survival";
    /// <summary>Opens the survival entries; the button's number is ignored.</summary>
    public const string s_mystery = "s_mystery";
    /// <summary>Opens the survival entries at a page; argument: the page, 0-based.</summary>
    public const string s_mystery_numb = "s_mystery_numb";
    /// <summary>Opens the boss entries; the button's number is ignored.</summary>
    public const string s_boss = "s_boss";
    /// <summary>Opens the sky panel; the button's number is ignored.</summary>
    public const string s_sky = "s_sky";
    /// <summary>Back to the hub; the button's number is ignored.</summary>
    public const string tox = "tox";
    /// <summary>Next page of the open mode panel; the button's number is ignored.</summary>
    public const string toright_etc = "toright_etc";
    /// <summary>Previous page of the open mode panel; the button's number is ignored.</summary>
    public const string toleft_etc = "toleft_etc";
    /// <summary>Chooses the mission difficulty; argument: 0..4.</summary>
    public const string SetDifficult = "SetDifficult";
    /// <summary>Starts a stage mission; argument: the stage number, 1-based.</summary>
    public const string tostart = "tostart";
    /// <summary>Starts a survival entry; argument: the entry, 0-based.</summary>
    public const string play_mis = "play_mis";
    /// <summary>Starts an explore entry; argument: the entry, 0-based.</summary>
    public const string play_survival = "play_survival";
    /// <summary>Starts a boss entry; argument: the entry, 0-based.</summary>
    public const string play_boss = "play_boss";
    /// <summary>Starts the timed boss raid when it is open; argument: the raid's difficulty 0..2.</summary>
    public const string play_boss_1 = "play_boss_1";
    /// <summary>Starts a sky entry; argument: the sky stage.</summary>
    public const string play_sky = "play_sky";
    /// <summary>Back to the lobby; the button's number is ignored.</summary>
    public const string tolobby = "tolobby";
    /// <summary>Shows the leaderboards; the button's number is ignored.</summary>
    public const string toleader = "toleader";
}
