// Builds the gallery's little voxel landscape: rolling grass, a sandy path, a brick house and trees.
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Voxels;

namespace Blockfire.Game.Presentation;

/// <summary>
/// Fills a new voxel map in layers: ground column by column, then the house, a low wall and the
/// trees, whose bases all come from GroundHeight. Later fills overwrite earlier ones, so the order
/// of calls shapes the result. Fill takes both corners as inclusive.
/// </summary>
public static class GalleryMap
{
    public const int Size = 64;
    public const int Height = 24;

    /// <summary>Ground height at a column, in whole blocks.</summary>
    public static int GroundHeight(int x, int z) =>
        4 + (int)(2.2f * MathF.Sin(x * 0.16f) * MathF.Cos(z * 0.13f) + 1.5f * MathF.Sin((x + z) * 0.07f) + 1.6f);

    public static VoxelMap Build(BlockPalette blocks)
    {
        byte grass = blocks.IdOf("grass"), darkGrass = blocks.IdOf("grass_dark"), dirt = blocks.IdOf("dirt"),
            stone = blocks.IdOf("stone"), sand = blocks.IdOf("sand"), brick = blocks.IdOf("brick"), roof = blocks.IdOf("roof"),
            wood = blocks.IdOf("wood"), leaves = blocks.IdOf("leaves"), glass = blocks.IdOf("glass"), concrete = blocks.IdOf("concrete");
        var map = new VoxelMap(Size, Height, Size);
        for (var x = 0; x < Size; x++)
            for (var z = 0; z < Size; z++)
            {
                // The waves add between -2.1 and 5.3 before the cast cuts the fraction, so top
                // stays within 2 to 9.
                var top = GroundHeight(x, z);
                map.Fill(x, 0, z, x, top - 3, z, stone);
                map.Fill(x, top - 2, z, x, top - 1, z, dirt);
                // Three blocks wide around a centre that sways with z: at z 0 it covers x 29 to
                // 31, at z 13 x 32 to 34.
                var path = Math.Abs(x - 30 - (int)(4 * MathF.Sin(z * 0.12f))) <= 1;
                map.Set(x, top, z, path ? sand : ((x * 7 + z * 13) % 11 == 0 ? darkGrass : grass));
            }

        // A brick house with a doorway, windows and a stepped roof.
        const int hx = 12, hz = 14, hw = 9, hd = 7;
        var floor = GroundHeight(hx + hw / 2, hz + hd / 2);
        map.Fill(hx, floor, hz, hx + hw, floor, hz + hd, concrete);
        // A solid brick block is hollowed with air, leaving walls one block thick; only then are
        // the doorway and windows cut into the wall at hz + hd.
        map.Fill(hx, floor + 1, hz, hx + hw, floor + 5, hz + hd, brick);
        map.Fill(hx + 1, floor + 1, hz + 1, hx + hw - 1, floor + 5, hz + hd - 1, VoxelMap.Air);
        map.Fill(hx + 4, floor + 1, hz + hd, hx + 5, floor + 3, hz + hd, VoxelMap.Air);
        map.Fill(hx + 1, floor + 3, hz + hd, hx + 2, floor + 4, hz + hd, glass);
        map.Fill(hx + 7, floor + 3, hz + hd, hx + 8, floor + 4, hz + hd, glass);
        // Each step pulls both z edges in by one: step 0 spans z 13 to 22, step 4 only 17 to 18.
        // One more would cross them. The ridge at floor + 10 is at most 19, under Height.
        for (var step = 0; step <= hd / 2 + 1; step++)
            map.Fill(hx - 1, floor + 6 + step, hz - 1 + step, hx + hw + 1, floor + 6 + step, hz + hd + 1 - step, roof);

        // A low stone wall the muzzle light plays on.
        var wallZ = 40;
        for (var x = 36; x <= 46; x++) map.Fill(x, GroundHeight(x, wallZ) + 1, wallZ, x, GroundHeight(x, wallZ) + 2, wallZ, stone);

        foreach (var (tx, tz) in new[] { (8, 36), (48, 12), (52, 30), (22, 46), (42, 22) })
        {
            var ground = GroundHeight(tx, tz);
            map.Fill(tx, ground + 1, tz, tx, ground + 4, tz, wood);
            // The crown replaces the trunk's top block, leaving three of wood in view.
            map.Fill(tx - 2, ground + 4, tz - 2, tx + 2, ground + 6, tz + 2, leaves);
            map.Fill(tx - 1, ground + 7, tz - 1, tx + 1, ground + 7, tz + 1, leaves);
        }
        return map;
    }
}
