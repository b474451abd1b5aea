// A box of whole voxel cells: its minimum cell and its size in cells.
namespace Blockfire.Engine.Voxels;

internal readonly record struct VoxelBox(int X, int Y, int Z, int SizeX, int SizeY, int SizeZ);
