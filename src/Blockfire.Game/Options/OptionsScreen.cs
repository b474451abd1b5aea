// The desktop settings screen: tabs of controls, mouse and gamepad, display and sound, opened over any scene with one call.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Options;

/// <summary>
/// Every change is stored at once and applied without a restart. A binding is changed by clicking it
/// and pressing the new key or mouse button; Esc cancels the wait. Otherwise Esc (the back key)
/// closes the screen; while it is open the back key is the screen's own, so the scene below never sees it.
/// </summary>
public sealed partial class OptionsScreen : Behaviour
{
    public const string ObjectName = "OptionsScreen";
    /// <summary>Drawn above every battle and career screen.</summary>
    public const int Depth = 200;

    public const int TabControls = 0;
    public const int TabMouseGamepad = 1;
    public const int TabDisplay = 2;
    public const int TabSound = 3;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
    private static readonly MouseButton[] AllButtons = Enum.GetValues<MouseButton>();

    [RuntimeStatic] private static OptionsScreen? open;

    private readonly List<UiButton> tabButtons = new();
    private readonly List<GameObject> pages = new();
    private Action? onClose;
    private bool closing;
    private bool waitStarted;

    /// <summary>True while a settings screen is shown in the current game.</summary>
    public static bool IsOpen => open is not null;

    /// <summary>The screen shown now, or null.</summary>
    public static OptionsScreen? Current => open;

    /// <summary>The tab shown.</summary>
    public int Tab { get; private set; }

    /// <summary>The action waiting for its new key, or null.</summary>
    public string? WaitingAction { get; private set; }

    /// <summary>Opens the screen over the current scene; onClose runs when it has closed.</summary>
    public static OptionsScreen Open(Action? onClose = null) => Build(null, onClose).GetComponent<OptionsScreen>()!;

    /// <summary>Builds the screen under parent (null: over the whole window) and shows it.</summary>
    public static GameObject Build(Transform? parent, Action? onClose = null)
    {
        open?.CloseNow();
        var root = HudWidgets.Group(ObjectName, parent);
        var screen = root.AddComponent<OptionsScreen>();
        screen.onClose = onClose;
        open = screen;
        screen.Runtime.Input.ClaimBack(screen);
        screen.BuildWidgets(root.Transform);
        screen.ShowTab(TabControls);
        screen.Refresh();
        return root;
    }

    private InputBindings Defaults => OptionsSystem.For(Runtime).DefaultBindings;

    /// <summary>Shows one tab and hides the others.</summary>
    public void ShowTab(int tab)
    {
        CancelWait();
        Tab = Math.Clamp(tab, 0, pages.Count - 1);
        for (var i = 0; i < pages.Count; i++)
        {
            pages[i].SetActive(i == Tab);
            tabButtons[i].SpriteName = i == Tab ? Game_Script.SpriteButtonOn : Game_Script.SpriteButtonOff;
        }
    }

    /// <summary>The binding of action waits for the next key or mouse button.</summary>
    public void BeginRebind(string action)
    {
        Click();
        WaitingAction = action;
        // The click (or Enter) that asked for it must not be taken as the new key.
        waitStarted = true;
        RefreshBindings();
    }

    /// <summary>Stops waiting for a key; the binding stays as it was.</summary>
    public void CancelWait()
    {
        if (WaitingAction is null) return;
        WaitingAction = null;
        RefreshBindings();
    }

    /// <summary>Every binding back to the shipped one.</summary>
    public void ResetBindings()
    {
        Click();
        CancelWait();
        KeyBindingOptions.Reset(Runtime, Defaults);
        RefreshBindings();
    }

    /// <summary>Closes the screen at the end of this frame (so the back key that closed it does nothing else).</summary>
    public void Close()
    {
        if (closing) return;
        Click();
        closing = true;
    }

    protected override void Update()
    {
        if (closing) return;
        var input = Runtime.Input;
        if (WaitingAction is { } action)
        {
            if (waitStarted)
            {
                waitStarted = false;
                return;
            }
            if (input.WasPressed(Key.Escape))
            {
                Click();
                CancelWait();
            }
            else if (PressedControl(input) is { } pressed)
            {
                WaitingAction = null;
                KeyBindingOptions.Rebind(Runtime, Defaults, action, pressed);
                Click();
                RefreshBindings();
            }
            return;
        }
        if (input.TakeBack(this)) Close();
        RefreshFullscreen();
    }

    protected override void LateUpdate()
    {
        if (closing) CloseNow();
    }

    protected override void OnDestroy()
    {
        if (open == this) open = null;
        Runtime.Input.ReleaseBack(this);
    }

    private void CloseNow()
    {
        if (open == this) open = null;
        Runtime.Input.ReleaseBack(this);
        closing = true;
        GameObject.Destroy(GameObject);
        // Hidden at once: destroying waits for the end of the frame.
        GameObject.SetActive(false);
        onClose?.Invoke();
    }

    private static InputBinding? PressedControl(InputState input)
    {
        foreach (var key in AllKeys)
        {
            if (!input.WasPressed(key)) continue;
            var binding = new InputBinding(key);
            if (!KeyBindingOptions.Reserved(binding)) return binding;
        }
        foreach (var button in AllButtons)
            if (input.WasPressed(button)) return new InputBinding(Key.None, button);
        if (input.Wheel != 0f) return new InputBinding(Key.None, null, MathF.Sign(input.Wheel));
        return null;
    }

    private static void Click() => EffectManager.instance?.AudioPlay(UiSounds.Click);

    private static string Text(int number) => HudWidgets.Text(number);

    private static Color Off => HudWidgets.Dim;

    private static Vector2 Size(float w, float h) => new(w, h);
}
