// The stand-in lobby's stage choice: any stage up to the one after the best cleared, on the first difficulty.
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;

namespace Blockfire.Game.Scenes;

public sealed class LobbyStagePicker : Behaviour
{
    public UiLabel? Label_Stage;

    /// <summary>The stage the play button starts.</summary>
    public int Stage { get; private set; } = 1;

    /// <summary>The highest stage open to the player: the one after the best cleared.</summary>
    public int Highest => Math.Clamp(Singleton<DataManager>.Instance.gameData.Maxstageclear + 1, 1, MissionBattleScene.LastStage);

    protected override void Start()
    {
        Stage = Highest;
        Show();
    }

    // The arrow keys choose and Enter plays, as well as the buttons.
    protected override void Update()
    {
        var input = Runtime.Input;
        if (input.WasPressed(Key.Left)) Move(-1);
        if (input.WasPressed(Key.Right)) Move(1);
        if (input.WasPressed(Key.Enter)) Play();
    }

    /// <summary>Moves the choice by one stage, within the open ones.</summary>
    public void Move(int step)
    {
        Stage = Math.Clamp(Stage + step, 1, Highest);
        Show();
    }

    public void Play() => LobbyPlaceholderScene.StartMission(Runtime, Stage, 0);

    private void Show()
    {
        if (Label_Stage is not null) Label_Stage.Text = Stage.ToString();
    }
}
