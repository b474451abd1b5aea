// The lobby's mine badge: shown while the mine works, with the gems waiting.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Career.Mine;

public sealed class Mine_Lobby : Behaviour
{
    public GameObject? BTN_MINE_WORKING;
    public UiLabel? Label_Mine_Gem;

    protected override void Start() => BTN_MINE_WORKING?.SetActive(MineManager.Instance is { Mine_Active: true });

    protected override void Update()
    {
        if (Label_Mine_Gem is not null) Label_Mine_Gem.Text = "+" + (MineManager.Instance?.GetGem ?? 0).ToString(CultureInfo.InvariantCulture);
    }
}
