// What the select scene's button-message components share: which event of the button on the same object sends the message, and to whom.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Career.Select;

/// <summary>
/// Sends <see cref="functionName"/> with the component's number to <see cref="target"/> (its own object when
/// empty), or to the target and everything below it with <see cref="includeChildren"/>, when the chosen
/// <see cref="trigger"/> happens on the <see cref="UiButton"/> of the same object. An empty name, a disabled
/// component or a closed click guard sends nothing; a missing receiver is not an error.
/// </summary>
public abstract class ButtonMessage : Behaviour
{
    public GameObject? target;
    public string functionName = "";
    public Trigger trigger = Trigger.OnClick;
    public bool includeChildren;
    public bool mStarted;

    private UiButton? button;

    /// <summary>The number the message carries.</summary>
    protected abstract int Argument { get; }

    /// <summary>True when a click may send; a component that says no handles the refusal itself.</summary>
    protected virtual bool ClickAllowed() => true;

    protected override void Start()
    {
        mStarted = true;
        Listen();
    }

    // Enabled again after its start, the component looks at where the pointer is now.
    protected override void OnEnable()
    {
        if (mStarted) OnHover(button?.IsHovered ?? false);
    }

    private void Listen()
    {
        if (button is not null || GetComponent<UiButton>() is not { } found) return;
        button = found;
        button.Clicked += OnClick;
        button.Pressed += () => OnPress(true);
        button.Released += () => OnPress(false);
        button.Hovered += OnHover;
        button.DoubleClicked += OnDoubleClick;
    }

    private void OnClick()
    {
        if (trigger != Trigger.OnClick || !CanSend()) return;
        if (ClickAllowed()) Send();
    }

    private void OnPress(bool pressed)
    {
        if (!CanSend()) return;
        if ((pressed && trigger == Trigger.OnPress) || (!pressed && trigger == Trigger.OnRelease)) Send();
    }

    private void OnHover(bool over)
    {
        if (!CanSend()) return;
        if ((over && trigger == Trigger.OnMouseOver) || (!over && trigger == Trigger.OnMouseOut)) Send();
    }

    private void OnDoubleClick()
    {
        if (trigger == Trigger.OnDoubleClick && CanSend()) Send();
    }

    private bool CanSend() => IsActiveAndEnabled && State_Manager.instance is not { UI_ACTIVE: false };

    private void Send()
    {
        if (string.IsNullOrEmpty(functionName)) return;
        target ??= GameObject;
        if (includeChildren) target.BroadcastMessage(functionName, Argument);
        else target.SendMessage(functionName, Argument);
    }
}
