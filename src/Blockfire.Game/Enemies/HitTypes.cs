// The kinds of zone a ray hit can strike.
namespace Blockfire.Game.Enemies;

public static class HitTypes
{
    public const string Body = "body";
    public const string Head = "head";
    public const string Scene = "scene";
}
