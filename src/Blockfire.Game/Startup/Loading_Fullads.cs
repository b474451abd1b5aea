// The loading screen's advert hook: a full-screen advertisement when the scene starts, if one is ready.
using Blockfire.Engine.Core;
using Blockfire.Game.Services;

namespace Blockfire.Game.Startup;

public sealed class Loading_Fullads : Behaviour
{
    protected override void Start() => GameServices.Ads.View_Ads();
}
