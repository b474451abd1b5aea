// The gallery: a voxel landscape with an animated character, a dissolving model, particles, damage numbers and a muzzle light.
using System.Numerics;
using Blockfire.Engine.Animation;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Storage;
using Blockfire.Game.Art;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Scenes;

public static class GalleryScene
{
    public const string Name = "gallery";

    public static void Build()
    {
        var runtime = Runtime.Current;
        var library = ModelLibrary.Load(ContentFolder.File("models"), runtime.Log.Write);

        var map = new GameObject("Voxel Map").AddComponent<VoxelMapRenderer>();
        map.Palette = library.Blocks;
        map.Map = GalleryMap.Build(library.Blocks);

        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(31, 11.5f, 58);
        camera.Transform.LookAt(new Vector3(32, 6.5f, 41));

        var sets = library.AnimationSets;
        var weapons = new Dictionary<string, VoxelModel>();
        foreach (var (set, model) in new[] { ("rifle", "rifle"), ("pistol", "pistol"), ("melee", "knife") })
            if (library.Model(model) is { } found) weapons[set] = found;

        var hero = Character(library, "Gallery Soldier", Ground(31, 49), 180f, "rifle");
        var cycler = hero.AddComponent<GalleryStateCycler>();
        cycler.Animator = hero.GetComponent<Animator>();
        cycler.Sets = sets;
        cycler.Weapons = weapons;
        cycler.Weapon = hero.Transform.Find("hips/body/arm_r/weapon/weapon mesh")?.GameObject.GetComponent<MeshRenderer>();

        // A second camera shows the soldier close up in a corner of the screen.
        var closeUp = new GameObject("Close-up Camera").AddComponent<Camera>();
        closeUp.Depth = 1;
        closeUp.Rect = (0.02f, 0.56f, 0.3f, 0.42f);
        closeUp.FieldOfView = 40f;
        closeUp.ClearColor = Color.FromBytes(40, 46, 60);
        closeUp.Transform.Position = hero.Transform.Position + new Vector3(1.6f, 2.8f, 4.6f);
        closeUp.Transform.LookAt(hero.Transform.Position + new Vector3(0, 0.7f, 0));

        var runner = Character(library, "Gallery Runner", Ground(27, 47), 200f, "pistol");
        runner.GetComponent<Animator>()!.SetBool("run", true);
        var pistolMesh = runner.Transform.Find("hips/body/arm_r/weapon/weapon mesh")?.GameObject.GetComponent<MeshRenderer>();
        if (pistolMesh is not null && weapons.TryGetValue("pistol", out var pistol)) pistolMesh.Mesh = pistol.Mesh;
        Numbers(runner.Transform.Position + new Vector3(0, 2.3f, 0));

        var shooter = Character(library, "Gallery Shooter", Ground(43, 43), 10f, "rifle");
        var muzzle = shooter.Transform.Position + new Vector3(-0.2f, 1.35f, -1.2f);
        var flash = Effect("Muzzle Flash", muzzle, BattleParticles.Flash, loop: false);
        flash.Transform.LookAt(muzzle + new Vector3(0, 0, -1));
        var light = new GameObject("Muzzle Light").AddComponent<Light>();
        light.Transform.Position = muzzle + new Vector3(0, 0.2f, -0.4f);
        light.Range = 7f;
        light.Intensity = 2.2f;
        var beat = new GameObject("Muzzle Beat").AddComponent<GalleryEffectLoop>();
        beat.Emitter = flash;
        beat.Light = light;
        beat.Interval = 0.3f;

        var tower = Prop(library, "tower", "Dissolving Tower", Ground(36, 50) + new Vector3(0.5f, 0, 0.5f));
        var dissolve = tower.AddComponent<GalleryDissolveLoop>();
        dissolve.Material = tower.GetComponent<MeshRenderer>()?.Material;
        dissolve.Pattern = NoiseTexture.Create(64, 8, 7);
        Prop(library, "crate", "Crate", Ground(24, 50) + new Vector3(0.5f, 0, 0.5f));
        var x = 32;
        foreach (var item in new[] { "medkit", "gem", "ammo", "rifle" })
        {
            var prop = Prop(library, item, item, Ground(x, 45) + new Vector3(0.5f, 0.4f, 0.5f));
            prop.AddComponent<GallerySpin>();
            // The gem shines by itself: the flat shader shows its colours unlit.
            if (item == "gem") prop.GetComponent<MeshRenderer>()!.Material.Shader = Shader.Unlit;
            x += 2;
        }

        Effect("Sparks", new Vector3(43, Ground(43, 40).Y + 2, 40.5f), BattleParticles.Sparks, loop: true);
        Effect("Dust", Ground(30, 52) + new Vector3(0.5f, 0.2f, 0.5f), BattleParticles.Dust, loop: true);
        Effect("Blood", Ground(34, 49) + new Vector3(0, 1.2f, 0), BattleParticles.Blood, loop: true);
        var boom = Effect("Explosion", Ground(22, 40) + new Vector3(0, 1f, 0), BattleParticles.Explosion, loop: false);
        var boomBeat = new GameObject("Explosion Beat").AddComponent<GalleryEffectLoop>();
        boomBeat.Emitter = boom;
        boomBeat.Interval = 1.6f;

        var caption = new GameObject("Caption").AddComponent<GalleryCaption>();
        caption.Character = cycler;
        caption.Dissolve = dissolve;
        caption.CloseUp = closeUp;
    }

    /// <summary>The top of the ground at a column, where things stand.</summary>
    private static Vector3 Ground(int x, int z) => new(x, GalleryMap.GroundHeight(x, z) + 1, z);

    private static GameObject Character(ModelLibrary library, string name, Vector3 feet, float yaw, string set)
    {
        var root = new GameObject(name);
        root.Transform.Position = feet + new Vector3(0.5f, 0, 0.5f);
        root.Transform.EulerAngles = new Vector3(0, yaw, 0);
        if (library.Rig("soldier") is { } rig) RigBuilder.Build(root, rig, library.Model);
        var animator = root.AddComponent<Animator>();
        animator.Set = library.AnimationSet(set);
        return root;
    }

    private static GameObject Prop(ModelLibrary library, string model, string name, Vector3 position)
    {
        var prop = new GameObject(name);
        prop.Transform.Position = position;
        var renderer = prop.AddComponent<MeshRenderer>();
        if (library.Model(model) is { } found) renderer.Mesh = found.Mesh;
        return prop;
    }

    private static ParticleEmitter Effect(string name, Vector3 position, ParticleStyle style, bool loop)
    {
        var emitter = new GameObject(name).AddComponent<ParticleEmitter>();
        emitter.Transform.Position = position;
        emitter.Style = style;
        emitter.Loop = loop;
        return emitter;
    }

    private static void Numbers(Vector3 position)
    {
        var spot = new GameObject("Damage Numbers");
        spot.Transform.Position = position;
        spot.AddComponent<GalleryDamageNumbers>();
    }
}
