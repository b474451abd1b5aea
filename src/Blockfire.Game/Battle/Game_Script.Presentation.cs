// The general sounds, the music switches and the frame-rate settings as the battle uses them.
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Battle;

public sealed partial class Game_Script
{
    private static void GeneralSound(int n) => EffectManager.instance?.AudioPlay(n);

    private static void GeneralClick(int n) => EffectManager.instance?.AudioPlay_Click(n);

    private static void ApplyMusicSwitch() => BGM_GAME.instance?.SetBgm_Ingame();

    private static void ReapplyLobbyMusic() => BGM_MANAGER.instance?.SetBgm();

    private static void MuteBattleMusic() => BGM_GAME.instance?.OFFBGM();

    private static void ApplyFrameRate() => FrameManager.instance?.SetFrame();
}
