// One wave of a mission stage: the enemies made together.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Battle;

public sealed partial class InGame_MapManager
{
    /// <summary>One wave: one enemy is made for each entry, duplicates allowed.</summary>
    public sealed class EnemyWave
    {
        public string WAVENAME = "w";
        public Template[] EnemyOb = [];
    }
}
