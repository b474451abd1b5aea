// The notices after start-up: the stored notice, or a welcome; a key or click goes on at once.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;

namespace Blockfire.Game.Startup;

/// <summary>
/// Shows the text stored under "NOTICE1" on <see cref="Label_Notice"/>, or display text
/// <see cref="WelcomeText"/> when there is none; the first key or click loads <see cref="NextScene"/>.
/// (The scene's fader moves on by itself after its time.)
/// </summary>
public sealed class NoticeBoard : Behaviour
{
    public UiLabel? Label_Notice;
    public int WelcomeText = TextIds.Welcome;
    public string NextScene = SceneNames.Lobby;

    private bool filled;
    private bool leaving;

    protected override void Update()
    {
        if (!filled) Fill();
        if (leaving || !Runtime.Input.AnyPressed) return;
        leaving = true;
        Runtime.Scenes.LoadScene(NextScene);
    }

    // The welcome is a display text, so it waits for the tables (the scene may start before they load).
    private void Fill()
    {
        var notice = Runtime.Prefs.GetString(StoreKeys.NOTICE1);
        if (notice.Length == 0 && DataTableManager.Instance is not { Loaded: true }) return;
        if (Label_Notice is not null)
            Label_Notice.Text = notice.Length > 0 ? notice : DataTableManager.Instance!.GetLanguageData(WelcomeText);
        filled = true;
    }
}
