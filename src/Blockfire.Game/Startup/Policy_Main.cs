// The consent scene: the Korean terms for a Korean system language, the data-protection screen in the
// European region, nothing for anyone else; then on to the notices. Esc opens and closes the quit prompt.
using System.Collections;
using Blockfire.Engine.Core;
using Blockfire.Game.Data;
using Blockfire.Game.Services;

namespace Blockfire.Game.Startup;

public sealed class Policy_Main : Behaviour
{
    // State_All: which layer shows.
    public const int LayerConsent = 0;
    public const int LayerQuit = 1;
    public const int LayerNone = 2;

    // State_Policy: which screen of the consent layer shows.
    public const int PolicyNone = 0;
    public const int PolicyKorea = 1;
    public const int PolicyGdpr = 2;

    // Region classes.
    public const int RegionOther = 0;
    public const int RegionKorea = 1;
    public const int RegionEu = 2;

    /// <summary>The system language that gets the Korean terms.</summary>
    public const string KoreanLanguage = "Korean";

    /// <summary>Seconds between completing the flow and leaving the scene.</summary>
    public const float WaitNextTime = 0.2f;

    // The European Union, the European Economic Area and the United Kingdom; a code counts in
    // lower or in upper case only, as the network reports it.
    private static readonly string[] EuCodes =
        ["gr", "nl", "dk", "de", "lv", "ro", "lu", "lt", "mt", "be", "bg", "se", "es", "sk", "is", "no",
         "si", "ie", "gb", "at", "it", "cz", "hr", "cy", "pt", "pl", "fr", "fi", "hu", "li", "ee"];
    private static readonly HashSet<string> EuCountries =
        new(EuCodes.Concat(EuCodes.Select(code => code.ToUpperInvariant())), StringComparer.Ordinal);

    public string Next_Scene = SceneNames.Notices;
    public string URL_GDPR_ANDROID = "";
    public string URL_GDPR_IOS = "";
    public string URL_GDPR = "";
    public GameObject? UI_0_ALL;
    public GameObject? UI_1_EXIT;
    public GameObject? UI_NONE;
    public GameObject? UI_CHECKIMG_KOREA;
    public GameObject? UI_CHECKING_GDPR;
    public int State_All;
    public int State_Policy;
    public bool[] checked_kor = new bool[2];
    public GameObject?[] OB_CHECK_BTN_KOR = new GameObject?[2];
    public int Agreed_;
    public int Agreed_Korean;
    public string URL_MOREGAMES = "";

    protected override void Awake()
    {
        Agreed_ = Runtime.Prefs.GetInt(StoreKeys.GDPR_COUNTY_AGREE);
        Agreed_Korean = Runtime.Prefs.GetInt(StoreKeys.GDPR_AGREE_KOREA);
    }

    protected override void Start()
    {
        State_All = LayerConsent;
        State_Policy = PolicyNone;
        URL_GDPR = URL_GDPR_ANDROID;
        ShowScreens();
        ShowTicks();
        if (Agreed_ != 0)
        {
            tonext();
            return;
        }
        switch (Get_Numb_Lanaguage())
        {
            case RegionKorea when Agreed_Korean == 0:
                State_Policy = PolicyKorea;
                ShowScreens();
                break;
            case RegionKorea:
                AfterKoreanTerms();
                break;
            case RegionEu:
                ToDataProtection();
                break;
            default:
                tonext();
                break;
        }
    }

    protected override void Update()
    {
        if (Runtime.Input.BackPressed)
        {
            if (State_All == LayerConsent) State_All = LayerQuit;
            else if (State_All == LayerQuit) State_All = LayerConsent;
        }
        UI_0_ALL?.SetActive(State_All == LayerConsent);
        UI_1_EXIT?.SetActive(State_All == LayerQuit);
    }

    /// <summary>True when the country code, as asked now, is one of the region's in lower or upper case.</summary>
    public static bool Check_Eu() => EuCountries.Contains(GetCountryCode.GetGDPRCoumtryCode());

    /// <summary>1 for a Korean system language, else 2 in the European region, else 0.</summary>
    public static int Get_Numb_Lanaguage()
    {
        var region = GameServices.Device.SystemLanguage == KoreanLanguage ? RegionKorea : Check_Eu() ? RegionEu : RegionOther;
        Log.Write("Language Type : " + region);
        return region;
    }

    /// <summary>Ticks or unticks Korean box n (0 or 1); both ticked agree to the terms.</summary>
    public void btn_korea_check(int n)
    {
        if (n < 0 || n >= checked_kor.Length || State_Policy != PolicyKorea) return;
        checked_kor[n] = !checked_kor[n];
        ShowTicks();
        if (!checked_kor[0] || !checked_kor[1]) return;
        Runtime.Prefs.SetInt(StoreKeys.GDPR_AGREE_KOREA, 1);
        AfterKoreanTerms();
    }

    /// <summary>Accepts and leaves for the next scene after a moment.</summary>
    public void tonext()
    {
        State_Policy = PolicyNone;
        ShowScreens();
        Runtime.Prefs.SetInt(StoreKeys.GDPR_COUNTY_AGREE, 1);
        StartCoroutine(Wait_Next());
    }

    /// <summary>Opens the quit prompt.</summary>
    public void toexit()
    {
        if (State_All == LayerConsent) State_All = LayerQuit;
    }

    /// <summary>Closes the quit prompt.</summary>
    public void tox()
    {
        if (State_All == LayerQuit) State_All = LayerConsent;
    }

    /// <summary>Quits the game.</summary>
    public void toquit() => Application.Quit();

    /// <summary>Opens the privacy-policy page in the browser.</summary>
    public void togdpr_site() => GameServices.Addresses.Open(URL_GDPR);

    /// <summary>Opens the page of the maker's other games in the browser.</summary>
    public void tomoregames() => GameServices.Addresses.Open(URL_MOREGAMES);

    /// <summary>Sets the display language from the system language.</summary>
    public void CheckLanguage() => Singleton<DataManager>.Instance.CheckLanguage();

    private void AfterKoreanTerms()
    {
        if (Check_Eu()) ToDataProtection();
        else tonext();
    }

    private void ToDataProtection()
    {
        Runtime.Prefs.SetInt(StoreKeys.GDPR_COUNTY, 1);
        State_Policy = PolicyGdpr;
        ShowScreens();
    }

    private IEnumerator Wait_Next()
    {
        yield return Wait.Seconds(WaitNextTime);
        Runtime.Scenes.LoadScene(Next_Scene);
    }

    private void ShowScreens()
    {
        UI_NONE?.SetActive(State_Policy == PolicyNone);
        UI_CHECKIMG_KOREA?.SetActive(State_Policy == PolicyKorea);
        UI_CHECKING_GDPR?.SetActive(State_Policy == PolicyGdpr);
    }

    private void ShowTicks()
    {
        for (var i = 0; i < OB_CHECK_BTN_KOR.Length; i++) OB_CHECK_BTN_KOR[i]?.SetActive(checked_kor[i]);
    }
}
