// The weapon holder: shows the holder of one slot and tells it which weapon to show.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Player;

/// <summary>One holder object per weapon slot; "SetGun_Setting" {slot, weapon number} shows that slot's.</summary>
public sealed class WeaponOb_Set : Behaviour
{
    public GameObject?[] WeaponOb = [];
    public bool TESTMODE;

    protected override void Awake()
    {
        var first = TESTMODE ? 0 : Singleton<Data.DataManager>.Instance.gameData.WeaponInven_1[0].WeaponNum;
        SetGun_Setting([0, first]);
    }

    /// <summary>Hides every holder, shows the slot's and sends it the weapon number.</summary>
    public void SetGun_Setting(int[] setting)
    {
        if (setting.Length < 2) return;
        foreach (var holder in WeaponOb) holder?.SetActive(false);
        var slot = setting[0];
        if (slot < 0 || slot >= WeaponOb.Length || WeaponOb[slot] is not { } shown) return;
        shown.SetActive(true);
        shown.SendMessage(WeaponMessages.SetGun, setting[1], required: true);
    }
}
