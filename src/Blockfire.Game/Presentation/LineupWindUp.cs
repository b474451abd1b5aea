// Replays an enemy's wind-up on a loop for the line-up, without releasing the attack.
using Blockfire.Engine.Core;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Presentation;

public sealed class LineupWindUp : Behaviour
{
    /// <summary>Seconds from one wind-up's start to the next.</summary>
    public const float Interval = 1.4f;

    public Enemy_Control_2? Enemy;
    private float next;

    protected override void Update()
    {
        next -= Time.DeltaTime;
        if (next > 0f || Enemy is null) return;
        next = Interval;
        Enemy.playerani?.SetTrigger("Attack_E");
        Enemy.tell?.Begin(Enemy.At_DelayAnimation);
    }
}
