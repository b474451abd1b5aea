// The six planes of a camera's view, for skipping chunks and models that cannot be seen.
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Blockfire.Engine.Rendering;

/// <summary>Planes facing inwards; a box is visible unless it lies wholly outside one of them.</summary>
public readonly struct Frustum
{
    // Held in the struct itself: a camera's frustum is made every frame and must not allocate.
    private readonly Planes planes;

    private Frustum(Planes planes) => this.planes = planes;

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }

    /// <summary>The planes of a world-to-clip matrix in row-vector form, clip depth in [-1, 1].</summary>
    public static Frustum FromMatrix(Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        var planes = new Planes();
        planes[0] = c4 + c1;
        planes[1] = c4 - c1;
        planes[2] = c4 + c2;
        planes[3] = c4 - c2;
        planes[4] = c4 + c3;
        planes[5] = c4 - c3;
        return new Frustum(planes);
    }

    public bool Intersects(Vector3 min, Vector3 max)
    {
        foreach (var p in planes)
        {
            // The box corner furthest along the plane's normal decides.
            var x = p.X >= 0 ? max.X : min.X;
            var y = p.Y >= 0 ? max.Y : min.Y;
            var z = p.Z >= 0 ? max.Z : min.Z;
            if (p.X * x + p.Y * y + p.Z * z + p.W < 0) return false;
        }
        return true;
    }

    public bool Intersects((Vector3 Centre, float Radius) sphere) => Intersects(sphere.Centre, sphere.Radius);

    public bool Intersects(Vector3 centre, float radius)
    {
        foreach (var p in planes)
        {
            var length = new Vector3(p.X, p.Y, p.Z).Length();
            if ((Vector3.Dot(new Vector3(p.X, p.Y, p.Z), centre) + p.W) / length < -radius) return false;
        }
        return true;
    }
}
