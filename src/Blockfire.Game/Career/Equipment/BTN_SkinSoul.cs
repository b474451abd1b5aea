// The soul counter of a body skin that souls unlock: souls held out of souls needed, and the unlock once there are enough.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;

namespace Blockfire.Game.Career.Equipment;

/// <summary>
/// Each time it is enabled: the counter reads the souls of body skin <see cref="thisnum"/> and the
/// number its row asks for; with enough souls it turns green, opens and, the first time, grants
/// the skin and saves the record.
/// </summary>
public sealed class BTN_SkinSoul : Behaviour
{
    public static readonly Color Enough = new(0.4f, 1f, 0.4f);
    public static readonly Color NoneYet = new(1f, 0.3f, 0.3f);

    public int thisnum;
    public UiLabel? Label_Num_;
    public GameObject? UI_LOCK;
    public GameObject? UI_UNLOCK;
    public int maxnum_;
    public int nownum_;

    protected override void OnEnable()
    {
        if (DataTableManager.Instance is not { Loaded: true } tables) return;
        var record = Singleton<DataManager>.Instance.gameData;
        if (thisnum < 0 || thisnum >= record.skin_soul.Length || !tables.refSkin.TryGetValue(RefSkin.KeyOf(0, thisnum), out var row)) return;
        maxnum_ = row.BUY_PRICE;
        nownum_ = record.skin_soul[thisnum];
        var colour = nownum_ <= 0 ? NoneYet : Color.White;
        var unlocked = nownum_ >= maxnum_;
        UI_LOCK?.SetActive(!unlocked);
        UI_UNLOCK?.SetActive(unlocked);
        if (unlocked)
        {
            colour = Enough;
            if (!record.SkinHave_1[thisnum])
            {
                record.SkinHave_1[thisnum] = true;
                Singleton<DataManager>.Instance.SaveData();
            }
        }
        if (Label_Num_ is null) return;
        Label_Num_.Color = colour;
        Label_Num_.Text = nownum_ + " / " + maxnum_;
    }
}
