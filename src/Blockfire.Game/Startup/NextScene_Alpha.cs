// A scene fader: fades its own sprite and loads the configured scene when the fade is over.
using System.Collections;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Startup;

/// <summary>
/// Fades the widget on its own object in or out over <see cref="TransTime"/> seconds. The end of a
/// fade-in loads <see cref="NextScne"/> at once; the end of a fade-out waits <see cref="WaitTime"/> seconds first.
/// </summary>
public sealed class NextScene_Alpha : Behaviour
{
    public int ThisType;
    public float TransTime;
    public float WaitTime;
    public string NextScne = "";
    public float ThisColor_r, ThisColor_g, ThisColor_b, ThisColor_a;
    public float AlphaFloat;
    public bool UseIt;

    private Widget? thisSprite;

    protected override void Start()
    {
        thisSprite = GetComponent<Widget>();
        if (thisSprite is not null)
            (ThisColor_r, ThisColor_g, ThisColor_b, ThisColor_a) = (thisSprite.Color.R, thisSprite.Color.G, thisSprite.Color.B, thisSprite.Color.A);
        UseIt = false;
        AlphaFloat = ThisType == NextScene_Alpha_Main.FadeIn ? 0f : 1f;
        Show();
    }

    protected override void Update()
    {
        if (!UseIt && ThisType == NextScene_Alpha_Main.FadeOut)
        {
            AlphaFloat -= Time.DeltaTime / TransTime;
            if (AlphaFloat <= 0f)
            {
                Log.Write("페이드아웃 끝.");
                StartCoroutine(GOnext());
                UseIt = true;
            }
        }
        else if (!UseIt && ThisType == NextScene_Alpha_Main.FadeIn)
        {
            AlphaFloat += Time.DeltaTime / TransTime;
            if (AlphaFloat >= 1f)
            {
                Log.Write("페이드인 끝.");
                UseIt = true;
                Runtime.Scenes.LoadScene(NextScne);
            }
        }
        Show();
    }

    private IEnumerator GOnext()
    {
        ThisType = NextScene_Alpha_Main.Done;
        yield return Wait.Seconds(WaitTime);
        Runtime.Scenes.LoadScene(NextScne);
    }

    private void Show()
    {
        if (thisSprite is not null)
            thisSprite.Color = new Engine.Rendering.Color(ThisColor_r, ThisColor_g, ThisColor_b, Math.Clamp(AlphaFloat, 0f, 1f));
    }
}
