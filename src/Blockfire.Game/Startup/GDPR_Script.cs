// The language-only consent screen: shown once for the languages of the European region, in two pages.
using System.Collections;
using Blockfire.Engine.Core;
using Blockfire.Game.Data;
using Blockfire.Game.Services;

namespace Blockfire.Game.Startup;

/// <summary>
/// Shows its two pages when the system language is one of the region's and "GDPR" is not yet
/// stored (always with <see cref="TestMode"/>); otherwise moves on to <see cref="NextScene"/> after a moment.
/// </summary>
public sealed class GDPR_Script : Behaviour
{
    /// <summary>Seconds before a skipped screen moves on.</summary>
    public const float SkipTime = 0.2f;

    /// <summary>System languages that see the screen.</summary>
    public static readonly IReadOnlySet<string> Languages = new HashSet<string>(StringComparer.Ordinal)
    {
        "Greek", "Dutch", "Danish", "German", "Latvian", "Romanian", "Letzebuergesch", "Lithuanian", "Bulgarian",
        "Swedish", "Spanish", "Slovak", "Slovenian", "Estonian", "Italian", "Czech", "SerboCroatian", "Portuguese",
        "Polish", "French", "Finnish", "Hungarian",
    };

    public bool TestMode;
    public string string_policy = "";
    public string NextScene = "";
    public GameObject? UI_NONE;
    public GameObject? UI_EXIST;
    public GameObject? UI_GDPR_1;
    public GameObject? UI_GDPR_2;
    public bool this_gdpr;

    protected override void Start()
    {
        this_gdpr = TestMode || (Runtime.Prefs.GetInt(StoreKeys.GDPR) == 0 && Languages.Contains(GameServices.Device.SystemLanguage));
        if (this_gdpr) Show();
        else StartCoroutine(Skip());
    }

    /// <summary>Accepts: the second page shows and "GDPR" is stored.</summary>
    public void toaccept()
    {
        UI_GDPR_1?.SetActive(false);
        UI_GDPR_2?.SetActive(true);
        Runtime.Prefs.SetInt(StoreKeys.GDPR, 1);
    }

    /// <summary>Leaves for the next scene.</summary>
    public void toaccept_end() => Runtime.Scenes.LoadScene(NextScene);

    /// <summary>Opens the policy page in the browser.</summary>
    public void topolicy() => GameServices.Addresses.Open(string_policy);

    private void Show()
    {
        UI_NONE?.SetActive(false);
        UI_EXIST?.SetActive(true);
        UI_GDPR_1?.SetActive(true);
        UI_GDPR_2?.SetActive(false);
    }

    private IEnumerator Skip()
    {
        UI_NONE?.SetActive(true);
        UI_EXIST?.SetActive(false);
        yield return Wait.Seconds(SkipTime);
        Runtime.Scenes.LoadScene(NextScene);
    }
}
