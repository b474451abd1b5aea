// The country the player is in: the configured "country" if set, else the region of the machine's locale.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Data;
using Blockfire.Game.Services;

namespace Blockfire.Game.Startup;

/// <summary>Reads the country code once when created; with <see cref="TestMode"/> shows it at the top left.</summary>
public sealed class GetCountryCode : Behaviour
{
    [RuntimeStatic] public static GetCountryCode? instance;

    // The test-mode box at the top left.
    private const float TestBoxSize = 100f;
    private const float TestTextSize = 32f;

    public bool TestMode;
    public string STRING_LANG = "";

    protected override void Awake()
    {
        instance = this;
        STRING_LANG = GetGDPRCoumtryCode();
    }

    /// <summary>The country code as configured or as the machine's region says, logged; empty when neither tells.</summary>
    public static string GetGDPRCoumtryCode()
    {
        var configured = GameConfig.Current.Consent.Country;
        var code = configured.Length > 0 ? configured : GameServices.Device.NetworkCountryIso;
        Log.Write("COUNTRY NAME :::: " + code);
        return code;
    }

    protected override void OnGUI()
    {
        if (!TestMode) return;
        Gui.FillRect(0, 0, TestBoxSize, TestBoxSize, new Color(0.2f, 0.2f, 0.25f));
        Gui.Text(STRING_LANG, 8, (TestBoxSize - TestTextSize) / 2f, TestTextSize, Color.White);
    }
}
