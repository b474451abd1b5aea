// The gem mine's producer for the whole run: one gem per interval while working, up to the capacity, in every scene.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Templates;

namespace Blockfire.Game.Career.Mine;

/// <summary>
/// Lives on the persistent managers. The stock reaches the store at every gem, so a quit loses at most the
/// seconds of the gem in progress; nothing is produced while the game is closed.
/// </summary>
public sealed class MineManager : Behaviour
{
    // The upgrade lines of the mine.
    public const int SpeedLine = 0;
    public const int CapacityLine = 1;

    // The diagnostic overlay's text size and line height, in canvas units.
    private const float OverlayText = 16f;
    private const float OverlayLine = 20f;

    [RuntimeStatic] public static MineManager? Instance;

    /// <summary>Draws the stock and the seconds counted at the top left.</summary>
    public bool TestMode;
    public bool Mine_Active;
    /// <summary>Seconds per gem.</summary>
    public float GetInterval;
    /// <summary>Gems in stock.</summary>
    public int GetGem;
    /// <summary>Seconds counted toward the next gem.</summary>
    public float StreamInterval;
    /// <summary>The most gems the stock holds.</summary>
    public int MaxGetGem;

    private MineConfig config = new();

    protected override void Awake()
    {
        config = GameConfig.Current.Mine;
        Mine_Active = false;
        Instance = this;
        StreamInterval = 0;
    }

    // The keeper loads the record in its own start, made in the same frame; reading on the first update sees the stored levels.
    private bool read;

    /// <summary>Reads the stock from the store and the interval and capacity from the upgrade levels.</summary>
    public void SetMine()
    {
        GetGem = Runtime.Prefs.GetInt(StoreKeys.MineGem);
        if (GetGem != 0) Mine_Active = true;
        var levels = Singleton<DataManager>.Instance.gameData.UpgradeLv;
        GetInterval = config.BaseInterval - levels[SpeedLine] * config.IntervalPerLevel;
        MaxGetGem = levels[CapacityLine] * config.CapacityPerLevel + config.BaseCapacity;
    }

    /// <summary>A tap on the rock: the gem in progress comes sooner.</summary>
    public void TouchMine() => StreamInterval += config.TapSeconds;

    protected override void Update()
    {
        if (!read)
        {
            SetMine();
            read = true;
        }
        if (!Mine_Active) return;
        StreamInterval += Runtime.Clock.DeltaTime;
        if (StreamInterval <= GetInterval) return;
        // A full mine keeps cycling without producing; the excess of a cycle is dropped.
        if (GetGem < MaxGetGem)
        {
            GetGem++;
            Runtime.Prefs.SetInt(StoreKeys.MineGem, Runtime.Prefs.GetInt(StoreKeys.MineGem) + 1);
        }
        StreamInterval = 0;
    }

    /// <summary>
    /// Pays the stock times <paramref name="multiplier"/> into the reloaded record and empties the mine; a stock at
    /// or over the payout limit is cleared without paying. Returns false for an empty stock.
    /// </summary>
    public bool Collect(int multiplier)
    {
        if (GetGem <= 0) return false;
        var keeper = Singleton<DataManager>.Instance;
        keeper.LoadData();
        Mine_Active = false;
        if (GetGem < config.PayoutLimit)
        {
            var paid = GetGem * multiplier;
            keeper.gameData.gem += paid;
            var name = DataTableManager.Instance?.GetLanguageData(TextIds.Upgrades.Gem) ?? "";
            EffectManager.instance?.SystemMessage("+" + paid.ToString(CultureInfo.InvariantCulture) + " " + name, SystemMessages.Gain);
        }
        else
        {
            Runtime.Log.Write($"MineManager: a stock of {GetGem} gems cannot have been mined; cleared without paying");
        }
        keeper.SaveData();
        GetGem = 0;
        Runtime.Prefs.SetInt(StoreKeys.MineGem, 0);
        if (Runtime.Prefs.GetInt(StoreKeys.FirstMineGet) == 0) Runtime.Prefs.SetInt(StoreKeys.FirstMineGet, 1);
        EffectManager.instance?.AudioPlay(UiSounds.Gain);
        return true;
    }

    /// <summary>
    /// The reward of the mine's rewarded video: the stock collected three times over. It needs no mine scene, so a
    /// video that completes after the player has left still pays, once (the stock is empty afterwards).
    /// </summary>
    public void GetGem_video_end()
    {
        if (!Collect(config.VideoMultiplier)) return;
        if (Mine_Script.instance is { GameObject.IsDestroyed: false } screen) screen.Collected();
    }

    protected override void OnGUI()
    {
        if (!TestMode) return;
        var invariant = CultureInfo.InvariantCulture;
        Gui.Text("GET GEM : " + GetGem.ToString(invariant), 0, 0, OverlayText, Color.White);
        Gui.Text(": " + StreamInterval.ToString(invariant) + "/" + GetInterval.ToString(invariant), 0, OverlayLine, OverlayText, Color.White);
    }
}
