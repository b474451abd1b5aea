// The start fader of the first scene: fades its cover, waits, then goes to consent or, once consent is stored, to the notices.
using System.Collections;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;

namespace Blockfire.Game.Startup;

/// <summary>
/// Fades <see cref="ThisSprite"/> out (or in) over <see cref="TransTime"/> seconds, waits
/// <see cref="WaitTime"/> seconds, then loads <see cref="NextScne_Agreed"/> when "GDPR_COUNTY_AGREE"
/// is stored and <see cref="NextScne"/> otherwise. With <see cref="SkipOnInput"/> any key or click
/// goes on at once.
/// </summary>
public sealed class NextScene_Alpha_Main : Behaviour
{
    public const int FadeIn = 0;
    public const int FadeOut = 1;
    public const int Done = 2;

    public Widget? ThisSprite;
    public int ThisType = FadeOut;
    public float TransTime = 2.5f;
    public float WaitTime = 1.5f;
    public string NextScne = SceneNames.Consent;
    public string NextScne_Agreed = SceneNames.Notices;
    public float ThisColor_r, ThisColor_g, ThisColor_b, ThisColor_a;
    public float AlphaFloat;
    public bool UseIt;
    /// <summary>A key press or a click skips the rest of the fade and the wait.</summary>
    public bool SkipOnInput;

    private bool leaving;

    protected override void Start()
    {
        if (ThisSprite is not null)
            (ThisColor_r, ThisColor_g, ThisColor_b, ThisColor_a) = (ThisSprite.Color.R, ThisSprite.Color.G, ThisSprite.Color.B, ThisSprite.Color.A);
        UseIt = false;
        AlphaFloat = ThisType == FadeIn ? 0f : 1f;
        Show();
    }

    protected override void Update()
    {
        if (SkipOnInput && Runtime.Input.AnyPressed)
        {
            LoadNext();
            return;
        }
        if (!UseIt && ThisType == FadeOut)
        {
            AlphaFloat -= Time.DeltaTime / TransTime;
            if (AlphaFloat <= 0f) EndFade("페이드아웃 끝.");
        }
        else if (!UseIt && ThisType == FadeIn)
        {
            AlphaFloat += Time.DeltaTime / TransTime;
            if (AlphaFloat >= 1f) EndFade("페이드인 끝.");
        }
        Show();
    }

    private void EndFade(string line)
    {
        Log.Write(line);
        StartCoroutine(GOnext());
        UseIt = true;
    }

    private IEnumerator GOnext()
    {
        ThisType = Done;
        yield return Wait.Seconds(WaitTime);
        LoadNext();
    }

    private void LoadNext()
    {
        if (leaving) return;
        leaving = true;
        Runtime.Scenes.LoadScene(Runtime.Prefs.GetInt(StoreKeys.GDPR_COUNTY_AGREE) != 0 ? NextScne_Agreed : NextScne);
    }

    private void Show()
    {
        if (ThisSprite is not null)
            ThisSprite.Color = new Engine.Rendering.Color(ThisColor_r, ThisColor_g, ThisColor_b, Math.Clamp(AlphaFloat, 0f, 1f));
    }
}
