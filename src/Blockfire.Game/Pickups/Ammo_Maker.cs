// Keeps one ammunition pick-up on the field: a new one appears on a random spot some seconds after the last is taken.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Pickups;

public sealed class Ammo_Maker : Behaviour
{
    public Transform[] Pos_Drop = [];
    public Template? ITEM_DROP;
    public GameObject? OB_EXIST_ITEM;
    public float Stream_Time_Make;
    public float Time_Make = 10f;
    public int numb_pos_ins;

    protected override void Update()
    {
        if (OB_EXIST_ITEM is { IsDestroyed: false }) return;
        Stream_Time_Make += Time.DeltaTime;
        if (Stream_Time_Make < Time_Make) return;
        Stream_Time_Make = 0f;
        if (ITEM_DROP is null || Pos_Drop.Length == 0) return;
        numb_pos_ins = Runtime.Random.Range(0, Pos_Drop.Length);
        OB_EXIST_ITEM = GameObject.Instantiate(ITEM_DROP, Pos_Drop[numb_pos_ins].Position, Transform.Rotation);
    }
}
