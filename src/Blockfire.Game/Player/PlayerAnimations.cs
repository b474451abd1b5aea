// The player animation controller's parameter names.
namespace Blockfire.Game.Player;

public static class PlayerAnimations
{
    // Booleans
    public const string Move = "Move";
    public const string Front = "Front";
    public const string InSky = "InSky";
    public const string Jumping = "Jumping";
    public const string Skilling = "Skilling";
    public const string Kicking = "Kicking";
    public const string Attacking = "Attacking";

    // Triggers
    public const string Jump = "Jump";
    public const string Skill1 = "Skill1";
    public const string Skill2 = "Skill2";
    public const string Skill3 = "Skill3";
    public const string Reload = "Reload";
    public const string Hit = "Hit";
    public const string Death = "Death";
    public const string Change = "Change";
    public const string Attack = "Attack";
}
