// Dresses a character model in one item of each skin group: the body skin as a tint, the armour pieces through their holders.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Data;

namespace Blockfire.Game.Player;

/// <summary>
/// "SetSkinOb" {group, item} dresses one group: group 0 tints the body's renderers with body
/// skin k, groups 1 to 3 tell their holder, group 4 tells both foot holders. At its start the
/// character wears the record's chosen skins (the store's "SKIN1".."SKIN5" in test mode).
/// </summary>
public sealed class PlayerSkinSet : Behaviour
{
    /// <summary>"SetSkinOb" with int[2] {group, item}.</summary>
    public const string SetSkinObName = "SetSkinOb";
    public const int Groups = 5;

    public bool TestMode;
    /// <summary>The renderers of the character's body that a body skin tints.</summary>
    public MeshRenderer?[] Ob_Skinob = [];
    /// <summary>The holders of group 1, group 2, group 3 and the two holders of group 4.</summary>
    public GameObject?[] SkinOb = new GameObject?[5];
    public int[] skinnum = new int[Groups];
    /// <summary>The body tint of each body skin, by skin number.</summary>
    public Color[] PlayerSkin = [];

    private static readonly string[] TestKeys = [StoreKeys.SKIN1, StoreKeys.SKIN2, StoreKeys.SKIN3, StoreKeys.SKIN4, StoreKeys.SKIN5];

    protected override void Start()
    {
        var chosen = Singleton<DataManager>.Instance.gameData.SelectedSkin;
        for (var i = 0; i < Groups; i++)
        {
            skinnum[i] = TestMode ? Runtime.Prefs.GetInt(TestKeys[i]) : chosen.ElementAtOrDefault(i);
            SetSkinOb([i, skinnum[i]]);
        }
    }

    public void SetSkinOb(int[] GetSkinData)
    {
        if (GetSkinData.Length < 2) return;
        var (group, item) = (GetSkinData[0], GetSkinData[1]);
        switch (group)
        {
            case 0:
                // A skin without a colour of its own wears the first one's.
                var tint = item >= 0 && item < PlayerSkin.Length ? PlayerSkin[item] : PlayerSkin.FirstOrDefault(Color.White);
                foreach (var renderer in Ob_Skinob)
                    if (renderer is not null) renderer.Material.Color = tint;
                break;
            case 1 or 2 or 3:
                SkinOb[group - 1]?.SendMessage(WeaponMessages.SetGun, item);
                break;
            case 4:
                SkinOb[3]?.SendMessage(WeaponMessages.SetGun, item);
                SkinOb[4]?.SendMessage(WeaponMessages.SetGun, item);
                break;
        }
    }
}
