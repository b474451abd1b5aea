// A spark of rock on the mine screen: it grows, fades and removes itself.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Career.Mine;

public sealed class MineSpark : Behaviour
{
    public const float Lifetime = 0.4f;
    private const float Growth = 0.8f;

    private float age;
    private UiSprite? sprite;
    private System.Numerics.Vector2 size;

    protected override void Start()
    {
        sprite = GetComponent<UiSprite>();
        if (sprite is not null) size = sprite.Size;
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        if (sprite is not null)
        {
            var t = Math.Clamp(age / Lifetime, 0f, 1f);
            sprite.Size = size * (1 + Growth * t);
            sprite.Color = sprite.Color.WithAlpha(1 - t);
        }
        if (age >= Lifetime) GameObject.Destroy(GameObject);
    }
}
