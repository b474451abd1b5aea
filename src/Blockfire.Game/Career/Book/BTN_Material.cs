// How many of one crafting material the player holds.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;

namespace Blockfire.Game.Career.Book;

public sealed class BTN_Material : Behaviour
{
    /// <summary>The material's number in the record's material counts.</summary>
    public int thisnum;
    public UiLabel? Label_Num_;

    protected override void Start() => Show();

    protected override void OnEnable() => Show();

    private void Show()
    {
        var materials = Singleton<DataManager>.Instance.gameData.material;
        var count = thisnum >= 0 && thisnum < materials.Length ? materials[thisnum] : 0;
        if (Label_Num_ is not null) Label_Num_.Text = count.ToString(CultureInfo.InvariantCulture);
    }
}
