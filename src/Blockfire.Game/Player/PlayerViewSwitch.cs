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

    private ViewWeaponModel[] views = [];

    // The holders are built with the player and never change, so their views are looked up once.
    protected override void Start() =>
        views = Holder is null ? [] : [.. Holder.WeaponOb.Select(h => h?.GetComponent<ViewWeaponModel>()).OfType<ViewWeaponModel>()];

    protected override void LateUpdate()
    {
        var camera = DrawingCamera();
        if (camera is null || Eye is null) return;
        ThirdPerson = (camera.Transform.Position - Eye.Position).Length() > ThirdPersonDistance;
        Model?.SetActive(ThirdPerson);
        foreach (var view in views)
        {
            if (view.Renderer is not null) view.Renderer.Enabled = !ThirdPerson;
            if (ModelWeapon is not null && view.GameObject.ActiveSelf && view.Shown is { } mesh) ModelWeapon.Mesh = mesh;
        }
    }

    private Camera? DrawingCamera()
    {
        foreach (var camera in Cameras)
            if (camera is { IsActiveAndEnabled: true }) return camera;
        return null;
    }
}
