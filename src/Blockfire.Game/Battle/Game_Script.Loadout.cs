// The battle's loadout: four weapon slots, health, shield and speed from the player record, or the test loadout.
using System.Globalization;

namespace Blockfire.Game.Battle;

public sealed partial class Game_Script
{
    // Constants of the test loadout (a development aid).
    private const int TestDamage = 100;
    private const float TestFireInterval = 0.12f;
    private const int TestClip = 30;
    private const int TestRange = 40;
    private static readonly int[] TestWeapons = [2, 4, 3, 5];

    /// <summary>Fills the slots from the record's equipped weapons and the worn skins.</summary>
    private void SetLoadout()
    {
        var formulas = Formulas;
        var record = Record;
        for (var c = 0; c < SlotCount; c++)
        {
            var slot = record.WeaponInven(c)[0];
            var w = formulas.DataGet_Weapon(c, slot.WeaponNum);
            GUNNUM_[c] = slot.WeaponNum;
            GTYPE1[c] = (int)w[1];
            GTYPE2[c] = (int)w[2];
            BTYPE[c] = (int)w[3];
            DAMAGE[c] = LevelledDamage(w[4], Data.RecordLevels.Weapon(slot.Lv, c));
            ASPEED[c] = w[5];
            CLIP[c] = CLIP_NOW[c] = (int)w[6];
            CLIP_MAX[c] = 3 * CLIP[c];
            AT_RANGE[c] = (int)w[7];
            AT_RANGE_NEW[c] = 10 * AT_RANGE[c];
            SP[c] = (int)w[8];
            SP_VALUE[c] = (int)w[9];
        }
        Bomb_Damage = DAMAGE[3];
        var skin = formulas.DataGet_SkinAbil();
        Hp = skin[0];
        Shield = skin[1];
        Move_Speed = skin[2] * 0.06f + 6f;
        LogLoadout();
    }

    /// <summary>Base damage plus a tenth of it for every level, each part truncated.</summary>
    public static int LevelledDamage(float damage, int level) => (int)damage + (int)(damage * 0.1f * level);

    private void SetTestLoadout()
    {
        for (var c = 0; c < SlotCount; c++)
        {
            DAMAGE[c] = TestDamage;
            ASPEED[c] = TestFireInterval;
            CLIP[c] = CLIP_NOW[c] = TestClip;
            CLIP_MAX[c] = 3 * TestClip;
            AT_RANGE[c] = TestRange;
            AT_RANGE_NEW[c] = 10 * TestRange;
            GTYPE1[c] = GTYPE2[c] = BTYPE[c] = SP[c] = SP_VALUE[c] = 0;
            GUNNUM_[c] = TestWeapons[c];
        }
        GTYPE1[1] = 1;
        GTYPE1[2] = 2;
        GTYPE2[2] = 2;
        ASPEED[2] = 0.75f;
        AT_RANGE[2] = 5;
        Bomb_Damage = 300;
        Move_Speed = 6;
        Hp = 100;
        Shield = 100;
        LogLoadout();
    }

    private void LogLoadout()
    {
        var log = Runtime.Log;
        log.Write("이동속도 = " + Move_Speed.ToString(CultureInfo.InvariantCulture));
        log.Write("체력 = " + Hp);
        log.Write("실드 = " + Shield);
    }
}
