// The lobby's loadout strip: the equipped main weapon's figures, the worn skins' totals and two special upgrades.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;

namespace Blockfire.Game.Career;

public sealed class Lobby_Information : Behaviour
{
    // The special upgrades whose bonus the strip shows.
    public const int AttackUpgrade = 4;
    public const int DefenseUpgrade = 6;

    /// <summary>Damage per second, damage, seconds between shots, clip, health, shield, move speed, attack and defense bonus.</summary>
    public UiLabel[] Label_Information = [];

    protected override void Start()
    {
        if (DataBaseScript.instance is not { } formulas || Label_Information.Length < 9) return;
        var texts = Texts(Singleton<DataManager>.Instance.gameData, formulas);
        for (var i = 0; i < texts.Length; i++) Label_Information[i].Text = texts[i];
    }

    /// <summary>The strip's nine texts for a record.</summary>
    public static string[] Texts(DataManager.GameData record, DataBaseScript formulas)
    {
        var slot = record.WeaponInven_1[0];
        var weapon = formulas.DataGet_Weapon(0, slot.WeaponNum);
        float damage = weapon[4], interval = weapon[5], clip = weapon[6];
        var bonus = damage * 0.1f * slot.Lv;
        var skins = formulas.DataGet_SkinAbil();
        var invariant = CultureInfo.InvariantCulture;
        return
        [
            ((int)((damage + bonus) / interval)).ToString(invariant),
            ((int)damage + (int)bonus).ToString(invariant),
            interval.ToString(invariant),
            ((int)clip).ToString(invariant),
            skins[0].ToString(invariant),
            skins[1].ToString(invariant),
            skins[2].ToString(invariant) + "%",
            formulas.DataGet_Upgrade_Data(AttackUpgrade).ToString(invariant) + "%",
            formulas.DataGet_Upgrade_Data(DefenseUpgrade).ToString(invariant) + "%",
        ];
    }
}
