// Configuration of the equipment screen: how many armour pieces each group offers and how the character preview moves.
namespace Blockfire.Game.Data;

public sealed record EquipmentConfig
{
    /// <summary>Items offered in the armour groups 1..4 (helmet, face, back, feet); the body skins take the table's body-skin count.</summary>
    public int[] ArmourItems { get; init; } = [54, 1, 5, 1];
    /// <summary>The preview's animation set for each weapon class, main weapon first.</summary>
    public string[] ClassAnimationSets { get; init; } = ["player_rifle", "player_pistol", "player_melee", "player_pistol"];
    /// <summary>Degrees the preview turns per window pixel of a mouse drag.</summary>
    public float DragTurn { get; init; } = 0.5f;
    /// <summary>Degrees per second the preview turns while a turning key is held.</summary>
    public float KeyTurnSpeed { get; init; } = 150f;
}
