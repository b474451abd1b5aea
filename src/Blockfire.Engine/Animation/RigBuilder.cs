// Builds the object tree of a character rig: a joint object per part with its box or model under it.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.Animation;

public static class RigBuilder
{
    /// <summary>
    /// Adds the rig's joints under <paramref name="root"/>, named after the parts, and returns the
    /// materials made for it (one per part, so each can flash or dissolve on its own).
    /// A part's model is looked up by name; an unknown model draws nothing.
    /// </summary>
    public static List<Material> Build(GameObject root, CharacterRig rig, Func<string, VoxelModel?> models, Shader? shader = null)
    {
        var joints = new Dictionary<string, Transform>(StringComparer.Ordinal);
        var materials = new List<Material>();
        foreach (var part in rig.Parts)
        {
            var joint = new GameObject(root.Runtime, part.Name);
            joint.Transform.SetParent(part.Parent is null ? root.Transform : joints[part.Parent], worldPositionStays: false);
            joint.Transform.LocalPosition = part.Pivot;
            joints[part.Name] = joint.Transform;

            VoxelModel? model = part.Model is null ? (part.Size == default ? null : VoxelModel.Box(part.Name, Color.White)) : models(part.Model);
            if (model is null) continue;
            var look = new GameObject(root.Runtime, part.Name + " mesh");
            look.Transform.SetParent(joint.Transform, worldPositionStays: false);
            look.Transform.LocalPosition = part.Offset;
            look.Transform.LocalEulerAngles = part.Euler;
            if (part.Model is null) look.Transform.LocalScale = part.Size;
            var renderer = look.AddComponent<MeshRenderer>();
            renderer.Mesh = model.Mesh;
            renderer.Material = new Material(shader, part.Model is null ? part.Color : Color.White);
            materials.Add(renderer.Material);
        }
        return materials;
    }
}
