// The player's persisted record: every field in the order the stored text lists them.
namespace Blockfire.Game.Data;

public sealed partial class DataManager
{
    /// <summary>
    /// The whole career. The stored JSON names each field and lists them in declaration order,
    /// so fields are never reordered or renamed; members marked reserved are kept in the format.
    /// </summary>
    public sealed class GameData : IFirstRunRecord
    {
        public const int Slots = 100;

        public string? UserName;
        public string? playerName;
        public int playerLevel;
        public double playerExp;
        public int Infor_PlayTime;
        public int Infor_KillMonster;
        public int Infor_GetWeapons;
        public int Infro_HeadShot;
        public double gold;
        public double gem;
        public double key;
        public double gold_key;
        public double block_gray;
        public double block_gold;
        public double break_block1;
        public double break_block2;
        /// <summary>[0] normal draw tickets, [1] premium draw tickets, the rest reserved.</summary>
        public int[] scroll = new int[6];
        public int[] material = new int[100];
        /// <summary>Soul fragments per skin of skin category 1.</summary>
        public int[] skin_soul = new int[100];
        public int PotionHave;
        /// <summary>Chosen skin per category: [0]..[4] for categories 1..5, [5] reserved.</summary>
        public int[] SelectedSkin = new int[6];
        public WeaponInvenData_[] WeaponInven_1 = NewSlots();
        public WeaponInvenData_[] WeaponInven_2 = NewSlots();
        public WeaponInvenData_[] WeaponInven_3 = NewSlots();
        public WeaponInvenData_[] WeaponInven_4 = NewSlots();
        public bool[] Weapon1_Index = new bool[200];
        public bool[] Weapon2_Index = new bool[200];
        public bool[] Weapon3_Index = new bool[200];
        public bool[] Weapon4_Index = new bool[200];
        public bool[] SkinHave_1 = new bool[100];
        public int[] SkinLv_1 = new int[100];
        public bool[] SkinHave_2 = new bool[100];
        public int[] SkinLv_2 = new int[100];
        public bool[] SkinHave_3 = new bool[100];
        public int[] SkinLv_3 = new int[100];
        public bool[] SkinHave_4 = new bool[100];
        public int[] SkinLv_4 = new int[100];
        public bool[] SkinHave_5 = new bool[100];
        public int[] SkinLv_5 = new int[100];
        /// <summary>Upgrade levels by upgrade number (mine 0-1, potions 2-3, specials 4-7, skills 10-13).</summary>
        public int[] UpgradeLv = new int[100];
        public int[] RelicsHave = new int[100];
        public int[] RelicsLv = new int[100];
        public int[] ArmorLv = new int[10];
        public int[] SkillEquip = new int[3];
        public int[] RelicsEquip = new int[3];
        public int WeaponEquip;
        public int Maxstageclear;
        public int Maxstageclear_normal;
        public int Maxstageclear_hard;
        public int Maxstageclear_hell;
        public int Maxstageclear_firehell;
        public int[] stageClear = new int[1000];
        public bool[] Book_Wp_1 = new bool[200];
        public bool[] Book_Wp_2 = new bool[200];
        public bool[] Book_Wp_3 = new bool[200];
        public bool[] Book_Wp_4 = new bool[200];
        public bool First_Draw_Wp;
        public bool First_Draw_Wp_Rare;
        public int[] Max_Score_Survival = new int[100];
        public int[] Max_Score_World = new int[50];
        public float[] Max_Score_BossRaid = new float[50];
        public int[] Max_Score_Sky = new int[50];
        public double[] Weapon_Material = new double[500];
        public double[] Jov_Material = new double[500];

        /// <summary>
        /// Weapon 1 equipped and in the book in every class, skin 0 owned in every category, no
        /// skin chosen, two potions, three normal draw tickets and no materials.
        /// </summary>
        public void SetFirstRunValues()
        {
            for (var c = 0; c < 4; c++)
            {
                WeaponInven(c)[0].WeaponNum = 1;
                Book_Wp(c)[1] = true;
            }
            SelectedSkin = new int[6];
            for (var k = 0; k < 5; k++) SkinHave(k)[0] = true;
            PotionHave = 2;
            material = new int[100];
            scroll[0] = 3;
        }

        /// <summary>The weapon inventory of weapon class 0..3.</summary>
        public WeaponInvenData_[] WeaponInven(int weaponClass) => weaponClass switch
        {
            0 => WeaponInven_1,
            1 => WeaponInven_2,
            2 => WeaponInven_3,
            3 => WeaponInven_4,
            _ => throw new ArgumentOutOfRangeException(nameof(weaponClass), weaponClass, "weapon classes are 0..3"),
        };

        /// <summary>The skins owned in skin category 0..4.</summary>
        public bool[] SkinHave(int category) => category switch
        {
            0 => SkinHave_1,
            1 => SkinHave_2,
            2 => SkinHave_3,
            3 => SkinHave_4,
            4 => SkinHave_5,
            _ => throw new ArgumentOutOfRangeException(nameof(category), category, "skin categories are 0..4"),
        };

        /// <summary>The skin levels of skin category 0..4.</summary>
        public int[] SkinLv(int category) => category switch
        {
            0 => SkinLv_1,
            1 => SkinLv_2,
            2 => SkinLv_3,
            3 => SkinLv_4,
            4 => SkinLv_5,
            _ => throw new ArgumentOutOfRangeException(nameof(category), category, "skin categories are 0..4"),
        };

        /// <summary>The book entries of weapon class 0..3.</summary>
        public bool[] Book_Wp(int weaponClass) => weaponClass switch
        {
            0 => Book_Wp_1,
            1 => Book_Wp_2,
            2 => Book_Wp_3,
            3 => Book_Wp_4,
            _ => throw new ArgumentOutOfRangeException(nameof(weaponClass), weaponClass, "weapon classes are 0..3"),
        };

        private static WeaponInvenData_[] NewSlots()
        {
            var slots = new WeaponInvenData_[Slots];
            for (var i = 0; i < slots.Length; i++) slots[i] = new WeaponInvenData_();
            return slots;
        }
    }
}
