// The objects every career scene starts with: its camera, the boot object, the frame rate, the effects, the click guard,
// the back key and the top bar.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Presentation;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Scenes;

public static class CareerSceneKit
{
    /// <summary>Which top bar a career scene shows, if any: gold and gems, plus the shop's tickets, blocks or keys.</summary>
    public enum TopBar { None, Plain, Shop, WithBlock, WithKey }

    /// <summary>
    /// Opens a career scene. A backdrop colour makes the plain camera (scenes that draw a world make their own);
    /// a back scene lets the back key lead there. The click guard starts open, so a guard closed by a
    /// pop-up of the last scene never holds this one's buttons.
    /// </summary>
    public static void Open(string scene, TopBar topBar, Color? backdrop = null, string? backScene = null)
    {
        if (backdrop is { } clear) new GameObject("Main Camera").AddComponent<Camera>().ClearColor = clear;
        new GameObject("Boot").AddComponent<GameBoot>().FirstRunScene = scene;
        new GameObject("FrameManager").AddComponent<FrameManager>();
        new GameObject("State_Manager").AddComponent<State_Manager>();
        EffectManagerSetup.AddCareer(new GameObject("EffectManager"));
        if (backScene is not null) new GameObject("ToBackBtn").AddComponent<ToBackBtn>().BackScene = backScene;
        if (topBar != TopBar.None)
            TopFormBar.Build(inShop: topBar == TopBar.Shop, withBlock: topBar == TopBar.WithBlock, withKey: topBar == TopBar.WithKey);
    }
}
