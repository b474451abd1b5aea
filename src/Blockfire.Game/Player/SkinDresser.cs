// Puts the skin holders on a character built from the soldier rig and the dresser that drives them.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Art;
using Blockfire.Game.Data;

namespace Blockfire.Game.Player;

public static class SkinDresser
{
    /// <summary>Body skins that get a tint: every entry of the record's body-skin arrays.</summary>
    public const int BodySkins = DataManager.GameData.Slots;

    // The joints of the soldier rig that carry the holders: helmet, face, back and the two boots.
    private static readonly string[] HolderJoints = ["hips/body/head", "hips/body/head", "hips/body", "hips/leg_l", "hips/leg_r"];
    private static readonly int[] HolderGroups = [1, 2, 3, 4, 4];
    // The joints that get a shirt (the body) or a sleeve (the arms), which a body skin colours.
    private static readonly (string Joint, bool Sleeve)[] BodyCovers = [("hips/body", false), ("hips/body/arm_l", true), ("hips/body/arm_r", true)];

    /// <summary>
    /// Adds under the rig's joints one holder per armour group (two for the feet), each with a piece
    /// per item the group offers, and a <see cref="PlayerSkinSet"/> on the model. Returns the dresser.
    /// </summary>
    public static PlayerSkinSet Dress(GameObject model)
    {
        var armourItems = GameConfig.Current.Equipment.ArmourItems;
        var dresser = model.AddComponent<PlayerSkinSet>();
        dresser.Ob_Skinob = BodyCovers.Select(cover => Cover(model, cover.Joint, cover.Sleeve)).ToArray();
        dresser.PlayerSkin = Enumerable.Range(0, BodySkins).Select(ArmourLooks.BodyColor).ToArray();
        for (var h = 0; h < HolderJoints.Length; h++)
        {
            if (model.Transform.Find(HolderJoints[h]) is not { } joint) continue;
            var group = HolderGroups[h];
            var holder = new GameObject($"Skin holder {group}");
            holder.Transform.SetParent(joint, worldPositionStays: false);
            var pieces = new GameObject?[Math.Clamp(armourItems.ElementAtOrDefault(group - 1), 0, DataManager.GameData.Slots)];
            for (var k = 0; k < pieces.Length; k++)
            {
                var piece = new GameObject($"Piece {k}");
                piece.Transform.SetParent(holder.Transform, worldPositionStays: false);
                piece.AddComponent<MeshRenderer>().Mesh = ArmourLooks.Piece(group, k);
                piece.SetActive(false);
                pieces[k] = piece;
            }
            holder.AddComponent<Skin_Set>().SkinOb = pieces;
            dresser.SkinOb[h] = holder;
        }
        return dresser;
    }

    private static MeshRenderer? Cover(GameObject model, string path, bool sleeve)
    {
        if (model.Transform.Find(path) is not { } joint) return null;
        var cover = new GameObject(sleeve ? "Sleeve" : "Shirt");
        cover.Transform.SetParent(joint, worldPositionStays: false);
        var renderer = cover.AddComponent<MeshRenderer>();
        renderer.Mesh = ArmourLooks.BodyCover(sleeve);
        return renderer;
    }
}
