// How a career button reads while the player cannot pay for it: dimmed, and still pressable so its press says why.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Presentation;

/// <summary>
/// Sits on a button and looks every frame, so a price paid elsewhere on the screen (another row, another
/// tab) dims or lights it at once. The draw panel dims its own buttons the same way.
/// </summary>
public sealed class PriceLook : Behaviour
{
    /// <summary>The button's alpha while it cannot be paid.</summary>
    public const float DimmedAlpha = 0.5f;

    /// <summary>True while the player holds enough to pay.</summary>
    public Func<bool>? CanPay;

    private Widget? widget;

    protected override void Awake() => widget = GetComponent<Widget>();

    protected override void LateUpdate()
    {
        if (widget is not null && CanPay is not null) widget.Alpha = CanPay() ? 1f : DimmedAlpha;
    }

    /// <summary>Puts the look on a button.</summary>
    public static void On(GameObject button, Func<bool> canPay) => button.AddComponent<PriceLook>().CanPay = canPay;
}
