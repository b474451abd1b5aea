// Walks a gallery character through every animation state, swapping its weapon set along the way.
using Blockfire.Engine.Animation;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Game.Presentation;

/// <summary>Every <see cref="StepSeconds"/> the next state: locomotion by bools, actions by triggers, death last.</summary>
public sealed class GalleryStateCycler : Behaviour
{
    public const float StepSeconds = 1.4f;

    // Each step sets the bools it names (all others off) or fires a trigger; "set:" swaps the animation set.
    private static readonly string[] Steps =
    [
        "idle", "bool:Move,Front", "bool:Move", "bool:InSky", "trigger:Attack", "trigger:Reload",
        "set:pistol", "trigger:Attack", "set:melee", "trigger:Attack", "set:rifle", "trigger:Roll",
        "trigger:Kick", "trigger:Hit", "trigger:Death",
    ];

    private static readonly string[] Bools = ["Move", "Front", "InSky"];

    private float timer;
    private int step = -1;

    public Animator? Animator { get; set; }
    public IReadOnlyDictionary<string, AnimationSet> Sets { get; set; } = new Dictionary<string, AnimationSet>();
    /// <summary>Weapon models by set name, shown in the hand when the set changes.</summary>
    public IReadOnlyDictionary<string, VoxelModel> Weapons { get; set; } = new Dictionary<string, VoxelModel>();
    public MeshRenderer? Weapon { get; set; }
    public string Caption { get; private set; } = "";

    protected override void Start() => Next();

    protected override void Update()
    {
        timer += Time.DeltaTime;
        if (timer < StepSeconds * (step == Steps.Length - 1 ? 2 : 1)) return;
        timer = 0;
        Next();
    }

    private void Next()
    {
        if (Animator is null) return;
        step = (step + 1) % Steps.Length;
        if (step == 0)
        {
            Animator.Reset();
            Swap("rifle");
        }
        var entry = Steps[step];
        var (kind, value) = entry.Contains(':') ? (entry[..entry.IndexOf(':')], entry[(entry.IndexOf(':') + 1)..]) : (entry, "");
        foreach (var name in Bools) Animator.SetBool(name, false);
        switch (kind)
        {
            case "bool":
                foreach (var name in value.Split(',')) Animator.SetBool(name, true);
                break;
            case "trigger":
                Animator.SetTrigger(value);
                break;
            case "set":
                Swap(value);
                Animator.SetTrigger("Change");
                break;
        }
        Caption = $"{Animator.Set?.Name} · {entry}";
    }

    private void Swap(string set)
    {
        if (Animator is null || !Sets.TryGetValue(set, out var chosen)) return;
        Animator.Set = chosen;
        if (Weapon is not null && Weapons.TryGetValue(set, out var model)) Weapon.Mesh = model.Mesh;
    }
}
