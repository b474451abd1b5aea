// The battle music choice of the pause panel: one frame and caption per track, the chosen one green.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Player;

public sealed class Option_InGame : Behaviour
{
    public static readonly Color Chosen = new(0.3f, 1f, 0.3f);
    public static readonly Color Other = new(0.55f, 0.55f, 0.55f);

    public UiSprite?[] Sprite_Frame_Bgm = [];
    public UiLabel?[] Label_Frame_Bgm = [];

    protected override void Start() => Refresh();

    /// <summary>Chooses battle track numb, restarts the battle music with it and clicks.</summary>
    public void btn_select_bgm(int numb)
    {
        Runtime.Prefs.SetInt(StoreKeys.custom_bgm, numb);
        Refresh();
        if (BGM_GAME.instance is { } music) music.SetBgm_Start(music.Default_Bgm);
        EffectManager.instance?.AudioPlay(UiSounds.Click);
    }

    private void Refresh()
    {
        var chosen = Runtime.Prefs.GetInt(StoreKeys.custom_bgm);
        for (var i = 0; i < Sprite_Frame_Bgm.Length; i++)
            if (Sprite_Frame_Bgm[i] is { } frame) frame.Color = i == chosen ? Chosen : Other;
        for (var i = 0; i < Label_Frame_Bgm.Length; i++)
            if (Label_Frame_Bgm[i] is { } label) label.Color = i == chosen ? Chosen : Other;
    }
}
