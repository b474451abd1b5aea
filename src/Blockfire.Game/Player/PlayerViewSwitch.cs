// First or third person: hides the character's own model when the camera is at its eyes, and the held weapon when not.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Game.Player;

/// <summary>
/// Each frame: when the drawing view camera is farther than <see cref="ThirdPersonDistance"/> from
/// the eye, the character's box-part model shows (holding the current slot's weapon) and the
/// first-person weapon hides; otherwise the other way round.
/// </summary>
public sealed class PlayerViewSwitch : Behaviour
{
    public const float ThirdPersonDistance = 1f;

    public Camera?[] Cameras = [];
    public Transform? Eye;
    public GameObject? Model;
    public MeshRenderer? ModelWeapon;
    public WeaponOb_Set? Holder;
    public bool ThirdPerson { get; private set; }

    protected override void LateUpdate()
    {
        var camera = Cameras.FirstOrDefault(c => c is { IsActiveAndEnabled: true });
        if (camera is null || Eye is null) return;
        ThirdPerson = (camera.Transform.Position - Eye.Position).Length() > ThirdPersonDistance;
        Model?.SetActive(ThirdPerson);
        if (Holder is null) return;
        foreach (var holder in Holder.WeaponOb)
        {
            if (holder?.GetComponent<ViewWeaponModel>() is not { } view) continue;
            if (view.Renderer is not null) view.Renderer.Enabled = !ThirdPerson;
            if (ModelWeapon is not null && holder.ActiveSelf && view.Shown is { } mesh) ModelWeapon.Mesh = mesh;
        }
    }
}
