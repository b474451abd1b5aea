// The reward history screen: the last ten rewards, newest first, and the way back.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Career;

public sealed class RewardScene : Behaviour
{
    public string BackScene = SceneNames.Lobby;
    public string[] REWARDSTRING = new string[RewardManager.Length];
    public UiLabel?[] Label_Reard = new UiLabel?[RewardManager.Length];
    /// <summary>Shown while the history holds no reward, so a new player's empty list reads as meant.</summary>
    public GameObject? Empty_Note;

    protected override void Start() => SetUI();

    public void SetUI()
    {
        var lines = RewardManager.Entries();
        for (var i = 0; i < REWARDSTRING.Length && i < lines.Length; i++)
        {
            REWARDSTRING[i] = lines[i];
            if (i < Label_Reard.Length && Label_Reard[i] is { } label) label.Text = lines[i];
        }
        Empty_Note?.SetActive(lines.All(string.IsNullOrEmpty));
    }

    protected override void Update()
    {
        if (Runtime.Input.BackPressed) Toback();
    }

    /// <summary>The back button and the back key.</summary>
    public void Toback()
    {
        EffectManager.instance?.AudioPlay(UiSounds.Click);
        if (State_Manager.instance is { } gate) gate.UI_ACTIVE = true;
        Runtime.Scenes.LoadScene(BackScene);
    }
}
