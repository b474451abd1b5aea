// What the slot buttons of both equipment tabs share: their number, the click rule and when they draw themselves.
using Blockfire.Game.Career.Select;

namespace Blockfire.Game.Career.Equipment;

/// <summary>
/// A button for entry <see cref="num"/> of what the live <see cref="Equipment_Script"/> shows. It draws
/// itself when it starts and again whenever it is enabled after that (a page shown anew), and sends its
/// number only while <see cref="ACTIVE_BUTTON"/> is true.
/// </summary>
public abstract class EquipmentSlotButton : ButtonMessage
{
    public int num;
    public bool ACTIVE_BUTTON;
    public bool FirstRun;

    protected override int Argument => num;

    protected override bool ClickAllowed() => ACTIVE_BUTTON;

    protected override void Start()
    {
        base.Start();
        Redraw();
        FirstRun = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (FirstRun) Redraw();
    }

    /// <summary>Shows the entry as the screen and the record have it now.</summary>
    protected abstract void Redraw();
}
