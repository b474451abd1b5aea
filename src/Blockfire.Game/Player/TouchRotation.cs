// Drag to rotate: turns a displayed character model while a finger drags across its touch area.
using Blockfire.Engine.Animation;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Player;

/// <summary>
/// Bound to the press, release and double-click events of the model's touch area; while pressed,
/// the model turns about its vertical axis by the pointer's horizontal travel.
/// </summary>
public sealed class TouchRotation : Behaviour
{
    public bool Touching_;
    public Animator? Ani_Player;
    public GameObject? Playerob;
    /// <summary>Degrees per pixel per second.</summary>
    public float MoveSpeed = 20f;
    public float StartXPos;
    public float PosDif;

    protected override void Start() => Touching_ = false;

    /// <summary>Listens to a button's press, release and double-click.</summary>
    public void BindTo(UiButton area)
    {
        area.Pressed += OnPress;
        area.Released += OnRelease;
        area.DoubleClicked += Double_Attack;
    }

    public void OnPress()
    {
        Touching_ = true;
        StartXPos = PointerX;
    }

    public void OnRelease() => Touching_ = false;

    public void Double_Attack() => Ani_Player?.SetTrigger(PlayerAnimations.Skill2);

    protected override void Update()
    {
        if (!Touching_) return;
        var x = PointerX;
        PosDif = StartXPos - x;
        if (Playerob is not null)
            Playerob.Transform.LocalRotation *= DemoFppCharaCS.YawPitch(PosDif * MoveSpeed * Time.DeltaTime, 0f);
        StartXPos = x;
    }

    private float PointerX => Runtime.Input.PointerPosition.X;
}
