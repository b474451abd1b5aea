// A stand-in enemy that remembers the level the director gave it and reports its death as enemies do.
using Blockfire.Engine.Core;
using Blockfire.Game.Battle;

namespace Blockfire.Game.Tests.Battle;

public sealed class StageTestEnemy : Behaviour
{
    /// <summary>Every enemy made in the current test, in order.</summary>
    public static readonly List<StageTestEnemy> All = new();

    public int? Level;

    protected override void Awake() => All.Add(this);

    public void GIVELV(int level) => Level = level;

    public void Die()
    {
        InGame_MapManager.instance?.KillMon();
        GameObject.Destroy(GameObject);
    }
}
