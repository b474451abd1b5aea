// The stage director's figures that the battle controller and its display read.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Battle;

/// <summary>
/// The battle's stage director. So far it carries only the figures the display and the pause rule
/// read; making enemies and deciding the clear come with the stage director itself.
/// </summary>
public sealed class InGame_MapManager : Behaviour
{
    [RuntimeStatic] public static InGame_MapManager? instance;
    /// <summary>Enemies killed in this battle, in every mode.</summary>
    [RuntimeStatic] public static int KilledMonster;

    /// <summary>The mission has been cleared (pausing is then refused).</summary>
    public bool GameClear;
    /// <summary>Number of waves of the stage.</summary>
    public int MaxWave;
    /// <summary>Current wave, 0-based.</summary>
    public int WaveNumber;
    /// <summary>Enemies in the current wave.</summary>
    public int WaveGoal;
    /// <summary>Kills in the current wave.</summary>
    public int WaveKill;
    /// <summary>Score of the sky mode (furthest point reached).</summary>
    public int Etc_Score;
    /// <summary>Seconds of play in this battle.</summary>
    public float StreamTime;

    protected override void Awake() => instance = this;

    /// <summary>An enemy died: one more kill in the battle, and in a stage mission in its wave.</summary>
    public void KillMon()
    {
        KilledMonster += 1;
        if (Game_Script.GameMode == 0) WaveKill += 1;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
