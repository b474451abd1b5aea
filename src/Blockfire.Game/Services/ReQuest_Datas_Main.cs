// Loads a break of the second provider when its scene starts, so one waits for the next rewarded break.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Services;

public sealed class ReQuest_Datas_Main : Behaviour
{
    protected override void Start()
    {
        if (GameServices.Ads is FullAD_InGame_JOV breaks) breaks.Orvia.LoadAd();
    }
}
