// The weapon-model selector: shows one model of a set.
using Blockfire.Engine.Core;
using Blockfire.Game.Data;

namespace Blockfire.Game.Player;

/// <summary>Shows element "SelectedGun" (a preference nothing writes, so element 0) and hides the rest.</summary>
public sealed class Gun_Active : Behaviour
{
    public GameObject?[] GunOb = [];

    protected override void Start() => SetGun();

    public void SetGun()
    {
        foreach (var model in GunOb) model?.SetActive(false);
        var selected = Runtime.Prefs.GetInt(StoreKeys.SelectedGun);
        if (selected >= 0 && selected < GunOb.Length) GunOb[selected]?.SetActive(true);
    }
}
