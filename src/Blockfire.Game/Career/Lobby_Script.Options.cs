// The lobby's switches and small panels: music, sound effects, language, the loadout strip, the review prompt, the video page and leaving.
using System.Collections;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Services;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Career;

public sealed partial class Lobby_Script
{
    public const string SpriteOn = "BTN_ON";
    public const string SpriteOff = "BTN_OFF";
    /// <summary>Seconds between the exit confirmation and the window closing, so the click is heard.</summary>
    public const float ExitDelay = 0.1f;

    public static readonly Color LanguageOther = new(0.5f, 0.5f, 0.5f);
    public static readonly Color LanguageChosen = new(0.35f, 1f, 0.35f);

    public void BTN_BGM()
    {
        Toggle(StoreKeys.bgmoff);
        CheckBGM();
        BGM_MANAGER.instance?.SetBgm();
        Click();
    }

    public void BTN_EFFECT()
    {
        Toggle(StoreKeys.EFFECT_);
        CheckBGM();
        Click();
    }

    /// <summary>Stores the language and reloads the lobby, so every text is drawn again in it.</summary>
    public void BTN_LANGUAGE(int i)
    {
        Click();
        Runtime.Prefs.SetInt(StoreKeys.Language, i);
        Runtime.Scenes.LoadScene(SceneNames.Lobby);
    }

    public void btn_infor_on()
    {
        Runtime.Prefs.SetInt(StoreKeys.L_INFOR, 0);
        SetUI_InforA();
    }

    public void btn_infor_off()
    {
        Runtime.Prefs.SetInt(StoreKeys.L_INFOR, 1);
        SetUI_InforA();
    }

    public void toreview()
    {
        Click();
        OpenAddress(Global_GameData.instance?.URL_REVIEW);
        CloseReview();
    }

    /// <summary>Closes the review prompt for good.</summary>
    public void tox_review()
    {
        Click();
        CloseReview();
    }

    private void CloseReview()
    {
        Runtime.Prefs.SetInt(StoreKeys.REVIEW, 1);
        Lobby_State = State_Normal;
    }

    public void toyoutube()
    {
        Click();
        OpenAddress(Global_GameData.instance?.URL_YOUTUBE);
    }

    public void toexit() => StartCoroutine(EXITAPP());

    /// <summary>Saves the record and closes the window; the host closes the store on the way out.</summary>
    private IEnumerator EXITAPP()
    {
        yield return Wait.Seconds(ExitDelay);
        Singleton<DataManager>.Instance.SaveData();
        Runtime.RequestQuit();
    }

    private void CheckBGM()
    {
        var prefs = Runtime.Prefs;
        if (SPRITE_BGM is not null) SPRITE_BGM.SpriteName = prefs.GetInt(StoreKeys.bgmoff) != 0 ? SpriteOff : SpriteOn;
        if (SPRITE_EFFECT is not null) SPRITE_EFFECT.SpriteName = prefs.GetInt(StoreKeys.EFFECT_) != 0 ? SpriteOff : SpriteOn;
    }

    private void SetUI_InforA()
    {
        var collapsed = Runtime.Prefs.GetInt(StoreKeys.L_INFOR) != 0;
        UI_INFOR_NONE?.SetActive(collapsed);
        UI_INFOR_ALL?.SetActive(!collapsed);
    }

    private void CheckLanguage() => BTN_NAVER?.SetActive(Runtime.Prefs.GetInt(StoreKeys.Language) == GameLanguage.Korean);

    private void SetLanguage_UI()
    {
        var chosen = Runtime.Prefs.GetInt(StoreKeys.Language);
        for (var i = 0; i < Sprite_Language_Back_Ob.Length; i++) Sprite_Language_Back_Ob[i].Color = i == chosen ? LanguageChosen : LanguageOther;
    }

    private void Toggle(string key)
    {
        var prefs = Runtime.Prefs;
        prefs.SetInt(key, prefs.GetInt(key) == 0 ? 1 : 0);
    }

    private void OpenAddress(string? address)
    {
        if (string.IsNullOrEmpty(address))
        {
            Runtime.Log.Write("lobby: no address is configured; nothing opened");
            return;
        }
        // Without a browser the button would seem to do nothing: say so.
        if (GameServices.Addresses.Open(address)) return;
        var text = DataTableManager.Instance is { Loaded: true } tables ? tables.GetLanguageData(TextIds.Career.BrowserNotOpened) : "";
        EffectManager.instance?.SystemMessage(text, MessageRefusal);
    }
}
