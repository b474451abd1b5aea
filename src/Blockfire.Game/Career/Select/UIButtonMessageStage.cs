// A stage button: shows whether its stage is open in the chosen difficulty and sends its stage number only then.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Templates;

namespace Blockfire.Game.Career.Select;

/// <summary>
/// Stage n is open once stage n - 1 has been cleared in the chosen difficulty; stage 1 always is. The lock
/// is worked out each time the button is enabled, which is how a new difficulty reaches an open list.
/// A click on a locked stage plays the refusal sound and says which stage to clear first.
/// </summary>
public sealed class UIButtonMessageStage : ButtonMessage
{
    /// <summary>The stage number, 1-based.</summary>
    public int Stage_Num;
    public UiLabel? Label_Stage;
    public GameObject? BTN_GO;
    public GameObject? BTN_LOCK;
    public bool ActiveStage;

    protected override int Argument => Stage_Num;

    protected override void OnEnable()
    {
        if (Label_Stage is not null) Label_Stage.Text = Stage_Num.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var progress = MissionDifficulty.Progress(Singleton<DataManager>.Instance.gameData, Select_Script.Difficult_Int);
        ActiveStage = progress >= Stage_Num - 1;
        BTN_GO?.SetActive(ActiveStage);
        BTN_LOCK?.SetActive(!ActiveStage);
        base.OnEnable();
    }

    protected override bool ClickAllowed()
    {
        if (ActiveStage) return true;
        EffectManager.instance?.AudioPlay(UiSounds.Refusal);
        EffectManager.instance?.SystemMessage(SelectTexts.ClearFirst(TextIds.ClearStageFirst, Stage_Num - 1), SystemMessages.Refusal);
        return false;
    }
}
