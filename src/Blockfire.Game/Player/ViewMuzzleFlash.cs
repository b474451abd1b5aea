// Draws the gun's muzzle flash as a burst picture over the view, on the muzzle's place on screen.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Player;

/// <summary>
/// Each shot shows <see cref="Sprite"/> for <see cref="Seconds"/> of battle time where the main
/// camera sees <see cref="Muzzle"/>, following the muzzle while it shows; the sprite is placed from
/// the canvas's top left and centred on its position. Shots alternate between
/// two whole-pixel sizes so a burst of fire flickers.
/// </summary>
public sealed class ViewMuzzleFlash : Behaviour
{
    public Transform? Muzzle;
    public UiSprite? Sprite;
    public float Seconds = 0.05f;
    /// <summary>Canvas units per pixel of the picture on even and on odd shots.</summary>
    public float LargeScale = 3f;
    public float SmallScale = 2f;
    /// <summary>The picture's own size in pixels.</summary>
    public float PictureSize = 21f;

    private float left;
    private int shots;

    public void Play()
    {
        left = Seconds;
        shots++;
        Place();
    }

    protected override void Start() => Place();

    protected override void LateUpdate()
    {
        if (left <= 0f) return;
        left -= Time.DeltaTime;
        Place();
    }

    private void Place()
    {
        if (Sprite is null) return;
        var point = left > 0f ? OnScreen() : null;
        Sprite.GameObject.SetActive(point is not null);
        if (point is not { } at) return;
        Sprite.Position = at;
        Sprite.Size = new Vector2(PictureSize * (shots % 2 == 0 ? LargeScale : SmallScale));
    }

    private Vector2? OnScreen()
    {
        if (Muzzle is null || Camera.Main is not { } camera) return null;
        var bounds = Ui.For(Runtime).Canvas.Bounds;
        if (camera.WorldToViewport(Muzzle.Position, bounds.Width / bounds.Height) is not { } view) return null;
        // A widget without a parent widget is placed from the canvas's top left corner.
        return new Vector2(view.X * bounds.Width, view.Y * bounds.Height);
    }
}
