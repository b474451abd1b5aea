// The general sounds, the music switches and the frame-rate settings as the battle uses them.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Battle;

public sealed partial class Game_Script
{
    private void GeneralSound(int n)
    {
    }

    private void GeneralClick(int n)
    {
    }

    private void ApplyMusicSwitch()
    {
    }

    private void ReapplyLobbyMusic()
    {
    }

    private void MuteBattleMusic()
    {
    }

    private static void ApplyFrameRate()
    {
        Application.SleepTimeout = -1;
        Application.VSyncCount = 0;
        Application.TargetFrameRate = 60;
    }
}
