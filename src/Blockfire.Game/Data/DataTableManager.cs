// Loads the seven reference tables once and answers text lookups for the rest of the run.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Data;

/// <summary>
/// The process-wide table keeper. The scene supplies the seven text resources and the table
/// sizes; the tables load when the scene starts, in a fixed order, and a row that does not
/// convert stops the loading there: earlier rows stay, everything after stays empty and
/// "csv...LOAD done" is not logged. A row whose values make no sense for play (a weapon with an empty
/// clip) stops it the same way, and the stop is reported as a broken installation.
/// </summary>
public sealed class DataTableManager : Behaviour
{
    [RuntimeStatic] public static DataTableManager? Instance;

    public int Max_MissionStage = 50;
    public int Max_W1 = 10;
    public int Max_W2 = 10;
    public int Max_W3 = 10;
    public int Max_W4 = 10;
    public int Max_Index_Skin = 39;
    public Dictionary<int, RefLanguage> refLanguage = new();
    public Dictionary<int, RefInforText> refInforText = new();
    public Dictionary<int, RefSkin> refSkin = new();
    public Dictionary<int, RefWeapon> refWeapon_1 = new();
    public Dictionary<int, RefWeapon> refWeapon_2 = new();
    public Dictionary<int, RefWeapon> refWeapon_3 = new();
    public Dictionary<int, RefWeapon> refWeapon_4 = new();
    /// <summary>The four weapon tables, class 1 first.</summary>
    public TextResource?[] csv_Weapon = new TextResource?[4];
    public TextResource? csv_Skin;
    public TextResource? csv_Language;
    public TextResource? csv_InforText;

    private readonly HashSet<(bool Infor, int Number)> reportedMissing = new();

    /// <summary>True once every table loaded.</summary>
    public bool Loaded { get; private set; }

    protected override void Awake() => Instance = this;

    /// <summary>Takes the table sizes from the configuration and reads the seven table files it names.</summary>
    public void ConfigureFrom(TablesConfig config)
    {
        Max_MissionStage = config.MaxMissionStage;
        Max_W1 = config.MaxW1;
        Max_W2 = config.MaxW2;
        Max_W3 = config.MaxW3;
        Max_W4 = config.MaxW4;
        Max_Index_Skin = config.MaxIndexSkin;
        csv_Weapon = config.Weapon.Select(Read).ToArray();
        csv_Skin = Read(config.Skin);
        csv_Language = Read(config.Language);
        csv_InforText = Read(config.InforText);
    }

    private static TextResource? Read(string relativePath) => TextResource.FromContent(relativePath, Log.Write);

    protected override void Start() => Initialize();

    /// <summary>Loads every table in order; stops at the first row or table that cannot be read.</summary>
    public void Initialize()
    {
        try
        {
            for (var c = 0; c < 4; c++) Load(csv_Weapon.ElementAtOrDefault(c), $"weapon table {c + 1}", RefWeapon(c), Data.RefWeapon.From);
            Load(csv_Language, "display-text table", refLanguage, RefLanguage.From);
            Load(csv_InforText, "information-text table", refInforText, RefInforText.From);
            Load(csv_Skin, "skin table", refSkin, RefSkin.From);
        }
        catch (TableRowException e)
        {
            // The stop stays, but a game without its tables is a broken installation, not a game to play.
            BrokenContent.Report(Runtime, e.Message + "; the tables after it are not loaded.");
            return;
        }
        Loaded = true;
        Log.Write("csv...LOAD done");
    }

    private static void Load<T>(TextResource? resource, string what, Dictionary<int, T> table, Func<RowFields, T> convert)
    {
        if (resource is null) throw new TableRowException($"csv: the {what} is missing");
        var row = 0;
        try
        {
            MADUtils.CSVLoad(resource, fields =>
            {
                row++;
                var f = new RowFields(fields);
                var key = f.Key;
                if (table.ContainsKey(key)) throw new TableRowException($"the key {key} is already present");
                table.Add(key, convert(f));
            });
        }
        catch (TableRowException e)
        {
            throw new TableRowException($"csv: {resource.Name} data row {row}: {e.Message}");
        }
    }

    /// <summary>The weapon table of weapon class 0..3.</summary>
    public Dictionary<int, RefWeapon> RefWeapon(int weaponClass) => weaponClass switch
    {
        0 => refWeapon_1,
        1 => refWeapon_2,
        2 => refWeapon_3,
        3 => refWeapon_4,
        _ => throw new ArgumentOutOfRangeException(nameof(weaponClass), weaponClass, "weapon classes are 0..3"),
    };

    /// <summary>The size of the weapon table of weapon class 0..3 as configured.</summary>
    public int Max_W(int weaponClass) => weaponClass switch
    {
        0 => Max_W1,
        1 => Max_W2,
        2 => Max_W3,
        3 => Max_W4,
        _ => throw new ArgumentOutOfRangeException(nameof(weaponClass), weaponClass, "weapon classes are 0..3"),
    };

    /// <summary>Display text number n in the stored "Language"; empty for another language value or a missing number.</summary>
    public string GetLanguageData(int number) => Lookup(refLanguage, number, infor: false);

    /// <summary>Information text number n in the stored "Language"; empty for another language value or a missing number.</summary>
    public string GetInfortextData(int number) => Lookup(refInforText, number, infor: true);

    private string Lookup<T>(Dictionary<int, T> table, int number, bool infor) where T : LanguageColumns
    {
        var language = Runtime.Prefs.GetInt(StoreKeys.Language);
        if (language is < 0 or > 9) return "";
        if (table.TryGetValue(number, out var row)) return row.In(language);
        if (reportedMissing.Add((infor, number)))
            Log.Write($"csv: the {(infor ? "information" : "display")} text {number} is not in the table.");
        return "";
    }
}
