// One mission stage of the level design: its enemies' level and its waves.

namespace Blockfire.Game.Battle;

public sealed partial class InGame_MapManager
{
    /// <summary>One stage: a label, the level given to its enemies and its waves in order.</summary>
    public sealed class EnemyManager
    {
        public string STAGENAME = "";
        public int EnemyLv;
        public EnemyWave[] EnemyW = [];

        /// <summary>Every enemy of every wave: the kills that clear the stage.</summary>
        public int EnemyCount => EnemyW.Sum(wave => wave.EnemyOb.Length);
    }
}
