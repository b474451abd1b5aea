// The information panel's career statistics.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Data;

namespace Blockfire.Game.Career;

public sealed class Lobby_Player_Infor : Behaviour
{
    /// <summary>Play time, monsters defeated, weapons obtained, level, experience, best stage, headshots.</summary>
    public UiLabel[] Label_Information = [];

    protected override void Start()
    {
        if (DataBaseScript.instance is not { } formulas || Label_Information.Length < 7) return;
        var record = Singleton<DataManager>.Instance.gameData;
        var invariant = CultureInfo.InvariantCulture;
        string[] texts =
        [
            formulas.SecondToTime(record.Infor_PlayTime),
            record.Infor_KillMonster.ToString(invariant),
            record.Infor_GetWeapons.ToString(invariant),
            record.playerLevel.ToString(invariant),
            record.playerExp.ToString("0.###############", invariant),
            record.Maxstageclear.ToString(invariant),
            record.Infro_HeadShot.ToString(invariant),
        ];
        for (var i = 0; i < texts.Length; i++) Label_Information[i].Text = texts[i];
    }
}
