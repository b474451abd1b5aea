// Builds the object tree of a character rig: a joint object per moving part with its mesh under it.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.Animation;

public static class RigBuilder
{
    /// <summary>
    /// Adds the rig's joints under <paramref name="root"/>, named after the parts, and returns the
    /// materials made for it (one per mesh, so each can flash or dissolve on its own). Boxes of a
    /// joint and of its fixed parts share one mesh, under a child named "&lt;part&gt; mesh"; a part's
    /// model is looked up by name, and an unknown model draws nothing. The root becomes a
    /// <see cref="MeshGroup"/>, so the whole character, with whatever is later hung on it, is one draw.
    /// </summary>
    public static List<Material> Build(GameObject root, CharacterRig rig, Func<string, VoxelModel?> models, Shader? shader = null)
    {
        var joints = new Dictionary<string, Transform>(StringComparer.Ordinal);
        // Where each part's joint sits in the space of the moving joint that carries it.
        var carriers = new Dictionary<string, (string Joint, Vector3 Offset)>(StringComparer.Ordinal);
        var boxes = new Dictionary<string, MeshBuilder>(StringComparer.Ordinal);
        var order = new List<string>();
        var materials = new List<Material>();
        if (root.GetComponent<MeshGroup>() is null) root.AddComponent<MeshGroup>();
        foreach (var part in rig.Parts)
        {
            if (part.Fixed && part.Parent is not null && part.Model is null)
            {
                var (carrier, at) = carriers[part.Parent];
                carriers[part.Name] = (carrier, at + part.Pivot);
                BoxMesh.Add(BoxesOf(carrier), at + part.Pivot + part.Offset, part.Size, part.Color, Quaternion.Identity);
                continue;
            }
            var joint = new GameObject(root.Runtime, part.Name);
            joint.Transform.SetParent(part.Parent is null ? root.Transform : joints[carriers[part.Parent].Joint], worldPositionStays: false);
            joint.Transform.LocalPosition = part.Parent is null ? part.Pivot : carriers[part.Parent].Offset + part.Pivot;
            joints[part.Name] = joint.Transform;
            carriers[part.Name] = (part.Name, Vector3.Zero);
            if (part.Model is not null)
            {
                if (models(part.Model) is { } model) materials.Add(Look(joint, part.Name, model.Mesh, part.Offset, part.Euler, shader));
            }
            else if (part.Size != default)
                BoxMesh.Add(BoxesOf(part.Name), part.Offset, part.Size, part.Color, Quaternion.Identity);
        }
        foreach (var name in order) materials.Add(Look(joints[name].GameObject, name, boxes[name].Build(), Vector3.Zero, Vector3.Zero, shader));
        return materials;

        MeshBuilder BoxesOf(string joint)
        {
            if (!boxes.TryGetValue(joint, out var builder))
            {
                builder = new MeshBuilder();
                boxes[joint] = builder;
                order.Add(joint);
            }
            return builder;
        }
    }

    private static Material Look(GameObject joint, string name, Mesh mesh, Vector3 offset, Vector3 euler, Shader? shader)
    {
        var look = new GameObject(joint.Runtime, name + " mesh");
        look.Transform.SetParent(joint.Transform, worldPositionStays: false);
        look.Transform.LocalPosition = offset;
        look.Transform.LocalEulerAngles = euler;
        var renderer = look.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material(shader, Color.White);
        return renderer.Material;
    }
}
