// A row of five stars showing a grade: the first n full, the rest empty.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Presentation;

public sealed class SetGradeStar : Behaviour
{
    /// <summary>The message that sets the grade; its argument is the number of full stars.</summary>
    public const string SetStarName = "SetStar";

    public const string FullStar = "star_full";
    public const string EmptyStar = "star_empty";

    public UiSprite?[] Sprite_Star = new UiSprite?[5];

    /// <summary>Every star empty, then the first n full (n beyond the row fills it).</summary>
    public void SetStar(int n)
    {
        for (var i = 0; i < Sprite_Star.Length; i++)
            if (Sprite_Star[i] is { } star) star.SpriteName = i < n ? FullStar : EmptyStar;
    }
}
