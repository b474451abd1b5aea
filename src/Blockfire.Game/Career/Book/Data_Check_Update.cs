// Fills the collection book once from the weapon inventories, for records made before the book existed.
using System.Collections;
using Blockfire.Engine.Core;
using Blockfire.Game.Data;

namespace Blockfire.Game.Career.Book;

public sealed class Data_Check_Update : Behaviour
{
    /// <summary>The line the log gets when an older record is filled.</summary>
    public const string FilledLine = "도감추가";

    public float Wait_Check_Time = 2f;

    /// <summary>Called after a fill, so a screen that shows the book can redraw it.</summary>
    public Action? Filled;

    protected override void Start() => StartCoroutine(Check());

    private IEnumerator Check()
    {
        yield return Wait.Seconds(Wait_Check_Time);
        var record = Singleton<DataManager>.Instance.gameData;
        // The starting weapon's flag is set on every record made since the book exists.
        if (record.Book_Wp_1[1]) yield break;
        for (var c = 0; c < 4; c++)
        {
            var book = record.Book_Wp(c);
            book[1] = true;
            foreach (var slot in record.WeaponInven(c))
                if (slot.WeaponNum > 0 && slot.WeaponNum < book.Length) book[slot.WeaponNum] = true;
        }
        Singleton<DataManager>.Instance.SaveData();
        Log.Write(FilledLine);
        Filled?.Invoke();
    }
}
