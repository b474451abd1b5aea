// A timed reveal: shows a stand-in while waiting, then swaps in the real object with an optional effect.
using System.Collections;
using System.Numerics;
using Blockfire.Engine.Core;

namespace Blockfire.Game.Presentation;

/// <summary>
/// Each time it is enabled: OB_DEACTIVE shows and OB_ACTIVE hides, and after WaitTime seconds the
/// end effect swaps them back and plays FX_OUT under this object. With AutoPass set the wait
/// changes nothing; <see cref="toAutoPass"/> skips to the end at once.
/// </summary>
public sealed class UI_Wait_Effect : Behaviour
{
    public float WaitTime;
    public Template? FX_OUT;
    public GameObject? OB_ACTIVE;
    public GameObject? OB_DEACTIVE;
    public bool AutoPass;

    protected override void OnEnable() => StartCoroutine(WaitAndReveal());

    private IEnumerator WaitAndReveal()
    {
        if (!AutoPass)
        {
            OB_DEACTIVE?.SetActive(true);
            OB_ACTIVE?.SetActive(false);
        }
        yield return Wait.Seconds(WaitTime);
        if (!AutoPass) EndEffect();
    }

    /// <summary>Skips the wait: the end effect runs now, and the running wait will not run it again.</summary>
    public void toAutoPass()
    {
        AutoPass = true;
        EndEffect();
    }

    private void EndEffect()
    {
        OB_ACTIVE?.SetActive(true);
        if (FX_OUT is not null)
        {
            var fx = GameObject.Instantiate(FX_OUT, Transform);
            fx.Transform.LocalPosition = Vector3.Zero;
            fx.Transform.LocalScale = Vector3.One;
        }
        OB_DEACTIVE?.SetActive(false);
    }
}
