// Plays one named UI animation on its object whenever it is shown, at its own speed.
using System.Numerics;
using Blockfire.Engine.Animation;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Presentation;

/// <summary>
/// Each time it is enabled the clip <see cref="Animation_Move"/> starts from the beginning on the
/// object's clip player, replacing whatever it played. The player is advanced from here at
/// <see cref="Animation_Speed"/> (0 means 1). On a widget the tracks move it in canvas units
/// ("x", "y", y down), scale its size ("scale") and fade it ("alpha"), from where it stood first.
/// </summary>
public sealed class UI_MOVE : Behaviour
{
    public AnimationClip? Animation_Move;
    public string Animation_Name = "";
    public float Animation_Speed;

    private ClipPlayer? player;
    private Widget? widget;
    private bool restKnown;
    private Vector2 restPosition;
    private Vector2 restSize;
    private float restAlpha;

    protected override void OnEnable()
    {
        if (Animation_Speed == 0f) Animation_Speed = 1f;
        if (Animation_Move is null) return;
        Animation_Name = Animation_Move.Name;
        player = GetComponent<ClipPlayer>() ?? GameObject.AddComponent<ClipPlayer>();
        // The player keeps its own clock at speed 1; this component moves it at the clip's speed.
        player.Enabled = false;
        player.Add(Animation_Move);
        widget = GetComponent<Widget>();
        if (widget is not null && !restKnown)
        {
            restPosition = widget.Position;
            restSize = widget.Size;
            restAlpha = widget.Alpha;
            restKnown = true;
        }
        player.Play(Animation_Name);
        ApplyToWidget();
    }

    protected override void Update()
    {
        if (player is null || player.IsDestroyed) return;
        player.Advance(Time.DeltaTime * Animation_Speed);
        ApplyToWidget();
    }

    private void ApplyToWidget()
    {
        if (widget is null || player is null) return;
        widget.Position = restPosition + new Vector2(player.Value("x", 0f), player.Value("y", 0f));
        widget.Size = restSize * player.Value("scale", 1f);
        widget.Alpha = restAlpha * player.Value("alpha", 1f);
    }
}
