// Burns a gallery model away with the dissolve material, over and over.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Game.Presentation;

/// <summary>
/// Runs the dissolve the way dead enemies do (power = slice × 0.7833269 + 0.65, slice falling by
/// speed per second) until the power drops below 0.001, rests, then makes the model whole again.
/// </summary>
public sealed class GalleryDissolveLoop : Behaviour
{
    private const float PowerPerSlice = 0.7833269f;
    private const float RestSeconds = 1f;

    private float slice;
    private float rest;

    public Material? Material { get; set; }
    public float Speed { get; set; } = 0.15f;
    public Texture? Pattern { get; set; }
    public Color EmissionColor { get; set; } = new(1f, 0.55f, 0.1f);
    public float Power => Material?.GetFloat(Dissolve.Power, Dissolve.WholePower) ?? Dissolve.WholePower;

    protected override void Start() => Begin();

    protected override void Update()
    {
        if (Material is null) return;
        if (rest > 0)
        {
            rest -= Time.DeltaTime;
            if (rest <= 0) Begin();
            return;
        }
        slice -= Time.DeltaTime * Speed;
        Material.SetFloat(Dissolve.Power, slice * PowerPerSlice + Dissolve.WholePower);
        if (Material.GetFloat(Dissolve.Power) < Dissolve.GonePower) rest = RestSeconds;
    }

    private void Begin()
    {
        if (Material is null) return;
        slice = 0;
        Material.Shader = Shader.Dissolve;
        Material.SetColor(Dissolve.EmissionColor, EmissionColor);
        Material.SetFloat(Dissolve.EmissionThickness, -0.05f);
        Material.SetTexture(Dissolve.Pattern, Pattern);
        Material.SetTextureOffset(Dissolve.Pattern, new Vector2(Runtime.Random.Range(1f, 10f), Runtime.Random.Range(1f, 10f)));
        Material.SetFloat(Dissolve.Power, Dissolve.WholePower);
    }
}
