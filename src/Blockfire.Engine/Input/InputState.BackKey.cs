// Who the back key belongs to: the screen on top. An overlay claims it, so the screens below never see it.
namespace Blockfire.Engine.Input;

public sealed partial class InputState
{
    private readonly List<object> backOwners = new();
    private bool backTaken;
    private bool menuBack;

    /// <summary>
    /// The back key was pressed this frame (Esc on the desktop, B on a gamepad in a menu) and no overlay
    /// holds it: what the scene's own screens ask.
    /// </summary>
    public bool BackPressed => backOwners.Count == 0 && !backTaken && RawBackPressed;

    /// <summary>The overlay on top, which alone gets the back key; null when the scene's screens have it.</summary>
    public object? BackOwner => backOwners.Count > 0 ? backOwners[^1] : null;

    /// <summary>An overlay opening over the screens: from now on the back key is its own (the latest claim is on top).</summary>
    public void ClaimBack(object owner)
    {
        backOwners.Remove(owner);
        backOwners.Add(owner);
    }

    /// <summary>The overlay went away; the back key goes back to whatever is below it.</summary>
    public void ReleaseBack(object owner) => backOwners.Remove(owner);

    /// <summary>
    /// True once in the frame the back key was pressed, for the owner on top: nothing else sees that press,
    /// not even the screen below once the owner has let go of the key in the same frame.
    /// </summary>
    public bool TakeBack(object owner)
    {
        if (backTaken || BackOwner != owner || !RawBackPressed) return false;
        backTaken = true;
        return true;
    }

    /// <summary>The menu layer turns a gamepad's B into the back key for this frame.</summary>
    public void PressMenuBack() => menuBack = true;

    private bool RawBackPressed =>
        menuBack || (Bindings.BindingsOf(BackAction).Count > 0 ? Bindings.WasPressed(this, BackAction) : WasPressed(Key.Escape));

    private void EndBackFrame()
    {
        backTaken = false;
        menuBack = false;
    }
}
