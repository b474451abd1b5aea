// The battle's pick-up templates: the enemy drops by slot, the soul, the jump kit and the ammunition crate.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Battle;
using Blockfire.Game.Pickups;

namespace Blockfire.Game.Templates;

/// <summary>
/// Each pick-up is a small turning look over a trigger sphere with an <see cref="Item_Box"/>, falling to the ground. The
/// drop slots follow the enemy's rolls: 0 gold, 1 gem, 2 grey block, 3 gold block, 4 normal box,
/// 5 magic box, 6 ammunition, 7 medical kit, 8 key.
/// </summary>
public static class PickupTemplates
{
    // Constants of the templates: the pick-up sphere, the pull and the amounts paid
    private const float PickRadius = 0.5f;
    private const float PullFraction = 0.12f;
    private const int GoldAmount = 10;
    private const int GemAmount = 1;
    private const int GreyBlock = 0, GoldBlock = 1, NormalBox = 0, MagicBox = 1;
    private static readonly Vector3 LookLift = new(0f, 0.15f, 0f);

    /// <summary>Fills the battle's drop slots and jump kit.</summary>
    public static void AssignTo(EffectManager_Ingame fx, ModelLibrary library)
    {
        fx.Object_Item = Drops(library);
        fx.Object_Item_Jumpkit = JumpKit();
    }

    /// <summary>The drop slots in the order the enemy rolls them.</summary>
    public static Template[] Drops(ModelLibrary library) =>
    [
        Pickup("Gold", Type_Items.GOLD, GoldAmount, Box(new Vector3(0.36f, 0.08f, 0.36f), Color.FromBytes(240, 196, 60))),
        Pickup("Gem", Type_Items.GEM, GemAmount, Model(library, "gem", 1f) ?? Box(new Vector3(0.3f), Color.FromBytes(58, 140, 224))),
        Pickup("Grey Block", Type_Items.BLOCK, GreyBlock, Box(new Vector3(0.34f), Color.FromBytes(150, 150, 156))),
        Pickup("Gold Block", Type_Items.BLOCK, GoldBlock, Box(new Vector3(0.34f), Color.FromBytes(232, 184, 48))),
        Pickup("Normal Box", Type_Items.BOX, NormalBox, Model(library, "crate", 0.3f) ?? Box(new Vector3(0.45f), Color.FromBytes(154, 106, 60))),
        Pickup("Magic Box", Type_Items.BOX, MagicBox, Box(new Vector3(0.45f), Color.FromBytes(150, 80, 210))),
        Pickup("Ammo", Type_Items.BULLET, 0, Model(library, "ammo", 1f) ?? Box(new Vector3(0.4f, 0.2f, 0.25f), Color.FromBytes(90, 110, 60))),
        Pickup("Medikit", Type_Items.MEDIKIT, 0, Model(library, "medkit", 1f) ?? Box(new Vector3(0.4f, 0.3f, 0.4f), Color.FromBytes(230, 230, 230))),
        Pickup("Key", Type_Items.KEY, 0, Box(new Vector3(0.12f, 0.12f, 0.4f), Color.FromBytes(250, 220, 90))),
    ];

    /// <summary>An enemy kind's soul drop: each soul made counts for one of the body skins, drawn evenly.</summary>
    public static Template Soul(IReadOnlyList<int> skins)
    {
        var look = Box(new Vector3(0.3f), Color.FromBytes(120, 220, 255));
        return new Template("Soul", root => Build(root, Type_Items.SOUL, skins[GameRandom.Current.Range(0, skins.Count)], look));
    }

    /// <summary>One more jump in the air for the rest of the battle.</summary>
    public static Template JumpKit() => Pickup("Jump Kit", Type_Items.JUMPKIT, 0, Box(new Vector3(0.3f, 0.45f, 0.2f), Color.FromBytes(92, 100, 110)));

    /// <summary>The ammunition maker's crate: a full magazine into the reserve of the slot in hand.</summary>
    public static Template AmmoCrate(ModelLibrary library) =>
        Pickup("Ammo Crate", Type_Items.BULLET_FULL, 0, Model(library, "ammo", 1.4f) ?? Box(new Vector3(0.5f, 0.3f, 0.35f), Color.FromBytes(90, 110, 60)));

    private static Template Pickup(string name, Type_Items kind, int amount, (Mesh Mesh, float Scale) look) =>
        new(name, root => Build(root, kind, amount, look));

    private static void Build(GameObject root, Type_Items kind, int amount, (Mesh Mesh, float Scale) look)
    {
        var sphere = root.AddComponent<SphereCollider>();
        sphere.Radius = PickRadius;
        sphere.IsTrigger = true;
        var item = root.AddComponent<Item_Box>();
        item.TypeThis = kind;
        item.ItemNum = amount;
        item.timer = PullFraction;
        root.AddComponent<PickupFall>();
        var view = new GameObject("Look");
        view.Transform.SetParent(root.Transform, worldPositionStays: false);
        view.Transform.LocalPosition = LookLift;
        view.Transform.LocalScale = new Vector3(look.Scale);
        view.AddComponent<MeshRenderer>().Mesh = look.Mesh;
        view.AddComponent<PickupSpin>();
    }

    private static (Mesh, float)? Model(ModelLibrary library, string name, float scale) =>
        library.Model(name) is { } model ? (model.Mesh, scale) : null;

    private static (Mesh, float) Box(Vector3 size, Color color) => (BoxMesh.Build(size, color), 1f);
}
