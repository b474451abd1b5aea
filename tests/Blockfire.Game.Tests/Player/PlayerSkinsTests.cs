// The battle's player wears what the equipment screen chose: its body skin, its armour and its equipped weapons.
using Blockfire.Engine.Core;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;
using Blockfire.Game.Player;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Player;

public sealed class PlayerSkinsTests
{
    [Fact]
    public void The_battle_player_wears_the_chosen_skins_and_holds_the_equipped_weapon()
    {
        using var game = TestGame.Boot(contentDir: TestGame.ShippedContent);
        var record = game.Record;
        record.SkinHave_1[4] = record.SkinHave_2[2] = record.SkinHave_4[3] = true;
        record.SelectedSkin[0] = 4;
        record.SelectedSkin[1] = 2;
        record.SelectedSkin[3] = 3;
        record.WeaponInven_1[0] = new WeaponInvenData_ { WeaponNum = 7, Lv = 2 };
        game.Keeper.SaveData();
        StageChoice.Write(game.Host.Prefs, stage: 1, difficulty: 0);
        game.Host.LoadScene("Battle_Region1");
        game.Host.RunFor(0.5f);

        var player = GameObject.Find("Player")!;
        var dresser = player.GetComponentInChildren<PlayerSkinSet>()!;
        Assert.All(dresser.Ob_Skinob, body => Assert.Equal(ArmourLooks.BodyColor(4), body!.Material.Color));
        int[] worn = [2, 0, 3, 0, 0];
        for (var holder = 0; holder < dresser.SkinOb.Length; holder++)
        {
            var pieces = dresser.SkinOb[holder]!.GetComponent<Skin_Set>()!.SkinOb;
            Assert.Equal(worn[holder], Array.FindIndex(pieces, p => p!.ActiveSelf));
            Assert.Single(pieces, p => p!.ActiveSelf);
        }
        Assert.Equal(7, player.GetComponent<DemoFppCharaCS>()!.SelectedWeapon[0]);
    }
}
